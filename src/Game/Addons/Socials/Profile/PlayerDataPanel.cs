using Game.Core;

namespace Game;

/// <summary>The player's avatar, nickname and experience in the menu's top bar. A tap opens the profile.</summary>
public sealed class PlayerDataPanel : Component
{
    [Authored] internal UsersConfigSO _usersConfig = null!;
    [Authored] internal UserIcon _userIcon = null!;
    [Authored] internal Label _nickname = null!;
    [Authored] internal Label _level = null!;
    [Authored] internal string _levelFormat = "{0}";
    [Authored] internal Image _experienceFiller = null!;
    [Authored] internal Label _experienceText = null!;
    [Authored] internal Button _openProfileButton = null!;

    private PlayerProfilePopup _playerProfilePopup = null!;

    public void Setup()
    {
        var player = SaveSystem.Instance.Data.PlayerData;
        _userIcon.Setup(_usersConfig.GetAvatarSprite(player.AvatarIndex));
        _nickname.Text = player.Nickname;
        UpdateLevel(PlayerXpManager.instance.Level, null);
    }

    /// <summary>The highest level needs nothing more, and shows a full bar.</summary>
    public void UpdateExperienceFiller(int currentExp, int neededExp)
    {
        _experienceFiller.FillAmount = neededExp > 0 ? (float)currentExp / neededExp : 1;
        _experienceText.Text = neededExp > 0 ? string.Format("{0}/{1}", currentExp, neededExp) : "MAX";
    }

    public void UpdateLevel(int level, LevelReward? reward) => _level.Text = string.Format(_levelFormat, level);

    public void ShowPlayerProfilePopup() => _playerProfilePopup.Show();

    /// <summary>Rewards the level reached, if that is still owed. Levels passed on the way pay nothing.</summary>
    public async Task TryShowLevelUpPopup(CancellationToken token)
    {
        var save = SaveSystem.Instance.Data;
        var level = PlayerXpManager.instance.Level;
        if (save.LastRewardedPlayerLevel >= level)
            return;

        // Written at the end of the frame, with the reward that the popup pays below.
        save.LastRewardedPlayerLevel = level;
        SaveSystem.Instance.Commit();
        if (PlayerXpManager.instance.GetLevelReward(level) is not { } reward)
            return;

        var popup = PopupManager.instance.GetPopup<LevelUpPopup>()!;
        popup.Show();
        popup.Setup(level, reward);
        await Wait.WhileAsync(() => popup.IsActive, token);
    }

    protected override void Start()
    {
        _playerProfilePopup = PopupManager.instance.GetPopup<PlayerProfilePopup>()!;
        _openProfileButton.OnClick.AddListener(ShowPlayerProfilePopup);
        _playerProfilePopup.OnChanged.AddListener(Setup);
        Setup();

        // No progress is ever reported to a player who arrives at the highest level.
        UpdateExperienceFiller(0, 0);
        PlayerXpManager.OnLevelProgress.AddListener(UpdateExperienceFiller);
        PlayerXpManager.OnLevelUp.AddListener(UpdateLevel);
    }
}
