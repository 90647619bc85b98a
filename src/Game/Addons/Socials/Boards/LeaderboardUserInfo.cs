/*
 * Fills one board row in two stages. Setup writes the user and hides the optional decorations,
 * then SetZone, SetReward and SetTopPosition reveal those that the place has earned, so Setup must
 * run first. The place and the score are each kept as a number beside their label; the tweens
 * start from that number and write every step back through the same update method, which keeps
 * number and label together.
 */
using Game.Core;

namespace Game;

/// <summary>One row of a board. Arrow, medal and reward are left out of rows that never show them.</summary>
public sealed class LeaderboardUserInfo : Component
{
    [Authored] internal CurrenciesSettingsSO _currenciesSettings = null!;
    [Authored] internal Label _boardPosition = null!;
    [Authored] internal UserIcon _userIcon = null!;
    [Authored] internal Label _nickname = null!;
    [Authored] internal Label _score = null!;
    [Authored] internal Image? _arrow;
    [Authored] internal Image? _topPosition;
    [Authored] internal Sprite? _arrowUpSprite;
    [Authored] internal Sprite? _arrowDownSprite;
    /// <summary>
    /// The sprite for place 1 is at index 0, so place 3 reads index 2.
    /// </summary>
    [Authored] internal List<Sprite> _topPositionSprites = [];
    [Authored] internal SceneObject? _rewardContainer;
    [Authored] internal Image? _rewardImage;
    [Authored] internal Label? _rewardValue;

    private int _boardPositionNumber;
    private int _scoreNumber;

    public UIRect RectTransform => this.UIRect;
    public Vector2 SizeDelta => RectTransform.SizeDelta;
    public int BoardPositionNumber => _boardPositionNumber;

    public Vector2 AnchoredPosition
    {
        get => RectTransform.AnchoredPosition;
        set => RectTransform.AnchoredPosition = value;
    }

    /// <summary>Shows a user, without arrow, medal or reward.</summary>
    public void Setup(int boardPosition, string nickname, int value, Sprite avatar)
    {
        _userIcon.Setup(avatar);
        _nickname.Text = nickname;
        // A row can be filled again on a redraw, so decorations left from the previous user must
        // go; a row built without them skips the call.
        _arrow?.SceneObject.SetActive(false);
        _topPosition?.SceneObject.SetActive(false);
        _rewardContainer?.SetActive(false);
        UpdateBoardNumber(boardPosition);
        UpdateScore(value);
    }

    public void UpdateBoardNumber(int number)
    {
        _boardPositionNumber = number;
        _boardPosition.Text = number.FormatIntToString();
    }

    public void UpdateScore(int number)
    {
        _scoreNumber = number;
        _score.Text = number.FormatIntToString();
    }

    /// <summary>Shows the medal of a podium place.</summary>
    public void SetTopPosition(int topPosition) => Reveal(_topPosition!, _topPositionSprites[topPosition - 1]);

    /// <summary>Shows the arrow: up for true, down for false.</summary>
    public void SetArrow(bool arrowValue) => Reveal(_arrow!, arrowValue ? _arrowUpSprite : _arrowDownSprite);

    /// <summary>Shows the arrow of a league zone, if it has one.</summary>
    public void SetZone(LeagueZone zone)
    {
        // None leaves the arrow as it is, which after Setup means hidden.
        if (zone != LeagueZone.None)
            SetArrow(zone == LeagueZone.Promotion);
    }

    public void SetReward(Cost reward)
    {
        _rewardContainer!.SetActive(true);
        _rewardImage!.Sprite = _currenciesSettings.GetCurrencyIconByType(reward.Type);
        // The cast drops the fraction, so 99.9 is shown as 99.
        _rewardValue!.Text = $"{(int)reward.Value}";
    }

    /// <summary>
    /// BoardPositionNumber passes through the places in between: on the way from 12 to 9 a reader
    /// sees the current step, not the goal.
    /// </summary>
    public Tween ChangeBoardPosition(int to, float duration, Ease ease) =>
        Tween.Int(() => _boardPositionNumber, UpdateBoardNumber, to, duration).WithEase(ease).BoundTo(this);

    public Tween ChangeScore(int to, float duration, Ease ease) =>
        Tween.Int(() => _scoreNumber, UpdateScore, to, duration).WithEase(ease).BoundTo(this);

    /// <summary>
    /// Only the label changes, so a later ChangeBoardPosition still counts from the stored number.
    /// </summary>
    public void SetCustomBoardNumber(string text) => _boardPosition.Text = text;

    /// <summary>Writes a place without making it the row's <see cref="BoardPositionNumber"/>.</summary>
    public void RefreshBoardPosition(int number) => _boardPosition.Text = $"{number}";

    public void OverrideNick(string nickname) => _nickname.Text = nickname;

    private static void Reveal(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SceneObject.SetActive(true);
    }
}
