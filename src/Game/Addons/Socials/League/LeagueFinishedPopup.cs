/*
 * Settles a finished league as soon as the canvas is enabled. EnableCanvas calls Setup, which
 * works out the player's place, shows the result, pays the reward, starts the next period in the
 * save data, commits it and then plays the badge animation. Standings is built anew over the live
 * save data on each read, so everything about the old league must be done before StartPeriod.
 * Hiding the popup raises OnLeagueFinished, which LeagueState uses to redraw itself.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>Showing it settles the league: it pays, promotes or relegates, and starts the next period.</summary>
public sealed class LeagueFinishedPopup : UIPopup
{
    /// <summary>Raised when the popup is hidden.</summary>
    public static readonly RunEvent OnLeagueFinished = new();

    [Authored] internal LeaguesSettingsSO _leaguesSettings = null!;
    [Authored] internal CurrenciesSettingsSO _currenciesSettings = null!;
    [Authored] internal UsersConfigSO _usersConfig = null!;
    [Authored] internal Image _currentLeaguePopupBackground = null!;
    [Authored] internal Image _currentLeagueIcon = null!;
    [Authored] internal Image _nextLeagueIcon = null!;
    [Authored] internal LeaderboardUserInfo _playerUserInfo = null!;
    [Authored] internal Dictionary<LeagueFinishedResult, SceneObject> _resultContainers = [];
    /// <summary>
    /// Its count is the podium size: it decides which places get a medal and are paid from
    /// TopRewards, so each league needs at least that many rewards.
    /// </summary>
    [Authored] internal List<TopLeaguePlayer> _topLeaguePlayers = [];

    // The badge shakes and swells, turns into the next league's, and settles.
    [Authored] internal Vector3 _shakeStrength;
    [Authored] internal int _shakeVibrato;
    [Authored] internal float _shakeDuration;
    [Authored] internal Vector3 _shakeScale;
    [Authored] internal float _unscaleDuration;
    [Authored] internal Transform _continueBtnTransform = null!;
    [Authored] internal float _continueBtnScaleDuration;

    // The reward scatters as loot, which then flies to its counter.
    [Authored] internal int _lootObjectsAmount;
    [Authored] internal UIRect _spawnLootPoint = null!;
    [Authored] internal UIRect _dropLootParentTransform = null!;
    [Authored] internal Image _cashLootTemplate = null!;
    [Authored] internal Dictionary<Currencies, UIRect> _cashLootTargetTransforms = [];
    [Authored] internal float _spawnSingleLootDelay;
    [Authored] internal float _dropRadius;
    [Authored] internal float _flyRadius;
    [Authored] internal float _dropDuration;
    [Authored] internal float _flySpeed;

    private SaveData _saveData = null!;
    private Sequence? _leagueAnimationSequence;

    public enum LeagueFinishedResult
    {
        None,
        Promotion,
        Downgrade,
    }

    private LeagueStandings Standings => new(_leaguesSettings, _saveData);

    public override void InitReferences()
    {
        if (_inited)
            return;

        base.InitReferences();
        _saveData = SaveSystem.Instance.Data;
    }

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        if (active)
            Setup();
        else
            OnLeagueFinished.Invoke();
    }

    /// <summary>The shadow of a random direction in space, so more often near the rim than near the centre.</summary>
    private static Vector2 GetRandomPointInCircle(Vector2 center, float radius) =>
        center + Rng.OnUnitSphere.XY * radius;

    private void Setup()
    {
        // Kept in a local because StartPeriod replaces the competitors and zeroes the player's
        // trophies, after which PlayerPlace would describe the new period.
        var place = Standings.PlayerPlace;
        var (result, step) = Standings.ZoneOf(place) switch
        {
            LeagueZone.Promotion => (LeagueFinishedResult.Promotion, 1),
            LeagueZone.Downgrade => (LeagueFinishedResult.Downgrade, -1),
            _ => (LeagueFinishedResult.None, 0),
        };

        ShowFinalStandings(place);
        foreach (var (containerResult, container) in _resultContainers)
            container.SetActive(containerResult == result);
        if (Standings.RewardOf(place, _topLeaguePlayers.Count) is { } reward)
            Pay(reward);

        // From index 2 a promotion leads to 3 and a relegation to 1. The index stays on the ladder
        // only while the lowest league has no downgrade zone and the last no promotion zone.
        StartPeriod(_saveData.LeagueSaveData.LeagueIndex + step);
        SaveSystem.Instance.Commit();
        PlayAnimation();
    }

    private void ShowFinalStandings(int place)
    {
        var (league, player) = (Standings.League, _saveData.PlayerData);
        _currentLeaguePopupBackground.Sprite = league.PopupBackground;
        // Both badges begin with the old league; the animation later changes the second one.
        _currentLeagueIcon.Sprite = _nextLeagueIcon.Sprite = league.ActiveIcon;
        Standings.ShowPodium(_topLeaguePlayers, place, _usersConfig);

        var avatar = _usersConfig.GetAvatarSprite(player.AvatarIndex);
        _playerUserInfo.Setup(place, player.Nickname, player.LeagueValue, avatar);
        _playerUserInfo.SetZone(Standings.ZoneOf(place));
        if (place <= _topLeaguePlayers.Count)
            _playerUserInfo.SetTopPosition(place);
    }

    private void Pay(Cost reward)
    {
        _playerUserInfo.SetReward(reward);
        CashManager.Instance.AddAndSave(reward);
        // The loot is only for show: the reward has already been handed to CashManager.
        StartRoutine(DoDropCashLoot(reward));
    }

    private void StartPeriod(int leagueIndex)
    {
        var period = _saveData.LeagueSaveData;
        period.LeagueIndex = leagueIndex;
        period.StartTime = Clock.UtcNow;
        period.Users = _usersConfig.GetLeagueUsers();
        _saveData.PlayerData.LeagueValue = 0;
    }

    private void PlayAnimation()
    {
        var badge = _nextLeagueIcon.Transform;
        // Showing the popup again could otherwise leave two sequences driving the same badge. The
        // resets below undo a shake or swell that was cut off halfway.
        _leagueAnimationSequence.SafeKill();
        _continueBtnTransform.LocalScale = Vector3.Zero;
        badge.LocalRotation = Quaternion.Identity;
        badge.LocalScale = Vector3.One;

        // The shake and the swell run together, then the sprite changes at full size. StartPeriod
        // has already moved the league index, so the callback finds the new league, or the same
        // one when the player stays.
        _leagueAnimationSequence = new Sequence()
            .Append(badge.PunchRotation(_shakeStrength, _shakeDuration, _shakeVibrato, elasticity: 1))
            .Join(badge.TweenScale(_shakeScale, _shakeDuration))
            .AppendCallback(() => _nextLeagueIcon.Sprite = Standings.League.ActiveIcon)
            .Append(badge.TweenScale(1, _unscaleDuration))
            .Append(_continueBtnTransform.TweenScale(1, _continueBtnScaleDuration).WithEase(Ease.OutBack));
    }

    private IEnumerator DoDropCashLoot(Cost reward)
    {
        var delay = Wait.Seconds(_spawnSingleLootDelay);
        // Converted to the loot parent's space, since Fly reckons in anchored positions there.
        var target = RectTransformUtilities.SwitchToRectTransform(
            _cashLootTargetTransforms[reward.Type], _dropLootParentTransform);
        for (var i = 0; i < _lootObjectsAmount; i++)
        {
            var loot = _cashLootTemplate.Instantiate(_dropLootParentTransform);
            loot.Sprite = _currenciesSettings.GetCurrencyIconByType(reward.Type);
            // Must be set before Fly, which scatters the loot around its anchored position at that
            // moment.
            loot.Transform.Position = _spawnLootPoint.Position;
            Fly(loot.UIRect, target);
            yield return delay;
        }
    }

    private void Fly(UIRect loot, Vector2 target)
    {
        var drop = GetRandomPointInCircle(loot.AnchoredPosition, _dropRadius);
        var way = target - drop;
        // The midpoint pushed sideways by _flyRadius, to a random side: from (0, 0) to (100, 0)
        // with a radius of 20 the path bends through (50, 20) or (50, -20).
        var bend = drop + way / 2 + way.Normalized.Rotated(Rng.Value > 0.5f ? 90 : -90) * _flyRadius;
        // The flight time follows from the straight distance: 600 units at a speed of 1200 take
        // 0.5 seconds. The loot object is destroyed at the end.
        new Sequence()
            .Append(loot.TweenAnchoredPosition(drop, _dropDuration).WithEase(Ease.OutCubic))
            .Append(loot.TweenLocalPath([bend.WithZ(), target.WithZ()], way.Length() / _flySpeed))
            .OnComplete(loot.SceneObject.Destroy);
    }
}
