/// <summary>The player, or a competitor in the league or on the global leaderboard.</summary>
[Serializable]
public class UserData
{
    private const int NickDigits = 7;

    public int AvatarIndex;
    public string Nickname = null!;
    public int LeaderboardValue;

    /// <summary>Trophies.</summary>
    [Optional]
    public int LeagueValue;

    /// <summary>Names a new player. Reseeds the shared random generator from the calendar.</summary>
    public static string GenerateRandomNick()
    {
        Rng.Seed(unchecked((int)Clock.LocalNow.Ticks));
        return "Player " + string.Concat(Enumerable.Range(0, NickDigits).Select(_ => Rng.Range(1, 10)));
    }

    public UserData Clone()
    {
        var copy = (UserData)MemberwiseClone();
        copy.Nickname ??= "";
        return copy;
    }
}
