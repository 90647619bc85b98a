namespace Game.UI;

/// <summary>Something to write to, whichever kind of label is behind it.</summary>
public interface IText
{
    Graphic Graphic { get; }
    string text { get; set; }
    float preferredHeight { get; }
    float preferredWidth { get; }
}
