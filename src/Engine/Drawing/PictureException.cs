namespace Engine;

/// <summary>
/// A picture of the content whose size cannot be read, so that nothing built from it can be laid out.
/// <see cref="File"/> is its path in the content folder.
/// </summary>
public sealed class PictureException(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File => file;
    public string Reason => reason;
}
