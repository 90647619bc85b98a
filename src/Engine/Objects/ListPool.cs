namespace Engine;

/// <summary>Scratch lists for code that must not allocate and may be re-entered.</summary>
public static class ListPool<T>
{
    private static readonly RunLocal<Stack<List<T>>> Spare = new(() => []);

    public static List<T> Rent() => Spare.Value.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Spare.Value.Push(list);
    }
}
