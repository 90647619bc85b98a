namespace Playtesting;

// A target is an active rectangle, known by its object's name, by the end of its path, or by its label's text.
public sealed partial class Playtest
{
    /// <summary>Enough for any screen to finish arriving.</summary>
    private const float SecondsToArrive = 5;

    /// <summary>The texts of the active labels, whether or not something covers them.</summary>
    public List<string> Texts => [.. Scenes.FindAll<Label>().Where(label => label.Enabled).Select(label => label.Text)];

    /// <summary>Waits, as a player would, until a touch can reach the target, and taps it.</summary>
    public Playtest Tap(string target) => Tap(WaitFor(target).PointOf(target));

    /// <summary>Plays until a touch can reach the target.</summary>
    public Playtest WaitFor(string target, float seconds = SecondsToArrive) =>
        TryWaitUntil(() => CanTap(target), seconds)
            ? this
            : throw Failure($"Cannot tap \"{target}\" within {seconds} s: {WhyNot(target)}.");

    public bool CanTap(string target) => Targets(target).Any(rect => Hindrance(rect) is null);

    /// <summary>The screen point in the middle of a target, even if a touch cannot reach it.</summary>
    public Vector2 PointOf(string target) =>
        Targets(target).OrderBy(rect => Hindrance(rect) is not null).FirstOrDefault()?.WorldBounds.Center
        ?? throw Failure($"Cannot find \"{target}\": {WhyNot(target)}.");

    private static IEnumerable<UIRect> Targets(string target) => Scenes.FindAll<UIRect>().Where(rect =>
        rect.SceneObject.Name == target
        || rect.Get<Label>()?.Text == target
        || (target.Contains('/') && $"/{rect.SceneObject}".EndsWith($"/{target}", StringComparison.Ordinal)));

    /// <summary>
    /// What keeps a touch in the middle of a rectangle from reaching it or the control it belongs to.
    /// </summary>
    private static string? Hindrance(UIRect rect)
    {
        var point = rect.WorldBounds.Center;
        if (!new Rect(Vector2.Zero, Display.Size).Contains(point))
            return $"{rect.SceneObject} is off the screen";
        if (PointerEvents.HitTest(point) is not { } hit)
            return $"nothing catches a touch on {rect.SceneObject}";

        var control = rect.SceneObject.GetInParents<IPointerListener>() as Component;
        var listener = PointerEvents.ListenerAt(point);
        if (!IsWithin(hit, rect) && (control is null || control.SceneObject != listener))
            return $"a touch on {rect.SceneObject} hits {hit.SceneObject}";

        return listener?.Get<Button>() is { Interactable: false } ? $"{listener} is not interactable" : null;
    }

    private static bool IsWithin(Transform? node, Transform ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static string WhyNot(string target)
    {
        var hindrances = Targets(target).Select(Hindrance).ToList();
        var reachable = Scenes.FindAll<Button>().Where(button => Hindrance(button.UIRect) is null)
            .Select(button => button.SceneObject.Name);
        return hindrances.Count > 0
            ? string.Join("; ", hindrances)
            : $"nothing active is called so. Within reach: {string.Join(", ", reachable)}";
    }
}
