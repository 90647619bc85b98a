using System.Text;

namespace Engine.UI;

internal static class BidiClasses
{
    private const int BlockBits = 8;

    /// <summary>
    /// For each block of 256 code points, the run of the table that holds its first, where a search starts.
    /// </summary>
    private static readonly ushort[] FirstRuns = IndexBlocks();

    /// <summary>
    /// The classes of the first code points, which hold Latin, Greek, Cyrillic, Armenian, Hebrew and Arabic, looked up
    /// directly, so that the letters of most names and of all the game's own texts cost no search.
    /// </summary>
    private static readonly BidiClass[] Early = Enumerable.Range(0, 0x0800).Select(Search).ToArray();

    /// <summary>The class of a character, from the Unicode Character Database.</summary>
    public static BidiClass Of(Rune character)
    {
        var value = character.Value;
        return value < Early.Length ? Early[value] : Search(value);
    }

    private static BidiClass Search(int value)
    {
        var starts = BidiClassTable.Starts;
        var block = value >> BlockBits;
        var (low, high) = ((int)FirstRuns[block], (int)FirstRuns[block + 1]);
        while (low < high)
        {
            var middle = (low + high + 1) >> 1;
            if (starts[middle] <= value)
                low = middle;
            else
                high = middle - 1;
        }

        return (BidiClass)BidiClassTable.Classes[low];
    }

    private static ushort[] IndexBlocks()
    {
        var starts = BidiClassTable.Starts;
        var firstRuns = new ushort[(0x110000 >> BlockBits) + 1];
        var run = 0;
        for (var block = 0; block < firstRuns.Length; block++)
        {
            while (run + 1 < starts.Length && starts[run + 1] <= block << BlockBits)
                run++;
            firstRuns[block] = (ushort)run;
        }

        return firstRuns;
    }
}
