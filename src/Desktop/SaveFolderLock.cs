using System.Diagnostics;
using System.Runtime.InteropServices;
using Game.Core;
using Microsoft.Win32.SafeHandles;

namespace Desktop;

/// <summary>
/// Keeps a second copy of the game off a save folder that one already plays on, since the copy that ended last would
/// overwrite the other's progress. The guard is a lock that the process holds through an open handle, so the system
/// lets go of it with the process, and a copy that is killed or crashes never keeps the next one out. Linux and macOS
/// lock the folder itself, which nothing done to the files inside it can undo. Windows locks a file in it, which it
/// neither shares nor lets anyone delete while the file is open.
/// </summary>
internal sealed partial class SaveFolderLock : IDisposable
{
    /// <summary>The file that Windows holds. Linux and macOS need none.</summary>
    public const string FileName = "running.lock";

    /// <summary>
    /// How long a lock held by another is waited for: a virus scanner that opens the new file lets go in a moment, and
    /// so does a copy that is just ending.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    private const int Exclusive = 2;
    private const int NoWait = 4;

    /// <summary>
    /// Keeps the handle out of the programs that the game starts, which would hold the lock after it.
    /// </summary>
    private static readonly int CloseOnStart = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private readonly SafeFileHandle? _handle;

    private SaveFolderLock(SafeFileHandle? handle) => _handle = handle;

    /// <summary>False where the folder could not be guarded, and the game plays on without a guard.</summary>
    public bool Guards => _handle is not null;

    /// <summary>
    /// Takes the folder for this process until the lock is disposed. Returns null when another copy holds it, having
    /// read and written nothing in the folder. A folder that cannot be guarded gives a lock that guards nothing, and a
    /// warning that says why.
    /// </summary>
    /// <param name="folder">The save folder, which is made if it is missing.</param>
    /// <param name="log">Where the warning goes.</param>
    /// <param name="lockFolder">
    /// Locks the folder's handle and gives 0, or the system's error code; the system's lock unless a test refuses.
    /// </param>
    public static SaveFolderLock? Take(
        string folder, Action<LogEntry> log, Func<SafeFileHandle, int>? lockFolder = null)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(folder);
                return new SaveFolderLock(OperatingSystem.IsWindows()
                    ? HoldFile(Path.Combine(folder, FileName))
                    : HoldFolder(folder, lockFolder ?? LockNow));
            }
            catch (Exception held) when (AtomicFile.IsHeldByAnother(held, Path.Combine(folder, FileName)))
            {
                if (waited.Elapsed >= Patience)
                    return null;
            }
            catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
            {
                log(new LogEntry(LogLevel.Warning,
                    $"Nothing keeps a second copy of the game off {folder}. {refused.Message}"));
                return new SaveFolderLock(null);
            }

            Thread.Sleep(BetweenTries);
        }
    }

    public void Dispose() => _handle?.Dispose();

    /// <summary>Reading is enough to hold the file, so one that was made read-only guards as well.</summary>
    private static SafeFileHandle HoldFile(string path) =>
        File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>An open handle of the folder, locked for this process alone.</summary>
    /// <exception cref="IOException">
    /// With the system's error code, also when another process holds the lock.
    /// </exception>
    private static SafeFileHandle HoldFolder(string folder, Func<SafeFileHandle, int> lockFolder)
    {
        var handle = new SafeFileHandle((nint)Open(folder, CloseOnStart), ownsHandle: true);
        if (handle.IsInvalid)
            throw Refusal("It cannot be opened", Marshal.GetLastPInvokeError());

        if (lockFolder(handle) is not 0 and var code)
        {
            handle.Dispose();
            throw Refusal("It cannot be locked", code);
        }

        return handle;
    }

    private static int LockNow(SafeFileHandle handle) =>
        Flock(handle, Exclusive | NoWait) == 0 ? 0 : Marshal.GetLastPInvokeError();

    private static IOException Refusal(string what, int code) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(code)}.", code);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);
}
