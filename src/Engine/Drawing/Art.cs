using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The pictures in the content folder, each named by its path below <c>art/</c> without the extension.
/// </summary>
public static class Art
{
    private static readonly ConcurrentDictionary<(string Folder, string Name), SvgSprite> Loaded = new();

    public static bool Exists(string name) => File.Exists(PathOf(Application.ContentFolder, name));

    public static Sprite Get(string name) => Get(Application.ContentFolder, name);

    /// <summary>
    /// Reads every drawing on a thread of its own, so that none has to be read when it is first shown.
    /// </summary>
    public static void ReadAhead(string contentFolder) => Task.Factory.StartNew(() =>
    {
        var root = Path.Combine(contentFolder, "art");
        foreach (var path in Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/');
            Get(contentFolder, name).ReadDrawing();
        }
    }, TaskCreationOptions.LongRunning);

    private static SvgSprite Get(string folder, string name) =>
        Loaded.GetOrAdd((folder, name), static key => SvgSprite.Read(key.Name, PathOf(key.Folder, key.Name)));

    private static string PathOf(string folder, string name) => Path.Combine(folder, "art", name + ".svg");
}
