namespace Game;

/// <summary>The game has no server: every competitor on the two boards comes from this record.</summary>
public sealed class UsersConfigSO : SettingsRecord
{
    /// <summary>Enough users for a league, the highest global score first.</summary>
    public List<UserData> FakeUsers = [];

    public List<Sprite> AvatarSprites = [];

    /// <summary>The hours of absence that make one step of the global board's drift.</summary>
    public float GlobalLeaderboardScoreChangeTimeHours;

    /// <summary>The least and the most that a user gains in one step.</summary>
    public Vector2Int GlobalLeaderboardScoreChangeValue;

    /// <summary>Creates whichever of the global board, the player and the league the save still lacks.</summary>
    public void InitializeData(SaveData saveData)
    {
        saveData.UsersData ??= FakeUsers.ConvertAll(user => user.Clone());
        saveData.PlayerData ??= new UserData { Nickname = UserData.GenerateRandomNick() };
        saveData.LeagueSaveData ??= new LeagueSaveData { Users = GetLeagueUsers(), StartTime = Clock.UtcNow };
    }

    /// <summary>Draws the competitors of a new league period, all without trophies.</summary>
    public List<UserData> GetLeagueUsers()
    {
        var pool = new List<UserData>(FakeUsers);
        pool.Shuffle();
        var competitors = pool.GetRange(0, LeagueData.Places - 1).ConvertAll(user => user.Clone());
        foreach (var competitor in competitors)
            competitor.LeagueValue = 0;
        return competitors;
    }

    /// <summary>
    /// An index past the end gives the first avatar. The save's indexes are repaired when it is read.
    /// </summary>
    public Sprite GetAvatarSprite(int spriteIndex) =>
        AvatarSprites[spriteIndex < AvatarSprites.Count ? spriteIndex : 0];
}
