namespace Playtesting;

/// <summary>The pictures of one subject on one phone, numbered in the order they are taken.</summary>
internal sealed class Album(string folder, string subject, Phone phone)
{
    private const int StripLength = 8;

    private int _count;

    public LaunchOptions Options => phone.Options;

    public Playtest Add(Playtest game, string title, bool debugDrawing = false) =>
        game.Screenshot(NextPath(title), debugDrawing);

    /// <summary>Plays on for a while, and saves moments of it side by side.</summary>
    public Playtest AddStrip(Playtest game, string title, float seconds)
    {
        var moments = new List<Photo> { Photo.Take() };
        while (moments.Count < StripLength)
        {
            game.Seconds(seconds / (StripLength - 1));
            moments.Add(Photo.Take());
        }

        Photo.SideBySide(moments).Save(NextPath(title));
        return game;
    }

    private string NextPath(string title) => Path.Combine(folder, phone.Name, $"{subject}_{++_count:00}_{title}.png");
}
