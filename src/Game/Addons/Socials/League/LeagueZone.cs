namespace Game;

/// <summary>What a place leads to when the league period ends.</summary>
public enum LeagueZone
{
    None,
    Promotion,
    Downgrade,
}
