namespace Game.Core;

/// <summary>
/// Owns the run's <see cref="global::SaveData"/>: reads it on first use, and writes it whenever the game loses focus
/// and at the end of each frame in which the player's progress was committed. Everybody else changes the record's
/// fields directly. A desktop can end the game without a loss of focus, so what the screen shows as done is committed
/// through <see cref="Commit"/>, at these moments and no others:
/// <list type="bullet">
/// <item>a level's result and rewards are booked, won or lost (<c>GameOverState</c>);</item>
/// <item>a card is levelled up (<c>CardItemTooltipPopup</c>);</item>
/// <item>the player accepts the profile (<c>PlayerProfilePopup</c>);</item>
/// <item>a finished league is settled and pays its reward (<c>LeagueFinishedPopup</c>);</item>
/// <item>an experience level's reward is paid (<c>PlayerDataPanel</c>);</item>
/// <item>a tutorial of the menu is completed (<c>MenuTutorial</c>);</item>
/// <item>a setting changes: sound, music, effects, vibration (<c>AudioManager</c>, <c>VibrationsManager</c>).</item>
/// </list>
/// A level in progress commits nothing, so its spends never reach the file.
/// </summary>
public sealed class SaveSystem : Component
{
    public const string FileName = "savedata.bxq";

    /// <summary>
    /// Windows ends no folder's name in a blank: it would make the folder without it, then find nothing in the one with.
    /// </summary>
    public static string SaveDataBackupFolderName => OperatingSystem.IsWindows() ? "backup gdata" : "backup gdata ";

    /// <summary>Raised just before each write of the save file.</summary>
    public static readonly RunEvent<SaveData> OnDataSave = new();

    private static readonly RunLocal<SaveSystem?> _instance = new();
    private static readonly ISaveSerializer _saveSerializer = new SaveBinarySerializer();

    [Authored] internal bool _verboseLogging;

    private SaveData _data = null!;
    private string _savePath = "";
    private bool _fileIsUnreadable;
    private bool _isCommitted;

    public static SaveSystem Instance => _instance.Value ??= FindOrCreate();
    public static string PathToFiles => Application.DataFolder;

    /// <summary>The same record for the whole run.</summary>
    public SaveData Data => _data;

    private bool Inited => _savePath != "";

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
        using var buffer = new MemoryStream();
        (serializer ?? _saveSerializer).Serialize(data, buffer);
        if (buffer.ToArray() is { Length: > 0 } bytes)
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
        Trace("save path: " + _savePath);
        if (File.Exists(_savePath))
        {
            Trace("Found save file -> read data.");
            var stored = LoadData<SaveData>(FileName);
            _fileIsUnreadable = stored is null;
            _data = stored ?? NewRecord();
        }
        else
        {
            Trace("New save was created! No save file was found.");
            _data = NewRecord();
            SaveData(_data, FileName);
        }
    }

    /// <summary>
    /// Lets <paramref name="repair"/> make the record fit to play. A record that it cannot mend is set aside like an
    /// unreadable file, and a new record, of the same version, takes its place.
    /// </summary>
    public void Repair(Action<SaveData> repair)
    {
        try
        {
            repair(_data);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            _data = new SaveData { GameVersion = _data.GameVersion ?? "" };
            _fileIsUnreadable = File.Exists(_savePath);
        }
    }

    /// <summary>Writes the record, unless its file has been deleted: that is how a save is reset.</summary>
    public void SaveData()
    {
        _isCommitted = false;
        if (!File.Exists(_savePath))
        {
            Log.Error("Missing current Save path!", this);
            return;
        }

        OnDataSave.Invoke(_data);
        if (_fileIsUnreadable && !OnDisk(KeepUnreadableFile))
            return;

        SaveData(_data, FileName);
    }

    /// <summary>
    /// The player's progress has changed: the record is written at the end of this frame, once for all the commits in
    /// it, when every part of the change has been made.
    /// </summary>
    public void Commit() => _isCommitted = true;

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
        if (_isCommitted)
            SaveData();
    }

    private static SaveSystem FindOrCreate()
    {
        var system = Scenes.FindFirst<SaveSystem>(includeInactive: true)
            ?? Singleton.CreateKept<SaveSystem>("SaveSystem");
        system.EnsureLoaded();
        return system;
    }

    private static SaveData NewRecord() => new() { GameVersion = "" };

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

    private void EnsureLoaded()
    {
        if (!Inited)
            LoadData();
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
