namespace Playtesting;

internal static class MenuShots
{
    /// <summary>What the player can open.</summary>
    public static void TakeScreens(Album album)
    {
        using var game = Launch(album, save => Saves.LeaveLeagueSeconds(save, 1800));
        Show("lobby");
        Open("Player panel", "profile").Tap("Close");

        Open("Cards tab", "collection");
        Open("Barracks", "building_card");
        album.Add(game.Tap("Level up").Seconds(0.4f), "card_level_up").Tap("Close").Seconds(0.5f);
        ScrollDown("collection_end");
        Open("Cannon", "gun_card").Tap("Close");

        Open("League tab", "league");
        ScrollDown("league_end");
        Open("League tip", "league_tip").Tap("Got it");
        Open("Global", "global_board");

        Playtest Show(string title) => album.Add(game.Seconds(0.8f), title);

        Playtest Open(string target, string title)
        {
            game.Tap(target);
            return Show(title);
        }

        void ScrollDown(string title)
        {
            game.TurnWheel(Display.Size * new Vector2(0.5f, 0.25f), -60);
            Show(title);
        }
    }

    /// <summary>The popups that open by themselves.</summary>
    public static void TakeNews(Album album)
    {
        using (var game = Launch(album, save => (save.LastScoreDeltaChange, save.LastRewardedPlayerLevel) = (90, 3)))
        {
            album.Add(game.Seconds(1.2f), "climb").Seconds(2).Tap("Continue");
            album.Add(game.Seconds(2), "player_level_up");
        }

        foreach (var (title, place) in new[] { ("promoted", 2), ("holding", 15), ("relegated", 29) })
        {
            using var game = Launch(album, save =>
            {
                Veteran.TakePlace(save, place);
                Saves.LeaveLeagueSeconds(save, -1);
            });
            album.Add(game.WaitFor("Continue").Seconds(0.5f), title);
        }
    }

    /// <summary>
    /// A nickname in each of the scripts that the game's typeface lacks, and with combining marks, wherever a name is
    /// shown.
    /// </summary>
    public static void TakeNames(Album album)
    {
        foreach (var (script, nickname) in Nicknames)
        {
            using var game = Launch(album, save =>
            {
                Saves.LeaveLeagueSeconds(save, 1800);
                save.PlayerData.Nickname = nickname;
            });
            album.Add(game.Seconds(0.8f), $"{script}_lobby");
            album.Add(game.Tap("Player panel").Seconds(0.8f), $"{script}_profile").Tap("Close");
            album.Add(game.Tap("League tab").Seconds(0.8f), $"{script}_league");
            album.Add(game.Tap("Global").Seconds(0.8f), $"{script}_global_board");
        }
    }

    /// <summary>Names as players write them, some mixed with Latin letters and digits.</summary>
    private static readonly (string Script, string Nickname)[] Nicknames =
    [
        ("chinese", "王小明"),
        ("emoji", "🐉🔥😀👍🏽"),
        ("arabic", "محمد 2024"),
        ("hebrew", "דוד Cohen"),
        ("armenian", "Արամ"),
        ("bracketed_arabic", "(علي) [سارا]"),
        ("bracketed_hebrew", "אבי (Sam)!"),
        ("hebrew_points", "שָׁלוֹם"),

        // Typed with combining accents, as some keyboards write them.
        ("vietnamese", "Nguye\u0302\u0303n A\u0301nh"),
        ("yoruba", "Ọ̀la Adéwálé ẹ́"),

        // Urdu letters that some fonts lack, dozens of marks on a letter, and a name too long to show whole.
        ("urdu", "شہزاد کے"),
        ("stacked_marks", "Z\u0300\u0301\u0302\u0303\u0304\u0305\u0306\u0307\u0308\u0309\u030A\u030B\u030C"
            + "\u030D\u030E\u030F\u0310\u0311\u0312\u0313\u0314\u0315\u0316\u0317\u0318\u0319\u031A\u031B"
            + "\u031C\u031D\u031E\u0321\u0322\u0323\u0324\u0325\u0326\u0327\u0328\u0329oe"),
        ("devanagari", "कृष्णकुमार रामचन्द्र शर्मा श्रीवास्तव"),
    ];

    private static Playtest Launch(Album album, Action<SaveData> change) =>
        Playtest.Launch(Veteran.Save + change, album.Options);
}
