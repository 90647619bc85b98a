/*
 * Keeps one tab selected and sends the parent canvas to the screen paired with it. Start adopts
 * the tab of the screen that is already active, without animation, then starts the badges and
 * listens for clicks that the tabs raise through one shared event.
 */
using Game.UI;

namespace Game;

/// <summary>The row of tabs that switches the menu between its screens. It also starts the menu's badges.</summary>
public sealed class BottomBar : Component
{
    [Authored] internal UICanvasController _parentCanvas = null!;
    [Authored] internal Dictionary<BottomBarButton, UICanvasController> _buttonStates = [];
    [Authored] internal AttentionSystemRunner _attentionSystemRunner = new();

    private BottomBarButton? _selectedButton;

    public void SetState(BottomBarButton button)
    {
        if (button == _selectedButton)
            return;

        _selectedButton?.Unselect();
        button.Select(fast: false);
        _selectedButton = button;
        // A tab with no screen of its own still becomes selected, but the canvas stays where it
        // is.
        if (_buttonStates.TryGetValue(button, out var state))
            _parentCanvas.SetState(state, 0);
    }

    protected override void Start()
    {
        // With no matching tab the default pair has a null key, so nothing is selected and the
        // first click selects normally.
        _selectedButton = _buttonStates.FirstOrDefault(tab => tab.Value == _parentCanvas.ActiveState).Key;
        _selectedButton?.Select(fast: true);
        _attentionSystemRunner.Run();
        BottomBarButton.OnClick.AddListener(SetState);
    }
}
