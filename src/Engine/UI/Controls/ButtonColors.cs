namespace Engine.UI;

/// <summary>The tint of each state of a button.</summary>
public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = Color.White;
    public Color Pressed { get; init; } = new(0.86f, 0.86f, 0.9f);
    public Color Disabled { get; init; } = new(0.6f, 0.58f, 0.66f);

    /// <summary>In seconds of real time.</summary>
    public float FadeDuration { get; init; } = 0.1f;

    public Color this[ButtonState state] => state switch
    {
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Disabled => Disabled,
        _ => Normal,
    };
}
