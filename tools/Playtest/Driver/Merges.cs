using Game;

namespace Playtesting;

public static class Merges
{
    /// <summary>How many unmerged items went into an item.</summary>
    public static int Worth(DraggableItem item) => 1 << (item.MergeLevel - 1);
}
