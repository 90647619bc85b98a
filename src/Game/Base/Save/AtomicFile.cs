using System.Runtime.InteropServices;

namespace Game.Core;

internal static class AtomicFile
{
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int ReadOnly = 0;

    /// <summary>What Linux and macOS say when another process holds a lock on the file.</summary>
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Whenever the process dies, the file holds either all its old bytes or all the new ones.</summary>
    /// <exception cref="IOException">Also when another program holds the file.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (!TryWrite(path, bytes))
            throw Held(path);
    }

    /// <summary>What a file that stays held comes to.</summary>
    public static IOException Held(string path) => new($"Another program is using {path}.", SharingViolation);

    /// <summary>
    /// Like <see cref="Write"/>, but says false, and leaves the file as it was, while another program holds it: a
    /// backup, a sync tool or a virus scanner lets go in a moment, and the caller tries again later.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="bytes">All of its new content.</param>
    /// <param name="replace">Puts the draft in the file's place; the system's move unless a test refuses.</param>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes, Action<string, string>? replace = null)
    {
        var folder = Path.GetDirectoryName(path)!;
        var draft = path + "~";
        try
        {
            Directory.CreateDirectory(folder);

            // Where a program that holds the file says so at once, it is asked first, and nothing is written for it.
            using var lockedOut = LockOut(path);
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            (replace ?? ((from, to) => File.Move(from, to, overwrite: true)))(draft, path);
        }
        catch (Exception refusal) when (IsHeldByAnother(refusal, path))
        {
            return false;
        }

        FlushFolder(folder);
        return true;
    }

    /// <summary>
    /// Windows says that a file is held with a sharing violation when it is opened, but only denies access when a file
    /// to replace is, just as it does for a read-only file or a folder in its place. What tells them apart is that
    /// another program's handle keeps us from opening the file for ourselves alone. Linux and macOS say that another
    /// process holds a lock on it.
    /// </summary>
    public static bool IsHeldByAnother(Exception refusal, string path) => refusal switch
    {
        IOException { HResult: SharingViolation or LockViolation } => true,
        IOException { HResult: var code } when !OperatingSystem.IsWindows() => code == WouldBlock,
        UnauthorizedAccessException when OperatingSystem.IsWindows() => IsOpenElsewhere(path),
        _ => false,
    };

    /// <summary>
    /// Linux and macOS let a file be replaced whatever others do with it, so a program that holds it, as a sync tool
    /// does while it writes, would lose our bytes or we its. Their locks are only advisory: we have to ask for one,
    /// and keep it until the draft has taken the file's place. Windows refuses the replace by itself, and would refuse
    /// it to us if we held the file.
    /// </summary>
    private static FileStream? LockOut(string path) => !OperatingSystem.IsWindows() && File.Exists(path)
        ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None)
        : null;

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

    /// <summary>
    /// A rename lives in the folder, which Linux and macOS keep in memory for a while: a power cut could bring back the
    /// old file although the new one was on the disk. Windows writes the folder through. A file system that cannot
    /// flush a folder has written the file all the same, so a refusal here changes nothing.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            return;

        _ = FlushToDisk(handle);
        _ = Close(handle);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
