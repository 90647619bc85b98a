/*
 * Reports its clicks through an event shared by the tabs, passing itself along, and leaves it to
 * the bar to call Select and Unselect. Both swap the background at once and move the icon and the
 * name's alpha towards their new values, by animation or, for a fast select, immediately. Wake
 * must have recorded the icon's resting height before either is called.
 */
namespace Game;

/// <summary>A tab of the <see cref="BottomBar"/>. Selected, it lifts its icon and shows its name.</summary>
public sealed class BottomBarButton : Component
{
    public static readonly RunEvent<BottomBarButton> OnClick = new();

    [Authored] internal Image _background = null!;
    [Authored] internal UIRect _iconTransform = null!;
    [Authored] internal Label _text = null!;
    [Authored] internal Sprite _selectedSprite = null!;
    [Authored] internal Sprite _unselectedSprite = null!;
    [Authored] internal float _selectTime;
    [Authored] internal float _selectHeight;

    private Sequence? _selectSequence;
    private float _startHeight;

    public void Select(bool fast)
    {
        // Stops the earlier animation, which would otherwise go on writing the same height and
        // alpha.
        _selectSequence.SafeKill();
        _background.Sprite = _selectedSprite;
        if (fast)
        {
            // A resting height of 10 and a lift of 30 put the icon at 40, the same end as the
            // animated path.
            _iconTransform.AnchoredPosition = new Vector2(0, _startHeight + _selectHeight);
            _text.Color = _text.Color.WithAlpha(1);
        }
        else
        {
            Animate(_startHeight + _selectHeight, textAlpha: 1);
        }
    }

    public void Unselect()
    {
        _selectSequence.SafeKill();
        _background.Sprite = _unselectedSprite;
        Animate(_startHeight, textAlpha: 0);
    }

    protected override void Wake()
    {
        Require<Button>().OnClick.AddListener(() => OnClick.Invoke(this), this);
        _startHeight = _iconTransform.AnchoredPosition.Y;
    }

    private void Animate(float iconHeight, float textAlpha) => _selectSequence = new Sequence()
        .Append(_iconTransform.TweenAnchoredY(iconHeight, _selectTime))
        .Join(_text.TweenAlpha(textAlpha, _selectTime));
}
