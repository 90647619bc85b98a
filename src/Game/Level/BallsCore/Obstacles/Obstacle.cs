using Game.Core;

namespace Game;

/// <summary>
/// Blocks cells until the balls have broken it, and pays coins on the way. Water is an obstacle too: it is never
/// initialised, and balls fly over it.
/// </summary>
public sealed class Obstacle : DraggableItem, IBallInteractable
{
    /// <summary>Raised with the obstacle's position and the amount.</summary>
    public static readonly RunEvent<Vector2, float> OnReward = new();

    [Authored] internal PoolManager.PoolSettings[] _pools = [];
    [Authored] internal ItemCellsRow[] _cellRows = null!;
    [Authored] internal SceneObject? _destroyEffectTemplate;
    [Authored] internal Image? _fillerImage;
    [Authored] internal float _shakeDuration;
    [Authored] internal Vector2 _shakeStrength;
    [Authored] internal int _shakeVibrato;

    private float _health;
    private float _hitsCounter;
    private Dictionary<float, float> _rewards = [];
    private Vector2 _startModelPosition;
    private Tween? _shakeTween;

    public override ItemCellsRow[] Cells => _cellRows;

    public void Init(float health, Dictionary<float, float> rewards)
    {
        _health = health;
        _rewards = new(rewards);
        foreach (var pool in _pools)
            PoolManager.instance.CreateScenePool(pool, GameManager.instance.ItemsFactory.Transform);
    }

    public void Interact(float damage)
    {
        _hitsCounter += damage;
        var remaining = 1 - _hitsCounter / _health;
        _fillerImage?.FillAmount = remaining;
        PayRewards(remaining);
        if (_health <= _hitsCounter)
            Remove();
        else
            Shake();
    }

    public override bool CanMerge(DraggableItem newItem) => false;

    /// <summary>Breaks.</summary>
    public override void Remove()
    {
        _shakeTween.SafeKill(complete: true);
        if (_destroyEffectTemplate is not null)
            PoolManager.instance.PlayEffect(_destroyEffectTemplate, Position);

        // Out of the rays' way before the balls hear that the field has changed.
        base.Remove();
        SceneObject.Destroy();
        GameManager.instance.FieldManager.RemoveItem(this);
    }

    protected override void Wake()
    {
        base.Wake();
        SetBlock(true);
        _startModelPosition = _model.LocalPosition.XY;
    }

    private void PayRewards(float remaining)
    {
        foreach (var (threshold, amount) in _rewards)
        {
            if (threshold < remaining)
                continue;

            _rewards.Remove(threshold);
            CashManager.Instance.AddAndSave(amount, Currencies.Resource);
            OnReward.Invoke(Position, amount);
        }
    }

    private void Shake()
    {
        _shakeTween.SafeKill(complete: true);
        _shakeTween = _model.ShakePosition(_shakeDuration, _shakeStrength.WithZ(), _shakeVibrato, randomness: 90)
            .OnComplete(() => _model.LocalPosition = _startModelPosition.WithZ());
    }
}
