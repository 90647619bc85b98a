using Game.Core;

namespace Desktop;

/// <summary>
/// Keeps a second copy of the game off a save folder that one already plays on, since the copy that ended last would
/// overwrite the other's progress. The guard is the lock on a file, never the file itself: the system lets go of it
/// with the process, so a copy that is killed or crashes never keeps the next one out. Windows shares no file opened
/// without sharing, and elsewhere the runtime takes an exclusive <c>flock</c> for such a file.
/// </summary>
internal sealed class SaveFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? _file;

    private SaveFolderLock(FileStream? file) => _file = file;

    /// <summary>False where the folder could not be written, and the game plays on without a guard.</summary>
    public bool Guards => _file is not null;

    /// <summary>
    /// Takes the folder for this process until the lock is disposed. Returns null when another copy holds it, having
    /// read and written nothing in the folder. A folder that cannot be written gives a lock that guards nothing.
    /// </summary>
    public static SaveFolderLock? Take(string folder, Action<LogEntry> log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new SaveFolderLock(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException held) when (AtomicFile.IsHeldByAnother(held, Path.Combine(folder, FileName)))
        {
            return null;
        }
        catch (Exception refused) when (refused is IOException or UnauthorizedAccessException)
        {
            log(new LogEntry(LogLevel.Warning,
                $"Nothing keeps a second copy of the game off {folder}, which cannot be written: {refused.Message}"));
            return new SaveFolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
