namespace Content;

/// <summary>A fault in the authored data, told so that its author can find it.</summary>
public sealed class ContentException(string file, string path, string reason)
    : Exception(path.Length == 0 ? $"{file}: {reason}" : $"{file}: {path}: {reason}")
{
    /// <summary>The file as the content folder names it, which a player can look for.</summary>
    public string File { get; } = file;

    /// <summary>Where in the file, and what is wrong there: the author's part of the story.</summary>
    public string Details { get; } = path.Length == 0 ? reason : $"{path}: {reason}";

    /// <summary>
    /// The fault of a file of the content that an exception tells of, if it does. A scene cannot be built without such
    /// a file, so a host ends the game with it rather than leave the player stuck.
    /// </summary>
    public static ContentException? Of(Exception? exception) => exception switch
    {
        ContentException fault => fault,
        PictureException picture => new ContentException(picture.File, "", picture.Reason),
        _ => null,
    };
}
