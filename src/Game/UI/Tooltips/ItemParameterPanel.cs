using System.Globalization;

namespace Game;

/// <summary>A tooltip's row: the icon, the name and the value of one statistic, with its bonus in colour.</summary>
public sealed class ItemParameterPanel : Component
{
    /// <summary>What a synergy that was given and taken back leaves behind is rounding, not a bonus.</summary>
    private const float SmallestBonus = 1e-3f;

    [Authored] internal Image _background = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _name = null!;
    [Authored] internal Label _value = null!;
    [Authored] internal int _valueDecimalPlaces;
    [Authored] internal Color _additionalValueColor;
    [Authored] internal Color _upgradeEffectColor;
    [Authored] internal Vector3 _upgradeEffectPunch;
    [Authored] internal float _upgradeEffectDuration;

    private Color _startBackgroundColor;
    private Sequence? _upgradeEffectSequence;

    public void Setup(ItemParameterData itemParameterData, float value, float additionalValue)
    {
        if (_startBackgroundColor == Color.Clear)
            _startBackgroundColor = _background.Color;

        var ownColor = itemParameterData.BackgroundColor;
        _background.Color = ownColor == Color.Clear ? _startBackgroundColor : ownColor;
        _icon.Sprite = itemParameterData.Icon;
        _name.Text = itemParameterData.Name;

        var postfix = itemParameterData.ValuePostfix;
        var factor = postfix == "%" ? 100 : 1;
        var bonus = additionalValue * factor;
        _value.Text = Write(Round(value * factor)) + postfix;

        // A bonus too small to show at the row's decimals is none.
        var shownBonus = Round(bonus);
        if (MathF.Abs(bonus) < SmallestBonus || shownBonus == 0)
            return;

        var sign = shownBonus > 0 ? "+" : "";
        _value.Text += string.Format(
            "<color=#{0}>{1}{2}{3}</color>", _additionalValueColor.ToHex(), sign, Write(shownBonus), postfix);
    }

    /// <summary>Lets the value pulse, to show that it has just changed.</summary>
    public void PlayUpgradeEffect()
    {
        // A pulse that began in the middle of another would end on that one's size and colour.
        _upgradeEffectSequence.SafeKill(complete: true);
        _upgradeEffectSequence = new Sequence()
            .Append(_value.Transform.PunchScale(_upgradeEffectPunch, _upgradeEffectDuration, vibrato: 2, elasticity: 1))
            .Join(_value.TweenColor(_upgradeEffectColor, _upgradeEffectDuration / 2).Looping(2, LoopMode.BackAndForth));
    }

    private double Round(double number) => Math.Round(number, _valueDecimalPlaces);

    /// <summary>A value that rounds to nothing from below reads 0, not -0.</summary>
    private static string Write(double rounded) => (rounded + 0.0).ToString(CultureInfo.InvariantCulture);
}
