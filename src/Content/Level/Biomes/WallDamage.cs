/*
 * Compares the wall's health with the last frame's and shows the loss. A drop starts a jolt that
 * shakes the stones, swells the health bar and throws rubble, while the share of health left picks
 * the bar's colour, the cracks to show and whether fires burn. Everything is read afresh in
 * LateUpdate, so the wall need not report its hits.
 */
using Game;

namespace Content;

/// <summary>Makes the wall tremble and chip when hit, crack as it weakens, and burn at last.</summary>
internal sealed class WallDamage : Component
{
    /// <summary>The shares of its health below which the wall looks worn, and about to fall.</summary>
    private const float Worn = 0.66f, Failing = 0.33f;

    private const float JoltSeconds = 0.3f;
    private const float SecondsBetweenPuffs = 0.22f;

    private static readonly Vector2[] Fires = [new(-3.5f, 0.4f), new(-0.7f, 0.55f), new(3.2f, 0.45f)];

    [Authored] internal Wall _wall = null!;
    [Authored] internal Transform _stones = null!;
    [Authored] internal SpriteRenderer _fineCracks = null!;
    [Authored] internal SpriteRenderer _deepCracks = null!;
    [Authored] internal Image _bar = null!;

    private readonly Dice _dice = new(3);
    /// <summary>
    /// Last frame's health. It starts at 0, so the first reading does not count as a hit.
    /// </summary>
    private float _health;
    private float _jolt;
    private float _secondsToPuff;

    private Vector2 AnyBattlement => _stones.Position.XY + new Vector2(_dice.Between(-4, 4), 0.4f);

    protected override void LateUpdate()
    {
        var (health, share) = (_wall.HealthComponent.Health, _wall.HealthComponent.Ratio);
        var seconds = Clock.DeltaTime;
        _jolt = MathF.Max(_jolt - seconds / JoltSeconds, 0);
        // A new jolt must wait until the last is half spent, 0.15 s. A hit before that is still
        // recorded below, so it causes no late jolt.
        if (health < _health && _jolt < 0.5f)
        {
            _jolt = 1;
            Sprays.Emit(Spray.Rubble, AnyBattlement, count: 5);
        }

        _health = health;
        // Both factors reach 0 with the jolt, so the stones come to rest exactly at X = 0.
        _stones.LocalPosition = _stones.LocalPosition with { X = 0.06f * _jolt * MathF.Sin(18 * _jolt) };
        _bar.Transform.Parent!.LocalScale = new Vector3(1 + 0.15f * _jolt * _jolt);
        _bar.Color = share < Failing ? Palette.Red : share < Worn ? Palette.Gold : Palette.Green;
        Fade(_fineCracks, share < Worn);
        Fade(_deepCracks, share < Failing);

        _secondsToPuff -= seconds;
        if (share < Failing && _secondsToPuff <= 0)
            Burn();
    }

    private void Burn()
    {
        _secondsToPuff = SecondsBetweenPuffs;
        foreach (var fire in Fires)
        {
            Sprays.Emit(Spray.Flame, _stones.Position.XY + fire);
            Sprays.Emit(Spray.Soot, _stones.Position.XY + fire + new Vector2(0, 0.3f));
        }
    }

    private static void Fade(SpriteRenderer cracks, bool isShown) => cracks.Color =
        Color.White.WithAlpha(Maths.Clamp01(cracks.Color.A + (isShown ? 8 : -2) * Clock.DeltaTime));
}
