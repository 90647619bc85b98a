/*
 * Puts a fresh copy of the hit material on the owner's sprites, fades its effect value from 1 to 0
 * over the duration, then puts the global material back.
 */
namespace Game;

/// <summary>Turns all the sprites of an object white when it is hit, and fades them back.</summary>
internal sealed class HitFlash(SceneObject owner, Material globalMaterial, Material hitMaterial, float duration)
{
    private static readonly int _hitEffect = Material.PropertyId("_HitEffect");

    private readonly SpriteRenderer[] _spriteRenderers = [.. owner.GetAllInChildren<SpriteRenderer>()];
    private Tween? _hitTween;

    public void Play()
    {
        // Completing the old flash restores the global material, so this must come before the new
        // flash is put on.
        _hitTween.SafeKill(complete: true);
        // A copy per flash keeps the fade from showing on other objects that use hitMaterial.
        var flash = new Material(hitMaterial) { Name = hitMaterial.Name + "(instance)" };
        flash.SetFloat(_hitEffect, 1);
        Dress(flash);
        _hitTween = Tween.Float(static () => 1, value => flash.SetFloat(_hitEffect, value), 0, duration)
            .OnComplete(() => Dress(globalMaterial))
            .BoundTo(owner);
    }

    private void Dress(Material material)
    {
        foreach (var renderer in _spriteRenderers)
            renderer.SharedMaterial = material;
    }
}
