using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tests;

public sealed class FontFaceTests
{
    /// <summary>The shaper reads a face's tables only as it needs them, long after the face was opened.</summary>
    [Fact]
    public void A_face_shapes_as_before_once_the_collector_has_moved_freed_and_reused_memory()
    {
        var (face, control) = (Face(), Face());
        // Opens its shaper, which needs no table for no text.
        Shaped(face, "");

        // Memory that the collector has freed is soon handed out again, here filled with what is no font.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            for (var j = 0; j < 100_000; j++)
                Array.Fill(new byte[1000], (byte)0xA5);
        }

        Assert.Equal(Shaped(control, "محمد علي"), Shaped(face, "محمد علي"));
    }

    /// <summary>
    /// A stream in memory is shared, and owns that memory alone; a stream of a file has none, and is copied. Either
    /// way the file must stay whole for as long as the shaper holds it, once nothing else holds the stream.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_font_file_stays_whole_in_the_shaper_after_its_stream_has_been_let_go(bool onDisk)
    {
        var file = LabelTests.TestFont("DejaVuSans-Bold-subset.ttf");
        var path = Path.GetTempFileName();
        File.WriteAllBytes(path, file);
        try
        {
            using var blob = FileBlob(onDisk ? path : null, file);
            GC.Collect();
            GC.WaitForPendingFinalizers();

            // Native memory that was freed is soon handed out again for a block of the same size.
            var noFont = Enumerable.Repeat((byte)0xA5, file.Length).ToArray();
            var junk = Enumerable.Range(0, 100).Select(_ => Marshal.AllocHGlobal(file.Length)).ToList();
            foreach (var block in junk)
                Marshal.Copy(noFont, 0, block, file.Length);
            Assert.True(blob.AsSpan().SequenceEqual(file));
            junk.ForEach(Marshal.FreeHGlobal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Out of the test's own frame, where the stream might live on until the test ends.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static HarfBuzzSharp.Blob FileBlob(string? path, byte[] file) =>
        FontFace.FileBlob(path is null ? new SKMemoryStream(file) : new SKFileStream(path));

    private static FontFace Face() =>
        new(SKTypeface.FromData(SKData.CreateCopy(LabelTests.TestFont("DejaVuSans-Bold-subset.ttf"))));

    private static List<ShapedGlyph> Shaped(FontFace face, string text)
    {
        var glyphs = new List<ShapedGlyph>();
        face.Shape(text, 0, text.Length, rightToLeft: true, glyphs);
        return glyphs;
    }
}
