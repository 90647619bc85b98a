/*
 * Creates the level's popups and registers them with one PopupManager. AddTooltip fills the fields
 * that buildings and guns have in common and returns the panel, to which the building tooltip then
 * adds its synergy icon. A panel's height follows from its rows, and TooltipSide then places the
 * panel around its item.
 */
using Game;

namespace Content;

/// <summary>The tooltips of buildings and guns, and the tip.</summary>
internal static class LevelPopups
{
    private const float Padding = 28, HeaderHeight = 150, Spacing = 12;
    private const float PanelWidth = ItemWidgets.ParameterGridWidth + 2 * Padding;

    public static PopupManager Build(UIRect screen)
    {
        var (bumper, gun) = (new BumperTooltipPopup(), new GunTooltipPopup());
        // The synergy part is added after the shared rows, so the vertical layout puts it at the
        // bottom.
        bumper._synergyIcon = AddTooltip(screen, "Building tooltip", bumper).AddSynergy();
        AddTooltip(screen, "Gun tooltip", gun);
        // The tip is created while this list is evaluated, after both tooltips, and so is drawn
        // over them.
        return new SceneObject("Popups").Add(new PopupManager { _popups = [bumper, gun, AddTip(screen)] });
    }

    /// <summary>Furnishes a tooltip whose panel grows with its rows, and returns that panel.</summary>
    private static Image AddTooltip(UIRect screen, string name, GameItemTooltipPopup popup)
    {
        var root = screen.AddGroup(name).Stretched().Hidden();
        root.Transitions();

        // The height of 0 is only a start, since the fitter below sets it from the rows. The
        // bottom-left anchor makes the panel's position count from the screen's lower left corner,
        // as the clamping in TooltipSide expects.
        var panel = root.AddPanel("Panel", Skins.Panel).Sized(PanelWidth, 0)
            .Pivoted(Anchor.Bottom).At(Anchor.BottomLeft);
        var padding = Insets.All(Padding) with { Bottom = Padding + 10 };
        panel.UIRect.Add(new VerticalLayout { Padding = padding, Spacing = Spacing });
        panel.UIRect.Add(new ContentFitter { FitHeight = true });

        var header = panel.AddGroup("Header").Sized(ItemWidgets.ParameterGridWidth, HeaderHeight);
        (var portrait, popup._mainIcon) = header.AddPortrait(164);
        portrait.At(Anchor.Left, 82);
        // AddLine subtracts the left offset from the grid width, so both lines end at the header's
        // right edge wherever they begin.
        popup._name = AddLine(54, Color.White, left: 180, y: 32);
        popup._tagIcon = header.AddPicture(null, 60).At(Anchor.Left, 208, -34);
        popup._mergeText = AddLine(40, Palette.Gold, left: 250, y: -34);
        popup._mergeTextFormat = "Level {0}";
        panel.AddParametersOf(popup);

        // A child of the panel that is left out of its layout: it takes up no row and adds no
        // height, and TooltipSide is free to move it to the top or bottom edge.
        var pointer = panel.AddPicture("ui/pointer", 72).UIRect;
        pointer.IgnoresLayout = true;
        panel.UIRect.Add(new TooltipSide { _pointer = pointer });
        popup._panelTransform = panel.UIRect;
        popup._marginOffset = new Vector4(100);
        root.Add(popup);
        return panel;

        Label AddLine(float fontSize, Color color, float left, float y) => header
            .AddLabel("", fontSize, color, ItemWidgets.ParameterGridWidth - left, TextAnchor.MiddleLeft)
            .Pivoted(Anchor.Left).At(Anchor.Left, left, y);
    }

    private static TipPopup AddTip(UIRect screen)
    {
        var tip = screen.AddPanel("Tip", Skins.Paper).Sized(900, 170).At(0, 260).Hidden();
        // Touches on the panel pass through to whatever lies beneath the tip.
        tip.RaycastTarget = false;
        tip.AddPicture("icons/alert", 100).At(Anchor.Left, 86, 4);
        // Showing, staying and hiding add up to 0.18 + 1.6 + 0.35 = 2.13 seconds.
        return tip.UIRect.Add(new TipPopup
        {
            _canvasGroup = tip.UIRect.Add<CanvasGroup>(),
            _text = tip.AddParagraph("", 44, 700, 130, Palette.Ink).At(56, 4),
            _showDuration = 0.18f,
            _stayDuration = 1.6f,
            _hideDuration = 0.35f,
        });
    }
}
