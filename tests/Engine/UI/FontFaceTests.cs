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

    private static FontFace Face() =>
        new(SKTypeface.FromData(SKData.CreateCopy(LabelTests.TestFont("DejaVuSans-Bold-subset.ttf"))));

    private static List<ShapedGlyph> Shaped(FontFace face, string text)
    {
        var glyphs = new List<ShapedGlyph>();
        face.Shape(text, 0, text.Length, rightToLeft: true, glyphs);
        return glyphs;
    }
}
