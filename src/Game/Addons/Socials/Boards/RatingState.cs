/*
 * Pairs each tab button with a board canvas. Start wires the buttons and highlights the one whose
 * canvas is already active; a click then goes through SetState, which moves the highlight and
 * hands the canvas to the inherited SetState overload.
 */
using Game.UI;

namespace Game;

/// <summary>The rating screen, whose tabs switch between the league and the global board.</summary>
public sealed class RatingState : UICanvasController
{
    [Authored] internal Dictionary<Button, UICanvasController> _buttonStates = [];
    [Authored] internal Sprite _selectedSprite = null!;
    [Authored] internal Sprite _unselectedSprite = null!;

    private Button? _selectedButton;
    private UICanvasController? _selectedState;

    public void SetState(Button button)
    {
        if (button == _selectedButton)
            return;

        // Runs before the lookup, so a button without a canvas is highlighted while the board
        // stays.
        Select(button);
        if (!_buttonStates.TryGetValue(button, out var state))
            return;

        _selectedState = state;
        SetState(_selectedState, 0);
    }

    protected override void Start()
    {
        foreach (var (button, state) in _buttonStates)
        {
            button.OnClick.AddListener(() => SetState(button), this);
            if (state == ActiveState)
                Select(button);
        }
    }

    private void Select(Button button)
    {
        // Null on the first selection, when there is no highlight to remove.
        _selectedButton?.Require<Image>().Sprite = _unselectedSprite;
        _selectedButton = button;
        button.Require<Image>().Sprite = _selectedSprite;
    }
}
