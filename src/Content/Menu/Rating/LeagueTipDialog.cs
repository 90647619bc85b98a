/*
 * Builds the popup that explains leagues with three sample badges, three tip cards and two ways to
 * leave it. The badges come from the league settings when the popup is built, while the tips are
 * fixed text placed by index through AddTip.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The popup that explains the leagues.</summary>
internal static class LeagueTipDialog
{
    public static LeagueTipPopup Build(UIRect menu)
    {
        var state = menu.AddState("League tip popup");
        var dialog = state.AddDialog("Leagues", Tone.Blue, 940, 1270);
        var ladder = Settings.Leagues.LeaguesData;
        dialog.Panel.AddRays(520, Palette.Gold.WithAlpha(0.6f)).At(Anchor.Top, 0, -230);
        // Shows the lowest, middle and highest entries of the ladder: with 7 leagues these are
        // indices 0, 3 and 6. A single league would appear three times, and an empty list would
        // throw here.
        dialog.Panel.AddPicture(null, 190).At(Anchor.Top, -270, -250).Sprite = ladder[0].ActiveIcon;
        dialog.Panel.AddPicture(null, 190).At(Anchor.Top, 270, -250).Sprite = ladder[ladder.Count / 2].ActiveIcon;
        dialog.Panel.AddPicture(null, 290).At(Anchor.Top, 0, -230).Sprite = ladder[^1].ActiveIcon;
        // The 29 is written into the text, not computed from LeagueData.Places, which sets the
        // number of rows on the league board.
        AddTip(dialog, 0, "icons/trophy", "Win battles to earn trophies and pass your 29 rivals.");
        AddTip(dialog, 1, "icons/arrow_up", "Finish near the top for a prize and a higher league.");
        AddTip(dialog, 2, "icons/arrow_down", "Finish near the bottom and you drop a league. Keep fighting!");
        var confirm = dialog.Panel.AddTextButton("Got it", Tone.Green).At(Anchor.Bottom, 0, 130);
        return state.Add(new LeagueTipPopup
        {
            _popupButtons = [new(PopupResults.Accepted, confirm), dialog.AddCloseButton()],
        });
    }

    private static void AddTip(Dialog dialog, int index, string icon, string text)
    {
        // Cards start 212 apart and are 196 high, which leaves a gap of 16: indices 0, 1 and 2
        // land at -500, -712 and -924.
        var card = dialog.Panel.AddPanel("Tip", Skins.Paper).Sized(840, 196).At(Anchor.Top, 0, -500 - index * 212);
        card.AddPicture(icon, 120).At(Anchor.Left, 100, 4);
        card.AddParagraph(text, 40, 620, 150, Palette.Ink).At(76, 4).Alignment = TextAnchor.MiddleLeft;
    }
}
