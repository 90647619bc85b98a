namespace Content;

/// <summary>Takes the first place among its siblings, once those that the game adds have arrived.</summary>
internal sealed class FirstInRow : Component
{
    protected override void Start() => Transform.SiblingIndex = 0;
}
