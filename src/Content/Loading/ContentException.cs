namespace Content;

/// <summary>A fault in the authored data, told so that its author can find it.</summary>
public sealed class ContentException(string file, string path, string reason)
    : Exception(path.Length == 0 ? $"{file}: {reason}" : $"{file}: {path}: {reason}")
{
    /// <summary>The file as the content folder names it, which a player can look for.</summary>
    public string File { get; } = file;

    /// <summary>Where in the file, and what is wrong there: the author's part of the story.</summary>
    public string Details { get; } = path.Length == 0 ? reason : $"{path}: {reason}";
}
