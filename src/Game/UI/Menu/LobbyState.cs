/*
 * Shows where the player stands among the levels and starts the next battle. InitReferences wires
 * the play button, and Start reads the saved level index once to fill the label and the three
 * biome icons.
 */
using Game.Core;
using Game.UI;

namespace Game;

/// <summary>The menu's home screen: the next level between its neighbours, and the button that plays it.</summary>
public sealed class LobbyState : UICanvasController
{
    [Authored] internal LevelsGlobalSettingsSO _levelsGlobalSettings = null!;

    /// <summary>The level label; {0} is the level's number.</summary>
    [Authored] internal string _biomeNameFormat = "{0}";

    [Authored] internal Label _levelName = null!;
    [Authored] internal Image _prevBiomeIcon = null!;
    [Authored] internal Image _currentBiomeIcon = null!;
    [Authored] internal Image _nextBiomeIcon = null!;
    [Authored] internal Button _loadGameButton = null!;

    public override void InitReferences()
    {
        // Without this guard a repeated call would add LoadGame again, and one click would load
        // the scene twice.
        if (_inited)
            return;

        base.InitReferences();
        _loadGameButton.OnClick.AddListener(LoadGame);
    }

    protected override void Start()
    {
        var level = SaveSystem.Instance.Data.LevelIndex;
        // The index counts from 0 and the label from 1, so index 4 is shown as level 5.
        _levelName.Text = string.Format(_biomeNameFormat, level + 1);
        _currentBiomeIcon.Sprite = _levelsGlobalSettings.GetBiome(level).Icon;
        _nextBiomeIcon.Sprite = _levelsGlobalSettings.GetBiome(level + 1).Icon;
        // The first level has no level before it, so the icon is hidden and no biome is asked for
        // at index -1.
        if (level > 0)
            _prevBiomeIcon.Sprite = _levelsGlobalSettings.GetBiome(level - 1).Icon;
        else
            _prevBiomeIcon.SceneObject.SetActive(false);
    }

    private void LoadGame() => SceneSystem.Instance.LoadSceneSwitch(
        "GameScene", SceneTypes.LevelScene, LoadScreens.CutoutCube, LoadScreens.FadeInOut);
}
