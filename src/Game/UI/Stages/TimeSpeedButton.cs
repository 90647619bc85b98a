using Game.Core;

namespace Game;

/// <summary>Cycles through the battle's speeds, and remembers the choice from one battle to the next.</summary>
public sealed class TimeSpeedButton : Component
{
    [Authored] internal float[] _timeSpeeds = [];
    [Authored] internal string[] _timeSpeedTexts = [];
    [Authored] internal Label _buttonText = null!;

    private TimeManager? _timeManager;
    private int _timeSpeedIndex;

    /// <summary>A battle can end before its screen was ever shown; the speed has then not been touched.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive)
            ApplySpeed();
        else
            _timeManager?.ResetTimeToDefault();
    }

    protected override void Wake()
    {
        _timeManager = TimeManager.Instance;
        Require<Button>().OnClick.AddListener(SetNextTimeSpeed);
    }

    private void SetNextTimeSpeed()
    {
        _timeSpeedIndex = (_timeSpeedIndex + 1) % _timeSpeeds.Length;
        ApplySpeed();
    }

    private void ApplySpeed()
    {
        _timeManager!.SetTimeScale(_timeSpeeds[_timeSpeedIndex]);
        _buttonText.Text = _timeSpeedTexts[_timeSpeedIndex];
    }
}
