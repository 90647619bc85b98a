namespace Playtesting;

/// <summary>
/// Proves that there is a way on: from wherever the game stands it reaches the next level, knowing only how to follow
/// the guidance and which few buttons lead onwards.
/// </summary>
public sealed class Finisher(Playtest game)
{
    private const int PatienceSeconds = 900;

    private static readonly string[] WaysOn = ["Got it", "Continue", "Close", "Take", "Fight!", "Play", "Battle"];

    public void ReachNextLevel()
    {
        var (pupil, levels) = (new Pupil(game), game.Save.AnalyticsData.GamesPlayedCount);
        var end = game.Calendar.Now.AddSeconds(PatienceSeconds);
        while (game.Save.AnalyticsData.GamesPlayedCount == levels || !game.CanTap("Fight!"))
        {
            if (game.Calendar.Now > end)
                throw game.Failure($"There is no way on. The screen says: {string.Join(" | ", game.Texts)}");

            if (Pupil.Step is not null)
                pupil.Act();
            else if (Array.Find(WaysOn, game.CanTap) is { } wayOn)
                game.Tap(wayOn).Seconds(0.25f);
            else if (Clock.Scale < 3 && game.CanTap("Speed"))
                game.Tap("Speed");
            else
                game.Seconds(0.5f);
        }
    }
}
