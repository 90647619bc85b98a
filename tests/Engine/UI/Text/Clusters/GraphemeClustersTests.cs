/*
 * Checks that text splits into the same grapheme clusters read forwards by LengthAt and backwards
 * by StartBefore, mostly on Indic conjuncts, which join in some scripts and stay apart in others,
 * such as Tamil.
 */
namespace Tests;

public sealed class GraphemeClustersTests
{
    /// <summary>Each text, and its clusters with a bar between them.</summary>
    [Theory]
    [InlineData("कृष्ण", "कृ|ष्ण")]
    [InlineData("क्ष्मी", "क्ष्मी")]
    [InlineData("क़्ष", "क़्ष")]
    [InlineData("क्\u200Dष", "क्\u200Dष")]
    [InlineData("ক্ষ", "ক্ষ")]
    [InlineData("క్ష", "క్ష")]
    [InlineData("க்ஷ", "க்|ஷ")]
    [InlineData("क् ष", "क्| |ष")]
    [InlineData("क्a", "क्|a")]
    [InlineData("e\u0301👍🏽", "e\u0301|👍🏽")]
    public void A_consonant_its_virama_and_the_next_consonant_are_one_cluster_in_the_scripts_that_join_them(
        string text, string clusters)
    {
        var found = new List<string>();
        for (int start = 0, length; start < text.Length; start += length)
        {
            length = GraphemeClusters.LengthAt(text, start);
            found.Add(text.Substring(start, length));
        }

        Assert.Equal(clusters, string.Join("|", found));

        // Backwards, from the end and from inside each cluster, the same clusters.
        var back = new List<string>();
        for (var end = text.Length; end > 0;)
        {
            var start = GraphemeClusters.StartBefore(text, end);
            // Asking from one char inside the cluster must give the same start. In a one-char
            // cluster, end - 1 is already the start and would find the cluster before, so end
            // itself is used.
            Assert.Equal(start, GraphemeClusters.StartBefore(text, end - 1 > start ? end - 1 : end));
            back.Insert(0, text[start..end]);
            end = start;
        }

        Assert.Equal(found, back);
    }
}
