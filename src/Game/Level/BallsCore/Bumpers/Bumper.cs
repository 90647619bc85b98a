namespace Game;

/// <summary>A building. It gathers the damage of the balls that bounce off it, and acts at a threshold.</summary>
public sealed class Bumper : DraggableItem, IBallInteractable
{
    [Authored] internal ItemCellsRow[] _cellRows = null!;
    [Authored] internal BumperImplementation _implementation = null!;
    [Authored] internal Image? _fillerImage;
    [Authored] internal Vector3 _punchForce;
    [Authored] internal float _punchDuration;

    private bool _isInited;

    /// <summary>The outline; a shape with a hollow takes several pieces.</summary>
    private List<Collider2D> _collider = null!;

    private Vector3 _startModelScale;
    private BumperSettingsSO _bumperSettings = null!;
    private float _hitsCounter;
    private Tween? _punchTween;

    public bool IsInited => _isInited;
    public BumperImplementation Implementation => _implementation;
    public Synergy Synergy => _bumperSettings.Synergy;
    public override ItemCellsRow[] Cells => _cellRows;

    private float Threshold => _implementation.BumperImplementationGrade.HitsToActionAmount;

    /// <summary>Once for each pooled instance.</summary>
    public void Init(ItemTag itemTag, ItemType itemType, BumperSettingsSO bumperSettings, int metaLevel)
    {
        Init(itemTag, itemType);
        _isInited = true;
        _bumperSettings = bumperSettings;
        _implementation.Init(_t, bumperSettings.MetaLevelsData[metaLevel - 1].BumperImplementationGrade);
    }

    /// <summary>Forgets all merges and grades.</summary>
    public void Reuse()
    {
        _implementation.Reuse();
        _mergeLevel = 1;
        _spriteRenderer.Sprite = _bumperSettings.MergeLevelsData[0].Icon;
    }

    public void Grade(BumperImplementationGrade bumperImplementationGrade) =>
        _implementation.Grade(bumperImplementationGrade);

    /// <summary>Counts a ball's damage and acts once the threshold is reached.</summary>
    public void Interact(float damage)
    {
        _hitsCounter += damage;
        RefreshBar();
        Punch();
        if (_hitsCounter < Threshold)
            return;

        if (_implementation.DoAction())
        {
            _hitsCounter -= Threshold;
            RefreshBar();
        }
        else
        {
            // The bar stays full, which tells the player that the building is waiting.
            _hitsCounter -= damage;
        }
    }

    public override bool CanMerge(DraggableItem newItem) => IsTwinOf(newItem, _bumperSettings.MergeLevelsData.Count);

    public override void MergeUp()
    {
        base.MergeUp();
        var level = _bumperSettings.MergeLevelsData[_mergeLevel - 1];
        _spriteRenderer.Sprite = level.Icon;
        Grade(level.BumperImplementationGrade!);
    }

    /// <summary>Aim lines pass through a building that is being held.</summary>
    public override void SetDragged(bool isDragged)
    {
        base.SetDragged(isDragged);
        foreach (var piece in _collider)
            piece.Enabled = !isDragged;
    }

    public override void SetBattle(bool isBattle)
    {
        base.SetBattle(isBattle);
        _implementation.SetBattle(isBattle);
        if (isBattle)
            return;

        _hitsCounter = 0;
        RefreshBar();
    }

    protected override void Wake()
    {
        base.Wake();
        _collider = SceneObject.GetAllInChildren<Collider2D>();
        _startModelScale = _model.LocalScale;
    }

    private void RefreshBar() => _fillerImage?.FillAmount = _hitsCounter / Threshold;

    private void Punch()
    {
        _punchTween.SafeKill(complete: true);
        _punchTween = _model.PunchScale(_punchForce, _punchDuration, vibrato: 2, elasticity: 1)
            .OnComplete(() => _model.LocalScale = _startModelScale);
    }
}
