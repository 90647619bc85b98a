namespace Game.UI;

/// <summary>Types a text whenever it is switched on, and wipes it again a moment later.</summary>
public sealed class TextHandlerController : Component
{
    private const float ReadingTime = 1;

    [Authored] internal TextHandler _textHandler = null!;
    [Authored] internal string _text = "";
    [Authored] internal float _printDelay = 0.5f;
    [Authored] internal float _removeDelay = 0.5f;

    protected override void OnActivate()
    {
        _textHandler.Text = "";
        _textHandler.PrintText(_text, _printDelay,
            onComplete: () => _textHandler.RemoveText(_removeDelay, leftToRight: true, ReadingTime));
    }
}
