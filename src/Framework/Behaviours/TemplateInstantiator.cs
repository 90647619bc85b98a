/// <summary>Makes a copy of a template as it wakes, if the derived class agrees.</summary>
public abstract class TemplateInstantiator : Component
{
    [Authored] public SceneObject Template = null!;

    /// <summary>Whether its own object goes afterwards, copy or no copy.</summary>
    [Authored] public bool DestroyEmptyObj = true;

    protected abstract bool CanCreate();

    protected abstract void OnTemplateInstantiated(SceneObject created);

    protected override void Wake()
    {
        if (CanCreate())
            OnTemplateInstantiated(Template.Instantiate());
        if (DestroyEmptyObj)
            SceneObject.Destroy();
    }
}
