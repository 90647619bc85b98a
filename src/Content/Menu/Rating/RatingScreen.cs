/*
 * Builds the rating tab's two boards and the pair of buttons that switch between them. Build makes
 * each board in a child state, then maps each button to its board, with the league board as the
 * initial one. Both boards take their header and list from AddFrame and their rows from AddRows,
 * differing in header art, number of places and row factory. The league board also gets a ladder
 * of badges and two zone separators. Rows are created once, up front, and their contents are left
 * to the board components.
 */
using Game;

namespace Content;

/// <summary>The league and the global board: each a painted header over a scrolling list.</summary>
internal sealed record RatingScreen(RatingState State, LeagueState League)
{
    /// <summary>
    /// The number of rows BuildGlobal creates up front, so raising it adds scene objects whether or
    /// not they are scrolled into view.
    /// </summary>
    public const int GlobalPlaces = 100;

    private const float RowWidth = 1020;
    private const float ListMargin = 10;

    public static RatingScreen Build(UIRect menu)
    {
        var state = menu.AddState("Rating");
        state.AddPanel("Backdrop", null, Palette.Well).Stretched();
        // The boards are created before the page that holds the tabs, so the tabs come later among
        // the siblings and are drawn over the boards' headers.
        var league = BuildLeague(state.AddState("League board"));
        var global = BuildGlobal(state.AddState("Global board"));
        var page = state.AddPage();
        var rating = state.Add(new RatingState
        {
            _activeState = league,
            _buttonStates =
            {
                [AddTab(page, "My league", "icons/trophy", -250)] = league,
                [AddTab(page, "Global", "icons/skull", 250)] = global,
            },
            _selectedSprite = Skins.Button(Tone.Gold),
            _unselectedSprite = Skins.Button(Tone.Purple),
        });
        return new RatingScreen(rating, league);
    }

    private static Button AddTab(UIRect page, string title, string icon, float x)
    {
        // At 484 wide and centred on -250 and 250, the two tabs leave a gap of 16 between them.
        var tab = page.AddButton(title, Tone.Purple, 484, 108).At(Anchor.Top, x, -76);
        tab.AddPicture(icon, 66).At(Anchor.Left, 66, Buttons.FaceLift);
        tab.AddLabel(title, 48).At(24, Buttons.FaceLift);
        return tab;
    }

    private static LeagueState BuildLeague(UIRect state)
    {
        var (backdrop, header, list) = AddFrame(state, "menu/arena_bronze", headerHeight: 806);
        var ladder = header.AddPanel("Ladder", Skins.Round, Palette.Ink.WithAlpha(0.45f)).Sized(RowWidth, 190)
            .At(Anchor.Top, 0, -240);
        ladder.UIRect.Add(new HorizontalLayout { ShareLength = true, StretchChildren = true, Padding = Insets.All(6) });
        // The badges keep the order of LeaguesData, so an index into _leagues is also an index
        // into the settings. At least one league is needed, because the mark is first attached to
        // badge 0.
        var badges = Settings.Leagues.LeaguesData.ConvertAll(league => AddRung(ladder, league));
        var mark = badges[0].AddGroup("Current league");
        mark.AddPanel("Frame", Art.Get("menu/pick")).Sized(176, 204).At(0, -16);

        var board = state.Add(new LeagueState
        {
            _leaguesSettings = Settings.Leagues,
            _leagueBackground = backdrop,
            _leagues = badges,
            _currentLeagueMark = mark,
            _timer = header.AddTimer(Anchor.Top, -376, -392),
            _tipButton = header.AddIconButton("League tip", "icons/info", Tone.Gold, 96).At(Anchor.Top, 462, -400),
            _topLeaguePlayers = header.AddPodium(),
        });
        // The board has to exist by now, because AddRows writes into its fields. The separators
        // follow, so they start out after all rows in the list's content; their final place among
        // the rows is not set here.
        AddRows(board, list, LeagueData.Places, BoardWidgets.LeagueRow);
        board._promotionZoneSeparator = AddSeparator(list, "Promotion zone", "icons/arrow_up", Palette.Green);
        board._downgradeZoneSeparator = AddSeparator(list, "Relegation zone", "icons/arrow_down", Palette.Red);
        return board;
    }

    private static LeaderboardGlobalCanvas BuildGlobal(UIRect state)
    {
        var (_, header, list) = AddFrame(state, "menu/arena_global", headerHeight: 544);
        var skull = header.AddPicture("icons/skull", 160).At(Anchor.Bottom, 0, 240)
            .Moving(Motions.Float(6, seconds: 3));
        skull.AddPicture("icons/crown", 110).At(Anchor.Top, 0, 10);
        header.AddPicture("icons/swords", 130).At(Anchor.Bottom, -190, 226);
        header.AddPicture("icons/swords", 130).At(Anchor.Bottom, 190, 226);
        // The ribbon call hands back an element inside the ribbon, so it is the parent that has to
        // be placed.
        header.AddRibbon("Most enemies beaten", Tone.Red, 900).Transform.Parent!.At(Anchor.Bottom, 0, 84);

        var board = state.Add(new LeaderboardGlobalCanvas { _scrollUsersContent = list.Content });
        // The global board has no zones, so it gets rows but no separators.
        AddRows(board, list, GlobalPlaces, BoardWidgets.GlobalRow);
        return board;
    }

    /// <summary>
    /// Lays out what both boards share: a header of the given height at the top and a list filling
    /// the rest, starting 16 below the header's edge. The caller gets the three pieces it may still
    /// need to fill or reference.
    /// </summary>
    private static (Image Backdrop, UIRect Header, ScrollView List) AddFrame(
        UIRect state, string art, float headerHeight)
    {
        var page = state.AddPage();
        var header = page.AddGroup("Header").Across(Anchor.Top, -headerHeight, 0);
        // Anchored to the header's bottom edge and 1400 high, the art reaches beyond the header's
        // top: by 594 for a header of 806, and by 856 for one of 544.
        var backdrop = header.AddPanel("Backdrop", Art.Get(art)).Across(Anchor.Bottom, 0, 1400);
        // The negative bottom inset carries the ledge one tab bar height below the page.
        page.AddPanel("Ledge", Art.Get("menu/ledge")).Stretched(top: headerHeight, bottom: -MenuLayout.TabBarHeight);

        var list = page.AddList(RowWidth, BoardWidgets.RowSpacing, Insets.Symmetric(0, ListMargin));
        return (backdrop, header, list.Stretched(top: headerHeight + 16));
    }

    /// <summary>
    /// Fills a board with one row per place and two versions of the player's row. The first lies in
    /// the list's content and scrolls with it; the second hangs on the list itself, starts hidden
    /// and stays put, for use at either edge. The factory decides the kind of row, so both boards
    /// share this code.
    /// </summary>
    private static void AddRows(
        BoardCanvas board, ScrollView list, int places, Func<Component, Sprite, float, LeaderboardUserInfo> addRow)
    {
        // A hair nearer the edge than the first and the last row come, so that those are never doubled.
        const float PinInset = ListMargin + BoardWidgets.RowHeight / 2 - 1;

        board._usersConfig = Settings.Users;
        board._users = [.. Enumerable.Range(0, places).Select(_ => addRow(list.Content, Skins.Row, RowWidth))];
        board._playerInfo = addRow(list.Content, Skins.PlayerRow, RowWidth).Named("Player row");
        board._staticPlayerInfo = addRow(list, Skins.PlayerRow, RowWidth).Named("Pinned row").Hidden();
        // An opaque strip behind the pinned row covers the rows that scroll beneath it. Its
        // negative insets reach 8 past the sides and ListMargin above and below, and sibling index
        // 0 keeps it behind the row's own content.
        board._staticPlayerInfo.AddPanel("Backing", null, Palette.Well).Stretched(-8, -ListMargin, -8, -ListMargin)
            .Transform.SiblingIndex = 0;
        // Y grows upwards, so the inset is negative from the top edge and positive from the bottom
        // one.
        board._staticPlayerInfoTopPosition = new Vector2(0, -PinInset);
        board._staticPlayerInfoBottomPosition = new Vector2(0, PinInset);
    }

    /// <summary>
    /// Only the first word of the league's name is shown, so a name like "Silver League" would read
    /// "Silver"; a name without spaces is kept whole. The picture is returned without a sprite, for
    /// LeagueState to use as the badge.
    /// </summary>
    private static Image AddRung(Image ladder, LeagueData league)
    {
        var rung = ladder.AddGroup(league.Name);
        rung.AddLabel(league.Name.Split(' ')[0], 28).At(0, -62);
        return rung.AddPicture(null, 136).At(0, 16);
    }

    private static UIRect AddSeparator(ScrollView list, string title, string arrow, Color color)
    {
        var separator = list.Content.AddGroup(title).Sized(RowWidth, 72);
        separator.AddLabel(title, 40, color);
        foreach (var side in new[] { -1, 1 })
        {
            separator.AddPicture(arrow, 48).At(side * 200, 0);
            // Each line spans 244 to 500 from the centre, clear of the arrow, which ends at 224,
            // and inside the row's half width of 510.
            separator.AddPanel("Line", Skins.Pill, color).Sized(256, 8).At(side * 372, 0);
        }

        return separator;
    }
}
