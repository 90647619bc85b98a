using System.Runtime.CompilerServices;
using Game.Core;

namespace Playtesting;

/// <summary>
/// The whole game without a window, on a fast clock and a temporary data folder, played by real touches. Any error that
/// is logged is thrown when the playtest is disposed.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("bumperhold-playtest-");
    private readonly LaunchOptions _options;

    private Playtest(LaunchOptions options)
    {
        _options = options;
        Calendar.TimeZone = options.TimeZone;

        // Drawing a new player's nickname reseeds the game from the calendar, so the seed has to reach that too.
        Calendar.Now += TimeSpan.FromTicks(options.Seed - 1);
    }

    public Run Run { get; private set; } = null!;
    public FakeCalendar Calendar { get; } = new();
    public string DataFolder => _folder.FullName;
    public string SavePath => Path.Combine(DataFolder, SaveSystem.FileName);

    /// <summary>
    /// The save file as the last launch found it, which is what a kill before that launch left; none where there was
    /// none, or where another program held it.
    /// </summary>
    public byte[]? SaveFileAtLaunch { get; private set; }

    /// <summary>Called after every frame, in this launch and the later ones.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The log of all launches so far.</summary>
    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<LogEntry> Errors => Entries.Where(entry => entry.Level == LogLevel.Error);

    /// <summary>What the game has told the player in boxes, in all launches so far.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Launches the game and plays its first frame, which is the splash.</summary>
    /// <param name="save">Turns a new record into the one that the game finds. None for a first launch.</param>
    /// <param name="options">The device.</param>
    public static Playtest Start(Action<SaveData>? save = null, LaunchOptions? options = null)
    {
        var game = new Playtest(options ?? new LaunchOptions());
        return game.AbandonOnFailure(() =>
        {
            if (save is not null)
                game.WriteSave(save);
            game.Boot();
        });
    }

    /// <summary>Launches the game on a save file as it stands, and plays until the first scene is ready.</summary>
    public static Playtest LaunchOnFile(byte[] saveFile, LaunchOptions? options = null)
    {
        var game = new Playtest(options ?? new LaunchOptions());
        return game.AbandonOnFailure(() =>
        {
            File.WriteAllBytes(game.SavePath, saveFile);
            game.Boot();
            game.WaitUntilReady();
        });
    }

    /// <summary>Launches the game and plays until the splash has given way to the first scene.</summary>
    /// <inheritdoc cref="Start"/>
    public static Playtest Launch(Action<SaveData>? save = null, LaunchOptions? options = null)
    {
        var game = Start(save, options);
        return game.AbandonOnFailure(() => game.WaitUntilReady());
    }

    public Playtest Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Pass(TimeSpan.FromSeconds(_options.FrameTime));
            _options.PlayFrame(Run, _options.FrameTime);
            AfterFrame?.Invoke();
        }

        return this;
    }

    /// <summary>Lets real time pass, frame by frame.</summary>
    public Playtest Seconds(float seconds) => Frames(FramesIn(seconds));

    /// <summary>
    /// Plays until a condition holds, and fails if that takes longer than so many seconds of real time.
    /// </summary>
    public Playtest WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryWaitUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    /// <summary>Plays until the game has left the splash and no load screen covers it.</summary>
    public Playtest WaitUntilReady() => WaitUntil(
        () => Scenes.Active.Name != SceneSystem.BootSceneName && !LoadScreenManager.IsActive,
        what: "a scene to be ready");

    /// <summary>Moves the device's date and time, without any frames passing.</summary>
    public Playtest MoveCalendar(TimeSpan by)
    {
        Calendar.Now += by;
        return this;
    }

    public Playtest Resize(int width, int height, Rect? safeArea = null)
    {
        Display.Resize(width, height, safeArea);
        return Frames();
    }

    /// <summary>Switches to another program and back, which is when the game saves.</summary>
    public Playtest LoseFocus()
    {
        Run.SetFocus(false);
        Frames();
        Run.SetFocus(true);
        return Frames();
    }

    /// <summary>
    /// Closes the window, stays away for a while, and launches the game again on the same data folder.
    /// </summary>
    public Playtest CloseAndRelaunch(TimeSpan away = default)
    {
        Run.AnnounceClosing();
        return KillAndRelaunch(away);
    }

    /// <summary>
    /// Like <see cref="CloseAndRelaunch"/>, but the game gets no chance to save. A save that waits for a file that
    /// another program holds still ends as at a close, since the run ends the same way.
    /// </summary>
    public Playtest KillAndRelaunch(TimeSpan away = default) => KillAndStart(away).WaitUntilReady();

    /// <summary>Like <see cref="KillAndRelaunch"/>, but plays only the first frame, which is the splash.</summary>
    public Playtest KillAndStart(TimeSpan away = default)
    {
        Run.Dispose();
        MoveCalendar(away).Boot();
        return this;
    }

    public void Dispose()
    {
        Abandon();
        if (Errors.Any())
            throw new PlaytestException($"The game logged errors:\n{string.Join('\n', Errors.Take(5))}");
    }

    /// <summary>An exception that also tells where the game stands.</summary>
    public PlaytestException Failure(string message) => new(string.Join('\n',
    [
        message,
        $"Frame {Clock.Frame} in the scene \"{Scenes.Active}\", seed {_options.Seed}.",
        .. Errors.Take(3).Select(error => error.ToString()),
    ]));

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / _options.FrameTime);

    private bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Frames();
        }

        return true;
    }

    private Run CreateRun() => new(_options.ConfigureHost(new Host
    {
        DataFolder = DataFolder,
        Log = Entries.Add,
        Calendar = Calendar,
        Seed = _options.Seed,
        WarningBox = new RecordedWarningBox(Warnings),
    }));

    private void WriteSave(Action<SaveData> save)
    {
        using var run = CreateRun();
        save(Save);
        run.AnnounceClosing();
    }

    private void Boot()
    {
        Run = CreateRun();
        SaveFileAtLaunch = ReadSaveFile();
        Display.Resize(_options.Screen.X, _options.Screen.Y, _options.SafeArea);
        _options.Install();
        Frames();
    }

    private byte[]? ReadSaveFile()
    {
        try
        {
            return File.Exists(SavePath) ? File.ReadAllBytes(SavePath) : null;
        }
        catch (IOException held) when (AtomicFile.IsHeldByAnother(held, SavePath))
        {
            return null;
        }
    }

    /// <summary>
    /// A launch that fails must not leave its run on the thread, where the next test would trip over it.
    /// </summary>
    private Playtest AbandonOnFailure(Action step)
    {
        try
        {
            step();
            return this;
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    private void Abandon()
    {
        Run?.Dispose();
        _folder.Delete(recursive: true);
    }
}
