using Game.Core;

namespace Game.Tutorials.Examples;

/// <summary>Gives the tutorial manager a record of its own, and writes that as JSON. It never reads it back.</summary>
public sealed class SaveManager : Component
{
    public const string Path = "TutorialExampleSave";

    private static readonly RunLocal<SaveDataExample?> _data = new();

    private SaveDataExample? _localData;

    public static SaveDataExample Data => _data.Value ??= new SaveDataExample();

    /// <summary>An authoring aid.</summary>
    public static void DeleteSave() => SaveSystem.DeleteSaveFile(Path);

    protected override void Start()
    {
        _localData = Data;
        TutorialManager.instance?.Init(_localData.TutorialsCompleted);
    }

    protected override void OnDestroy()
    {
        SaveSystem.SaveData(Data, Path, new SaveJSONSerializer());
        _data.Value = _localData = null;
    }
}
