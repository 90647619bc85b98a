/*
 * Checks that only one copy of the game at a time plays on a save folder. SaveFolderLock.Take has
 * three outcomes: a lock that guards, null when another holder keeps the folder, and a lock that
 * does not guard, with a warning in the log, when the folder cannot be locked. Most tests take a
 * first lock, or let a real game take it, do something to the folder or the holder, and see what
 * the next Take gives. All of it happens under a scratch folder that Dispose deletes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Desktop;
using Microsoft.Win32.SafeHandles;

namespace Tests;

public sealed class SaveFolderLockTests : IDisposable
{
    /// <summary>What Linux says of a file system without locks, as a network folder may be.</summary>
    private const int NoLocks = 37;

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("bumperhold-lock-");
    private readonly List<LogEntry> _log = [];

    /// <summary>Where the real game keeps its save when <c>XDG_DATA_HOME</c> is the scratch folder.</summary>
    private string Folder => Path.Combine(_home.FullName, "Bumperhold");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_folder_holds_one_lock_at_a_time_and_is_free_again_once_it_is_let_go()
    {
        var first = SaveFolderLock.Take(Folder, _log.Add);
        // With ?. a null lock fails this check as well, so it demands both that the folder was
        // free and that it is now guarded.
        Assert.True(first?.Guards);
        Assert.Null(SaveFolderLock.Take(Folder, _log.Add));
        using (var elsewhere = SaveFolderLock.Take(Path.Combine(_home.FullName, "other"), _log.Add))
            Assert.True(elsewhere?.Guards);

        first!.Dispose();

        using var next = SaveFolderLock.Take(Folder, _log.Add);
        Assert.True(next?.Guards);
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("its file is deleted")]
    [InlineData("a folder takes its file's place")]
    [InlineData("its file is made read-only")]
    [InlineData("its file may not be read")]
    [UnsupportedOSPlatform("windows")]
    public void Whatever_befalls_the_files_in_a_folder_that_a_copy_plays_on_the_next_copy_is_kept_off(string act)
    {
        var lockFile = Path.Combine(Folder, SaveFolderLock.FileName);
        using (var first = SaveFolderLock.Take(Folder, _log.Add))
        {
            Assert.True(first?.Guards);
            // Every act starts by deleting the file under the held lock, so "its file is deleted"
            // needs no case below. The others put something in its place that a new copy cannot
            // use as it would a fresh file.
            File.Delete(lockFile);
            switch (act)
            {
                case "a folder takes its file's place":
                    Directory.CreateDirectory(lockFile);
                    break;
                case "its file is made read-only":
                    File.WriteAllText(lockFile, "");
                    File.SetUnixFileMode(lockFile, UnixFileMode.UserRead | UnixFileMode.GroupRead);
                    break;
                case "its file may not be read":
                    File.WriteAllText(lockFile, "");
                    File.SetUnixFileMode(lockFile, UnixFileMode.None);
                    break;
            }

            // Still within the using block, so the first lock is held although its file is gone or
            // replaced. A guard that rested on that file alone would let the second copy in.
            Assert.Null(SaveFolderLock.Take(Folder, _log.Add));
        }

        // What was done stays behind, and keeps no later copy from the guard.
        using var next = SaveFolderLock.Take(Folder, _log.Add);
        Assert.True(next?.Guards);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_lock_that_is_held_for_a_moment_is_waited_for()
    {
        var first = SaveFolderLock.Take(Folder, _log.Add)!;
        var letGo = new Thread(() =>
        {
            // A fifth of the patience leaves the Take below ample time to see the release, while
            // it most likely begins with the lock still held.
            Thread.Sleep(SaveFolderLock.Patience / 5);
            first.Dispose();
        });
        letGo.Start();

        using var next = SaveFolderLock.Take(Folder, _log.Add);
        letGo.Join();
        Assert.True(next?.Guards);
    }

    [Fact]
    public void A_program_that_the_game_starts_keeps_no_lock_after_it()
    {
        Process? program = null;
        try
        {
            using (var game = SaveFolderLock.Take(Folder, _log.Add))
            {
                Assert.True(game?.Guards);
                // The program outlives the lock's block by far. Had it inherited the lock's
                // handle, the folder would stay locked until it ended, and the next Take would
                // give null.
                program = Process.Start("sleep", "60");
            }

            using var next = SaveFolderLock.Take(Folder, _log.Add);
            Assert.True(next?.Guards);
        }
        finally
        {
            // Without this the program would sleep on for up to a minute after the test.
            program?.Kill();
            program?.WaitForExit();
        }
    }

    [Theory]
    [InlineData("the data folder is a file", "already exists")]
    [InlineData("a folder above it is a file", "Could not find a part of the path")]
    [InlineData("its file system has no locks", "It cannot be locked: No locks available.")]
    public void A_folder_that_cannot_be_guarded_lets_the_game_play_on_and_says_why(string fault, string reason)
    {
        var folder = Folder;
        // Null leaves the real locking in place; only the default case swaps it for one that
        // returns an error number.
        Func<SafeFileHandle, int>? lockFolder = null;
        switch (fault)
        {
            case "the data folder is a file":
                File.WriteAllText(folder, "");
                break;
            case "a folder above it is a file":
                File.WriteAllText(folder, "");
                // A path that leads through a file cannot be created, which gives another reason
                // than the file standing at the folder's own place.
                folder = Path.Combine(folder, "inside");
                break;
            default:
                lockFolder = _ => NoLocks;
                break;
        }

        using var unguarded = SaveFolderLock.Take(folder, _log.Add, lockFolder);

        // A null fails here too: the game must get a lock object to play on with, not the sign
        // that another copy runs.
        Assert.False(unguarded?.Guards);
        var warning = Assert.Single(_log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(reason, warning.Text);
        Assert.DoesNotContain("written", warning.Text);
    }

    [Fact]
    public void A_copy_that_is_killed_leaves_the_folder_free()
    {
        using (var game = RealGame.Start(_home.FullName))
        {
            try
            {
                // The first line of output shows that the game is under way. Without waiting for
                // it, the check below could come before the game holds the lock.
                Assert.NotNull(game.StandardOutput.ReadLine());
                Assert.Null(SaveFolderLock.Take(Folder, _log.Add));
            }
            finally
            {
                // Kill gives the game no chance to let go by itself, so the folder can only become
                // free through the end of its process.
                game.Kill();
                game.WaitForExit();
            }
        }

        using var next = SaveFolderLock.Take(Folder, _log.Add);
        Assert.True(next?.Guards);
    }

    [Fact]
    public async Task A_second_copy_ends_without_touching_the_folder()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, "savedata.bxq"), [1, 2, 3]);
        using var running = SaveFolderLock.Take(Folder, _log.Add);
        // Taken after the lock, so that whatever the lock itself puts into the folder is in both
        // snapshots and only the second copy's doings could differ.
        var before = Snapshot();

        using var second = RealGame.Start(_home.FullName);
        var said = second.StandardError.ReadToEndAsync();

        if (!second.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            second.Kill();
            Assert.Fail("The second copy plays on.");
        }

        // Ending because another copy runs counts as success, and the copy writes nothing to
        // standard output, where a game that plays writes its log.
        Assert.Equal(0, second.ExitCode);
        Assert.Contains("already running", await said);
        Assert.Empty(second.StandardOutput.ReadToEnd());
        Assert.Equal(before, Snapshot());
    }

    /// <summary>Every entry's name, time and bytes, but the held lock's, which cannot be read.</summary>
    private string Snapshot() => string.Join('\n', new DirectoryInfo(Folder).EnumerateFileSystemInfos()
        .OrderBy(entry => entry.Name, StringComparer.Ordinal)
        .Select(entry => $"{entry.Name} {entry.LastWriteTimeUtc:O} " + (entry is not FileInfo file ? "folder"
            : file.Name == SaveFolderLock.FileName ? $"{file.Length}"
            : Convert.ToHexString(File.ReadAllBytes(file.FullName)))));
}
