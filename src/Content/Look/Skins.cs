namespace Content;

/// <summary>The stretchable pictures that screens are made of. The white ones are meant to be tinted.</summary>
internal static class Skins
{
    public static Sprite Panel => Art.Get("ui/panel");
    public static Sprite Paper => Art.Get("ui/paper");

    /// <summary>A dark hollow in a panel.</summary>
    public static Sprite Well => Art.Get("ui/well");

    public static Sprite Row => Art.Get("ui/row");
    public static Sprite PlayerRow => Art.Get("ui/row_player");

    public static Sprite Round => Art.Get("ui/round");
    public static Sprite Pill => Art.Get("ui/pill");
    public static Sprite Circle => Art.Get("ui/circle");
    public static Sprite BarFill => Art.Get("ui/bar_fill");

    /// <summary>White at the top, clear at the bottom.</summary>
    public static Sprite Fade => Art.Get("ui/fade");

    public static Sprite Button(Tone tone) => Toned("button", tone);

    public static Sprite Card(Tone tone) => Toned("card", tone);

    public static Sprite Ribbon(Tone tone) => Toned("ribbon", tone);

    private static Sprite Toned(string name, Tone tone) => Art.Get($"ui/{name}_{tone.ToString().ToLowerInvariant()}");
}
