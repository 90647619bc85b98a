namespace Playtesting;

/// <summary>A display, with the heights that a notch and a home bar take from it.</summary>
internal sealed record Phone(string Name, int Width, int Height, int Notch = 0, int HomeBar = 0)
{
    public static Phone[] All { get; } =
    [
        new("405x720", 405, 720),
        new("1080x1920", 1080, 1920),
        new("notch", 1080, 2400, Notch: 130, HomeBar: 60),
    ];

    public LaunchOptions Options => new()
    {
        Screen = new Vector2Int(Width, Height),
        SafeArea = new Rect(0, HomeBar, Width, Height - Notch - HomeBar),
    };
}
