/*
 * Prepares the templates, pools and manager for the numbers that fly up over the level. Build
 * makes three counter templates, gives each a pool, and passes the same three to a
 * FlyingCountersManager along with the timing of the flight.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The numbers that rise from where coins are paid, the wall is mended or a critical hit lands.</summary>
internal static class FlyingCounters
{
    public static void Build(UIRect screen)
    {
        // The manager below picks its templates by index, so this order must match: coins, heal,
        // critical.
        FlyingCounter[] templates =
        [
            Counter("Coins counter", "icons/coin", "", Palette.Gold),
            Counter("Heal counter", "stats/heal", "", Palette.Green),
            Counter("Critical counter", "stats/critical", "CRIT!", Palette.Orange),
        ];
        var layer = screen.AddGroup("Flying counters").Stretched();
        // The pools are made from the very templates that the manager holds, ten to a pool.
        layer.AddGroup("Pools").Add(new PoolsScene { _pools = [.. templates.Select(Pool)] });
        layer.Add(new FlyingCountersManager
        {
            _resourceCounterTemplate = templates[0],
            _healCounterTemplate = templates[1],
            _criticalCounterTemplate = templates[2],
            _appearFlyHeight = 80,
            _appearFlyDuration = 0.7f,
            _disappearDuration = 0.2f,
            _disappearScale = Vector3.Zero,
        });
    }

    private static PoolManager.PoolSettings Pool(FlyingCounter template) => new(template.SceneObject, PoolSize: 10);

    private static FlyingCounter Counter(string name, string icon, string text, Color color) =>
        Templates.Shared(name, () => BuildCounter(name, icon, text, color));

    private static FlyingCounter BuildCounter(string name, string icon, string text, Color color)
    {
        var counter = UIRect.Create(name);
        // The pop-in plays on this inner group, which keeps it off the root that carries the
        // FlyingCounter.
        var face = counter.AddGroup("Face").Moving(Motions.PopIn());
        face.Add(new HorizontalLayout { Spacing = 6 });
        face.AddPicture(icon, 52);
        var label = face.AddLabel(text, 48, color);
        // The label takes its width from its text, so the icon stays 6 away from a number of any
        // length.
        label.UIRect.Add(new ContentFitter { FitWidth = true });
        return counter.Add(new FlyingCounter { _text = label });
    }
}
