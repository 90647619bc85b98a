namespace Game;

/// <summary>An avatar. With a button beside it, it can be picked.</summary>
public sealed class UserIcon : Component
{
    public static readonly RunEvent<UserIcon> OnClick = new();

    [Authored] internal Image _icon = null!;

    public Sprite? Icon => _icon.Sprite;

    public void Setup(Sprite sprite) => _icon.Sprite = sprite;

    protected override void Wake() => Get<Button>()?.OnClick.AddListener(() => OnClick.Invoke(this), this);
}
