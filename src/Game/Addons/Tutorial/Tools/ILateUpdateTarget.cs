namespace Game.Tutorials;

/// <summary>Something that is no component and gets its late updates from the <see cref="TutorialManager"/>.</summary>
public interface ILateUpdateTarget
{
    void OnLateUpdate();
}
