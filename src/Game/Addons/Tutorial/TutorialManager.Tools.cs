/*
 * Creates the tools' views on demand under the tools root and reuses them. Arrows, texts and masks
 * come from pools that grow when every view is busy, while the finger and the invisible button
 * exist once. Each new view goes through Create, which enters it in a list sorted by priority;
 * that list decides the drawing order and is what CleanUpTools destroys. Tools without a view of
 * their own are served by the late update targets.
 */
namespace Game.Tutorials;

// The tools' views: their pools, the order they are drawn in, and the late updates of tools that have no view.
public sealed partial class TutorialManager
{
    [Authored] internal AttentionMask _attentionMaskTemplate = null!;
    [Authored] internal ArrowUI _arrowUITemplate = null!;
    [Authored] internal FingerUI _fingerUITemplate = null!;
    [Authored] internal TextUI _textUITemplate = null!;
    [Authored] internal InvisibleLinkedButton _invisibleLinkedButtonTemplate = null!;

    /// <summary>
    /// Sorted by rising priority, with equal ones in order of creation. It holds views only, not
    /// the objects that tools copy or lift into the root.
    /// </summary>
    private readonly List<ITransformSiblingOrderPriority> _toolsTransformSiblingPriorities = new(5);
    private readonly List<ArrowUI> _arrowUIInstances = new(3);
    private readonly List<TextUI> _textUIInstances = new(3);
    private readonly List<AttentionMask> _attentionMaskUIInstances = new(3);
    private FingerUI? _fingerUIInstance;
    private InvisibleLinkedButton? _invisibleLinkedButtonInstance;

    /// <summary>Replaced on every change, so that a pass is not disturbed by targets that come and go.</summary>
    private List<ILateUpdateTarget> _lateUpdateTargets = [];

    /// <summary>
    /// Kept in step with the list by SetLateUpdateTargets.
    /// </summary>
    private bool _hasLateUpdateTargets;

    public ArrowUI GetArrowUI() => TakeFree(_arrowUIInstances, _arrowUITemplate);

    public TextUI GetTextUI() => TakeFree(_textUIInstances, _textUITemplate);

    public AttentionMask GetAttentionMask() => TakeFree(_attentionMaskUIInstances, _attentionMaskTemplate);

    public FingerUI GetFingerUI() => TakeSingle(ref _fingerUIInstance, _fingerUITemplate);

    public InvisibleLinkedButton GetInvisibleButton() =>
        TakeSingle(ref _invisibleLinkedButtonInstance, _invisibleLinkedButtonTemplate);

    public int GetActiveMasksCount() => _attentionMaskUIInstances.Count(mask => mask.IsBusy);

    /// <summary>
    /// The first mask created, busy or not. It throws while the pool is empty, so a mask must have
    /// been taken before.
    /// </summary>
    public AttentionMask GetFirstMask() => _attentionMaskUIInstances[0];

    /// <summary>Moves a new child of the tools root below the first view that outranks it.</summary>
    public void SetTransformChildWithSiblingByOrder(ITransformSiblingOrderPriority child)
    {
        var rank = RankOf(child);
        // If no view outranks the child, it keeps the place it got on joining the root.
        if (rank < _toolsTransformSiblingPriorities.Count)
            child.transform.SiblingIndex = rank;
    }

    /// <summary>
    /// A union, so a target that is added twice is still updated once per pass.
    /// </summary>
    public void AddLateUpdateTarget(ILateUpdateTarget target) =>
        SetLateUpdateTargets(_lateUpdateTargets.Union([target]));

    public void RemoveLateUpdateTarget(ILateUpdateTarget target) =>
        SetLateUpdateTargets(_lateUpdateTargets.Except([target]));

    /// <summary>Destroys every view. The next tutorial makes new ones.</summary>
    public void CleanUpTools()
    {
        // A running step may still hold views and will hide them when it ends.
        if (_runningTutorial is not null)
        {
            Log.Warning("Cant clean up tools while tutor is running!", this);
            return;
        }

        foreach (var view in _toolsTransformSiblingPriorities)
            view.transform.SceneObject.Destroy();
        // The pools must be emptied along with this list, or they would lend out destroyed views.
        _toolsTransformSiblingPriorities.Clear();
        _attentionMaskUIInstances.Clear();
        _arrowUIInstances.Clear();
        _textUIInstances.Clear();
        _fingerUIInstance = null;
        _invisibleLinkedButtonInstance = null;
    }

    protected override void LateUpdate()
    {
        if (!_hasLateUpdateTargets)
            return;

        // The loop keeps the list it began with, even if a target's update adds or removes others.
        foreach (var target in _lateUpdateTargets)
            target.OnLateUpdate();
    }

    private void SetLateUpdateTargets(IEnumerable<ILateUpdateTarget> targets)
    {
        _lateUpdateTargets = [.. targets];
        _hasLateUpdateTargets = _lateUpdateTargets.Count > 0;
    }

    private T TakeFree<T>(List<T> pool, T template) where T : FadingToolView
    {
        if (pool.Find(view => !view.IsBusy) is { } free)
            return free;

        pool.Add(Create(template));
        return pool[^1];
    }

    private T TakeSingle<T>(ref T? view, T template) where T : ToolView
    {
        // Also replaces a view that has been destroyed, not only one that was never made.
        if (!view.IsAlive())
            view = Create(template);
        return view;
    }

    private T Create<T>(T template) where T : ToolView
    {
        var view = template.Instantiate(_toolsRoot);
        view.Init();
        // Ranked before it is inserted, or the view would count itself and land one place too
        // high. The list does not change between the two calls, so both get the same rank.
        SetTransformChildWithSiblingByOrder(view);
        _toolsTransformSiblingPriorities.Insert(RankOf(view), view);
        return view;
    }

    /// <summary>
    /// Counts the views that stay below the child. Among priorities 10, 20 and 30, a child with 25
    /// gets rank 2 and goes under the last view; one with 30 gets rank 3 and goes above its equal.
    /// </summary>
    private int RankOf(ITransformSiblingOrderPriority child) =>
        _toolsTransformSiblingPriorities.Count(view => view.LastSiblingIndexPriority <= child.LastSiblingIndexPriority);
}
