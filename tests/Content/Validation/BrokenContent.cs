using Content;
using Newtonsoft.Json.Linq;

namespace Tests;

/// <summary>A copy of the content folder, in which one file at a time can be broken.</summary>
public sealed class BrokenContent : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bumperhold-content-");

    public BrokenContent()
    {
        foreach (var file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(_folder.FullName, Path.GetRelativePath(Shipped, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string Folder => _folder.FullName;

    /// <summary>Starts the game with a file rewritten, and returns the message that stops it.</summary>
    public string FaultAfter(string file, Func<string, string> rewrite) =>
        InstallAfter(file, rewrite, () => Assert.Throws<ContentException>(GameContent.Install).Message);

    /// <summary>The same for one value, which is replaced, added or, when none is given, removed.</summary>
    public string FaultAfter(string file, string path, string? value) => FaultAfter(file, Rewrite(path, value));

    /// <summary>Starts the game with one value removed, which must not stop it.</summary>
    public void StartsWithout(string file, string path) => InstallAfter(file, Rewrite(path, null), () =>
    {
        GameContent.Install();
        return "";
    });

    public void Dispose() => _folder.Delete(recursive: true);

    private string InstallAfter(string file, Func<string, string> rewrite, Func<string> install)
    {
        var path = Path.Combine(_folder.FullName, file);
        var original = File.ReadAllText(path);
        File.WriteAllText(path, rewrite(original));
        try
        {
            using var run = new TestRun(host => host with { ContentFolder = _folder.FullName });
            return install();
        }
        finally
        {
            File.WriteAllText(path, original);
        }
    }

    private static Func<string, string> Rewrite(string path, string? value) => text =>
    {
        var json = JObject.Parse(text);
        var dot = path.LastIndexOf('.');
        if (value is null)
            json.SelectToken(path)!.Parent!.Remove();
        else if (json.SelectToken(path) is { } old)
            old.Replace(JToken.Parse(value));
        else
            json.SelectToken(path[..Math.Max(dot, 0)])![path[(dot + 1)..]] = JToken.Parse(value);
        return json.ToString();
    };
}
