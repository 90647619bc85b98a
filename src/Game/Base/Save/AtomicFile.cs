using System.Diagnostics;

namespace Game.Core;

internal static class AtomicFile
{
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    /// <summary>Whenever the process dies, the file holds either all its old bytes or all the new ones.</summary>
    /// <param name="path">The file.</param>
    /// <param name="bytes">All of its new content.</param>
    /// <param name="replace">Puts the draft in the file's place; the system's move unless a test refuses.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, Action<string, string>? replace = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + "~";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        MoveOver(draft, path, replace ?? ((from, to) => File.Move(from, to, overwrite: true)));
    }

    /// <summary>
    /// Windows refuses to replace a file that another program holds open, as a virus scanner or a backup does for a
    /// moment, so the draft waits a little for it to let go. Any other refusal stands at once: waiting would only
    /// freeze the game at every save.
    /// </summary>
    private static void MoveOver(string draft, string path, Action<string, string> replace)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                replace(draft, path);
                return;
            }
            catch (Exception refusal) when (waited.Elapsed < Patience && IsHeldByAnother(refusal, path))
            {
                Thread.Sleep(BetweenTries);
            }
        }
    }

    /// <summary>
    /// Windows says that the file is held with a sharing violation when the draft is, but only denies access when the
    /// file to replace is, just as it does for a read-only file or a folder in its place. What tells them apart is
    /// that another program's handle keeps us from opening the file for ourselves alone.
    /// </summary>
    private static bool IsHeldByAnother(Exception refusal, string path) => refusal switch
    {
        IOException { HResult: SharingViolation or LockViolation } => true,
        UnauthorizedAccessException => IsOpenElsewhere(path),
        _ => false,
    };

    private static bool IsOpenElsewhere(string path)
    {
        try
        {
            using var alone = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException refusal)
        {
            return refusal.HResult is SharingViolation or LockViolation;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
