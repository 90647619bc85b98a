namespace Desktop;

/// <summary>What a box tells the player, which gives it its title and its icon.</summary>
internal enum BoxKind
{
    /// <summary>Why the game has ended before the player closed it.</summary>
    Failure,

    /// <summary>What the player should know, such as that a copy already plays, or that the game cannot save.</summary>
    Warning,
}
