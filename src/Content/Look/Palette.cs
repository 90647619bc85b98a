namespace Content;

/// <summary>Every colour that the screens use.</summary>
internal static class Palette
{
    /// <summary>Outlines, and lettering on paper.</summary>
    public static readonly Color Ink = Color.FromHex(0x2b2140);

    public static readonly Color Panel = Color.FromHex(0x4a3a70);
    public static readonly Color Well = Color.FromHex(0x352a52);
    public static readonly Color Lilac = Color.FromHex(0xcbbdf2);
    public static readonly Color Paper = Color.FromHex(0xfff3d6);
    public static readonly Color Sky = Color.FromHex(0x6cc4ff);

    public static readonly Color Blue = Color.FromHex(0x4aa8ff);
    public static readonly Color Green = Color.FromHex(0x5fdc5a);
    public static readonly Color Gold = Color.FromHex(0xffd23f);
    public static readonly Color Orange = Color.FromHex(0xff8a3d);
    public static readonly Color Red = Color.FromHex(0xff5d5d);
    public static readonly Color Purple = Color.FromHex(0xa45cff);

    /// <summary>The skies over good news and bad.</summary>
    public static readonly Color Royal = Color.FromHex(0x6a35d0), Wine = Color.FromHex(0x5c1c3c);

    /// <summary>A green that reads on paper.</summary>
    public static readonly Color DarkGreen = Color.FromHex(0x23913c);

    /// <summary>Darkens the screen behind a popup.</summary>
    public static readonly Color Shade = Color.FromHex(0x170a38).WithAlpha(0.84f);

    /// <summary>Dims what a tutorial is not about. Blue, because purple turns grass grey.</summary>
    public static readonly Color Dusk = Color.FromHex(0x04184e).WithAlpha(0.56f);
}
