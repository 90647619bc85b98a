namespace Game;

/// <summary>Whitens one sprite on a material of its own, and gives it the shared one back afterwards.</summary>
internal readonly struct Highlight(SpriteRenderer renderer)
{
    private static readonly int _blendEffect = Material.PropertyId("_HitEffect");

    private readonly Material _globalMaterial = renderer.SharedMaterial;

    public void Set(float value)
    {
        if (value > 0)
            renderer.Material.SetFloat(_blendEffect, value);
        else
            renderer.SharedMaterial = _globalMaterial;
    }
}
