using System.Collections.Concurrent;

namespace Engine;

/// <summary>The pictures in the content folder, each named by its path below <c>art/</c> without the extension.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<(string Folder, string Name), Sprite> Loaded = new();

    public static bool Exists(string name) => File.Exists(PathOf(Application.ContentFolder, name));

    public static Sprite Get(string name) => Loaded.GetOrAdd(
        (Application.ContentFolder, name), static key => SvgSprite.Read(key.Name, PathOf(key.Folder, key.Name)));

    private static string PathOf(string folder, string name) => Path.Combine(folder, "art", name + ".svg");
}
