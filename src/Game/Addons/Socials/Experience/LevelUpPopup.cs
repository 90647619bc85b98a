using Game.Core;
using Game.UI;

namespace Game;

public sealed class LevelUpPopup : UIPopup
{
    [Authored] internal Label _levelText = null!;
    [Authored] internal Button _continueBtn = null!;
    [Authored] internal TextValueUpdater _rewardValue = null!;
    [Authored] internal float _continueBtnShowDuration;

    /// <summary>Pays the reward at once, and offers the way on when it has been counted up.</summary>
    public void Setup(int level, LevelReward levelReward)
    {
        _levelText.Text = $"{level}";
        CashManager.Instance.AddAndSave(levelReward.CashReward);
        _rewardValue.UpdateTextSmooth(levelReward.CashReward.Value, _rewardValue.ChangeDuration, false)
            .OnComplete(ShowContinueButton);
    }

    private void ShowContinueButton()
    {
        var button = _continueBtn.UIRect;
        var home = button.AnchoredPosition;
        button.SceneObject.SetActive(true);
        button.AnchoredPosition = home with { Y = 0 };
        button.TweenAnchoredPosition(home, _continueBtnShowDuration).WithEase(Ease.OutBack);
    }
}
