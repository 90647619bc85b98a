/*
 * Fills one currency tile with its icon and formatted amount; DropCashPanel calls Setup and then
 * the inherited Show.
 */
namespace Game;

public sealed class CashDrop : DropTile
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _value = null!;
    [Authored] internal string _valueFormat = null!;

    public void Setup(CurrencySettings currency, float value)
    {
        _icon.Sprite = currency.Icon;
        _value.Text = string.Format(_valueFormat, value);
    }
}
