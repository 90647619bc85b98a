/*
 * Checks that the icon file kept in the source tree equals, byte for byte, what WindowsIcon.Make
 * makes from the present art.
 */
using Playtesting;

namespace Tests;

public class WindowsIconTests
{
    [Fact]
    public void The_executable_shows_the_icon_that_the_art_makes_now()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Bumperhold.slnx")))
            root = root.Parent!;

        var kept = File.ReadAllBytes(Path.Combine(root.FullName, WindowsIcon.Kept));

        Assert.True(kept.AsSpan().SequenceEqual(WindowsIcon.Make()), "Playtest's icon command makes it anew.");
    }
}
