using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// Where some units stood at one moment. The positions lie side by side in memory, since every unit runs through all
/// of its foes' in every step.
/// </summary>
internal sealed class UnitChart
{
    private readonly List<Unit> _units = [];
    private readonly List<Vector2> _positions = [];

    public void Add(Unit unit)
    {
        _units.Add(unit);
        _positions.Add(unit.Position);
    }

    public void Clear()
    {
        _units.Clear();
        _positions.Clear();
    }

    /// <summary>The closest unit within a squared distance, which shrinks to its own. The last wins a tie.</summary>
    public Unit? FindClosest(Vector2 point, IAttackTarget? excluded, ref float squaredDistance)
    {
        var positions = CollectionsMarshal.AsSpan(_positions);
        var (closest, shortest) = (-1, squaredDistance);
        for (var i = 0; i < positions.Length; i++)
        {
            var (across, along) = (positions[i].X - point.X, positions[i].Y - point.Y);
            var distance = across * across + along * along;
            if (distance <= shortest && _units[i] != excluded)
                (closest, shortest) = (i, distance);
        }

        squaredDistance = shortest;
        return closest < 0 ? null : _units[closest];
    }
}
