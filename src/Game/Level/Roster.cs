using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// The things that a fixed step advances. A <c>foreach</c> visits each once, however many leave or join on the way;
/// only one such pass may run at a time, so other readers take <see cref="Members"/>.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T> _members = [];
    private int _next;

    public int Count => _members.Count;

    /// <summary>Valid until the roster changes.</summary>
    public ReadOnlySpan<T> Members => CollectionsMarshal.AsSpan(_members);

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.IndexOf(member);
        if (index < 0)
            return;

        _members.RemoveAt(index);
        if (index < _next)
            _next--;
    }

    public void Clear()
    {
        _members.Clear();
        _next = 0;
    }

    public Pass GetEnumerator()
    {
        _next = 0;
        return new Pass(this);
    }

    public readonly struct Pass(Roster<T> roster)
    {
        public T Current => roster._members[roster._next - 1];

        public bool MoveNext() => roster._next++ < roster.Count;
    }
}
