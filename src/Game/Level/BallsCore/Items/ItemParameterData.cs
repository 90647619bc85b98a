namespace Game;

/// <summary>How a tooltip's row shows one statistic.</summary>
public sealed class ItemParameterData
{
    public Sprite Icon = null!;
    public string Name = "";

    /// <summary>All zeros keeps the row's own colour.</summary>
    public Color BackgroundColor;

    /// <summary>Written after the value. "%" also shows the value times 100.</summary>
    public string ValuePostfix = "";
}
