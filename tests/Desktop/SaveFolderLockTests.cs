using Desktop;

namespace Tests;

public sealed class SaveFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("bumperhold-lock-");
    private readonly List<LogEntry> _log = [];

    /// <summary>Where the real game keeps its save when <c>XDG_DATA_HOME</c> is the scratch folder.</summary>
    private string Folder => Path.Combine(_home.FullName, "Bumperhold");

    public void Dispose() => _home.Delete(recursive: true);

    [Fact]
    public void A_folder_holds_one_lock_at_a_time_and_is_free_again_once_it_is_let_go()
    {
        var first = SaveFolderLock.Take(Folder, _log.Add);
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
    [InlineData("the data folder is a file")]
    [InlineData("a folder above it is a file")]
    [InlineData("the lock's name is a folder")]
    public void A_folder_that_cannot_be_written_lets_the_game_play_on_unguarded(string fault)
    {
        var folder = Folder;
        switch (fault)
        {
            case "the data folder is a file":
                File.WriteAllText(folder, "");
                break;
            case "a folder above it is a file":
                File.WriteAllText(folder, "");
                folder = Path.Combine(folder, "inside");
                break;
            default:
                Directory.CreateDirectory(Path.Combine(folder, SaveFolderLock.FileName));
                break;
        }

        using var unguarded = SaveFolderLock.Take(folder, _log.Add);

        Assert.False(unguarded?.Guards);
        Assert.Equal(LogLevel.Warning, Assert.Single(_log).Level);
    }

    [Fact]
    public void A_copy_that_is_killed_leaves_the_folder_free()
    {
        using (var game = RealGame.Start(_home.FullName))
        {
            try
            {
                Assert.NotNull(game.StandardOutput.ReadLine());
                Assert.Null(SaveFolderLock.Take(Folder, _log.Add));
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }

        using var next = SaveFolderLock.Take(Folder, _log.Add);
        Assert.True(next?.Guards);
    }

    [Fact]
    public async Task A_second_copy_ends_at_once_without_touching_the_folder()
    {
        Directory.CreateDirectory(Folder);
        File.WriteAllBytes(Path.Combine(Folder, "savedata.bxq"), [1, 2, 3]);
        using var running = SaveFolderLock.Take(Folder, _log.Add);
        var before = Snapshot();

        using var second = RealGame.Start(_home.FullName);
        var said = second.StandardError.ReadToEndAsync();

        if (!second.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            second.Kill();
            Assert.Fail("The second copy plays on.");
        }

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
