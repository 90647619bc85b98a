using Game;
using Game.Core;
using Game.UI;

namespace Content;

/// <summary>The buttons and counters of the <see cref="Widgets"/> vocabulary.</summary>
internal static class Buttons
{
    /// <summary>How far above a button's middle its face is centred, because of the lip below it.</summary>
    public const float FaceLift = 8;

    extension(Component parent)
    {
        /// <summary>Makes a widget, with all that is on it, a button that shrinks, clicks and vibrates.</summary>
        public Button MakeButton() => parent.SceneObject.Add(new VibroBtn
        {
            UseClickSound = true,
            ClickSound = Sounds.Click,
            UseMultiImageTint = true,
            Colors = new ButtonColors { Disabled = new Color(0.86f, 0.85f, 0.9f) },
        });

        /// <summary>Like <c>MakeButton</c>, for a widget whose parts keep their own colours.</summary>
        public Button MakeUntintedButton() =>
            parent.SceneObject.Add(new VibroBtn { UseClickSound = true, ClickSound = Sounds.Click });

        /// <summary>A button without anything on it.</summary>
        public Button AddButton(string name, Tone tone, float width, float height) =>
            parent.AddPanel(name, Skins.Button(tone)).Sized(width, height).MakeButton();

        public Button AddTextButton(string caption, Tone tone, float width = 440, float height = 150)
        {
            var button = parent.AddButton(caption, tone, width, height);
            button.AddLabel(caption, height * 0.44f, width: width - 50).At(0, FaceLift);
            return button;
        }

        public Button AddIconButton(string name, string icon, Tone tone, float size = 112)
        {
            var button = parent.AddButton(name, tone, size, size);
            button.AddPicture(icon, size * 0.6f).At(0, FaceLift - 1);
            return button;
        }

        /// <summary>A button with a price under its caption, grey while it cannot be pressed.</summary>
        public CostButtonEnhanced AddCostButton(string caption, Tone tone, float width, float height, Cost? cost = null)
        {
            var button = parent.AddButton(caption, tone, width, height);
            button.AddLabel(caption, height * 0.31f, width: width - 50).At(0, FaceLift + height * 0.16f);

            var row = button.AddGroup("Price").Sized(width, height * 0.3f).At(0, FaceLift - height * 0.18f);
            row.Add(new HorizontalLayout { Spacing = 10 });
            var icon = row.AddPicture(null, height * 0.3f);
            var price = row.AddLabel("", height * 0.28f);
            price.UIRect.Add(new ContentFitter { FitWidth = true });

            return button.SceneObject.Add(new CostButtonEnhanced
            {
                _currenciesSettings = Settings.Currencies,
                _cost = cost ?? new Cost(),
                _selfSetCostDataOnInit = cost is not null,
                _costIcon = icon,
                _costText = price,
                _coloredText = true,
                _notEnoughtTextColor = Palette.Red,
                _interactibleToggle = new ImageSpritesSwapToggleGeneric
                {
                    _targetImages = [button.Require<Image>()],
                    _targetImageOffSprite = [Skins.Button(Tone.Grey)],
                },
            });
        }

        /// <summary>A pill that shows how much of a currency the player has.</summary>
        public UIRect AddCounter(Currencies currency, float width = 250)
        {
            var pill = parent.AddPanel($"{currency} counter", Skins.Pill, Palette.Ink).Sized(width, 76);
            var icon = pill.AddPicture(null, 100).At(Anchor.Left, 22);
            pill.AddLabel("0", 52, width: width - 96).At(28, 0).UIRect.Add(new CashValueUpdater
            {
                _currencySettings = Settings.Currencies,
                _currency = currency,
                _icon = icon,
                _updateTextStrategy = UpdateTextStrategies.Value1k1m1b,
                ValueFormat = "0.##",
                _changeDuration = 0.35f,
                _usePunchScaleOnChange = true,
                _targetPunchScale = icon.Transform,
            });
            return pill.UIRect;
        }
    }
}
