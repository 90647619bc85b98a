using System.Runtime.CompilerServices;
using System.Text;
using SDL;

namespace Desktop;

/// <summary>
/// The system's own box, in which the game tells the player why it has ended, or what they should know as it plays on
/// or ends. Started from a file manager, and on Windows always, standard error is seen by no one. A box returns once
/// the player has closed it, or at once where there is no display to show it on, and never throws, so that a failure
/// of the box cannot take the place of the fault that it tells of.
/// </summary>
internal sealed unsafe class SystemBox(StopSignals signals)
{
    /// <summary>
    /// Some systems' boxes keep a line as long as it is, and at this length a line of the widest of their fonts
    /// still fits on a screen 800 pixels wide.
    /// </summary>
    private const int LineLength = 60;

    /// <summary>
    /// Enough for any reason of the game's own; a longer one, such as a list of places searched, is cut.
    /// </summary>
    private const int MostLines = 20;

    /// <summary>Tells why the game has ended.</summary>
    public void Show(Exception failure, bool foresaw) =>
        Safely(BoxKind.Failure, () => Failure.Describe(failure, foresaw));

    public void Show(BoxKind kind, string text) => Safely(kind, () => text);

    /// <summary>
    /// Names SDL only inside the call, since the runtime loads an assembly as it compiles the method that names it,
    /// and the assembly may be what is missing.
    /// </summary>
    private void Safely(BoxKind kind, Func<string> text)
    {
        try
        {
            Present(kind, text());
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"There is no box to say so: {Failure.Summary(exception)}");
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Present(BoxKind kind, string text)
    {
        var (flags, title) = kind == BoxKind.Failure
            ? (SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Bumperhold has stopped")
            : (SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Bumperhold");
        var shown = Clip(Wrap(BoxLocale.Spell(Failure.Printable(text)), LineLength), MostLines);
        // Without a display there is no box, and SDL's reason names whichever way of showing one it tried last.
        signals.WhileBoxShows(shown, () => SDL_ShowSimpleMessageBox(flags, title, shown, null));
    }

    /// <summary>
    /// Breaks the lines at blanks where they would grow beyond a length. A longer word, such as a path, breaks after
    /// a separator of folders where it has one, and anywhere else where it has none.
    /// </summary>
    internal static string Wrap(string text, int length)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var used = 0;
            foreach (var whole in line.Split(' '))
            {
                var word = whole;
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

                while (word.Length > length)
                {
                    var cut = Cut(word, length);
                    wrapped.Append(word, 0, cut).Append('\n');
                    word = word[cut..];
                }

                wrapped.Append(word);
                used += word.Length;
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString(0, wrapped.Length - 1);
    }

    /// <summary>Keeps a box on the screen: standard error has the whole text.</summary>
    internal static string Clip(string text, int lines)
    {
        var end = -1;
        for (var line = 0; line < lines; line++)
        {
            end = text.IndexOf('\n', end + 1);
            if (end < 0)
                return text;
        }

        return text[..end] + "\n...";
    }

    /// <summary>
    /// How much of a word fits on a line: up to its last separator there, and never half a character.
    /// </summary>
    private static int Cut(string word, int length)
    {
        var separator = word.AsSpan(0, length).LastIndexOfAny('/', '\\');
        if (separator > 0)
            return separator + 1;

        return char.IsHighSurrogate(word[length - 1]) ? length - 1 : length;
    }
}
