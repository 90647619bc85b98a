using System.Text.RegularExpressions;

namespace Tests;

public partial class ContentNameTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Linux finds a file whose name Windows refuses, and keeps apart two names that differ only in case, which
    /// Windows and macOS take for one file: either would lose a picture or a setting there.
    /// </summary>
    [Fact]
    public void Every_content_file_has_a_name_that_Windows_and_macOS_keep_apart()
    {
        var names = Directory.EnumerateFileSystemEntries(Shipped, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Shipped, path)).ToList();

        Assert.DoesNotContain(names, name => name.Split(Path.DirectorySeparatorChar).Any(RefusedByWindows));
        Assert.Empty(names.GroupBy(name => name, StringComparer.OrdinalIgnoreCase)
            .Where(same => same.Count() > 1).Select(same => same.Key));
    }

    private static bool RefusedByWindows(string name) =>
        name.EndsWith(' ') || name.EndsWith('.') || RefusedCharacterOrDevice().IsMatch(name);

    [GeneratedRegex(@"[<>:""|?*\\\x00-\x1f]|^(con|prn|aux|nul|com\d|lpt\d)(\..*)?$", RegexOptions.IgnoreCase)]
    private static partial Regex RefusedCharacterOrDevice();
}
