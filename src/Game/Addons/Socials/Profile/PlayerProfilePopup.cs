/*
 * Lets the player try out a nickname and an avatar before anything reaches the save. Opening the
 * canvas runs Setup, which copies the saved values into the temporary fields; the text field and
 * the icon taps then change only those fields. Accepting writes them to the save, commits and
 * raises OnChanged, which PlayerDataPanel uses to redraw itself. InitReferences has to run before
 * the first opening, since Setup needs the save data and the icons that it creates.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>Edits the nickname and the avatar. Only accepting keeps the edit.</summary>
public sealed class PlayerProfilePopup : UIPopup
{
    public readonly GameEvent OnChanged = new();

    [Authored] internal UsersConfigSO _usersConfig = null!;
    [Authored] internal TextField _inputField = null!;
    [Authored] internal UserIcon _userIconTemplate = null!;
    [Authored] internal UIRect _iconsTransformParent = null!;
    [Authored] internal UIRect _selectedMark = null!;
    [Authored] internal Vector3 _selectedMarkPosition;

    private readonly List<UserIcon> _userIcons = [];
    private SaveData _saveData = null!;
    private string _tempNickname = "";
    private int _tempAvatarIndex;

    public override void InitReferences()
    {
        // A second pass would add another set of icons and register both listeners again.
        if (_inited)
            return;

        base.InitReferences();
        _saveData = SaveSystem.Instance.Data;
        foreach (var avatar in _usersConfig.AvatarSprites)
        {
            var icon = _userIconTemplate.Instantiate(_iconsTransformParent);
            icon.Setup(avatar);
            _userIcons.Add(icon);
        }

        _inputField.OnEndEdit.AddListener(SetPlayerName);
        // The event is shared by all icons, so one listener serves the whole row and is told which
        // icon was tapped.
        UserIcon.OnClick.AddListener(SetPlayerIcon);
    }

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        base.EnableCanvas(active, fadeDuration);
        if (active)
            Setup();
    }

    protected override void OnPlayerAcceptClicked()
    {
        base.OnPlayerAcceptClicked();
        _saveData.PlayerData.Nickname = _tempNickname;
        _saveData.PlayerData.AvatarIndex = _tempAvatarIndex;
        SaveSystem.Instance.Commit();
        OnChanged.Invoke();
    }

    private void Setup()
    {
        var player = _saveData.PlayerData;
        var avatar = _usersConfig.GetAvatarSprite(player.AvatarIndex);
        _inputField.Text = player.Nickname;
        // First throws when nothing matches. It finds an icon here because GetAvatarSprite returns
        // an entry of AvatarSprites, and InitReferences made one icon from each entry.
        Mark(_userIcons.First(icon => icon.Icon == avatar));
        // Reloaded on every opening, so an edit that was left without accepting is dropped.
        _tempNickname = player.Nickname;
        _tempAvatarIndex = player.AvatarIndex;
    }

    private void SetPlayerName(string nickname) => _tempNickname = nickname;

    private void SetPlayerIcon(UserIcon icon)
    {
        _tempAvatarIndex = _usersConfig.AvatarSprites.IndexOf(icon.Icon!);
        Mark(icon);
    }

    private void Mark(UserIcon icon)
    {
        // There is one mark for all icons: it becomes a child of the chosen one and takes the
        // authored offset inside it.
        _selectedMark.SetParent(icon.Transform, keepWorldPlacement: false);
        _selectedMark.LocalPosition = _selectedMarkPosition;
    }
}
