using System.Runtime;
using Game;

namespace Desktop;

internal static class Housekeeping
{
    /// <summary>
    /// Makes a full garbage collection behind a level's load screen, where nobody sees the pause. During the level the
    /// runtime then makes one only if the machine runs out of memory.
    /// </summary>
    public static void KeepFullCollectionsOutOfLevels() => Scenes.OnLoaded.AddListener(_ =>
    {
        var isLevel = Scenes.FindFirst<GameManager>() is not null;
        GCSettings.LatencyMode = isLevel ? GCLatencyMode.LowLatency : GCLatencyMode.Interactive;
        if (isLevel)
            GC.Collect();
    });
}
