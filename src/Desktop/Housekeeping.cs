using System.Runtime;

namespace Desktop;

internal static class Housekeeping
{
    /// <summary>
    /// Moves the process's full garbage collections behind the load screen, where a whole scene has just been dropped
    /// and nobody sees the pause. In between, the runtime makes one only if the machine runs out of memory.
    /// </summary>
    public static void CollectOnlyBetweenScenes()
    {
        GCSettings.LatencyMode = GCLatencyMode.LowLatency;
        Scenes.OnLoaded.AddListener(_ => GC.Collect());
    }
}
