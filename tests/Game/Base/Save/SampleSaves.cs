using Game;
using Game.Core;
using Game.JoystickUI;

namespace Tests;

internal static class SampleSaves
{
    /// <summary>No stored field has the value of a new record.</summary>
    public static SaveData Full() => new()
    {
        GameVersion = "1.4",
        Currencies = new() { [Currencies.Cash] = 120.5f, [Currencies.Hard] = 3, [Currencies.Exp] = 999 },
        HapticEnabled = true,
        SoundsEnabled = false,
        SoundLevelNormalized = 0.25f,
        MusicLevelNormalized = 0.75f,
        JoystickBehaviour = JoystickBehaviours.Dynamic,
        LevelIndex = 7,
        DifficultyIndex = 4,
        Cards = Enum.GetValues<ItemType>()[1..6].ToDictionary(
            type => type, type => new CardSaveData { Level = 3, PartsAmount = (int)type, IsNewCard = true }),
        LastOpenCardType = ItemType.Shotgun,
        PlayerData = User(1),
        LastRewardedPlayerLevel = 5,
        UsersData = [User(2), User(3), User(4)],
        LeagueSaveData = new() { LeagueIndex = 2, StartTime = LocalTime(3), Users = [User(5)] },
        LastScoreDeltaChange = -12,
        IsLeagueTipPopupShowed = true,
        LastOnlineTime = LocalTime(9),
        TutorialsCompleted = ["summon", "merge"],
        GameTutorialComplete = true,
        CollectionTutorialComplete = true,
        ProfileTutorialComplete = true,
        AnalyticsData = new() { LevelName = "Ice", StartEventRaised = true, LastGameWon = true, GamesPlayedCount = 9 },
    };

    public static byte[] ToBytes<T>(T record)
    {
        using var stream = new MemoryStream();
        new SaveBinarySerializer().Serialize(record, stream);
        return stream.ToArray();
    }

    public static T? FromBytes<T>(byte[] bytes) => new SaveBinarySerializer().Deserialize<T>(new MemoryStream(bytes));

    private static UserData User(int number) =>
        new() { AvatarIndex = number, Nickname = $"Zoë {number}", LeaderboardValue = 70 * number, LeagueValue = 9 };

    private static DateTime LocalTime(int day) => new(2025, 6, day, 12, 30, 0, DateTimeKind.Local);
}
