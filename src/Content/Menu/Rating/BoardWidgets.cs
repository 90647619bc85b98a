/*
 * Makes the rows, podiums, avatars and timers that league boards are built from. Both kinds of row
 * come from one private method, which works out the columns from the width; the league row then
 * adds an arrow and a reward in space reserved for them. Podium steps are placed from the podium's
 * top edge and reuse the same avatar and nickname widgets. Values are left blank, and the returned
 * components hold references to the widgets for later filling.
 */
using Game;

namespace Content;

/// <summary>What boards are made of, in the manner of <see cref="Widgets"/>.</summary>
internal static class BoardWidgets
{
    /// <summary>
    /// Sets how many medal sprites a row loads. AddPodium lists its steps by hand, so a change here
    /// also needs a new step there and art for the medal.
    /// </summary>
    public const int PodiumSize = 3;
    public const float RowHeight = 116;
    public const float RowSpacing = 8;

    private static Color Inlay => Palette.Ink.WithAlpha(0.55f);

    /// <summary>A league row: with its zone's arrow, a reward and trophies.</summary>
    public static LeaderboardUserInfo LeagueRow(Component? parent, Sprite skin, float width)
    {
        // The 166 reserved holds the reward's 156 and a gap of 10. In a row 904 wide the name ends
        // at 542, the reward covers 552 to 708 and the score starts at 722.
        var row = Row(parent, skin, width, "icons/trophy", placeAt: 106, scoreWidth: 160, reserved: 166);
        row._arrow = row.AddPicture(null, 44).At(Anchor.Left, 40, 3);
        (row._arrowUpSprite, row._arrowDownSprite) = (Art.Get("icons/arrow_up"), Art.Get("icons/arrow_down"));

        var reward = row.AddGroup("Reward").Sized(156, 60).At(Anchor.Right, -274, 3);
        row._rewardContainer = reward.SceneObject;
        row._rewardImage = reward.AddPicture(null, 58).At(Anchor.Left, 29);
        row._rewardValue = reward.AddLabel("", 34, width: 96, align: TextAnchor.MiddleLeft).At(Anchor.Left, 112);
        return row;
    }

    /// <summary>A row of the global board, which counts enemies beaten.</summary>
    public static LeaderboardUserInfo GlobalRow(Component parent, Sprite skin, float width) =>
        Row(parent, skin, width, "icons/skull", placeAt: 80, scoreWidth: 220, reserved: 10);

    /// <summary>The league's picture at the top of a dialog, with its badge in the corner.</summary>
    public static (Image Stage, Image Badge) AddLeagueStage(this Dialog dialog)
    {
        // The badge is a child of the stage, so it keeps to the corner if the stage moves.
        var stage = dialog.Panel.AddPanel("Stage", null).Sized(940, 580).At(Anchor.Top, 0, -380);
        return (stage, stage.AddPicture(null, 190).At(Anchor.TopLeft, 124, -116));
    }

    extension(Component parent)
    {
        public UserIcon AddAvatar(float size)
        {
            var picture = parent.AddPicture(null, size).Named("Avatar");
            return picture.UIRect.Add(new UserIcon { _icon = picture });
        }

        /// <summary>A label that shows whatever a player typed literally, and inside its width.</summary>
        public Label AddNickname(float fontSize, float width, TextAnchor align = TextAnchor.MiddleLeft)
        {
            var label = parent.AddLabel("", fontSize, width: width, align: align).Named("Nickname");
            label.RichText = false;
            return label;
        }

        /// <summary>A label for the time left, in a pill with a clock.</summary>
        public Label AddTimer(Vector2 anchor, float x, float y)
        {
            // The clock is meant to overhang: its centre is 18 inside the pill's left end and it
            // is 78 wide, so it sticks out by 21. The label is shifted right by 24 to clear it.
            var pill = parent.AddPanel("Timer", Skins.Pill, Inlay).Sized(236, 64).At(anchor, x, y);
            pill.AddPicture("icons/clock", 78).At(Anchor.Left, 18, 4);
            return pill.AddLabel("", 38, width: 164).At(24, 0);
        }

        /// <summary>A podium on the parent's bottom edge. Returns its steps, the winner's first.</summary>
        public List<TopLeaguePlayer> AddPodium()
        {
            // The size must be set before the steps are made, because Step reads the podium's
            // height. The foot ends up 14 above the parent's bottom edge.
            var podium = parent.AddPicture("menu/podium", 0).Sized(860, 240).At(Anchor.Bottom, 0, 134);
            var winner = Step(podium, place: 1, x: 0, top: -5);
            // Hung on the winner's avatar, so the crown follows it.
            winner._icon.AddPicture("icons/crown", 84).At(Anchor.Top, 0, 24).Moving(Motions.Sway(6, seconds: 2.4f));
            // The list is in order of place, not from left to right: index 0 is the middle step, 1
            // the left and 2 the right.
            return [winner, Step(podium, place: 2, x: -279, top: -56), Step(podium, place: 3, x: 279, top: -82)];
        }
    }

    private static LeaderboardUserInfo Row(
        Component? parent, Sprite skin, float width, string scoreIcon, float placeAt, float scoreWidth, float reserved)
    {
        // Without a parent the row stands alone, which is how a template is made.
        var row = UIRect.Create("Row", parent?.Transform).Sized(width, RowHeight);
        row.AddPanel("Plate", skin).Stretched();
        var score = row.AddPanel("Score", Skins.Pill, Inlay).Sized(scoreWidth, 60)
            .At(Anchor.Right, -22 - scoreWidth / 2, 3);
        score.AddPicture(scoreIcon, 66).At(Anchor.Left, 20);

        var nameStart = placeAt + 164;
        // The name takes what the other columns leave; 36 covers the score's margin of 22 and a
        // gap of 14. A league row 904 wide gives 904 - 270 - 166 - 160 - 36 = 272. Such a row must
        // be wider than 632, or nothing is left for the name.
        var nameWidth = width - nameStart - reserved - scoreWidth - 36;
        // The medal and the number share one spot, so only one of them should show at a time. The
        // medal sprites run from first place up, so place 1 is at index 0.
        return row.Add(new LeaderboardUserInfo
        {
            _currenciesSettings = Settings.Currencies,
            _topPosition = row.AddPicture(null, 96).At(Anchor.Left, placeAt, -2),
            _topPositionSprites = [.. Enumerable.Range(1, PodiumSize).Select(place => Art.Get($"icons/medal_{place}"))],
            _boardPosition = row.AddLabel("", 44, width: 96).At(Anchor.Left, placeAt, 3),
            _userIcon = row.AddAvatar(90).At(Anchor.Left, placeAt + 102, 3),
            _nickname = row.AddNickname(40, nameWidth).At(Anchor.Left, nameStart + nameWidth / 2, 3),
            _score = score.AddLabel("", 38, width: scoreWidth - 66).At(22, 0),
        });
    }

    private static TopLeaguePlayer Step(Image podium, int place, float x, float top)
    {
        // The group has no size and sits on the step's top edge, so offsets above 0 stand on the
        // step and those below 0 lie on its face.
        var step = podium.AddGroup($"Place {place}").Sized(0, 0).At(Anchor.Top, x, top);
        var size = place == 1 ? 144 : 124;
        // Half the avatar's size would rest it on the edge; taking off 6 sinks it slightly into
        // the step.
        var avatar = step.AddAvatar(size).At(0, size / 2f - 6);
        avatar.AddPicture($"icons/medal_{place}", 66).At(Anchor.BottomRight, 2, 14).AddLabel($"{place}", 32).At(0, 4);

        // The middle of the step's face, between its top slab and the podium's foot.
        var front = -(podium.UIRect.Rect.Height + top + 40) / 2;
        // For the winner, with top at -5 and a podium 240 high, front is -(240 - 5 + 40) / 2 =
        // -137.5. The reward goes 22 below that line and the nickname 26 above it.
        var reward = step.AddGroup("Reward").Sized(240, 52).At(0, front - 22);
        reward.Add(new HorizontalLayout { Spacing = 8, Alignment = TextAnchor.MiddleCenter });
        var slot = step.Add(new TopLeaguePlayer
        {
            _currenciesSettings = Settings.Currencies,
            _icon = avatar,
            _nickname = step.AddNickname(32, 236, TextAnchor.MiddleCenter).At(0, front + 26),
            _rewardImage = reward.AddPicture(null, 52),
            _rewardValue = reward.AddLabel("", 38),
        });
        // The label's width follows its text, so the layout centres the picture and the amount as
        // a pair, however many digits there are.
        slot._rewardValue.UIRect.Add(new ContentFitter { FitWidth = true });
        return slot;
    }
}
