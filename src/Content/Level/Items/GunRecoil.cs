namespace Content;

/// <summary>Jolts a gun's picture back, with a flame at its muzzle, whenever its attack bar empties.</summary>
internal sealed class GunRecoil : Component
{
    private const float Seconds = 0.22f;

    [Authored] internal Image _attackBar = null!;
    [Authored] internal Transform _flame = null!;

    private float _lastFill;
    private float _recoil;

    protected override void LateUpdate()
    {
        _recoil = _attackBar.FillAmount < _lastFill ? 1 : MathF.Max(_recoil - Clock.DeltaTime / Seconds, 0);
        _lastFill = _attackBar.FillAmount;

        var jolt = _recoil * _recoil;
        Transform.LocalPosition = new Vector3(0, -0.14f * jolt, 0);
        Transform.LocalScale = new Vector3(1 + 0.14f * jolt, 1 - 0.12f * jolt, 1);
        _flame.LocalScale = new Vector3(_recoil > 0.3f ? _recoil : 0);
    }
}
