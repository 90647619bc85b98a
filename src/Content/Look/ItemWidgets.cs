using Game;
using Game.Core;

namespace Content;

/// <summary>The widgets that describe an item or its card, in a level and in the menu alike.</summary>
internal static class ItemWidgets
{
    public const float ParameterHeight = 88;
    public const float ParameterSpacing = 10;
    public const float ParameterGridWidth = 2 * ParameterWidth + ParameterSpacing;
    public const float SynergyHeight = 130;

    private const float ParameterWidth = 390;

    extension(Component parent)
    {
        /// <summary>The two columns in which a tooltip lists its item's statistics, as tall as their rows.</summary>
        public void AddParametersOf(ItemTooltipPopup popup)
        {
            var grid = parent.AddGroup("Parameters").Sized(ParameterGridWidth, ParameterHeight);
            grid.Add(new GridLayout
            {
                CellSize = new Vector2(ParameterWidth, ParameterHeight),
                Spacing = new Vector2(ParameterSpacing),
                Columns = 2,
            });
            grid.Add(new ContentFitter { FitHeight = true });

            var row = Templates.Shared("Parameter", BuildParameterPanel);
            popup._itemsGlobalSettings = Settings.Items;
            popup._parametersTransformParent = grid;
            popup._parameterPanelTemplate = row;
            popup._pools = [new PoolManager.PoolSettings(row.SceneObject, PoolSize: 12)];
        }

        /// <summary>A window on a meadow, and the item's picture that stands in it.</summary>
        public (Image Window, Image Picture) AddPortrait(float width)
        {
            var window = parent.AddPicture("ui/portrait", width);
            return (window, window.AddPicture(null, width * 0.77f).Sized(width * 0.9f, width * 0.77f));
        }

        /// <summary>A captioned row as wide as a parameter grid. Returns the picture for the synergy's strip.</summary>
        public Image AddSynergy()
        {
            var row = parent.AddPanel("Synergy", Skins.Row).Sized(ParameterGridWidth, SynergyHeight);
            row.AddLabel("Synergy", 36, Palette.Gold).At(Anchor.Left, 104, 4);
            return row.AddPicture(null, 0).Stretched(left: 196, bottom: 20, right: 20, top: 12);
        }

        /// <summary>The throbbing mark of a card that has not been looked at yet.</summary>
        public Image AddNewMark()
        {
            var mark = parent.AddPanel("New", Skins.Card(Tone.Red)).Sized(124, 60).Moving(Motions.Pulse(1.12f, 0.9f));
            (mark.BorderScale, mark.RaycastTarget) = (0.6f, false);
            mark.AddLabel("NEW", 34).At(0, 3);
            return mark;
        }

        /// <summary>The bar of a card's parts, and the label on it.</summary>
        public (Bar Bar, Label Text) AddPartsBar(float width, float height)
        {
            var bar = parent.AddBar("Parts", width, height, Palette.Green);
            bar.Trough.AddPicture("icons/card_parts", height * 1.4f).At(Anchor.Left, height * 0.2f);
            return (bar, bar.Trough.AddLabel("", height * 0.7f, width: width - height).At(height * 0.25f, 0));
        }
    }

    private static ItemParameterPanel BuildParameterPanel()
    {
        const float TextLeft = 96, TextWidth = ParameterWidth - TextLeft - 10;
        var row = UIRect.Create("Parameter").Sized(ParameterWidth, ParameterHeight)
            .Add(new Image { Sprite = Skins.Round, Color = Palette.Well, RaycastTarget = false });
        return row.UIRect.Add(new ItemParameterPanel
        {
            _background = row,
            _icon = row.AddPicture(null, 70).At(Anchor.Left, 48),
            _name = Line(30, Palette.Lilac, y: 21),
            _value = Line(40, Color.White, y: -16),
            _valueDecimalPlaces = 2,
            _additionalValueColor = Palette.Green,
            _upgradeEffectColor = Palette.Green,
            _upgradeEffectPunch = new Vector3(0.3f, 0.3f, 0),
            _upgradeEffectDuration = 0.6f,
        });

        Label Line(float fontSize, Color color, float y) => row
            .AddLabel("", fontSize, color, TextWidth, TextAnchor.MiddleLeft)
            .Pivoted(Anchor.Left).At(Anchor.Left, TextLeft, y);
    }
}
