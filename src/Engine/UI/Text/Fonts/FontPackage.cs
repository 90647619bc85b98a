using System.Reflection;

namespace Engine.UI;

/// <summary>Takes font files out of the typeface's package, whose assembly the build embeds in ours.</summary>
internal static class FontPackage
{
    public static byte[] Read(string fileName)
    {
        using var embedded = new BinaryReader(typeof(FontPackage).Assembly.GetManifestResourceStream("Typeface")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));

        // The archive: the index's length, a version, a count, entries of path, offset and size, and then the files.
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var firstFile = archive.ReadInt32() + sizeof(int);
        archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = firstFile + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface's package lacks a font.", fileName);
    }
}
