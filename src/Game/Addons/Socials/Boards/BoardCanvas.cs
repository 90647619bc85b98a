using Game.UI;

namespace Game;

/// <summary>
/// A scrolling board with a row for every place. The player's own row stands in for one of them, and a copy of it is
/// pinned to the edge over which it has scrolled out.
/// </summary>
public abstract class BoardCanvas : UICanvasController
{
    [Authored] protected internal UsersConfigSO _usersConfig = null!;
    [Authored] protected internal List<LeaderboardUserInfo> _users = [];
    [Authored] protected internal LeaderboardUserInfo _playerInfo = null!;
    [Authored] protected internal LeaderboardUserInfo _staticPlayerInfo = null!;

    /// <summary>Measured from the middle of the board's top edge, so that it holds on a screen of any height.</summary>
    [Authored] internal Vector2 _staticPlayerInfoTopPosition;

    /// <summary>Measured from the middle of the board's bottom edge.</summary>
    [Authored] internal Vector2 _staticPlayerInfoBottomPosition;

    private LeaderboardUserInfo? _disabledUserInfo;
    private int _disabledUserInfoIndex;
    private Routine? _controlStaticPlayerInfoRoutine;

    /// <summary>Lays the board out from the save.</summary>
    public abstract void Init();

    protected override void OnActivate() => Init();

    protected override void Start() =>
        PopupManager.instance.GetPopup<PlayerProfilePopup>()?.OnChanged.AddListener(Refresh);

    protected override void OnDeactivate() => StopPinning();

    /// <summary>Catches up with a change that was made in a popup over the board.</summary>
    protected void Refresh()
    {
        if (IsActive)
            Init();
    }

    /// <summary>The row that stands at a place: the player's at the player's place.</summary>
    protected LeaderboardUserInfo RowAt(int place) =>
        _users[place - 1] == _disabledUserInfo ? _playerInfo : _users[place - 1];

    /// <summary>Puts the player's row at a place. Below the last row, only the pinned copy shows.</summary>
    protected void SeatPlayer(int place)
    {
        StopPinning();
        ReturnDisabledRow();
        _playerInfo.SceneObject.SetActive(place <= _users.Count);
        if (place > _users.Count)
        {
            PinToBottom();
            _staticPlayerInfo.SceneObject.SetActive(true);
            return;
        }

        _disabledUserInfo = _users[place - 1];
        _disabledUserInfoIndex = _disabledUserInfo.Transform.SiblingIndex;
        _playerInfo.Transform.SiblingIndex = _disabledUserInfoIndex;
        _disabledUserInfo.SceneObject.SetActive(false);
        _disabledUserInfo.Transform.SetParent(Transform, keepWorldPlacement: false);
        if (SceneObject.ActiveInHierarchy)
            _controlStaticPlayerInfoRoutine = StartRoutine(ControlStaticPlayerInfo());
    }

    private void ReturnDisabledRow()
    {
        _playerInfo.Transform.SetAsLastSibling();
        if (_disabledUserInfo is null)
            return;

        _disabledUserInfo.Transform.SetParent(_playerInfo.Transform.Parent, keepWorldPlacement: false);
        _disabledUserInfo.Transform.SiblingIndex = _disabledUserInfoIndex;
        _disabledUserInfo.SceneObject.SetActive(true);
        _disabledUserInfo = null;
    }

    private IEnumerator ControlStaticPlayerInfo()
    {
        while (true)
        {
            var rowHeight = _playerInfo.Transform.Position.Y;
            Pin(edge: 1, _staticPlayerInfoTopPosition);
            var isOutOfView = rowHeight > _staticPlayerInfo.Transform.Position.Y;
            if (!isOutOfView)
            {
                PinToBottom();
                isOutOfView = rowHeight < _staticPlayerInfo.Transform.Position.Y;
            }

            _staticPlayerInfo.SceneObject.SetActive(isOutOfView);
            yield return null;
        }
    }

    private void PinToBottom() => Pin(edge: 0, _staticPlayerInfoBottomPosition);

    private void Pin(float edge, Vector2 position)
    {
        var pinned = _staticPlayerInfo.RectTransform;
        pinned.AnchorMin = pinned.AnchorMax = new Vector2(0.5f, edge);
        pinned.AnchoredPosition = position;
    }

    private void StopPinning()
    {
        _controlStaticPlayerInfoRoutine?.Stop();
        _controlStaticPlayerInfoRoutine = null;
    }
}
