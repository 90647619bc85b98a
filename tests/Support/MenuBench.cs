using Content;
using Game;
using Game.Core;
using Game.UI;
using Playtesting;

namespace Tests;

/// <summary>Brings a player who is past the tutorials to the menu, and reads what its boards show.</summary>
internal static class MenuBench
{
    /// <summary>A league that promotes its best 8 and relegates its worst 4.</summary>
    public const int MiddleLeague = 1;

    /// <summary>The player is in 15th place, and the rivals have 290, 280 and so on down to 10 trophies.</summary>
    public static Playtest Launch(Action<SaveData>? change = null, LaunchOptions? options = null)
    {
        options ??= new LaunchOptions();
        return Playtest.Launch(JoinLeague + change, options with { Install = options.Install + AuthorZones });
    }

    public static int TrophiesFor(int place) => 305 - 10 * place;

    public static LeagueData LeagueOf(SaveData save) =>
        Settings.Leagues.LeaguesData[save.LeagueSaveData.LeagueIndex];

    public static float Amount(Currencies currency) => CashManager.Instance.GetAmount(currency);

    public static List<Type> OpenPopups() =>
        [.. Scenes.FindAll<UIPopup>().Where(popup => popup.IsActive).Select(popup => popup.GetType())];

    /// <summary>The rows among a list's children, from the top of the screen down.</summary>
    public static List<LeaderboardUserInfo> Rows(Transform list) =>
        [.. list.SceneObject.GetAllInChildren<LeaderboardUserInfo>().OrderBy(row => -row.Transform.Position.Y)];

    public static List<LeaderboardUserInfo> Rows(BoardCanvas board) => Rows(board._playerInfo.Transform.Parent!);

    public static IEnumerable<string> Names(List<LeaderboardUserInfo> rows) => rows.Select(row => row._nickname.Text);

    /// <summary>The rivals' nicknames with the player's at its place.</summary>
    public static List<string> Ranking(IEnumerable<UserData> rivals, int playerPlace)
    {
        var names = rivals.Select(rival => rival.Nickname).ToList();
        names.Insert(playerPlace - 1, "Me");
        return names;
    }

    private static void JoinLeague(SaveData save)
    {
        Settings.Users.InitializeData(save);
        Saves.PastTheTutorials(save);
        save.IsLeagueTipPopupShowed = true;
        save.Currencies = new() { [Currencies.Cash] = 0, [Currencies.Hard] = 0 };
        save.PlayerData.Nickname = "Me";
        save.PlayerData.LeagueValue = TrophiesFor(15);
        save.LeagueSaveData.LeagueIndex = MiddleLeague;
        foreach (var (index, rival) in save.LeagueSaveData.Users.Index())
            rival.LeagueValue = 290 - 10 * index;
    }

    private static void AuthorZones()
    {
        var league = Settings.Leagues.LeaguesData[MiddleLeague];
        (league.PromotionZoneUsersNumber, league.DowngradeZoneUsersNumber) = (8, 4);
    }
}
