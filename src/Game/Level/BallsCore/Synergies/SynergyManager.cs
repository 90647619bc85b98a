/*
 * Reacts to each change of the field by comparing every source's present neighbours with those it
 * graded before. Refresh passes the differences to Link, which grades bumpers and records the
 * result in the shared map, and the outlines are then rebuilt from that map. Start has to run
 * first, as it fetches the managers, creates the pools and only then subscribes.
 */
using Game.Core;

namespace Game;

/// <summary>Keeps the synergies' grades and outlines in step with the grid.</summary>
public sealed class SynergyManager : Component
{
    /// <summary>
    /// Outline looks pieces up by key with no fallback, so a shape whose key is missing here
    /// throws.
    /// </summary>
    [Authored] internal Dictionary<CellNeighborsKey, SpriteRenderer> _synergyCellTemplates = null!;
    [Authored] internal int _synergyCellPoolSize;
    [Authored] internal int _synergyCellPoolAutoFillCount;

    /// <summary>For each source, the neighbours that hold its grade.</summary>
    private readonly Dictionary<Bumper, HashSet<Bumper>> _bumpersSynergy = [];

    private readonly List<SpriteRenderer> _synergyCells = [];
    private PoolManager _poolManager = null!;
    private FieldManager _fieldManager = null!;

    protected override void Start()
    {
        _poolManager = PoolManager.instance;
        _fieldManager = GameManager.instance.FieldManager;
        foreach (var template in _synergyCellTemplates.Values)
        {
            _poolManager.CreateScenePool(
                template.SceneObject, _synergyCellPoolSize, Transform, autoFill: true, _synergyCellPoolAutoFillCount);
        }

        FieldManager.OnChanged.AddListener(Refresh);
    }

    private void Refresh()
    {
        var sources = _fieldManager.Items.OfType<Bumper>()
            .Where(bumper => bumper.Synergy.BumperImplementationGrade is not null)
            .ToList();
        foreach (var source in sources)
            Link(source, TargetsOf(source));

        // Linking a departed source to no targets reverses every grade it gave. The removal has to
        // come second, because Link reads the old targets from the map and writes an entry back.
        foreach (var gone in _bumpersSynergy.Keys.Except(sources).ToList())
        {
            Link(gone, []);
            _bumpersSynergy.Remove(gone);
        }

        RedrawOutlines();
    }

    private HashSet<Bumper> TargetsOf(Bumper source) =>
    [
        .. _fieldManager.GetNeighborItems(source).OfType<Bumper>()
            .Where(neighbor => source.Synergy.BumperTypes.Contains(neighbor.ItemType)),
    ];

    /// <summary>
    /// Takes the source's grade back from the targets that it has lost, and gives it to the new ones.
    /// </summary>
    private void Link(Bumper source, HashSet<Bumper> targets)
    {
        // With targets A and B before and B and C now, A gets the reverse, C gets the grade, and B
        // is left alone so that its grade does not stack.
        var grade = source.Synergy.BumperImplementationGrade!;
        var before = _bumpersSynergy.GetValueOrDefault(source) ?? [];
        foreach (var lost in before.Except(targets))
            lost.Grade(grade.Reverse());
        foreach (var gained in targets.Except(before))
            gained.Grade(grade);
        _bumpersSynergy[source] = targets;
    }

    private void RedrawOutlines()
    {
        foreach (var piece in _synergyCells)
            piece.SceneObject.SetActive(false);
        _synergyCells.Clear();

        // Sources that share one Synergy object are outlined together, so their touching cells
        // form one shape; sources without targets get no outline.
        foreach (var links in _bumpersSynergy.Where(link => link.Value.Count > 0).GroupBy(link => link.Key.Synergy))
        {
            var members = links.SelectMany(link => link.Value.Prepend(link.Key));
            Outline([.. members.SelectMany(_fieldManager.GetCoveredCells)], links.Key.Color);
        }
    }

    private void Outline(HashSet<Vector2Int> cells, Color color)
    {
        foreach (var cell in cells)
        {
            var template = _synergyCellTemplates[CellNeighborsKey.Of(cell, cells)];
            var position = _fieldManager.GetCellPositionByCoordinates(cell).WithZ();
            var piece = _poolManager.Reuse(template, position, Quaternion.Identity)!;
            piece.Color = color;
            _synergyCells.Add(piece);
        }
    }
}
