namespace Game.Core;

/// <summary>
/// Owns the run's <see cref="global::SaveData"/>: reads it on first use, and writes it whenever the game loses focus
/// and at the end of each frame in which the player's progress was committed. Everybody else changes the record's
/// fields directly. A desktop can end the game without a loss of focus, so what the screen shows as done is committed
/// through <see cref="Commit"/>, at these moments and no others:
/// <list type="bullet">
/// <item>a level's result and rewards are booked, won or lost (<c>GameOverState</c>, <see cref="BookLevel"/>);</item>
/// <item>a card is levelled up (<c>CardItemTooltipPopup</c>);</item>
/// <item>the player accepts the profile (<c>PlayerProfilePopup</c>);</item>
/// <item>a finished league is settled and pays its reward (<c>LeagueFinishedPopup</c>);</item>
/// <item>an experience level's reward is paid (<c>PlayerDataPanel</c>);</item>
/// <item>a tutorial of the menu is completed (<c>MenuTutorial</c>);</item>
/// <item>a setting changes: sound, music, effects, vibration (<c>AudioManager</c>, <c>VibrationsManager</c>).</item>
/// </list>
/// A level's start books some of it at once: the game is counted, the card that the last win unlocked goes into the
/// deck, and the level's coins are handed out. So from <see cref="BeginLevel"/> until <see cref="BookLevel"/>, or until
/// the level's scene ends without a result (<see cref="EndLevel"/>), a loss of focus or a changed setting writes the
/// record as it stood when the level began, with only the settings changed since and the analytics' note that the
/// level's start was reported. A kill in a level leaves the player as before it, with the same card still to come,
/// and the next start reports the level as left.
/// <para>
/// A disk that refuses loses no more than it must. The player hears of it once, in a box, and the next save moment
/// tries again, also when the very first write failed. A save waits for a file that another program holds on later
/// frames until it can write it, and tells the player if that takes long; a close waits a while more
/// (<see cref="SaveWriter"/>). At the start the game waits for the file with the splash up, and ends without writing
/// if it stays held.
/// </para>
/// </summary>
public sealed class SaveSystem : Component
{
    public const string FileName = "savedata.bxq";

    /// <summary>
    /// Windows ends no folder's name in a blank: it would make the folder without it, then find nothing in the one
    /// with.
    /// </summary>
    public static string SaveDataBackupFolderName => OperatingSystem.IsWindows() ? "backup gdata" : "backup gdata ";

    /// <summary>Raised just before each write of the save file.</summary>
    public static readonly RunEvent<SaveData> OnDataSave = new();

    private static readonly RunLocal<SaveSystem?> _instance = new();
    private static readonly ISaveSerializer _saveSerializer = new SaveBinarySerializer();

    [Authored] internal bool _verboseLogging;

    private SaveData? _data;
    private SaveData? _beforeLevel;
    private string _savePath = "";
    private SaveRefusals _refusals = null!;
    private SaveWriter _writer = null!;
    private bool _hadFile;
    private bool _fileIsUnreadable;
    private bool _isCommitted;

    public static SaveSystem Instance => _instance.Value ??= FindOrCreate();
    public static string PathToFiles => Application.DataFolder;

    /// <summary>The same record for the whole run, once <see cref="TryLoad"/> has found the file free.</summary>
    public SaveData Data => _data ?? throw new InvalidOperationException("The save has not been read yet.");

    private bool Inited => _savePath != "";

    /// <summary>The file was there or has been written, and is gone now.</summary>
    private bool IsDeleted => (_hadFile || _writer.HasWritten) && !_writer.IsWaiting && !File.Exists(_savePath);

    /// <summary>Reads any record from a file under the data folder. A missing or unreadable file gives none.</summary>
    public static T? LoadData<T>(string filePath, ISaveSerializer? serializer = null)
    {
        var path = Path.Combine(PathToFiles, filePath);
        T? data = default;
        if (File.Exists(path))
        {
            OnDisk(() =>
            {
                using var file = File.OpenRead(path);
                data = (serializer ?? _saveSerializer).Deserialize<T>(file);
            });
        }

        return data;
    }

    /// <summary>Writes any record to a file under the data folder. A failure leaves the old file as it was.</summary>
    public static void SaveData<T>(T data, string filePath, ISaveSerializer? serializer = null)
    {
        if (Serialize(data, serializer ?? _saveSerializer) is { } bytes)
            OnDisk(() => AtomicFile.Write(Path.Combine(PathToFiles, filePath), bytes));
    }

    public static void DeleteSaveFile(string filePath = FileName)
    {
        var path = Path.Combine(PathToFiles, filePath);
        if (!File.Exists(path))
            Log.Error("There is no save file to delete");
        else if (OnDisk(() => File.Delete(path)))
            Log.Warning("Save file was successfuly deleted");
    }

    public static void ClearFileContent(string pathToFile)
    {
        if (File.Exists(pathToFile))
            File.WriteAllBytes(pathToFile, []);
    }

    public static string[] GetSaveNames() => Directory.Exists(PathToFiles)
        ? [.. Directory.EnumerateFiles(PathToFiles, "*.jvt").Select(path => Path.GetFileName(path)).Reverse()]
        : [];

    public void LoadData()
    {
        _savePath = Path.Combine(PathToFiles, FileName);
        _refusals = new SaveRefusals(_savePath);
        _writer = new SaveWriter(_savePath, _refusals);
        Trace("save path: " + _savePath);
        if (File.Exists(_savePath))
        {
            Trace("Found save file -> read data.");
            _hadFile = true;
            TryRead();
        }
        else
        {
            Trace("New save was created! No save file was found.");
            _data = NewRecord();
            Write(_data);
        }
    }

    /// <summary>
    /// Whether the record has been read. Another program, such as a backup or a virus scanner, may hold the file for a
    /// moment, and a file that it holds is not an unreadable one: the start-up asks again on later frames, with the
    /// splash up, for as long as a save would wait. The player counts that from the launch, and so does the game.
    /// </summary>
    /// <exception cref="SaveHeldException">The file stays held.</exception>
    public bool TryLoad()
    {
        EnsureLoaded();
        if (_data is not null || TryRead())
            return true;
        if (Clock.SinceLaunch >= SaveWriter.Patience)
            throw new SaveHeldException(_savePath);
        return false;
    }

    /// <summary>
    /// Lets <paramref name="repair"/> make the record fit to play. A record that it cannot mend is set aside like an
    /// unreadable file, and a new record, of the same version, takes its place.
    /// </summary>
    public void Repair(Action<SaveData> repair)
    {
        try
        {
            repair(Data);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            _data = new SaveData { GameVersion = Data.GameVersion ?? "" };
            _fileIsUnreadable = File.Exists(_savePath);
        }
    }

    /// <summary>Writes the record, unless its file has been deleted: that is how a save is reset.</summary>
    public void SaveData()
    {
        _isCommitted = false;
        if (_data is null)
            return;
        if (IsDeleted)
        {
            Log.Error("Missing current Save path!", this);
            return;
        }

        OnDataSave.Invoke(_data);
        Write(_beforeLevel is { } before ? InLevel(before) : _data);
    }

    /// <summary>
    /// The player's progress has changed: the record is written at the end of this frame, once for all the commits in
    /// it, when every part of the change has been made.
    /// </summary>
    public void Commit() => _isCommitted = true;

    /// <summary>A level begins, before it books anything: the record as it stands now is what a save writes.</summary>
    public void BeginLevel()
    {
        _beforeLevel = Serialize(Data, _saveSerializer) is { } bytes
            ? _saveSerializer.Deserialize<SaveData>(new MemoryStream(bytes))
            : null;
    }

    /// <summary>The level's result and rewards are all in the record, which is written at the frame's end.</summary>
    public void BookLevel()
    {
        _beforeLevel = null;
        Commit();
    }

    /// <summary>
    /// The level's scene ends, whether or not it booked a result: from now on a save writes the record as it stands.
    /// As the run ends, the save system may have gone before the level.
    /// </summary>
    public static void EndLevel()
    {
        if (_instance.Value is { } system)
            system._beforeLevel = null;
    }

    /// <summary>After every other late update, so that the frame's changes are all in the record.</summary>
    protected override int ExecutionOrder => int.MaxValue;

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        SceneObject.KeepAcrossLoads();
        EnsureLoaded();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            return;

        Trace("data was saved");
        SaveData();
    }

    protected override void LateUpdate()
    {
        _writer.TryAgain();
        if (_isCommitted)
            SaveData();
    }

    /// <summary>The game is closing, and the last save may still wait for the file.</summary>
    protected override void OnDestroy()
    {
        if (Inited)
            _writer.Finish();
    }

    private static SaveSystem FindOrCreate()
    {
        var system = Scenes.FindFirst<SaveSystem>(includeInactive: true)
            ?? Singleton.CreateKept<SaveSystem>("SaveSystem");
        system.EnsureLoaded();
        return system;
    }

    private static SaveData NewRecord() => new() { GameVersion = "" };

    /// <summary>None when the serializer fails, which it logs. Some serializers close the stream.</summary>
    private static byte[]? Serialize<T>(T data, ISaveSerializer serializer)
    {
        using var buffer = new MemoryStream();
        serializer.Serialize(data, buffer);
        return buffer.ToArray() is { Length: > 0 } bytes ? bytes : null;
    }

    /// <summary>A disk that refuses is logged, and the game goes on.</summary>
    private static bool OnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Exception(exception);
            return false;
        }
    }

    /// <summary>
    /// What a level may change for good: the settings, which the player can change in it, and the analytics' note of
    /// the start that they have reported, which the next start closes if the level is never finished.
    /// </summary>
    private SaveData InLevel(SaveData before)
    {
        var now = Data;
        before.HapticEnabled = now.HapticEnabled;
        before.SoundsEnabled = now.SoundsEnabled;
        before.SoundLevelNormalized = now.SoundLevelNormalized;
        before.MusicLevelNormalized = now.MusicLevelNormalized;
        before.JoystickBehaviour = now.JoystickBehaviour;
        before.AnalyticsData.LevelName = now.AnalyticsData.LevelName;
        before.AnalyticsData.StartEventRaised = now.AnalyticsData.StartEventRaised;
        return before;
    }

    private void EnsureLoaded()
    {
        if (!Inited)
            LoadData();
    }

    /// <summary>False while another program holds the file. A file that cannot be read gives a new record.</summary>
    private bool TryRead()
    {
        SaveData? stored = null;
        try
        {
            using var file = File.OpenRead(_savePath);
            stored = _saveSerializer.Deserialize<SaveData>(file);
        }
        catch (Exception refusal) when (AtomicFile.IsHeldByAnother(refusal, _savePath))
        {
            return false;
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Log.Exception(refusal);
        }

        _fileIsUnreadable = stored is null;
        _data = stored ?? NewRecord();
        return true;
    }

    /// <summary>A refusal leaves the file as it was, and is told once, until a save works again.</summary>
    private void Write(SaveData record)
    {
        if (Serialize(record, _saveSerializer) is not { } bytes)
            return;

        try
        {
            if (_fileIsUnreadable)
                KeepUnreadableFile();
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            _refusals.Refused(refusal);
            return;
        }

        _writer.Write(bytes);
    }

    /// <summary>What this version cannot read may still be somebody's progress.</summary>
    private void KeepUnreadableFile()
    {
        var freePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{_savePath}.unreadable{number}").First(path => !Path.Exists(path));
        File.Copy(_savePath, freePath);
        _fileIsUnreadable = false;
    }

    private void Trace(string message)
    {
        if (_verboseLogging)
            Log.Message(message, this);
    }
}
