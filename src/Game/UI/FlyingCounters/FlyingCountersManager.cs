/*
 * Turns gameplay events into short-lived texts on the canvas. Wake subscribes a handler to each
 * event, and the handlers convert the world position to a screen position, choose a template and
 * pass both to ShowCounter. That method takes a counter from the pool, places it, lets it rise and
 * then scale, and switches it off at the end.
 */
using Game.Core;

namespace Game;

/// <summary>Shows a rising counter wherever coins are earned, the wall is mended or a critical hit lands.</summary>
public sealed class FlyingCountersManager : Component
{
    [Authored] internal FlyingCounter _resourceCounterTemplate = null!;
    [Authored] internal FlyingCounter _healCounterTemplate = null!;
    [Authored] internal FlyingCounter _criticalCounterTemplate = null!;
    [Authored] internal float _appearFlyHeight;
    [Authored] internal float _appearFlyDuration;
    [Authored] internal float _disappearDuration;
    [Authored] internal Vector3 _disappearScale;

    private PoolManager _poolManager = null!;
    private Transform _t = null!;
    private Camera _camera = null!;

    protected override void Wake()
    {
        _t = Transform;
        _camera = Camera.Main!;
        _poolManager = PoolManager.instance;
        EconomicBumperImplementation.OnGenerate.AddListener(ShowResourceCounter);
        TrashPanel.OnDrop.AddListener(ShowResourceCounter);
        Obstacle.OnReward.AddListener(ShowResourceCounter);
        HealWallBumperImplementation.OnHeal.AddListener(ShowHealCounter);
        AttackImplementation.OnCritical.AddListener(ShowCriticalCounter);
    }

    /// <summary>
    /// The cast drops the fraction before formatting, so a value of 12.7 is shown as 12.
    /// </summary>
    private void ShowResourceCounter(Vector2 worldPosition, float value) =>
        ShowCounter(_resourceCounterTemplate, ToScreen(worldPosition), ((int)value).FormatIntToString());

    private void ShowHealCounter(Vector2 worldPosition, float value) =>
        ShowCounter(_healCounterTemplate, ToScreen(worldPosition), ((int)value).FormatIntToString());

    private void ShowCriticalCounter(Vector2 worldPosition) =>
        ShowCounter(_criticalCounterTemplate, ToScreen(worldPosition), "");

    private Vector2 ToScreen(Vector2 worldPosition) => _camera.WorldToScreenPoint(worldPosition.WithZ()).XY;

    /// <summary>An empty text leaves the template's own.</summary>
    private void ShowCounter(FlyingCounter counterTemplate, Vector2 cameraPosition, string text)
    {
        // The pool may give nothing back, and then this event goes by without a counter.
        if (_poolManager.Reuse(counterTemplate) is not { } counter)
            return;

        var rect = counter.UIRect;
        rect.SetParent(_t, keepWorldPlacement: false);
        rect.Position = cameraPosition.WithZ();
        // A reused counter still has the _disappearScale that its last run ended on, so the scale
        // must be reset before it is shown again.
        rect.LocalScale = Vector3.One;
        if (text.Length > 0)
            counter.Setup(text);

        // The steps run in turn: rise, scale, switch off. The target height is worked out from the
        // local position, so the parent and position must be set beforehand; a local Y of 40 and a
        // height of 100 give a target of 140.
        new Sequence()
            .Append(rect.TweenAnchoredY(rect.LocalPosition.Y + _appearFlyHeight, _appearFlyDuration))
            .Append(rect.TweenScale(_disappearScale, _disappearDuration))
            .OnComplete(() => counter.SceneObject.SetActive(false));
    }
}
