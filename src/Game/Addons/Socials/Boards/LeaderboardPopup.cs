/*
 * Plays the change of league place in two stages. CanShow compares the places for the old and new
 * scores, lays out the list as it will stand afterwards, opens a gap at the old place and sets the
 * player's row over it. EnableCanvas then starts Climb, which moves the row and the list together,
 * closes the old gap, opens the new one and finally reveals the close button. CanShow must have
 * returned true first, since Climb uses its places, score and spacers.
 * SetupUsersLeagueValuesAfterGame changes the competitors' scores, so it has to come before the
 * layout that should show them.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>
/// After a battle, shows the player's row climbing or dropping to its new league place. The row floats over a list
/// of the competitors it passes, in which one spacer closes the gap it leaves and another opens the gap it takes.
/// </summary>
public sealed class LeaderboardPopup : UIPopup
{
    private const int RowsAboveClimb = 4;
    private const int RowsBelowClimb = 6;
    private const float CloseButtonPopDuration = 0.3f;

    [Authored] internal UsersConfigSO _usersConfig = null!;
    [Authored] internal LeaguesSettingsSO _leaguesSettings = null!;

    /// <summary>A child of the viewport that is anchored to its top edge.</summary>
    [Authored] internal LeaderboardUserInfo _playerInfo = null!;

    [Authored] internal LeaderboardUserInfo _userTemplate = null!;
    [Authored] internal List<LeaderboardUserInfo> _users = [];
    [Authored] internal List<TopLeaguePlayer> _topLeaguePlayers = [];
    [Authored] internal UIRect _emptyRectElement = null!;
    [Authored] internal int _minVisibleElementsCount = 8;
    [Authored] internal UIRect _scrollUsersContent = null!;
    [Authored] internal UIRect _viewportRect = null!;
    [Authored] internal VerticalLayout _scrollContentLayout = null!;
    [Authored] internal Image _leaguePopupBackground = null!;
    [Authored] internal Image _leagueIcon = null!;
    [Authored] internal Label _leagueTimer = null!;
    [Authored] internal Label _leagueName = null!;
    [Authored] internal float _playerMoveDuration = 1;
    [Authored] internal float _playerScaleUpDownDuration = 0.35f;
    [Authored] internal float _playerScaleUpCoef = 1.1f;
    [Authored] internal Button? _closeButton;
    [Authored] internal int _visibleElementsBelowPlayerBeforeStart = 2;

    /// <summary>By how many rows the player's row itself moves; the list scrolls the rest of the way.</summary>
    [Authored] internal int _viewportRelativeMoveUpPositions = 1;

    private List<UserData> _runtimeUsersData = [];
    private UserData _playerData = null!;
    private int _startPlayerNumber;
    private int _targetPlayerNumber;
    private int _newScore;
    private Sequence? _sequence;
    private UIRect? _startPlayerPositionEmptyRect;
    private UIRect? _targetPlayerPositionEmptyRect;

    /// <summary>The league place at the top of the list.</summary>
    private int _firstPlace;

    private LeagueStandings Standings => new(_leaguesSettings, SaveSystem.Instance.Data);
    /// <summary>
    /// The distance from the top of one row to the next: 110 for a height of 100 and a spacing of
    /// 10. It takes the list's rows to be as tall as the player's.
    /// </summary>
    private float RowPitch => _playerInfo.SizeDelta.Y + _scrollContentLayout.Spacing;

    /// <summary>The size at which a spacer cancels the layout's spacing and so takes no room.</summary>
    private Vector2 ClosedGap => new(0, -_scrollContentLayout.Spacing);

    /// <summary>Gives the competitors their trophies for the battle that the player has just fought.</summary>
    public void SetupUsersLeagueValuesAfterGame(int oldPlayerScore)
    {
        BindSave();
        var league = Standings.League;
        // The zone is taken once from the old score, before any competitor gains trophies, so the
        // same speed applies to them all.
        var speed = Standings.ZoneOf(Standings.PlaceOf(oldPlayerScore)) switch
        {
            LeagueZone.Promotion => league.PlayerPromotionZoneUsersTrophiesSpeed,
            LeagueZone.Downgrade => league.PlayerDowngradeZoneUsersTrophiesSpeed,
            _ => 1,
        };

        var (least, most) = league.UsersTrophiesByGame;
        // The cast drops the fraction: a speed of 1.5 and a draw of 3 add 4.
        foreach (var competitor in _runtimeUsersData)
            Counts.Add(ref competitor.LeagueValue, (int)(speed * Rng.Range(least, most + 1)));
        _runtimeUsersData.Sort((a, b) => b.LeagueValue.CompareTo(a.LeagueValue));
    }

    /// <summary>Lays the popup out, unless the two scores give the same place.</summary>
    public bool CanShow(int oldPlayerScore, int newPlayerScore)
    {
        BindSave();
        _newScore = newPlayerScore;
        // Both places are measured against the same competitors, so only the player's own score
        // can make them differ.
        _startPlayerNumber = Standings.PlaceOf(oldPlayerScore);
        _targetPlayerNumber = Standings.PlaceOf(newPlayerScore);
        if (_targetPlayerNumber == _startPlayerNumber)
            return false;

        ShowLeague();
        ShowCompetitors();
        PlaceSpacers();
        ShowPlayerAtStart(oldPlayerScore);
        return true;
    }

    /// <summary>
    /// Once the list is laid out, the target place gives null: the list skips that number, and the
    /// player's row is not part of it.
    /// </summary>
    public LeaderboardUserInfo? GetUserElementWithNumber(int number) =>
        _users.Find(row => row.BoardPositionNumber == number);

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        if (!active)
            return;

        // An authored button takes precedence; otherwise the one for the Closed result is looked
        // up once and kept. It stays hidden until the climb ends.
        _closeButton ??= GetButton(PopupResults.Closed)!.ButtonReferece;
        _closeButton.SceneObject.SetActive(false);
        StartRoutine(Climb(_closeButton.Transform));
    }

    /// <summary>
    /// Ends the tweens along with the popup, so that they do not go on driving its objects.
    /// </summary>
    protected override void OnDestroy() => _sequence.SafeKill();

    private void BindSave()
    {
        _runtimeUsersData = Standings.Competitors;
        _playerData = SaveSystem.Instance.Data.PlayerData;
    }

    private void ShowLeague()
    {
        var league = Standings.League;
        _leagueIcon.Sprite = league.ActiveIcon;
        _leaguePopupBackground.Sprite = league.PopupBackground;
        _leagueName.Text = league.Name;
        _leagueTimer.Text = TimeManager.FormatTimeHours(Standings.SecondsLeft);
        Standings.ShowPodium(_topLeaguePlayers, _targetPlayerNumber, _usersConfig);
    }

    /// <summary>Lists the places around the whole move as they will stand after it, with no row to spare.</summary>
    private void ShowCompetitors()
    {
        // There is one more place than there are competitors, because the player takes one. With
        // 50 competitors and a climb from 20 to 17, first is 13, last is 26 and count is 13:
        // places 13 to 26 without the player's.
        var total = _runtimeUsersData.Count;
        var first = Math.Max(Math.Min(_startPlayerNumber, _targetPlayerNumber) - RowsAboveClimb, 1);
        var last = Math.Min(Math.Max(_startPlayerNumber, _targetPlayerNumber) + RowsBelowClimb, total + 1);
        var count = Math.Min(Math.Max(last - first, _minVisibleElementsCount), total);
        // Near the bottom the window slides up to stay full. With 50 competitors, a climb from 51
        // to 49 and a minimum of 8 rows, first is 45 but the list starts at 43.
        _firstPlace = Math.Min(first, total + 1 - count);
        SetRowCount(count);

        for (var i = 0; i < count; i++)
        {
            // Skips the player's target place: in a list from 13 with target 17, the fifth row is
            // 18.
            var place = _firstPlace + i < _targetPlayerNumber ? _firstPlace + i : _firstPlace + i + 1;
            var user = Standings.UserAt(place, _targetPlayerNumber);
            _users[i].Setup(place, user.Nickname, user.LeagueValue, _usersConfig.GetAvatarSprite(user.AvatarIndex));
            _users[i].SetZone(Standings.ZoneOf(place));
        }
    }

    private void SetRowCount(int count)
    {
        while (_users.Count < count)
            _users.Add(_userTemplate.Instantiate(_scrollUsersContent));
        // The range makes a new list, so removing from _users does not disturb the loop.
        foreach (var spare in _users[count..])
        {
            _users.Remove(spare);
            spare.SceneObject.SetActive(false);
            spare.SceneObject.Destroy();
        }

        // Puts the rows first, pushing spacers kept from an earlier showing behind them;
        // PlaceSpacers counts its indices from this order.
        for (var i = 0; i < count; i++)
            _users[i].Transform.SiblingIndex = i;
        // Room for the competitors and one open gap; the closed spacer takes none.
        var height = RowPitch * (count + 1) + _scrollContentLayout.Padding.Top;
        _scrollUsersContent.SizeDelta = _scrollUsersContent.SizeDelta with { Y = height };
    }

    private void PlaceSpacers()
    {
        // The spacers are created on the first showing and reused after that.
        var start = _startPlayerPositionEmptyRect ??= CreateSpacer("start empty");
        var target = _targetPlayerPositionEmptyRect ??= CreateSpacer("target empty");
        start.SizeDelta = _playerInfo.SizeDelta;
        target.SizeDelta = ClosedGap;

        // On a drop the start spacer comes first, and pushes the other one down.
        target.SiblingIndex = _targetPlayerNumber - _firstPlace;
        // On a climb the target spacer already lies above, hence the extra 1. From 20 to 17 in a
        // list from 13, the target goes to index 4 and the start to 8, after four rows, the spacer
        // and three more rows. On the reverse drop, the start goes to 4 and pushes the target from
        // 7 to 8.
        start.SiblingIndex = _startPlayerNumber - _firstPlace + (_startPlayerNumber > _targetPlayerNumber ? 1 : 0);
        Layout.RebuildNow(_scrollUsersContent);
    }

    private UIRect CreateSpacer(string name)
    {
        var spacer = _emptyRectElement.Instantiate(_scrollUsersContent);
        spacer.SceneObject.Name = name;
        return spacer;
    }

    private void ShowPlayerAtStart(int oldScore)
    {
        var avatar = _usersConfig.GetAvatarSprite(_playerData.AvatarIndex);
        _playerInfo.Setup(_startPlayerNumber, _playerData.Nickname, oldScore, avatar);
        // The zone and any top mark already belong to the target place, while the number and score
        // start from the old values and change during the climb.
        _playerInfo.SetZone(Standings.ZoneOf(_targetPlayerNumber));
        if (_targetPlayerNumber <= _topLeaguePlayers.Count)
            _playerInfo.SetTopPosition(_targetPlayerNumber);

        var lastInView = _startPlayerNumber + _visibleElementsBelowPlayerBeforeStart;
        // Puts the bottom of the last wanted row at the viewport's bottom edge. With no padding, a
        // pitch of 110, a list from 13, the start at 20 and two rows below it, place 23 begins at
        // 1100, so a viewport of 800 gives a scroll of 300.
        var scroll = ClampScroll(DepthOf(lastInView + 1) - _viewportRect.Rect.Height);
        _scrollUsersContent.AnchoredPosition = new Vector2(0, scroll);
        _playerInfo.AnchoredPosition = new Vector2(0, RowHeightAt(_startPlayerNumber, scroll));
    }

    private IEnumerator Climb(Transform closeButton)
    {
        yield return null;

        var places = _targetPlayerNumber - _startPlayerNumber;
        // Leaves the given number of rows for the player's row to travel. From 20 to 17 with one
        // such row, places is -3 and the list scrolls -2 rows: from 300 to 80 at a pitch of 110.
        var scrolledRows = places - Math.Sign(places) * _viewportRelativeMoveUpPositions;
        // First place shows the very top of the list. Where clamping shortens the scroll,
        // RowHeightAt takes the shortened value, and the player's row covers the rest of the
        // distance itself.
        var scroll = _targetPlayerNumber == 1
            ? 0
            : ClampScroll(_scrollUsersContent.AnchoredPosition.Y + scrolledRows * RowPitch);
        var duration = Math.Abs(places) == 1 ? _playerMoveDuration / 2 : _playerMoveDuration;
        var row = _playerInfo.RectTransform;

        // Append waits for the steps before it, and Join runs beside the latest appended one. The
        // old gap must close during the move, because on a drop the target place reaches its
        // computed depth only once that gap is gone. The new gap opens afterwards, as the row
        // shrinks back into it.
        _sequence = new Sequence()
            .Append(row.TweenScale(_playerScaleUpCoef, _playerScaleUpDownDuration))
            .Append(row.TweenAnchoredY(RowHeightAt(_targetPlayerNumber, scroll), duration).WithEase(Ease.OutSine))
            .Join(_scrollUsersContent.TweenAnchoredY(scroll, duration).WithEase(Ease.OutSine))
            .Join(_playerInfo.ChangeBoardPosition(_targetPlayerNumber, duration, Ease.OutSine))
            .Join(_playerInfo.ChangeScore(_newScore, duration, Ease.OutSine))
            .Join(_startPlayerPositionEmptyRect!.TweenSize(ClosedGap, duration))
            .Append(_targetPlayerPositionEmptyRect!.TweenSize(_playerInfo.SizeDelta, _playerScaleUpDownDuration))
            .Join(row.TweenScale(1, _playerScaleUpDownDuration))
            .AppendCallback(() =>
            {
                // Scaled to zero before it is switched on, so that the button does not flash at
                // full size before it pops.
                closeButton.LocalScale = Vector3.Zero;
                closeButton.SceneObject.SetActive(true);
            })
            .Append(closeButton.TweenScale(1, CloseButtonPopDuration).WithEase(Ease.OutBack));
    }

    /// <summary>How far below the top of the list a place begins.</summary>
    private float DepthOf(int place) => _scrollContentLayout.Padding.Top + (place - _firstPlace) * RowPitch;

    /// <summary>The anchored height at which the player's row covers a place.</summary>
    private float RowHeightAt(int place, float scroll) => scroll - DepthOf(place) - _playerInfo.SizeDelta.Y / 2;

    /// <summary>
    /// The lower bound is applied last, so a list shorter than the viewport stays at the top: a
    /// height of 600 in a viewport of 800 gives -200, then 0.
    /// </summary>
    private float ClampScroll(float scroll) =>
        MathF.Max(MathF.Min(scroll, _scrollUsersContent.Rect.Height - _viewportRect.Rect.Height), 0);
}
