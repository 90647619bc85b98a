using SDL;

namespace Desktop;

/// <summary>
/// Tells the player why the game has ended, in the system's own box. Started from a file manager, and on Windows
/// always, standard error is seen by no one.
/// </summary>
internal static unsafe class FailureBox
{
    private const string Title = "Bumperhold has stopped";

    /// <summary>Returns once the player has closed the box, or at once where there is no display to show it on.</summary>
    public static void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
}
