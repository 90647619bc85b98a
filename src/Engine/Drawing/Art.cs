using System.Collections.Concurrent;
using System.Xml;

namespace Engine;

/// <summary>
/// The pictures in the content folder, each named by its path below <c>art/</c> without the extension. A picture whose
/// size cannot be read stops what is being built from it with a <see cref="PictureException"/>; one whose drawing
/// cannot be read is the host's to leave out where it is painted.
/// </summary>
public static class Art
{
    private const string Folder = "art";

    private static readonly ConcurrentDictionary<(string Folder, string Name), SvgSprite> Loaded = new();

    /// <summary>Whether the content has anything by that name, be it a picture or not.</summary>
    /// <exception cref="PictureException">There is no folder of pictures to look in.</exception>
    public static bool Exists(string name)
    {
        var path = PathOf(Application.ContentFolder, name);
        if (File.Exists(path) || Directory.Exists(path))
            return true;

        RequireFolders(Application.ContentFolder);
        return false;
    }

    /// <exception cref="PictureException">Its size cannot be read.</exception>
    public static Sprite Get(string name) => Get(Application.ContentFolder, name);

    /// <summary>
    /// A picture that the game can do without, such as the window's icon. If it cannot be read or drawn, this is
    /// logged as an error and there is none.
    /// </summary>
    public static Sprite? Optional(string name)
    {
        try
        {
            var sprite = Get(Application.ContentFolder, name);
            sprite.ReadDrawing();
            return sprite;
        }
        catch (Exception exception)
        {
            var fault = exception as PictureException ?? new PictureException(FileOf(name), exception.Message);
            Log.Error($"{fault.Message} The game goes on without it.");
            return null;
        }
    }

    /// <summary>
    /// Reads every drawing on a thread of its own, so that none has to be read when it is first shown. One that cannot
    /// be read is told of where it is used.
    /// </summary>
    public static void ReadAhead(string contentFolder) => Task.Factory.StartNew(() =>
    {
        var root = Path.Combine(contentFolder, Folder);
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        var paths = Directory.Exists(root) ? Directory.EnumerateFiles(root, "*.svg", everywhere) : [];
        foreach (var path in paths)
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/');
            try
            {
                Get(contentFolder, name).ReadDrawing();
            }
            catch (Exception)
            {
                // The same fault comes again where the picture is laid out or painted, and is told of there.
            }
        }
    }, TaskCreationOptions.LongRunning);

    private static SvgSprite Get(string folder, string name) => Loaded.GetOrAdd((folder, name), Read);

    private static SvgSprite Read((string Folder, string Name) key)
    {
        var path = PathOf(key.Folder, key.Name);
        try
        {
            return SvgSprite.Read(key.Name, path);
        }
        catch (Exception exception) when (IsThePictures(exception))
        {
            throw Fault(key.Folder, key.Name, path, exception);
        }
    }

    /// <summary>
    /// Whether a fault is the file's, rather than the runtime's, which may fail to load an assembly of the game that
    /// reads pictures on the way, and then names it by its display name.
    /// </summary>
    private static bool IsThePictures(Exception exception) => exception switch
    {
        FileNotFoundException { FileName: { } name } => !name.Contains(", Version=", StringComparison.Ordinal),
        FileLoadException => false,
        _ => exception is IOException or UnauthorizedAccessException or XmlException or InvalidDataException,
    };

    /// <summary>
    /// Names the folder that is missing or may not be read, if one is, rather than the first picture that was looked
    /// for.
    /// </summary>
    private static void RequireFolders(string folder)
    {
        RequireFolder(folder, "the folder of the game's content");
        RequireFolder(Path.Combine(folder, Folder), "the folder of the game's pictures");
    }

    private static void RequireFolder(string folder, string what)
    {
        if (ContentFolders.Fault(folder) is { } fault)
            throw new PictureException(folder, $"{what} {fault}");
    }

    /// <summary>Names what is missing or wrong, in words that fit every system.</summary>
    private static PictureException Fault(string folder, string name, string path, Exception exception)
    {
        RequireFolders(folder);
        var reason = exception switch
        {
            FileNotFoundException or DirectoryNotFoundException => "the picture is missing",
            UnauthorizedAccessException when Directory.Exists(path) => "this is a folder, not a picture",
            XmlException when new FileInfo(path) is { Exists: true, Length: 0 } => "the file is empty",
            XmlException => $"this is not an SVG picture: {exception.Message}",
            _ => exception.Message,
        };
        return new PictureException(FileOf(name), reason);
    }

    private static string FileOf(string name) => $"{Folder}/{name}.svg";

    private static string PathOf(string folder, string name) => Path.Combine(folder, Folder, name + ".svg");
}
