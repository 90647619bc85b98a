using Game;

namespace Playtesting;

/// <summary>What a player reads off the aim lines as they sweep.</summary>
internal static class LineOfFire
{
    private const int AnglesPerSweep = 12;

    /// <summary>Nobody can tell where a ball goes after more bounces than these.</summary>
    private const int ForeseenBounces = 4;

    private const float Reach = 12;

    /// <summary>Roughly how much ball power reaches each item, relative to the others.</summary>
    public static Dictionary<DraggableItem, float> Trace(IEnumerable<Gun> guns)
    {
        Dictionary<DraggableItem, float> hits = [];
        foreach (var gun in guns)
        {
            var sweep = gun.Parameters[GunParameter.RotateAnlge];
            for (var i = 0; i < AnglesPerSweep; i++)
                Follow(gun, float.Lerp(-sweep, sweep, (i + 0.5f) / AnglesPerSweep), hits);
        }

        return hits;
    }

    private static void Follow(Gun gun, float angle, Dictionary<DraggableItem, float> hits)
    {
        var (point, direction) = (gun.Position, Vector2.UnitY.Rotated(angle));
        for (var bounce = 0; bounce < ForeseenBounces; bounce++)
        {
            var hit = Physics2D.Raycast(point, direction, Reach, gun._layerMask);
            if (hit.Collider is null)
                return;

            if (hit.Collider.Get<DraggableItem>() is { } item)
                hits[item] = hits.GetValueOrDefault(item) + gun.MergeLevel;
            (point, direction) = (hit.Point, Vector2.Reflect(direction, hit.Normal));
        }
    }
}
