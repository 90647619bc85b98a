namespace Game;

/// <summary>Sweeps to and fro on the gun row. Before a battle it shows where it aims; in one it fires balls.</summary>
public sealed class Gun : DraggableItem
{
    [Authored] internal LayerMask _layerMask;

    /// <summary>Each aim line starts at its own position and runs along its own up axis.</summary>
    [Authored] internal List<LineRenderer> _fireLines = null!;

    /// <summary>How many hits an aim line shows.</summary>
    [Authored] internal int _aimLinePointsCount;

    [Authored] internal Image _fillerImage = null!;

    /// <summary>The barrels. Neighbours in this list sweep in opposite directions.</summary>
    [Authored] internal List<Transform> _rotateModels = null!;

    /// <summary>Pictures that replace the icons of the first merge levels.</summary>
    [Authored] internal List<Sprite> _overrideMergeIcons = [];

    [Authored] internal GunImplementation _gunImplementation = null!;

    private bool _isInited;
    private GunSettingsSO _gunSettings = null!;
    private BallsController _ballsController = null!;
    private Dictionary<GunParameter, float> _startParameters = null!;
    private Dictionary<GunParameter, float> _parameters = null!;
    private bool _canAttack;
    private float _attackProgress;
    private float _rotateProgress = 0.5f;
    private List<Quaternion> _startModelsRotation = null!;

    public bool IsInited => _isInited;

    /// <summary>The statistics of the card level.</summary>
    public IReadOnlyDictionary<GunParameter, float> StartParameters => _startParameters;

    /// <summary>The statistics now, with merges and abilities.</summary>
    public IReadOnlyDictionary<GunParameter, float> Parameters => _parameters;

    public override ItemCellsRow[] Cells => _gunSettings.CellRows;

    /// <summary>Once for each pooled instance.</summary>
    public void Init(
        ItemTag itemTag, ItemType itemType, GunSettingsSO gunSettings, int metaLevel, BallsController ballsController)
    {
        Init(itemTag, itemType);
        _isInited = true;
        _gunSettings = gunSettings;
        _ballsController = ballsController;
        _startParameters = new(gunSettings.MetaLevelsData[metaLevel - 1].Parameters);
        _parameters = new(_startParameters);
        _gunImplementation.Init(ballsController, gunSettings.BallTemplate);
    }

    /// <summary>Forgets all merges and grades.</summary>
    public void Reuse()
    {
        _mergeLevel = 1;
        RefreshIcon();
        _parameters = new(_startParameters);
        _gunImplementation.Reuse(_parameters);
    }

    /// <summary>Hits are added as they stand; every other value is a share of the start value.</summary>
    public void Grade(Dictionary<GunParameter, float> parameters)
    {
        foreach (var (parameter, value) in parameters)
        {
            if (_startParameters.TryGetValue(parameter, out var start))
                _parameters[parameter] += parameter == GunParameter.BallHitsAmount ? value : start * value;
        }
    }

    /// <summary>One fixed step on the gun row.</summary>
    public void DoUpdate(float deltaTime)
    {
        if (_canAttack)
            Charge(deltaTime);
        else
            Aim();
        Sweep(deltaTime);
    }

    public override bool CanMerge(DraggableItem newItem) => IsTwinOf(newItem, _gunSettings.MergeLevelsData.Count);

    public override void MergeUp()
    {
        base.MergeUp();
        RefreshIcon();
        Grade(_gunSettings.MergeLevelsData[_mergeLevel - 1].Parameters);
    }

    public override void SetDragged(bool isDragged)
    {
        base.SetDragged(isDragged);
        if (!isDragged)
            return;

        TurnBarrels(0);
        ShowAimLines(false);
    }

    public override void SetBattle(bool isBattle)
    {
        base.SetBattle(isBattle);
        _gunImplementation.SetBattle(isBattle);
        ShowAimLines(!isBattle);
        if (!isBattle)
            _fillerImage.FillAmount = _attackProgress = 0;
        _canAttack = isBattle;
    }

    /// <summary>A gun that leaves the row is lifted next, and that hides its lines.</summary>
    public override void SetOnField(bool isOnField) => ShowAimLines(true);

    protected override void Wake()
    {
        base.Wake();
        _startModelsRotation = _rotateModels.ConvertAll(barrel => barrel.LocalRotation);
    }

    private void RefreshIcon() => _spriteRenderer.Sprite = _mergeLevel <= _overrideMergeIcons.Count
        ? _overrideMergeIcons[_mergeLevel - 1]
        : _gunSettings.MergeLevelsData[_mergeLevel - 1].Icon;

    private void ShowAimLines(bool isShown)
    {
        foreach (var line in _fireLines)
            line.PointCount = isShown ? _aimLinePointsCount + 1 : 0;

        // The points are worked out at once, or the lines would show stale ones until the next step.
        if (isShown)
            Aim();
    }

    private void Aim()
    {
        foreach (var line in _fireLines)
        {
            var from = line.Transform;
            line.SetPoints(_ballsController.CalculateAimLinePoints(from.Position.XY, from.Up.XY, _aimLinePointsCount));
        }
    }

    private void Charge(float deltaTime)
    {
        _attackProgress += deltaTime * _parameters[GunParameter.AttackSpeed];
        _fillerImage.FillAmount = _attackProgress;
        if (_attackProgress < 1)
            return;

        _attackProgress = 0;
        _gunImplementation.Attack();
    }

    private void Sweep(float deltaTime)
    {
        _rotateProgress += _parameters[GunParameter.RotateSpeed] * deltaTime;
        TurnBarrels(_parameters[GunParameter.RotateAnlge] * (2 * Maths.PingPong(_rotateProgress, 1) - 1));
    }

    private void TurnBarrels(float degrees)
    {
        for (var i = 0; i < _rotateModels.Count; i++)
        {
            var turn = Quaternion.AboutZ(i % 2 == 0 ? degrees : -degrees);
            _rotateModels[i].LocalRotation = _startModelsRotation[i] * turn;
        }
    }
}
