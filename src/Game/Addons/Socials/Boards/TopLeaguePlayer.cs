/*
 * Fills a podium step with a user and the reward of the place; LeagueStandings.ShowPodium calls it
 * once for each slot.
 */
using Game.Core;

namespace Game;

/// <summary>One step of a podium.</summary>
public sealed class TopLeaguePlayer : Component
{
    [Authored] internal CurrenciesSettingsSO _currenciesSettings = null!;
    [Authored] internal UserIcon _icon = null!;
    [Authored] internal Label _nickname = null!;
    [Authored] internal Image _rewardImage = null!;
    [Authored] internal Label _rewardValue = null!;

    public void Setup(string nickname, Sprite avatar, Cost reward)
    {
        _icon.Setup(avatar);
        _nickname.Text = nickname;
        _rewardImage.Sprite = _currenciesSettings.GetCurrencyIconByType(reward.Type);
        // Whole units only: a reward of 99.9 reads 99.
        _rewardValue.Text = $"{(int)reward.Value}";
    }
}
