/*
 * Drives the level's root screen from the GameManager's static events. A stage start swaps in the
 * canvas mapped to that stage, and a Battle start also fills the wave bar over the wave's
 * duration. A Battle finish rewrites the label and empties the bar, ready for the next wave. Game
 * over switches to its own canvas with no fade.
 */
namespace Game.UI;

/// <summary>The level's root screen: it shows the screen of each stage, and keeps the wave's label and bar.</summary>
public sealed class GameCanvas : UICanvasController
{
    [Authored] internal Dictionary<GameStage, UICanvasController> _gameStageCanvases = [];
    [Authored] internal float _changeCanvasFadeDuration;
    [Authored] internal GameOverState _gameOverState = null!;
    [Authored] internal Label _levelProgressValue = null!;
    [Authored] internal Image _waveProgressBar = null!;

    private Tween? _waveProgressTween;

    private static List<WaveData> Waves => GameManager.instance.LevelSettings.Waves;
    private static int WaveIndex => GameManager.instance.EnemiesSpawnSystem.WaveIndex;

    public override void InitReferences()
    {
        // Once _inited is set, a repeated call leaves here and does not add SetGameStage a second
        // time.
        if (_inited)
            return;

        base.InitReferences();
        GameManager.OnStageStart.AddListener(SetGameStage);
    }

    protected override void Start()
    {
        GameManager.OnStageFinish.AddListener(UpdateLevelProgress);
        GameManager.OnStageStart.AddListener(UpdateWaveProgress);
        GameManager.OnGameOver.AddListener(OnGameOver);
        // Passing Battle gets through the stage filter, so the label and the empty bar are set
        // before any battle has finished.
        UpdateLevelProgress(GameStage.Battle);
    }

    private void SetGameStage(GameStage stage) => SetState(_gameStageCanvases[stage], _changeCanvasFadeDuration);

    private void UpdateLevelProgress(GameStage stage)
    {
        if (stage != GameStage.Battle)
            return;

        // WaveIndex counts from 0. With 5 waves, index 0 reads "Wave 1/5", and index 5, past the
        // last wave, is held at "Wave 5/5".
        _levelProgressValue.Text = string.Format("Wave {0}/{1}", Math.Min(WaveIndex + 1, Waves.Count), Waves.Count);
        // A fill still running would overwrite the 0 set below.
        _waveProgressTween.SafeKill();
        _waveProgressBar.FillAmount = 0;
    }

    private void UpdateWaveProgress(GameStage stage)
    {
        if (stage == GameStage.Battle)
            _waveProgressTween = _waveProgressBar.TweenFill(1, Waves[WaveIndex].WaveDuration);
    }

    private void OnGameOver(bool isWin, float levelPrrogress)
    {
        SetState(_gameOverState, 0);
        _gameOverState.Setup(isWin);
    }
}
