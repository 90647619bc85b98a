/*
 * Builds the strip along the top of the menu and returns the two things other screens need from
 * it: the player's panel and the counters by currency. Build lays the backing and the bar, and
 * AddPlayerPanel fills the left side. The counters double as targets, for instance for loot that
 * flies to them.
 */
using Game;
using Game.Core;

namespace Content;

/// <summary>The player's panel and the currency counters along the top of the menu.</summary>
internal sealed record TopBar(PlayerDataPanel PlayerPanel, Dictionary<Currencies, UIRect> Counters)
{
    /// <summary>
    /// Names the same currencies as the counters made in Build. A currency added to one has to be
    /// added to the other, or a lookup in Counters by this list would fail.
    /// </summary>
    public static IReadOnlyList<Currencies> CountedCurrencies { get; } = [Currencies.Cash, Currencies.Hard];

    public static TopBar Build(UIRect frame)
    {
        // The backing hangs 10 below the bar's nominal height and extends past the frame's top by
        // MenuLayout.Bleed.
        frame.AddPanel("Top bar backing", Art.Get("menu/top_bar"))
            .Across(Anchor.Top, -MenuLayout.TopBarHeight - 10, MenuLayout.Bleed);
        var bar = frame.AddGroup("Top bar").Across(Anchor.Top, -MenuLayout.TopBarHeight + 18, 0);
        return new TopBar(AddPlayerPanel(bar), new()
        {
            [Currencies.Cash] = bar.AddCounter(Currencies.Cash, 244).At(Anchor.Right, -384),
            [Currencies.Hard] = bar.AddCounter(Currencies.Hard, 196).At(Anchor.Right, -120),
        });
    }

    private static PlayerDataPanel AddPlayerPanel(UIRect bar)
    {
        // The panel's image is fully transparent: it is there to give the whole 490 by 140 area to
        // the profile button made from it below.
        var panel = bar.AddPanel("Player panel", null, Color.Clear).Sized(490, 140).At(Anchor.Left, 265);
        var experience = panel.AddBar("Experience", 296, 50, Palette.Blue);
        experience.Trough.At(Anchor.Left, 336, -32);
        // The level badge is a child of the experience trough, so moving the trough takes the
        // badge and the experience text along.
        var badge = experience.Trough.AddPicture("menu/level_badge", 80).At(Anchor.Left, -8);
        return panel.UIRect.Add(new PlayerDataPanel
        {
            _usersConfig = Settings.Users,
            _userIcon = panel.AddAvatar(130).At(Anchor.Left, 65),
            _nickname = panel.AddNickname(42, 336).At(Anchor.Left, 316, 38),
            _level = badge.AddLabel("", 38, width: 64),
            _experienceFiller = experience.Fill,
            _experienceText = experience.Trough.AddLabel("", 30).At(14, 0),
            _openProfileButton = panel.MakeButton(),
        });
    }
}
