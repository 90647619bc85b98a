namespace Engine;

/// <summary>
/// A template is an inert object that remembers the function that built it; a copy calls that function again.
/// Templates that such a function refers to must be made outside it, or every copy would get its own.
/// </summary>
public static class Template
{
    public static SceneObject Create(Func<SceneObject> build)
    {
        var template = BuildInert(build);
        template.Recipe = build;
        return template;
    }

    /// <summary>Makes a template that is known by a component of its root object.</summary>
    public static T Create<T>(Func<T> build) where T : Component => Create(() => build().SceneObject).Require<T>();

    /// <summary>A copy with the template's local placement. If it is active it wakes inside this call.</summary>
    public static SceneObject Instantiate(this SceneObject template, Transform? parent = null) =>
        Release(Copy(template), parent);

    /// <summary>A copy that stands at a place in the world before it wakes.</summary>
    public static SceneObject Instantiate(
        this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Copy(template);
        copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Release(copy, parent);
    }

    public static T Instantiate<T>(this T template, Transform? parent = null) where T : Component =>
        template.SceneObject.Instantiate(parent).Require<T>();

    public static T Instantiate<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => template.SceneObject.Instantiate(position, rotation, parent).Require<T>();

    private static SceneObject Copy(SceneObject template) =>
        BuildInert(template.Recipe ?? throw new InvalidOperationException($"{template} is not a template."));

    private static SceneObject BuildInert(Func<SceneObject> build)
    {
        SceneObject built = null!;
        Scenes.Assemble(new Scene("Template"), () => built = build());
        return built;
    }

    private static SceneObject Release(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            copy.MoveToRoot(Scenes.Target);
        else
            copy.Transform.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }
}
