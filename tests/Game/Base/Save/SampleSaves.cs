using Content;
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
        LeagueSaveData = new() { LeagueIndex = 2, StartTime = UtcTime(3), Users = [User(5)] },
        LastScoreDeltaChange = -6,
        IsLeagueTipPopupShowed = true,
        LastOnlineTime = LocalTime(9),
        TutorialsCompleted = ["summon", "merge"],
        GameTutorialComplete = true,
        CollectionTutorialComplete = true,
        ProfileTutorialComplete = true,
        AnalyticsData = new() { LevelName = "Ice", StartEventRaised = true, LastGameWon = true, GamesPlayedCount = 9 },
    };

    /// <summary>A player well into the game, whose record fits the content: nothing in it needs repair.</summary>
    public static SaveData Veteran()
    {
        var save = Full();
        save.Cards = Settings.Items.StartItems.Append(ItemType.Well).ToDictionary(
            kind => kind, kind => new CardSaveData { Level = 2, PartsAmount = 3, IsNewCard = kind == ItemType.Well });
        save.LastOpenCardType = ItemType.Well;
        save.UsersData = Settings.Users.FakeUsers.ConvertAll(user => user.Clone());
        save.LeagueSaveData.Users = [.. Settings.Users.FakeUsers.Take(LeagueData.Places - 1).Select((user, place) =>
            new UserData { AvatarIndex = user.AvatarIndex, Nickname = user.Nickname, LeagueValue = 290 - 10 * place })];
        return save;
    }

    /// <summary>The repair that the game makes at start-up.</summary>
    public static SaveRepair Repairs() =>
        new(Settings.Rules, Settings.Campaign, Settings.Items, Settings.Leagues, Settings.Users, Settings.Currencies);

    public static byte[] ToBytes<T>(T record)
    {
        using var stream = new MemoryStream();
        new SaveBinarySerializer().Serialize(record, stream);
        return stream.ToArray();
    }

    /// <summary>Puts a byte that begins no UTF-8 character where the text's first letter beyond ASCII begins.</summary>
    public static void Spoil(byte[] file, string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var at = file.AsSpan().IndexOf(bytes);
        Assert.True(at >= 0, $"The file holds no \"{text}\".");
        file[at + bytes.AsSpan().IndexOfAnyInRange((byte)0x80, (byte)0xFF)] = 0xFF;
    }

    public static T? FromBytes<T>(byte[] bytes) => new SaveBinarySerializer().Deserialize<T>(new MemoryStream(bytes));

    private static UserData User(int number) =>
        new() { AvatarIndex = number, Nickname = $"Zoë {number}", LeaderboardValue = 70 * number, LeagueValue = 9 };

    /// <summary>The game keeps its times in UTC; older versions kept local time, which a save may still hold.</summary>
    private static DateTime UtcTime(int day) => new(2025, 6, day, 12, 30, 0, DateTimeKind.Utc);

    private static DateTime LocalTime(int day) => new(2025, 6, day, 12, 30, 0, DateTimeKind.Local);
}
