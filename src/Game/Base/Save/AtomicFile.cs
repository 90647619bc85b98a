namespace Game.Core;

internal static class AtomicFile
{
    private const int Tries = 20;
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(100);

    /// <summary>Whenever the process dies, the file holds either all its old bytes or all the new ones.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + "~";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        MoveOver(draft, path);
    }

    /// <summary>
    /// Windows refuses to replace a file that another program holds open, as a virus scanner or a backup does for a
    /// moment, so the draft waits a little for it to let go.
    /// </summary>
    private static void MoveOver(string draft, string path)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                File.Move(draft, path, overwrite: true);
                return;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException && tries < Tries)
            {
                Thread.Sleep(BetweenTries);
            }
        }
    }
}
