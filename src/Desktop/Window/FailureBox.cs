using System.Text;
using SDL;

namespace Desktop;

/// <summary>
/// Tells the player why the game has ended, in the system's own box. Started from a file manager, and on Windows
/// always, standard error is seen by no one.
/// </summary>
internal static unsafe class FailureBox
{
    private const string Title = "Bumperhold has stopped";

    /// <summary>Some systems' boxes keep a line as long as it is, and a long path then runs off the screen.</summary>
    private const int LineLength = 72;

    /// <summary>Returns once the player has closed the box, or at once where there is no display to show it on.</summary>
    public static void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(text, LineLength), null);

    /// <summary>Tells the player of a fault that the game plays on through; returns once the box is closed.</summary>
    public static void Warn(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Bumperhold", Wrap(text, LineLength), null);

    /// <summary>Breaks the lines at blanks where they would grow beyond a length; a longer word stays whole.</summary>
    internal static string Wrap(string text, int length)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var used = 0;
            foreach (var word in line.Split(' '))
            {
                if (used > 0 && used + 1 + word.Length > length)
                {
                    wrapped.Append('\n');
                    used = 0;
                }
                else if (used > 0)
                {
                    wrapped.Append(' ');
                    used++;
                }

                wrapped.Append(word);
                used += word.Length;
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }
}
