/*
 * Assembles a card's popup in a state of the menu that starts switched off. ForBuildings and
 * ForGuns choose the popup component; Build stacks the stage, parts bar, statistics and upgrade
 * button on the dialog's panel, and stores the widgets in the component's fields as it goes. The
 * component joins the state last, with those fields filled, and is returned with its two buttons.
 */
using Game;

namespace Content;

/// <summary>The popup with a card's statistics and its next level's price, as tall as its rows need.</summary>
internal sealed record CardDialog(CardItemTooltipPopup Popup, Button LevelUpButton, Button CloseButton)
{
    public static CardDialog ForBuildings(UIRect menu) =>
        Build(menu.AddState("Building card popup"), new BumperCardTooltipPopup());

    public static CardDialog ForGuns(UIRect menu) => Build(menu.AddState("Gun card popup"), new GunCardTooltipPopup());

    private static CardDialog Build(UIRect state, CardItemTooltipPopup popup)
    {
        var dialog = state.AddDialog("", Tone.Blue, 920, 0);
        var (panel, close) = (dialog.Panel.UIRect, dialog.AddCloseButton());
        // So far the panel holds the ribbon and the close button. They must be marked before the
        // rows arrive, or the vertical layout would stack them as rows too.
        foreach (var trimming in panel.Children)
            trimming.UIRect.IgnoresLayout = true;
        panel.Add(new VerticalLayout { Spacing = 24, Padding = new Insets(Top: 80, Bottom: 52) });
        panel.Add(new ContentFitter { FitHeight = true });

        AddStage(panel, popup);
        (var parts, popup._fillText) = panel.AddPartsBar(760, 70);
        popup._fillImage = parts.Fill;
        panel.AddParametersOf(popup);
        if (popup is BumperCardTooltipPopup building)
            building._synergyIcon = panel.AddSynergy();
        popup._upgradeButton = panel.AddCostButton("Level up", Tone.Green, 500, 180);
        popup._upgradeEffect = AddLevelUpEffect(panel);
        popup._name = dialog.Title;
        popup._popupButtons = [close];
        popup._showOnTopOtherUIElements = true;
        return new CardDialog(state.Add(popup), popup._upgradeButton.Require<Button>(), close.ButtonReferece);
    }

    private static void AddStage(UIRect panel, CardItemTooltipPopup popup)
    {
        var stage = panel.AddPanel("Stage", Art.Get("menu/card_stage")).Sized(840, 420);
        stage.AddRays(410, Color.White);
        popup._mainIcon = stage.AddPicture(null, 340).Sized(450, 340).At(0, 6);
        popup._tagIcon = stage.AddPicture(null, 108).At(Anchor.TopLeft, 74, -74);

        var level = stage.AddPanel("Level", Skins.Card(Tone.Purple)).Sized(176, 76).At(Anchor.BottomLeft, 106, 58);
        level.BorderScale = 0.7f;
        popup._metaLevelText = level.AddLabel("", 46, width: 150).At(0, 4);
        popup._metaLevelTextFormat = "Lv {0}";
    }

    /// <summary>Confetti over the picture, and a cheer that rises from it.</summary>
    private static SceneObject AddLevelUpEffect(UIRect panel)
    {
        // The stage's middle lies 290 below the panel's top: 80 of padding and half of 420. A
        // change to either must be repeated here.
        var effect = panel.AddGroup("Level-up effect").At(Anchor.Top, 0, -290).Hidden();
        effect.IgnoresLayout = true;
        effect.AddConfettiBurst(reach: 520, seconds: 1.6f);
        // Times are shares of the clip: the banner peaks at about 0.18 seconds, settles at 0.31,
        // holds until 1.1 and ends at scale 0, out of sight though still switched on.
        var cheer = new AnimationClip(1.3f)
            .Animate(AnimationClip.Root, Channel.Scale, (0, 0), (0.14f, 1.25f), (0.24f, 1), (0.85f, 1), (1, 0))
            .Animate(AnimationClip.Root, Channel.Y, (0, 0), (1, 24));
        // AddRibbon returns the title's label, so the banner to place and move is its parent.
        effect.AddRibbon("Level up!", Tone.Gold, 500).Transform.Parent!.At(0, -262)
            .Moving(new AnimatorController().State("Cheer", cheer));
        return effect.SceneObject;
    }
}
