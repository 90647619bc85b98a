/*
 * Refresh enlists a component when it becomes active; Play first starts such newcomers, then calls
 * one phase on its listed members in call order. Doomed objects wait in a queue until
 * DestroyPending. ListedPhases on each component mirrors the lists it is in, and must change
 * together with them.
 */
namespace Engine;

/// <summary>Keeps the components that are due to start, to update or to be destroyed.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Phase, List<Component>> _members = new()
    {
        [Phase.FixedUpdate] = [],
        [Phase.Update] = [],
        [Phase.LateUpdate] = [],
    };

    private readonly List<Component> _newcomers = [];
    private readonly List<SceneObject> _doomed = [];
    private int _lastId;

    /// <summary>A comparison, because sorting a list by a comparer allocates.</summary>
    public static Comparison<Component> CallOrder { get; } = (a, b) =>
        a.ExecutionOrder != b.ExecutionOrder ? a.ExecutionOrder.CompareTo(b.ExecutionOrder) : a.Id.CompareTo(b.Id);

    private static Comparer<Component> CallOrderComparer { get; } = Comparer<Component>.Create(CallOrder);

    public int NextId() => ++_lastId;

    public void Enlist(Component component)
    {
        // One switched off and on again between passes still has its places and needs no new
        // entry.
        if (!component.HasStarted || component.ListedPhases != component.Phases)
            _newcomers.Add(component);
    }

    public void Doom(SceneObject sceneObject) => _doomed.Add(sceneObject);

    /// <summary>Starts the components that have become active and gives them their places in the passes.</summary>
    public void StartNewcomers()
    {
        while (_newcomers.Count > 0)
        {
            // Components enlisted by a Start callback land beyond this count and are sorted and
            // admitted in the next round.
            var count = _newcomers.Count;
            _newcomers.Sort(CallOrder);
            for (var i = 0; i < count; i++)
                Admit(_newcomers[i]);
            _newcomers.RemoveRange(0, count);
        }
    }

    public void Play(Phase phase)
    {
        StartNewcomers();
        var members = _members[phase];

        // Those that have stopped playing lose their places as the pass goes by.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!IsPlaying(component))
            {
                // Clearing the bit lets Enlist see that the component must be listed again.
                component.ListedPhases &= ~phase;
                continue;
            }

            // Survivors slide down in order: if B stops in [A, B, C], the list becomes [A, C, C]
            // and the last one is cut off below.
            members[kept++] = component;
            component.Play(phase);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    public void DestroyPending()
    {
        while (_doomed.Count > 0)
        {
            // Copied and cleared first, so objects doomed during the destruction form the next
            // batch.
            var batch = _doomed.ToArray();
            _doomed.Clear();
            SceneObject.DestroyNow(batch);
        }
    }

    private static bool IsPlaying(Component component) =>
        component.IsActiveAndEnabled && !component.SceneObject.IsBeingDestroyed;

    private void Admit(Component component)
    {
        if (!IsPlaying(component))
            return;

        if (!component.HasStarted)
            component.RunStart();

        // Empty for a component enlisted twice, which therefore gets no second place.
        var missing = component.Phases & ~component.ListedPhases;
        component.ListedPhases |= missing;
        foreach (var (phase, members) in _members)
        {
            // A failed search returns the complement of the insertion index, so -3 means index 2.
            // It cannot succeed here, as ids are unique and the component is not yet listed.
            if ((missing & phase) != 0)
                members.Insert(~members.BinarySearch(component, CallOrderComparer), component);
        }
    }
}
