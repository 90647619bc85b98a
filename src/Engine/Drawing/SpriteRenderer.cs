namespace Engine;

/// <summary>Shows a sprite in the world with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly RunLocal<Material> Plain = new(() => new Material("Sprite"));

    private Material? _ownMaterial;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The size in local units, in place of the sprite's own; its borders keep their width. Without a sprite this is a
    /// rectangle of plain colour.
    /// </summary>
    public Vector2? Size { get; set; }

    public Material SharedMaterial { get; set; } = Plain.Value;

    /// <summary>A material that no other renderer shares: reading this swaps the shared one for a copy.</summary>
    public Material Material
    {
        get
        {
            if (SharedMaterial != _ownMaterial)
                SharedMaterial = _ownMaterial = new Material(SharedMaterial);
            return SharedMaterial;
        }
        set => SharedMaterial = _ownMaterial = value;
    }

    public override void Draw(DrawList list, Camera camera)
    {
        if (Color.A <= 0)
            return;

        var size = (Size * Sprite.PixelsPerUnit) ?? Sprite?.Size ?? Vector2.Zero;
        var rect = new Rect(-size * (Sprite?.Pivot ?? new Vector2(0.5f)), size);
        var toScreen = camera.Projection.PlaneToScreen(Transform.LocalToWorld);
        toScreen.X /= Sprite.PixelsPerUnit;
        toScreen.Y /= Sprite.PixelsPerUnit;
        if (!camera.Projection.Shows(toScreen, rect))
            return;

        list.AddSprite(Sprite, toScreen, rect, Color);
        var flash = Maths.Clamp01(SharedMaterial.GetFloat(Material.HitEffect));
        if (flash > 0)
            list.AddSprite(Sprite, toScreen, rect, Color.White.WithAlpha(Color.A * flash), silhouette: true);
    }
}
