/*
 * Switches between the touch raycasters that share its scene object. Wake registers the instance
 * and gathers the raycasters, and EnableOnly then turns them all off before turning the chosen one
 * on. A raycaster reaches this through its own Use and StopUsing, so Wake must have run before
 * either is called.
 */
using Game.Core;

namespace Game.TouchRaycasters;

/// <summary>Keeps at most one of the raycasters on its object listening to touches.</summary>
public class RaycastManager : Component
{
    private static readonly RunLocal<RaycastManager?> _instance = new();

    private TouchRaycaster[] _allRaycasters = [];
    private TouchRaycaster? _activeRaycaster;

    public static RaycastManager instance => _instance.Required;

    public TouchRaycaster? ActiveRaycaster => _activeRaycaster;

    public void EnableOnly(TouchRaycaster? newRaycaster)
    {
        foreach (var raycaster in _allRaycasters)
            raycaster.UseRaycaster = false;

        // A destroyed raycaster counts as none, which leaves them all switched off.
        _activeRaycaster = newRaycaster.IsAlive() ? newRaycaster : null;
        _activeRaycaster?.UseRaycaster = true;
    }

    /// <summary>Chooses the first raycaster of exactly that type.</summary>
    public void EnableOnly<T>() where T : TouchRaycaster
    {
        if (Array.Find(_allRaycasters, raycaster => raycaster.GetType() == typeof(T)) is { } found)
            EnableOnly(found);
        else
            Log.Error(string.Format("No such {0} raycaster!", typeof(T).Name), this);
    }

    public void DisableActiveRaycaster() => Disable(_activeRaycaster);

    public void Disable(TouchRaycaster? raycaster)
    {
        raycaster?.UseRaycaster = false;
        // Switching off a raycaster that is not the active one leaves the active one in place.
        if (raycaster == _activeRaycaster)
            _activeRaycaster = null;
    }

    protected override void Wake()
    {
        // An instance that fails to register keeps its empty list, so it has no raycasters to
        // switch.
        if (!_instance.TryRegister(this))
            return;

        _allRaycasters = [.. SceneObject.Components.OfType<TouchRaycaster>()];
    }
}
