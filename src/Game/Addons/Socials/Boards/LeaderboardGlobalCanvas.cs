/*
 * Ranks the player among the saved users and fills the board's rows in that order. InitReferences
 * first advances the users' scores for the time away and sorts them; Init can then run repeatedly,
 * counting the player's place and pairing users with the remaining places. Init does not sort, so
 * it relies on the saved list already running from the highest score down.
 */
using Game.Core;

namespace Game;

/// <summary>The global tab of the rating screen, which ranks everybody by enemies beaten.</summary>
public sealed class LeaderboardGlobalCanvas : BoardCanvas
{
    private const int MostDriftSteps = 50;
    private const int LastNumberedPlace = 99;
    private const int MedalPlaces = 3;

    [Authored] internal UIRect _scrollUsersContent = null!;

    private List<UserData> _runtimeUsersData = [];

    public override void InitReferences()
    {
        // Once _inited is set, a repeated call must not advance the scores again.
        if (_inited)
            return;

        base.InitReferences();
        CalculateNewValues();
    }

    public override void Init()
    {
        var save = SaveSystem.Instance.Data;
        var player = save.PlayerData;
        _runtimeUsersData = save.UsersData;

        // Unlike in the league, a tie goes against the player.
        var playerPlace = 1 + _runtimeUsersData.Count(user => user.LeaderboardValue >= player.LeaderboardValue);
        // Seating comes before the rows are filled, because RowAt depends on which row the
        // player's row has replaced.
        SeatPlayer(playerPlace);
        ShowPlayer(_playerInfo, playerPlace, player);
        ShowPlayer(_staticPlayerInfo, playerPlace, player);
        // Follows ShowPlayer, which gives the pinned copy its real number; from place 100 on, the
        // text replaces it.
        if (playerPlace > LastNumberedPlace)
            _staticPlayerInfo.SetCustomBoardNumber("100+");

        // Moves on only when a user is shown, so the player's place uses up nobody. With users at
        // 90, 70, 70 and 50 and the player at 70, the player is 4th and the user with 50 goes to
        // place 5.
        var next = 0;
        for (var place = 1; place <= _users.Count; place++)
        {
            if (place != playerPlace)
                ShowUser(RowAt(place), place, _runtimeUsersData[next++]);
        }
    }

    /// <summary>Lets the other users play on for as long as the player was away.</summary>
    private void CalculateNewValues()
    {
        var save = SaveSystem.Instance.Data;
        var hoursAway = Clock.Since(save.LastOnlineTime).TotalHours;
        // Only whole steps count: 7 hours at 2 hours a step give 3. The cap is applied before the
        // cast, so a very long absence cannot overflow the int.
        var steps = (int)Math.Min(hoursAway / _usersConfig.GlobalLeaderboardScoreChangeTimeHours, MostDriftSteps);
        if (steps < 1)
            return;

        var (least, most) = _usersConfig.GlobalLeaderboardScoreChangeValue;
        for (var step = 0; step < steps; step++)
        {
            foreach (var user in save.UsersData)
                Counts.Add(ref user.LeaderboardValue, Rng.Range(least, most + 1));
        }

        // Restores the highest-first order that Init reads by index.
        save.UsersData.Sort((a, b) => b.LeaderboardValue.CompareTo(a.LeaderboardValue));
    }

    private void ShowPlayer(LeaderboardUserInfo row, int place, UserData player)
    {
        ShowUser(row, place, player);
        if (place <= MedalPlaces)
            row.SetTopPosition(place);
    }

    private void ShowUser(LeaderboardUserInfo row, int place, UserData user) =>
        row.Setup(place, user.Nickname, user.LeaderboardValue, _usersConfig.GetAvatarSprite(user.AvatarIndex));
}
