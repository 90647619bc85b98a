namespace Desktop;

/// <summary>What the event pump asks of the window whose events it hands on.</summary>
internal interface IEventWindow
{
    /// <summary>In the units in which SDL reports the mouse, which need not be pixels.</summary>
    Vector2 Size { get; }

    Vector2 ToScreenPoint(Vector2 windowPoint);

    /// <summary>Tells the game how large its picture is, and which part of it nothing hides.</summary>
    void ReportSize();

    /// <summary>Asks for typed text, or stops asking.</summary>
    void TakeText(bool wanted);
}
