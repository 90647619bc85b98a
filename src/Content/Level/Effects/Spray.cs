namespace Content;

/// <summary>The kinds of particles that <see cref="Sprays"/> throws.</summary>
internal enum Spray
{
    Puff,
    Sparkles,
    Coins,
    Bounce,
    Slash,
    Rubble,
    Smoke,
    Soot,
    Flame,
    Glimmer,

    /// <summary>A cell of the grid on its way out.</summary>
    Tile,
}
