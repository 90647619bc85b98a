/*
 * Builds the celebration of a new level: a badge on rays with confetti, a cash prize and a button
 * to go on. The popup component receives the empty level label, the counter for the reward and the
 * button, and brings them to life.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The popup that celebrates the player's new level.</summary>
internal static class LevelUpDialog
{
    public static LevelUpPopup Build(UIRect menu)
    {
        var state = menu.AddState("Level-up popup");
        var panel = state.AddDialog("Level up!", Tone.Gold, 840, 1040).Panel;
        var glory = panel.AddGroup("Glory").At(Anchor.Top, 0, -330);
        glory.AddRays(780, Palette.Gold.WithAlpha(0.85f));
        var badge = glory.AddPicture("menu/level_badge", 400).Moving(Motions.Pulse(1.06f, seconds: 1.4f));

        panel.AddLabel("Your reward", 44, Palette.Lilac).At(Anchor.Top, 0, -596);
        var prize = panel.AddPanel("Prize", Skins.Well).Sized(500, 150).At(Anchor.Top, 0, -716);
        prize.AddPicture("icons/cash", 130).At(-130, 0);
        // The dialog's one button starts hidden and goes to the popup twice, as its Accepted
        // answer and as the button to show. Until the popup shows it, there is nothing here to
        // press.
        var close = panel.AddTextButton("Continue", Tone.Green).At(Anchor.Bottom, 0, 130).Hidden();
        state.AddConfettiRain();
        glory.AddConfettiBurst(reach: 620, seconds: 2.4f);
        return state.Add(new LevelUpPopup
        {
            _popupButtons = [new(PopupResults.Accepted, close)],
            _levelText = badge.AddLabel("", 160, width: 230),
            _rewardValue = prize.AddLabel("0", 84, width: 270).At(76, 0).UIRect.Add(new TextValueUpdater
            {
                _updateTextStrategy = UpdateTextStrategies.ValueFormat,
                ValueFormat = "+0",
                _changeDuration = 1.1f,
            }),
            _continueBtn = close,
            _continueBtnShowDuration = 0.35f,
        });
    }
}
