using Desktop;

namespace Playtesting;

/// <summary>A playtest of a player who is past the tutorials, in the game's real window.</summary>
internal abstract class WindowedPlaytest : IDisposable
{
    protected const double Megabyte = 1 << 20;

    protected GameWindow Window { get; private set; } = null!;
    protected DesktopGame Desktop { get; private set; } = null!;
    protected Playtest Game { get; private set; } = null!;

    protected static double ResidentMegabytes => Environment.WorkingSet / Megabyte;

    public void Dispose()
    {
        Game?.Dispose();
        Window?.Dispose();
    }

    /// <summary>Starts as the executable does, and plays until the menu is ready.</summary>
    /// <param name="change">Anything else that the player's record holds.</param>
    protected void Launch(float frameTime, Action<SaveData>? change = null)
    {
        var options = new LaunchOptions
        {
            FrameTime = frameTime,
            Install = OpenWindow,
            PlayFrame = (_, seconds) => PlayFrame(seconds),
        };
        Action<SaveData> player = Saves.PastTheTutorials;
        Game = Playtest.Launch(player + Saves.OwnsEveryCard + change, options);
    }

    protected abstract void PlayFrame(float seconds);

    private void OpenWindow()
    {
        Art.ReadAhead(Application.ContentFolder);
        Window = new GameWindow(Application.ProductName, Application.Version);
        Desktop = new DesktopGame(Window, Engine.Run.Current);
        Desktop.Begin();
    }
}
