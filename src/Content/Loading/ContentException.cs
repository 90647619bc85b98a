namespace Content;

/// <summary>A fault in the authored data, told so that its author can find it.</summary>
public sealed class ContentException(string file, string path, string reason)
    : Exception(path.Length == 0 ? $"{file}: {reason}" : $"{file}: {path}: {reason}");
