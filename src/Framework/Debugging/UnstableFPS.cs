namespace Game;

/// <summary>A stress tool: sweeps the target frame rate up along a curve, over and over, on real time.</summary>
public class UnstableFPS : Component
{
    /// <summary>From 0 to 1 on both axes.</summary>
    [Authored] internal AnimationCurve _fpsCurve = AnimationCurve.EaseInOut;

    /// <summary>Sweeps a second.</summary>
    [Authored] internal float _changeSpeed = 1;

    [Authored] internal int _minFPS = 15;
    [Authored] internal int _maxFPS = 120;

    private float _progress;

    protected override void Update()
    {
        _progress += Clock.RealDeltaTime * _changeSpeed;
        if (_progress > 1)
            _progress %= 1;

        var share = Maths.Clamp01(_fpsCurve.Evaluate(_progress));
        Application.TargetFrameRate = (int)(_minFPS + (_maxFPS - _minFPS) * share);
    }
}
