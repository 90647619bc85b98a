namespace Playtesting;

/// <summary>One go at a level.</summary>
/// <param name="Standing">Where the player stood before it.</param>
/// <param name="IsWon">Whether the wall held.</param>
/// <param name="Seconds">How long it takes at normal speed, the bot's brisk preparations included.</param>
/// <param name="Battles">One for each wave that was begun.</param>
public sealed record Attempt(Standing Standing, bool IsWon, float Seconds, List<BattleWatch> Battles)
{
    public int LevelIndex => Standing.LevelIndex;
    public float LowestWall => Battles.Min(battle => battle.LowestWall);
}
