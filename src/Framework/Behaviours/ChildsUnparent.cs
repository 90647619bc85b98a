namespace Game;

/// <summary>Lets its children go to the scene's root as it wakes, each where it stands.</summary>
public class ChildsUnparent : Component
{
    [Authored] internal bool _destroyOnComplete = true;

    protected override void Wake()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SetParent(null);
        if (_destroyOnComplete)
            SceneObject.Destroy();
    }
}
