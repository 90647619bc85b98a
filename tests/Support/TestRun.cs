namespace Tests;

/// <summary>
/// A bare run for tests that build their own small scene. Any error that is logged and not claimed with
/// <see cref="ExpectError"/> fails the test when the run is disposed.
/// </summary>
public sealed class TestRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bumperhold-test-");

    public TestRun(Func<Host, Host>? configure = null)
    {
        var host = new Host { DataFolder = _folder.FullName, Log = Entries.Add, Seed = 1 };
        Run = new Run(configure?.Invoke(host) ?? host);
    }

    public Run Run { get; }
    public List<LogEntry> Entries { get; } = [];

    /// <summary>What <see cref="Draw"/> drew last.</summary>
    public DrawList Picture { get; } = new();

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Run.Frame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public DrawList Draw()
    {
        Run.Draw(Picture);
        return Picture;
    }

    /// <summary>Plays frames as a window does, drawing each.</summary>
    public void DrawnFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frames();
            Draw();
        }
    }

    /// <summary>Replaces the scene by one that <paramref name="build"/> assembles, and plays its first frame.</summary>
    public void Load(Action build, string name = "Test")
    {
        Scenes.Register(name, build);
        Scenes.Load(name);
        Frames();
    }

    public void Tap(Vector2 screenPoint)
    {
        Input.Press(0, screenPoint);
        Input.Release(0);
        Frames(3);
    }

    /// <summary>Asserts that an error containing <paramref name="text"/> was logged, and forgives it.</summary>
    public void ExpectError(string text = "") => Assert.True(
        Entries.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Text.Contains(text)) > 0,
        $"No error containing \"{text}\" was logged.");

    public void Dispose()
    {
        Run.Dispose();
        _folder.Delete(recursive: true);
        var errors = Entries.Where(entry => entry.Level == LogLevel.Error).ToList();
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(5)));
    }
}
