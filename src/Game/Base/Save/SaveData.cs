using Game;
using Game.Core;
using Game.JoystickUI;
using Newtonsoft.Json;

/// <summary>
/// Everything that outlives a run. The names, types and order of the fields, here and in the records below it, are the
/// file format. What a new record lacks is filled in during the start-up.
/// </summary>
[Serializable]
public class SaveData
{
    /// <summary>The version of the game that last ran on this save.</summary>
    public string GameVersion = null!;

    /// <summary>Belongs to the cash manager; everybody else asks there.</summary>
    public Dictionary<Currencies, float> Currencies = null!;

    public bool HapticEnabled;
    public bool SoundsEnabled = true;
    public float SoundLevelNormalized = 1;
    public float MusicLevelNormalized = 1;
    public JoystickBehaviours JoystickBehaviour = JoystickBehaviours.None;

    /// <summary>The level to play next.</summary>
    public int LevelIndex;

    public int DifficultyIndex;
    public Dictionary<ItemType, CardSaveData> Cards = null!;

    /// <summary>The card that the last win unlocked, until a deck has used it.</summary>
    public ItemType LastOpenCardType;

    public UserData PlayerData = null!;
    public int LastRewardedPlayerLevel = 1;

    /// <summary>The competitors on the global leaderboard.</summary>
    public List<UserData> UsersData = null!;

    public LeagueSaveData LeagueSaveData = null!;

    /// <summary>The trophies that the last game won or lost, until the menu has shown them.</summary>
    public float LastScoreDeltaChange;

    public bool IsLeagueTipPopupShowed;

    /// <summary>
    /// The last menu start or game over, in UTC like every time of the save. The competitors' offline gains count from
    /// here.
    /// </summary>
    public DateTime LastOnlineTime = Clock.UtcNow;

    public List<string> TutorialsCompleted = [];

    /// <summary>The first battle is over, won or lost.</summary>
    public bool GameTutorialComplete;

    public bool CollectionTutorialComplete;
    public bool ProfileTutorialComplete;
    public AnalyticsData AnalyticsData = new();

    /// <summary>The player has been asked for a rating in this run.</summary>
    [NonSerialized, JsonIgnore]
    public bool SessionRateUsWas;
}
