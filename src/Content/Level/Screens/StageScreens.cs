/*
 * Builds the controls for the two playing stages, each as a state whose buttons slide off the
 * screen. BuildPreparation makes a row for selling, summoning and fighting, and also returns the
 * TrashPanel, which other code needs by itself. BuildBattle has only the speed button.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The buttons of the preparation and of the battle.</summary>
internal static class StageScreens
{
    private const float ButtonHeight = 180;

    public static (PreparationState State, TrashPanel TrashPanel) BuildPreparation(UIRect screen)
    {
        var state = screen.AddState("Preparation");
        var row = state.AddSafeArea().AddGroup("Buttons").Sized(1020, ButtonHeight).At(Anchor.Bottom, 0, 120);
        // The row's centre is 120 above the edge, so a shift of -260 takes it to -140 and its top
        // to -50, out of the safe area.
        state.Transitions((row, new Vector2(0, -260)));

        // The three buttons fill the 1020 exactly, 20 apart: 0 to 200, 220 to 610 and 630 to 1020.
        var sell = row.AddPanel("Sell", Skins.Card(Tone.Red)).Sized(200, ButtonHeight).At(Anchor.Left, 100);
        sell.AddPicture("icons/sell", 88).At(0, 34);
        sell.AddLabel("Sell", 46).At(0, -36);

        // Older than the state, so that it has worked out the prices by the time the state starts.
        var trashPanel = sell.UIRect.Add<TrashPanel>();

        var summon = row.AddCostButton("Summon", Tone.Gold, 390, ButtonHeight).At(Anchor.Left, 415);
        var fight = row.AddButton("Fight!", Tone.Green, 390, ButtonHeight).At(Anchor.Right, -195);
        fight.AddPicture("icons/swords", 96).At(-118, Buttons.FaceLift);
        fight.AddLabel("Fight!", 72).At(50, Buttons.FaceLift);
        return (state.Add(new PreparationState { _summonBtn = summon, _fightButton = fight }), trashPanel);
    }

    public static BattleState BuildBattle(UIRect screen)
    {
        var state = screen.AddState("Battle");
        var button = state.AddSafeArea().AddButton("Speed", Tone.Blue, 160, 132).At(Anchor.TopRight, -112, -94);
        // The button's left edge is 192 inside the safe area, so 240 carries it 48 past the edge.
        state.Transitions((button, new Vector2(240, 0)));
        // Speeds and texts are matched by index and must be equally long. The label starts with
        // the first text.
        return state.Add(new BattleState
        {
            _timeSpeedButton = button.UIRect.Add(new TimeSpeedButton
            {
                _timeSpeeds = [1, 2, 3],
                _timeSpeedTexts = ["x1", "x2", "x3"],
                _buttonText = button.AddLabel("x1", 64).At(0, Buttons.FaceLift),
            }),
        });
    }
}
