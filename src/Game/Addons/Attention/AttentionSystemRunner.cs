/*
 * Initialises the listed objects in list order; each must carry an IAttentionObject, which Require
 * fetches.
 */
namespace Game;

/// <summary>Starts a screen's badges.</summary>
public sealed class AttentionSystemRunner
{
    [Authored] internal List<SceneObject> _topAttentionObjects = [];

    public void Run()
    {
        foreach (var carrier in _topAttentionObjects)
            carrier.Require<IAttentionObject>().Init();
    }
}
