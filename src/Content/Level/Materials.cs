namespace Content;

/// <summary>The two materials of everything that flashes when it is hit.</summary>
internal static class Materials
{
    private static readonly RunLocal<Material> PlainMaterial = new(() => new Material("Plain"));
    private static readonly RunLocal<Material> HitMaterial = new(() => new Material("Hit"));

    public static Material Plain => PlainMaterial.Value;
    public static Material Hit => HitMaterial.Value;
}
