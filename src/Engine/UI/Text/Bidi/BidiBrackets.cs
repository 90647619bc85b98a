using System.Text;

namespace Engine.UI;

internal static class BidiBrackets
{
    /// <summary>
    /// Which pair a bracket belongs to: the opening bracket of its pair, positive for an opening bracket and negative
    /// for a closing one, and zero for any other character.
    /// </summary>
    public static int PairOf(Rune character)
    {
        var place = BidiBracketTable.Characters.BinarySearch(character.Value);
        return place < 0 ? 0 : BidiBracketTable.Pairs[place];
    }
}
