/*
 * Starts the game on saves that are damaged in a known way, and checks which warnings the repair
 * logs, what the record holds afterwards and whether the game can still be played. Written makes
 * the file from Veteran, a record that needs no repair, with one change applied, so a repair found
 * later comes from that change. PlaysOn launches the game on it, walks through menu and fight, and
 * launches again on what the game wrote, where no repair may be left to do. IsRepair tells repairs
 * from other log entries by the wording in Repair.
 */
using Content;
using Game;
using Game.Core;
using Game.JoystickUI;
using Playtesting;
using static Tests.SampleSaves;

namespace Tests;

/// <summary>
/// Whatever a save that reads holds, the game goes from the splash to the lobby, round the menu's tabs and through a
/// wave, and starts again from what it wrote then.
/// </summary>
public class SaveRepairTests
{
    /// <summary>Enough to meet most kinds of damage, few enough to keep the suite quick.</summary>
    private const int Mutants = 40;

    /// <summary>
    /// Must match the opening words of the repair's warnings. If the two drift apart, IsRepair
    /// finds nothing, and the tests that demand no repair pass without testing anything.
    /// </summary>
    private const string Repair = "The save's ";
    private const int Most = Counts.Most;

    /// <summary>
    /// SpecifyKind relabels the fake calendar's time as UTC without shifting it. The case of a
    /// league begun an hour from now counts from here.
    /// </summary>
    private static readonly DateTime PlaytestBegins = DateTime.SpecifyKind(new FakeCalendar().Now, DateTimeKind.Utc);

    /// <summary>
    /// An unusable value in each member of the record and of the records below it, and how its warning begins after
    /// "The save's ". The bools have no unusable value. A member that is absent is what a new record has: the start-up
    /// fills it in.
    /// </summary>
    private static readonly Dictionary<string, (Action<SaveData> Damage, string? Warned)> Damages = new()
    {
        ["no version"] = (save => save.GameVersion = null!, null),
        ["no currencies"] = (save => save.Currencies = null!, null),
        ["cash not a number"] = (save => save.Currencies[Currencies.Cash] = float.NaN, "Currencies[Cash]"),
        ["endless gems"] = (save => save.Currencies[Currencies.Hard] = float.PositiveInfinity, "Currencies[Hard]"),
        ["experience below zero"] = (save => save.Currencies[Currencies.Exp] = -50, "Currencies[Exp]"),
        ["a currency of the future"] = (save => save.Currencies[(Currencies)77] = 5, "Currencies[77]"),
        ["sound not a number"] = (save => save.SoundLevelNormalized = float.NaN, "SoundLevelNormalized"),
        ["music past full"] = (save => save.MusicLevelNormalized = 7, "MusicLevelNormalized"),
        ["an unknown joystick"] = (save => save.JoystickBehaviour = (JoystickBehaviours)42, "JoystickBehaviour"),
        ["level below the first"] = (save => save.LevelIndex = -1, "LevelIndex"),
        ["level at the last number"] = (save => save.LevelIndex = int.MaxValue, "LevelIndex"),
        ["difficulty below zero"] = (save => save.DifficultyIndex = -5, "DifficultyIndex"),
        ["difficulty beyond any wins"] = (save => save.DifficultyIndex = 1 << 30, "DifficultyIndex"),
        ["no cards"] = (save => save.Cards = null!, null),
        ["no cards left"] = (save => save.Cards.Clear(), "Cards[Barracks]"),
        ["a card that is null"] = (save => save.Cards[ItemType.Cannon] = null!, "Cards[Cannon]"),
        ["a card below level 1"] = (save => save.Cards[ItemType.Cannon].Level = 0, "Cards[Cannon].Level"),
        ["a card past its last level"] = (save => save.Cards[ItemType.Cannon].Level = 99, "Cards[Cannon].Level"),
        ["card parts below zero"] = (save => save.Cards[ItemType.Well].PartsAmount = -3, "Cards[Well].PartsAmount"),
        ["a card of an unknown kind"] = (save => save.Cards[(ItemType)99] = new(), "Cards[99]"),
        ["a card of no kind"] = (save => save.Cards[ItemType.None] = new(), "Cards[None]"),
        ["one card for two kinds"] =
            (save => save.Cards[ItemType.Well] = save.Cards[ItemType.Cannon], "Cards[Well] was shared"),
        ["an unlock of an unknown kind"] = (save => save.LastOpenCardType = (ItemType)99, "LastOpenCardType"),
        ["no player"] = (save => save.PlayerData = null!, null),
        ["a player without a name"] = (save => save.PlayerData.Nickname = null!, "PlayerData.Nickname"),
        ["an avatar below the first"] = (save => save.PlayerData.AvatarIndex = -1, "PlayerData.AvatarIndex"),
        ["an avatar past the last"] = (save => save.PlayerData.AvatarIndex = 99, "PlayerData.AvatarIndex"),
        ["a score below zero"] = (save => save.PlayerData.LeaderboardValue = -1, "PlayerData.LeaderboardValue"),
        ["trophies below zero"] = (save => save.PlayerData.LeagueValue = -10, "PlayerData.LeagueValue"),
        ["a reward below level 1"] = (save => save.LastRewardedPlayerLevel = 0, "LastRewardedPlayerLevel"),
        ["no global board"] = (save => save.UsersData = null!, null),
        ["a rival who is null"] = (save => save.UsersData[5] = null!, "UsersData[5]"),
        ["a short global board"] = (save => save.UsersData.RemoveRange(10, 120), "UsersData was 10 users"),
        ["a rival without a name"] = (save => save.UsersData[0].Nickname = null!, "UsersData[0].Nickname"),
        ["a rival's avatar past the last"] = (save => save.UsersData[1].AvatarIndex = 99, "UsersData[1].AvatarIndex"),
        ["a rival's score below zero"] =
            (save => save.UsersData[2].LeaderboardValue = -1, "UsersData[2].LeaderboardValue"),
        ["global rivals out of order"] = (save => save.UsersData.Reverse(), "UsersData was out of order"),
        ["no league"] = (save => save.LeagueSaveData = null!, null),
        ["a league below the first"] = (save => save.LeagueSaveData.LeagueIndex = -1, "LeagueSaveData.LeagueIndex"),
        ["a league past the last"] = (save => save.LeagueSaveData.LeagueIndex = 99, "LeagueSaveData.LeagueIndex"),
        ["a league begun later"] =
            (save => save.LeagueSaveData.StartTime = DateTime.MaxValue, "LeagueSaveData.StartTime"),
        ["a league begun an hour from now"] =
            (save => save.LeagueSaveData.StartTime = PlaytestBegins.AddHours(1), "LeagueSaveData.StartTime"),
        ["no league rivals"] = (save => save.LeagueSaveData.Users = null!, "LeagueSaveData.Users was null"),
        ["a league rival who is null"] = (save => save.LeagueSaveData.Users[3] = null!, "LeagueSaveData.Users[3]"),
        ["too few league rivals"] =
            (save => save.LeagueSaveData.Users.RemoveRange(5, 24), "LeagueSaveData.Users was 5 users"),
        ["too many league rivals"] = (
            save => save.LeagueSaveData.Users.AddRange(Settings.Users.FakeUsers[40..49]),
            "LeagueSaveData.Users was 38 users"),
        ["the player among the rivals"] =
            (save => save.LeagueSaveData.Users[0] = save.PlayerData, "LeagueSaveData.Users[0] was shared"),
        ["one list for both boards"] =
            (save => save.LeagueSaveData.Users = save.UsersData, "LeagueSaveData.Users was shared"),
        ["league rivals out of order"] = (save => save.LeagueSaveData.Users.Reverse(), "LeagueSaveData.Users was out"),
        ["league trophies below zero"] =
            (save => save.LeagueSaveData.Users[28].LeagueValue = -7, "LeagueSaveData.Users[28].LeagueValue"),
        ["a trophy change not a number"] = (save => save.LastScoreDeltaChange = float.NaN, "LastScoreDeltaChange"),
        ["a trophy change that no battle gives"] =
            (save => save.LastScoreDeltaChange = -500, "LastScoreDeltaChange was -500"),
        ["online at the dawn of time"] = (save => save.LastOnlineTime = DateTime.MinValue, null),
        ["online later than now"] = (save => save.LastOnlineTime = DateTime.MaxValue, null),
        ["no tutorials list"] = (save => save.TutorialsCompleted = null!, "TutorialsCompleted"),
        ["a tutorial that is null"] = (save => save.TutorialsCompleted.Add(null!), "TutorialsCompleted[2]"),
        ["no analytics"] = (save => save.AnalyticsData = null!, "AnalyticsData"),
        ["games played below zero"] =
            (save => save.AnalyticsData.GamesPlayedCount = -1, "AnalyticsData.GamesPlayedCount"),
    };

    /// <summary>
    /// Only the names go to the test runner; the test looks the change up by name. Names must
    /// differ, for in this form of initializer a second entry under the same name replaces the
    /// first without an error.
    /// </summary>
    public static TheoryData<string> Cases => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_that_the_game_cannot_use_is_repaired_with_a_warning_and_the_game_plays_on(string damage)
    {
        var (change, warned) = Damages[damage];

        var entries = PlaysOn(Written(change));

        var repairs = entries.Where(IsRepair).Select(entry => entry.Text).ToList();
        // Without an expected warning, no repair at all may be logged. With one, a single match
        // will do, and other repairs may stand beside it: clearing the cards, say, is only checked
        // for Cards[Barracks].
        if (warned is null)
            Assert.Empty(repairs);
        else
            Assert.Contains(repairs, text => text.StartsWith(Repair + warned));
    }

    [Fact]
    public void A_repair_replaces_only_the_damaged_entries_and_keeps_everything_else()
    {
        using var run = new TestRun();
        var save = Veteran();
        (save.Cards[ItemType.Cannon], save.UsersData[5], save.LevelIndex) = (null!, null!, -1);
        // The values that the repair should put in: a new card, the content's fake user of the
        // same place, and the first level.
        var expected = Veteran();
        (expected.Cards[ItemType.Cannon], expected.UsersData[5], expected.LevelIndex) = (new(), Fake(5), 0);

        Repairs().MakeWhole(save);

        Assert.Equal(Describe(expected), Describe(save));
        // One warning for each damaged value: a repair reported for anything else would raise the
        // count.
        Assert.Equal(3, run.Entries.Count(IsRepair));

        static UserData Fake(int place) => Settings.Users.FakeUsers[place].Clone();
    }

    [Fact]
    public void A_veteran_at_every_bound_plays_a_won_level_and_the_save_that_the_game_wrote_needs_no_repair()
    {
        var file = Written(save =>
        {
            (save.LevelIndex, save.DifficultyIndex, save.AnalyticsData.GamesPlayedCount) = (Most, Most, Most);
            // This sets values under keys that exist; adding a key here would break the
            // enumeration.
            foreach (var currency in save.Currencies.Keys)
                save.Currencies[currency] = Most;
            foreach (var card in save.Cards.Values)
                card.PartsAmount = Most;
            // The same value for everyone leaves ties but no rival out of order, so neither board
            // gives cause for a repair.
            foreach (var user in save.UsersData.Append(save.PlayerData).Concat(save.LeagueSaveData.Users))
                (user.LeaderboardValue, user.LeagueValue) = (Most, Most);
        });
        using var game = Playtest.LaunchOnFile(file);

        // Winning at the last level number is the point where a count could step past its bound;
        // the check below wants LevelIndex still at Most.
        game.PastTheNews().EnterLevel().WinLevel().ReturnToMenu().Tap("League tab").Tap("Global");
        // The relaunch reads the file that the game wrote after the win, and the log checked below
        // covers both launches.
        game.CloseAndRelaunch().PastTheNews();

        Assert.DoesNotContain(game.Entries, IsRepair);
        Assert.Equal((Most, Most), (game.Save.LevelIndex, game.Save.PlayerData.LeaderboardValue));
    }

    [Fact]
    public void A_reward_owed_below_level_1_brings_no_level_up_at_level_1()
    {
        var file = Written(save => (save.Currencies[Currencies.Exp], save.LastRewardedPlayerLevel) = (0, 0));
        using var game = Playtest.LaunchOnFile(file);
        var levelUps = 0;
        // Counts in each frame, so a popup that closes again before the end is caught too. One
        // popup adds up over its frames, which is why only zero says anything.
        game.AfterFrame = () => levelUps += game.Texts.Count(text => text == "Level up!");

        game.PastTheNews();

        Assert.Equal((0, 1), (levelUps, game.Save.LastRewardedPlayerLevel));
    }

    [Fact]
    public void The_backup_of_another_version_keeps_the_record_as_it_was_read()
    {
        // The version 1.0 differs from Application.Version, which brings about the backup; the
        // level of -1 tells a record as read from a repaired one.
        using var game = Playtest.LaunchOnFile(Written(save => (save.GameVersion, save.LevelIndex) = ("1.0", -1)));

        var backup = Path.Combine(game.DataFolder, SaveSystem.SaveDataBackupFolderName, "1.0 " + SaveSystem.FileName);
        Assert.Equal(-1, SaveSystem.LoadData<SaveData>(backup, new SaveJSONSerializer())!.LevelIndex);
        Assert.Equal((Application.Version, 0), (game.Save.GameVersion, game.Save.LevelIndex));
    }

    /// <summary>
    /// Older versions kept the league's start in local wall time. Moved from the far east to the far west of the world,
    /// a league that they began a moment ago lies more than a day ahead on the clock. One begun in UTC lies nowhere
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(3, 0, DateTimeKind.Local)]
    [InlineData(14, -12, DateTimeKind.Utc)]
    [InlineData(14, -12, DateTimeKind.Local)]
    public void A_save_written_in_one_time_zone_reads_back_without_repair_in_another(
        int hoursFrom, int hoursTo, DateTimeKind kind)
    {
        using var game = MenuBench.Launch(
            save => save.LeagueSaveData.StartTime = kind == DateTimeKind.Utc ? Clock.UtcNow : Clock.LocalNow,
            new LaunchOptions { TimeZone = Zone(hoursFrom) });
        var begun = game.Save.LeagueSaveData.StartTime;

        // From +14 to -12 the wall clock falls back 26 hours. With the hour that passes below, a
        // local start lies 25 hours ahead; from +3 to 0 it lies 2 hours ahead. A UTC start lies
        // one hour back.
        game.Calendar.TimeZone = Zone(hoursTo);
        game.MoveCalendar(TimeSpan.FromHours(1)).CloseAndRelaunch();

        Assert.DoesNotContain(game.Entries, IsRepair);
        // Kind is compared by itself, as DateTime equality ignores it and a local start must not
        // come back relabelled as UTC.
        Assert.Equal((begun, kind), (game.Save.LeagueSaveData.StartTime, game.Save.LeagueSaveData.StartTime.Kind));

        static TimeZoneInfo Zone(int hours) =>
            TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0;-0}", TimeSpan.FromHours(hours), null, null);
    }

    /// <summary>
    /// A hand that edits a nickname in the file may leave bytes that are no text. The rest of the save is good, and
    /// stays.
    /// </summary>
    [Fact]
    public void A_nickname_that_is_no_text_is_repaired_like_any_other_bad_value()
    {
        var file = Written(save => save.PlayerData.Nickname = "Zoë the Bold");
        // Spoil works on the first Zoë in the file, so this test needs the player's nickname to be
        // the first text with it.
        Spoil(file, "Zoë");

        using var game = Playtest.LaunchOnFile(file);
        game.CloseAndRelaunch();

        // Single spans both launches: the first must repair the name and the second must find
        // nothing to do.
        var repair = Assert.Single(game.Entries, IsRepair).Text;
        Assert.StartsWith(Repair + "PlayerData.Nickname was \"Zo\uFFFD\uFFFD the Bold\", and is now \"Player ", repair);
        // The file that the second launch started from already holds the new name, so the repair
        // was saved and not just made in memory.
        Assert.Equal(game.Save.PlayerData.Nickname, FromBytes<SaveData>(game.SaveFileAtLaunch!)!.PlayerData.Nickname);
        Assert.Equal(Veteran().LevelIndex, game.Save.LevelIndex);
        // The save is the only file whose name begins like this, so the game put no damaged copy
        // beside it.
        Assert.Equal([game.SavePath], Directory.GetFiles(game.DataFolder, SaveSystem.FileName + "*"));
    }

    /// <summary>A class of its own, which runs beside the table.</summary>
    public class Mutated
    {
        [Fact]
        public void Damaged_files_that_still_read_play_on()
        {
            var whole = Written(_ => { });
            var random = new Random(2);
            // Only files that are played count, so the loop goes on past the unreadable ones until
            // 40 have been played. The fixed seed gives the same files on each run.
            for (var played = 0; played < Mutants;)
            {
                var file = SaveFormatTests.Damage(whole, random);
                // Damage can turn a tutorial flag off. Such files are passed over, as are those
                // that read as null, which match no pattern here.
                if (Read(file) is { GameTutorialComplete: true, CollectionTutorialComplete: true } and
                    { ProfileTutorialComplete: true })
                {
                    PlaysOn(file);
                    played++;
                }
            }
        }
    }

    /// <summary>What the game logged up to the end of the first wave. The second launch needs no repair.</summary>
    private static List<LogEntry> PlaysOn(byte[] file)
    {
        using var game = Playtest.LaunchOnFile(file);
        game.PastTheNews().Tap("Cards tab").Tap("First card").Seconds(0.5f).Tap("Close");
        game.Tap("League tab").Tap("Global").Tap("Battle tab").EnterLevel().Fight();
        // A copy, because game.Entries goes on growing after the relaunch; its length also marks
        // where the second launch's entries begin.
        var firstLaunch = game.Entries.ToList();

        game.CloseAndRelaunch().PastTheNews();

        Assert.DoesNotContain(game.Entries.Skip(firstLaunch.Count), IsRepair);
        return firstLaunch;
    }

    private static bool IsRepair(LogEntry entry) => entry.Level == LogLevel.Warning && entry.Text.StartsWith(Repair);

    private static string Describe(SaveData save) => Newtonsoft.Json.JsonConvert.SerializeObject(save);

    /// <summary>
    /// Some changes in the table count on Veteran's sizes: RemoveRange(5, 24) needs 29 league
    /// rivals to leave 5, and RemoveRange(10, 120) needs 130 users on the global board to leave 10.
    /// Others put one object in two places, which works because the format keeps shared objects.
    /// </summary>
    private static byte[] Written(Action<SaveData> change)
    {
        using var run = new TestRun();
        var save = Veteran();
        change(save);
        return ToBytes(save);
    }

    private static SaveData? Read(byte[] file)
    {
        using var run = new TestRun();
        var save = FromBytes<SaveData>(file);
        // A file that does not read logs an error. That is an expected outcome here, so the log is
        // emptied before the run is disposed.
        run.Entries.Clear();
        return save;
    }
}
