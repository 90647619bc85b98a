using System.Runtime;
using System.Runtime.InteropServices;
using Game;

namespace Desktop;

internal static partial class Housekeeping
{
    /// <summary>The C library's setting of the size from which a block has pages of its own.</summary>
    private const int MmapThreshold = -3;

    private const int LargeBlock = 128 << 10;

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

    /// <summary>
    /// Hands the pages of every large block back to the system as soon as it is freed. By default the C library of
    /// Linux raises that size to that of any large block freed, and then keeps rasters and textures in its heap, which
    /// only grows as they come and go at ever new sizes: level after level the game took more memory.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetAllocatorOption(MmapThreshold, LargeBlock);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
