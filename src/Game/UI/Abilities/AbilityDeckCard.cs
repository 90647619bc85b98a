namespace Game;

/// <summary>The small icon of a card that was taken in this level.</summary>
public sealed class AbilityDeckCard : Component
{
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _counter = null!;

    private int _level = 1;

    /// <summary>How often the card was taken.</summary>
    public int Level => _level;

    public void Setup(AbilityCardSO settings) => _icon.Sprite = settings.Icon;

    public void AddLevel()
    {
        _level++;
        _counter.Text = string.Format("x{0}", _level);
    }
}
