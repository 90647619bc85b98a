/*
 * Keeps the midpoint of the label and icon still by moving both by half of any change in the
 * text's preferred width. Init records the authored X positions, the side on which the icon sits
 * and half the starting width; the text setter then derives each new position from those records,
 * so that repeated changes do not add up. With centring on, Init must run before text is set,
 * because until then the recorded positions are zero and both parts would jump to X 0.
 */
namespace Game;

/// <summary>A label beside an icon. The two can stay centred together as the text grows and shrinks.</summary>
public sealed class TextWithIcon(Label label, Image icon, bool centerIconWithText)
{
    public const string AlignmentError = "Text alighment must be left or right for correct work!";

    [Authored] private readonly Label _text = label;
    [Authored] private readonly Image _icon = icon;
    [Authored] internal readonly bool _centerIconWithText = centerIconWithText;

    private (float Text, float Icon) _initTextAndIconPosX;
    private float _centerTextAndIconOffset;
    private float _offsetDirectionCoef;

    public Label TextComponent => _text;

    public string text
    {
        get => _text.Text;
        set
        {
            _text.Text = value;
            if (!_centerIconWithText)
                return;

            // The offset holds minus the starting half width, so the shift is half the growth.
            // With the text right of the icon, going from width 100 to 120 gives 50 - 60 = -10,
            // and both parts move left by 10.
            var shift = _centerTextAndIconOffset + HalfWidth;
            _text.UIRect.SetAnchoredPosX(_initTextAndIconPosX.Text + shift);
            _icon.UIRect.SetAnchoredPosX(_initTextAndIconPosX.Icon + shift);
        }
    }

    public Sprite? sprite
    {
        get => _icon.Sprite;
        set => _icon.Sprite = value;
    }

    private float HalfWidth => _text.PreferredWidth * _offsetDirectionCoef / 2;

    /// <summary>Takes the pair, with the text that it has now, to be centred.</summary>
    public void Init()
    {
        if (!_centerIconWithText)
            return;

        if (_text.Alignment is TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter)
            Log.Error(AlignmentError, _text);

        _initTextAndIconPosX = (_text.UIRect.AnchoredPosition.X, _icon.UIRect.AnchoredPosition.X);
        _offsetDirectionCoef = _initTextAndIconPosX.Text > _initTextAndIconPosX.Icon ? -1 : 1;
        _centerTextAndIconOffset = -HalfWidth;
    }
}
