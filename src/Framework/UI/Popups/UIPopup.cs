/*
 * Turns button clicks into a recorded result, a callback and, if so authored, a fade-out.
 * InitReferences ties each authored button to the handler for its answer, and the handlers here
 * lead to Answer. Showing and hiding both go through the EnableCanvas override, which adds sibling
 * order and events to what the base canvas does.
 */
namespace Game.UI;

/// <summary>A canvas that asks the player for one answer. Its events are raised as a fade begins.</summary>
public class UIPopup : UICanvasController
{
    public static readonly RunEvent<UIPopup> OnOpen = new();
    public static readonly RunEvent<UIPopup> OnClose = new();

    public readonly GameEvent OnPopupOpen = new();
    public readonly GameEvent OnPopupClose = new();

    [Authored] internal bool _showOnTopOtherUIElements;
    [Authored] internal PopupButton[] _popupButtons = [];
    [Authored] protected internal float _popupDisappearFadeDuration = 0.2f;
    [Authored] protected internal float _popupAppearFadeDuration = 0.2f;
    [Authored] protected internal bool _hidePopupOnResult = true;

    protected PopupResults _result;

    private Action<PopupResults>? _onResultCallback;

    public PopupResults Result => _result;
    public bool SelfHideOnResult => _hidePopupOnResult;

    public void Show() => EnableCanvas(true, _popupAppearFadeDuration);

    public void Hide() => EnableCanvas(false, _popupDisappearFadeDuration);

    /// <summary>The callback hears of every answer until it is replaced.</summary>
    public void SetResultCallback(Action<PopupResults>? callback) => _onResultCallback = callback;

    public override void InitReferences()
    {
        // The base method has this guard too, but without it here a second call would add the
        // handlers again, and one click would answer twice.
        if (_inited)
            return;

        base.InitReferences();
        foreach (var (result, button) in _popupButtons)
        {
            Action? handler = result switch
            {
                PopupResults.Accepted => OnPlayerAcceptClicked,
                PopupResults.Denied => OnPlayerDenyClicked,
                PopupResults.Closed => OnPlayerCloseClicked,
                _ => null,
            };
            if (handler is not null)
                button.OnClick.AddListener(handler);
        }
    }

    public override void EnableCanvas(bool active, float fadeDuration)
    {
        if (active && _showOnTopOtherUIElements)
            Transform.SetAsLastSibling();
        base.EnableCanvas(active, fadeDuration);
        // The events follow the base call, so listeners already see the new IsActive. They are
        // raised on each call, even when the visibility does not change.
        if (active)
        {
            OnOpen.Invoke(this);
            OnPopupOpen.Invoke();
        }
        else
        {
            OnClose.Invoke(this);
            OnPopupClose.Invoke();
        }
    }

    protected virtual void OnPlayerAcceptClicked() => Answer(PopupResults.Accepted);

    protected virtual void OnPlayerDenyClicked() => Answer(PopupResults.Denied);

    protected virtual void OnPlayerCloseClicked() => Answer(PopupResults.Closed);

    protected void InvokeResultCallback() => _onResultCallback?.Invoke(_result);

    protected PopupButton? GetButton(PopupResults withResult) =>
        _popupButtons.FirstOrDefault(button => button.ClickResult == withResult);

    private void Answer(PopupResults result)
    {
        // Stored before the callback, which receives it and may also read Result. Hiding comes
        // last, so the callback runs before the close events.
        _result = result;
        InvokeResultCallback();
        if (_hidePopupOnResult)
            Hide();
    }
}
