using System.Globalization;

namespace Game.UI;

/// <summary>A label that shows a number and can count from one value to another.</summary>
public class TextValueUpdater : Component
{
    public string ValueFormat = "0.00";

    [Authored] protected internal UpdateTextStrategies _updateTextStrategy;
    [Authored] protected internal bool _updateInUnscaledTime = true;
    [Authored] protected internal float _changeDuration = 2;

    /// <summary>The label on the same object when left empty.</summary>
    [Authored] protected internal IText? _textBridge;

    private float _currentValue;
    private Tween? _updateTween;
    private Func<float, string>? _updateTextStrategyFunc;

    public float CurrentValue => _currentValue;
    public float ChangeDuration => _changeDuration;
    public IText? TextBridge => _textBridge;

    /// <summary>Counts to a value. A negative duration stands for <see cref="ChangeDuration"/>.</summary>
    public Tween UpdateTextSmooth(float target, float duration = -1, bool completeRunning = false)
    {
        StopUpdate(completeRunning);
        duration = duration >= 0 ? duration : _changeDuration;
        return _updateTween = Tween.Float(TweenGetValue, TweenSetValue, target, duration)
            .InRealTime(_updateInUnscaledTime).BoundTo(this).OnComplete(() => TweenSetValue(target));
    }

    public void UpdateTextInstant(float target)
    {
        StopUpdate(complete: false);
        TweenSetValue(target);
    }

    public void StopUpdate(bool complete) => _updateTween.SafeKill(complete);

    /// <summary>An aid for authoring: binds a bridge that was made empty to the label on the same object.</summary>
    public void BindBridgeToOwnLabel()
    {
        if (_textBridge is LegacyTextBridge legacy)
            legacy._component = Get<Label>() ?? legacy._component;
        else if (_textBridge is AdvancedTextBridge advanced)
            advanced._component = Get<AdvancedLabel>() ?? advanced._component;
    }

    protected override void Wake() => Prepare();

    protected float TweenGetValue() => _currentValue;

    /// <summary>Shows a value and leaves a running count alone.</summary>
    protected void TweenSetValue(float value)
    {
        // A screen may fill in its numbers before it is first shown.
        Prepare();
        _currentValue = value;
        _textBridge?.text = _updateTextStrategyFunc!(value);
    }

    private void Prepare()
    {
        if (_updateTextStrategyFunc is not null)
            return;

        _textBridge ??= UI.TextBridge.Find(this);
        _updateTextStrategyFunc = _updateTextStrategy switch
        {
            UpdateTextStrategies.Value1k1m1b => value => ((int)value).FormatIntToString(ValueFormat),
            UpdateTextStrategies.ValueFormat => value => value.ToString(ValueFormat, CultureInfo.CurrentCulture),
            _ => value => value.ToString(CultureInfo.CurrentCulture),
        };
    }
}
