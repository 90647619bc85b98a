namespace Game.Tutorials;

/// <summary>What the arrow and the finger have in common.</summary>
public abstract class PointerInvokeData : FadingToolInvokeData
{
    public string ShowOnObjectId = "";

    /// <summary>A state of the view's animator. Empty switches the animator off.</summary>
    public string AnimationToPlay = "Default";

    public Vector2 LookDirection = Vector2.UnitY;

    protected void Point(PointerView view, Transform? target)
    {
        view.Transform.Rotation = Facing(LookDirection);
        view.Show(target, this);
    }
}
