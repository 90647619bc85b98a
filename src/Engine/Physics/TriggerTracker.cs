/*
 * Compares what overlaps each trigger now with the visits on record, and tells both colliders of
 * each difference. Update collects the changes of all triggers before it applies any, because
 * Begin and End call listeners, and these may take colliders out of the world and so come back in
 * through Remove. A visit is therefore checked again at the moment it begins or ends.
 */
namespace Engine;

/// <summary>Remembers what is inside each trigger and reports the changes to both sides.</summary>
internal sealed class TriggerTracker(ColliderIndex colliders, LayerTable layers)
{
    private readonly List<Collider2D> _triggers = [];
    /// <summary>
    /// Scratch space for FindChanges, which leaves it empty.
    /// </summary>
    private readonly List<Collider2D> _found = [];
    private readonly List<Visit> _visits = [];
    private readonly List<(Visit Visit, bool IsEntry)> _changes = [];

    public void Add(Collider2D trigger) => _triggers.Add(trigger);

    /// <summary>Ends the visits of a collider that has left the world, as a trigger or as a visitor.</summary>
    public void Remove(Collider2D collider)
    {
        _triggers.Remove(collider);
        for (var i = _visits.Count - 1; i >= 0; i--)
        {
            // A listener may have ended other visits meanwhile.
            if (i < _visits.Count && (_visits[i].Trigger == collider || _visits[i].Visitor == collider))
                End(_visits[i]);
        }
    }

    public void Update()
    {
        foreach (var trigger in _triggers)
            FindChanges(trigger);

        foreach (var (visit, isEntry) in _changes)
        {
            if (isEntry)
                Begin(visit);
            else
                End(visit);
        }

        _changes.Clear();
    }

    private static void Tell(Collider2D collider, Collider2D other, bool isEntry)
    {
        var components = collider.SceneObject.Components;
        // The count is read anew each time, as a listener may change the components. One that
        // throws is logged and the rest still hear.
        for (var i = 0; i < components.Count && !collider.SceneObject.IsBeingDestroyed; i++)
        {
            try
            {
                if (isEntry)
                    (components[i] as ITriggerListener)?.OnTriggerEnter(other);
                else
                    (components[i] as ITriggerListener)?.OnTriggerExit(other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, components[i]);
            }
        }
    }

    private void FindChanges(Collider2D trigger)
    {
        colliders.FindOverlaps(trigger.WorldShape, layers.MetBy(trigger.SceneObject.Layer), _found);
        foreach (var visit in _visits)
        {
            // Removing does two jobs: failure means that the visitor has left, and success strikes
            // out a known one, so that only newcomers remain for the next loop.
            if (visit.Trigger == trigger && !_found.Remove(visit.Visitor))
                _changes.Add((visit, false));
        }

        foreach (var visitor in _found)
        {
            // Two triggers find each other, and the older one keeps the visit.
            if (visitor.Body != trigger.Body && !(visitor.IsTrigger && visitor.Id < trigger.Id))
                _changes.Add((new Visit(trigger, visitor), true));
        }

        _found.Clear();
    }

    private void Begin(Visit visit)
    {
        // A listener told earlier in the same update may have removed either side, and a visit
        // begun now would miss its exit.
        if (!visit.Trigger.IsInWorld || !visit.Visitor.IsInWorld)
            return;

        // Recorded before anyone is told, so that a listener that removes a side finds the visit
        // and ends it.
        _visits.Add(visit);
        Tell(visit.Trigger, visit.Visitor, isEntry: true);
        Tell(visit.Visitor, visit.Trigger, isEntry: true);
    }

    private void End(Visit visit)
    {
        // Taken off the record before anyone is told, so a second End for the same visit reports
        // nothing.
        if (!_visits.Remove(visit))
            return;

        Tell(visit.Trigger, visit.Visitor, isEntry: false);
        Tell(visit.Visitor, visit.Trigger, isEntry: false);
    }

    private readonly record struct Visit(Collider2D Trigger, Collider2D Visitor);
}
