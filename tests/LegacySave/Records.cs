/*
 * Holds the plain data of a saved game, in public fields without behaviour. SaveData is the root
 * and reaches the other records through its fields and collections. A serializer that works from
 * [Serializable] relies on type, namespace and field names, so renaming one changes the stored
 * shape.
 */
#nullable disable

[Serializable]
public class SaveData
{
    public string GameVersion;
    public Dictionary<Game.Core.Currencies, float> Currencies;
    public bool HapticEnabled, SoundsEnabled;
    public float SoundLevelNormalized, MusicLevelNormalized;
    public Game.JoystickUI.JoystickBehaviours JoystickBehaviour;
    public int LevelIndex, DifficultyIndex;
    public Dictionary<Game.ItemType, CardSaveData> Cards;
    public Game.ItemType LastOpenCardType;
    public UserData PlayerData;
    public int LastRewardedPlayerLevel;
    public List<UserData> UsersData;
    public Game.LeagueSaveData LeagueSaveData;
    public float LastScoreDeltaChange;
    public bool IsLeagueTipPopupShowed;
    public DateTime LastOnlineTime;
    public List<string> TutorialsCompleted;
    public bool GameTutorialComplete, CollectionTutorialComplete, ProfileTutorialComplete;
    public AnalyticsData AnalyticsData;
}

[Serializable]
public class AnalyticsData
{
    public string LevelName;
    public bool StartEventRaised, LastGameWon;
    public int GamesPlayedCount;
}

/// <summary>
/// One shape serves the player, the list of users and the users of a league.
/// </summary>
[Serializable]
public class UserData
{
    public int AvatarIndex;
    public string Nickname;
    public int LeaderboardValue, LeagueValue;
}

[Serializable]
public class CardSaveData
{
    public int Level, PartsAmount;
    public bool IsNewCard;
}

namespace Game
{
    /// <summary>
    /// No member is named, so a value is just its number, reached by a cast; the underlying type is
    /// int.
    /// </summary>
    public enum ItemType;

    [Serializable]
    public class LeagueSaveData
    {
        public int LeagueIndex;
        public DateTime StartTime;
        public List<UserData> Users;
    }
}

namespace Game.Core
{
    /// <summary>
    /// The byte base is part of the stored shape: a value takes one byte, where ItemType takes
    /// four.
    /// </summary>
    public enum Currencies : byte;
}

namespace Game.JoystickUI
{
    public enum JoystickBehaviours : byte;
}
