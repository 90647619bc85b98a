/*
 * Draws the league board from LeagueStandings and the save data. InitReferences must run first: it
 * fetches the save, subscribes Refresh to the end of a league and credits the competitors for the
 * time away. Init then redraws everything in a fixed order: ladder and podium, then each row
 * through ShowPlace, and last the zone separators, whose positions depend on the rows.
 */
using Game.Core;

namespace Game;

/// <summary>The league tab of the rating screen: the ladder, the podium and all places with their zones.</summary>
public sealed class LeagueState : BoardCanvas
{
    [Authored] internal LeaguesSettingsSO _leaguesSettings = null!;
    [Authored] internal Image _leagueBackground = null!;
    [Authored] internal Label _timer = null!;
    [Authored] internal List<Image> _leagues = [];
    [Authored] internal UIRect _currentLeagueMark = null!;
    [Authored] internal List<TopLeaguePlayer> _topLeaguePlayers = [];
    [Authored] internal UIRect _promotionZoneSeparator = null!;
    [Authored] internal UIRect _downgradeZoneSeparator = null!;
    [Authored] internal Button _tipButton = null!;

    private SaveData _saveData = null!;
    private LeagueTipPopup _tipPopup = null!;

    private LeagueStandings Standings => new(_leaguesSettings, _saveData);

    public override void InitReferences()
    {
        // A second pass would subscribe Refresh again and credit the offline trophies twice.
        if (_inited)
            return;

        base.InitReferences();
        _saveData = SaveSystem.Instance.Data;
        LeagueFinishedPopup.OnLeagueFinished.AddListener(Refresh);
        CalculateOfflineLeagueValues();
    }

    /// <summary>
    /// At exactly 0 seconds left the league still runs; it counts as finished from -1.
    /// </summary>
    public bool CheckLeagueFinish() => GetSecondsToLeagueFinish() < 0;

    /// <summary>Whole seconds; negative once the period is over.</summary>
    public int GetSecondsToLeagueFinish() => Standings.SecondsLeft;

    /// <summary>A debugging aid: ages the period by its whole length.</summary>
    public void TestSkipTime() =>
        _saveData.LeagueSaveData.StartTime -= TimeSpan.FromSeconds(Standings.League.DurationSeconds);

    public override void Init()
    {
        var standings = Standings;
        var playerPlace = standings.PlayerPlace;
        _leagueBackground.Sprite = standings.League.Background;
        _timer.Text = TimeManager.FormatTimeHours(standings.SecondsLeft);
        ShowLadder();
        standings.ShowPodium(_topLeaguePlayers, playerPlace, _usersConfig);

        // Moved behind the rows first: a separator standing above its row would shift that row up
        // when it leaves, and ShowBelow would put it one row too low.
        PutAside(_promotionZoneSeparator);
        PutAside(_downgradeZoneSeparator);
        SeatPlayer(playerPlace);
        ShowPlace(_staticPlayerInfo, playerPlace, playerPlace);
        for (var place = 1; place <= _users.Count; place++)
            ShowPlace(RowAt(place), place, playerPlace);

        if (standings.League.PromotionZoneUsersNumber > 0)
            ShowBelow(_promotionZoneSeparator, standings.League.PromotionZoneUsersNumber);
        // With 5 places to relegate, the line goes below place 25, and places 26 to 30 are the
        // zone, as in ZoneOf.
        if (standings.League.DowngradeZoneUsersNumber > 0)
            ShowBelow(_downgradeZoneSeparator, LeagueData.Places - standings.League.DowngradeZoneUsersNumber);
    }

    protected override void Start()
    {
        base.Start();
        _tipPopup = PopupManager.instance.GetPopup<LeagueTipPopup>()!;
        _tipButton.OnClick.AddListener(_tipPopup.Show);
        // The flag lives in the save data, so the tip does not open by itself again; later the
        // button shows it.
        if (_saveData.IsLeagueTipPopupShowed)
            return;

        _saveData.IsLeagueTipPopupShowed = true;
        _tipPopup.Show();
    }

    private static void PutAside(UIRect separator)
    {
        separator.SceneObject.SetActive(false);
        separator.SetAsLastSibling();
    }

    /// <summary>All competitors gain the same, so their order holds.</summary>
    private void CalculateOfflineLeagueValues()
    {
        var hoursAway = Clock.Since(_saveData.LastOnlineTime).TotalHours;
        // 2.5 hours at 3 trophies an hour give 7.5, cut to 7. The player gains nothing here, so a
        // competitor who was 5 behind moves ahead.
        var gain = (int)(hoursAway * Standings.League.UsersTrophiesByOfflineHour);
        // Also covers a clock that was set back, where the time away is negative.
        if (gain < 1)
            return;

        foreach (var competitor in Standings.Competitors)
            Counts.Add(ref competitor.LeagueValue, gain);
    }

    private void ShowLadder()
    {
        var current = _saveData.LeagueSaveData.LeagueIndex;
        for (var i = 0; i < _leagues.Count; i++)
        {
            var league = _leaguesSettings.LeaguesData[i];
            _leagues[i].Sprite = i <= current ? league.ActiveIcon : league.NonActiveIcon;
        }

        _currentLeagueMark.SetParent(_leagues[current].Transform, keepWorldPlacement: false);
        _currentLeagueMark.LocalPosition = Vector3.Zero;
    }

    private void ShowPlace(LeaderboardUserInfo row, int place, int playerPlace)
    {
        var user = Standings.UserAt(place, playerPlace);
        var zone = Standings.ZoneOf(place);
        row.Setup(place, user.Nickname, user.LeagueValue, _usersConfig.GetAvatarSprite(user.AvatarIndex));
        row.SetZone(zone);
        if (zone != LeagueZone.Promotion)
            return;

        // Never null here: within the promotion zone RewardOf returns either a podium reward or
        // the promotion reward.
        row.SetReward(Standings.RewardOf(place, _topLeaguePlayers.Count)!);
        if (place == playerPlace && place <= _topLeaguePlayers.Count)
            row.SetTopPosition(place);
    }

    private void ShowBelow(UIRect separator, int place)
    {
        // Read from the row at this moment, so a promotion separator already placed above it is
        // counted in.
        separator.SiblingIndex = RowAt(place).Transform.SiblingIndex + 1;
        separator.SceneObject.SetActive(true);
    }
}
