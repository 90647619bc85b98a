/*
 * Runs the real game into two failures at its start and checks its exit code and standard error.
 * An unforeseen fault must end with a trace and code 70, a foreseen one with a plain message and
 * code 1.
 */
using Game.Core;

namespace Tests;

/// <summary>The code that the real executable ends with, and what it leaves on standard error.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("bumperhold-program-");

    public void Dispose() => _home.Delete(recursive: true);

    /// <summary>A standard output that is always full fails the log's first line, which nothing foresees.</summary>
    [Fact]
    public async Task A_fault_that_the_game_did_not_expect_ends_with_its_trace_and_code_70()
    {
        using var game = RealGame.Start(_home.FullName, output: "/dev/full");

        var said = await RealGame.Ended(game);

        Assert.Equal(70, game.ExitCode);
        Assert.StartsWith("Unhandled exception. System.IO.IOException: No space left on device", said);
        Assert.Contains("   at Desktop.DesktopGame.Begin()", said);
    }

    [Fact]
    public async Task A_save_that_another_program_keeps_through_the_start_ends_in_its_box_with_code_1()
    {
        var save = Path.Combine(_home.FullName, "Bumperhold", SaveSystem.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllBytes(save, [1, 2, 3]);

        string said;
        // FileShare.None keeps the save locked against other programs until the block ends, so the
        // game must start and end inside it.
        using (var held = new FileStream(save, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using var game = RealGame.Start(_home.FullName);
            said = await RealGame.Ended(game);
            Assert.Equal(1, game.ExitCode);
        }

        Assert.StartsWith(new SaveHeldException(save).Message, said);
        Assert.DoesNotContain("Unhandled exception", said);
        // The save can be read again only now that the lock is gone. The same three bytes show
        // that the game did not write over it.
        Assert.Equal([1, 2, 3], File.ReadAllBytes(save));
    }
}
