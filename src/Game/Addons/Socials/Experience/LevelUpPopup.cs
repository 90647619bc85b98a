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
        _rewardValue.UpdateTextSmooth(levelReward.CashReward.Value).OnComplete(ShowContinueButton);
    }

    private void ShowContinueButton() => _continueBtn.SlideIn(_continueBtnShowDuration);
}
