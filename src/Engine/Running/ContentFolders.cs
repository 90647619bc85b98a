namespace Engine;

/// <summary>Tells a folder of the content that is missing from one that the system keeps from the game.</summary>
public static class ContentFolders
{
    /// <summary>
    /// What is wrong with a folder, to follow its description in a sentence; null if it can be opened.
    /// </summary>
    public static string? Fault(string folder)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            return null;
        }
        catch (DirectoryNotFoundException)
        {
            return "is missing";
        }
        catch (UnauthorizedAccessException)
        {
            return "may not be read";
        }
    }
}
