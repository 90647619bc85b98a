/*
 * Turns a kind, a footprint and a few settings into a finished building. Each public method
 * creates a body, picks the behaviour that sets the building apart, and passes both to Finish,
 * which adds what they share: the outline, the row for hits and the Bumper that carries the
 * behaviour. The kind also names the art, so a picture "items/kind_1" has to exist for it.
 */
using Game;

namespace Content;

/// <summary>Assembles a building around each of the four behaviours.</summary>
internal static class Buildings
{
    public static SceneObject Combat(
        string kind, Footprint footprint, string unit, Dictionary<UnitParameter, ItemParameterData> rows)
    {
        var body = CreateBody(kind, footprint, Palette.Blue);
        // A second trough on the same canvas, hidden from the start. The behaviour gets it beside
        // the normal one, as the filler for a full house.
        var fullHouse = body.Canvas.AddBar("Full House", 120, 48, Palette.Blue).Trough.Hidden();
        fullHouse.AddLabel("MAX", 34).At(0, 1);
        // The spawn offset lies 0.1 above the footprint's bottom edge: -0.4 for a building one
        // cell high, -0.9 for one of two cells.
        return Finish(body, footprint, new CombatBumperImplementation
        {
            UnitTemplate = Templates.Get<Unit>($"units/{unit}"),
            _spawnEffect = Templates.Get("effects/spawn"),
            _spawnUnitOffset = new Vector2(0, 0.1f - footprint.Size.Y / 2),
            _filler = body.Bar.Trough.SceneObject,
            _maxFiller = fullHouse.SceneObject,
            _unitsLimitParameterData = Rows.Of("unit_limit", "Unit limit"),
            _unitParametersData = rows,
        });
    }

    public static SceneObject Economic(string kind, Footprint footprint) => Finish(
        CreateBody(kind, footprint, Palette.Gold),
        footprint,
        new EconomicBumperImplementation { _resourceParameterData = Rows.Of("income", "Coins") });

    public static SceneObject WallMender(string kind, Footprint footprint) => Finish(
        CreateBody(kind, footprint, Palette.Purple),
        footprint,
        new HealWallBumperImplementation { _healParameterData = Rows.Of("wall", "Wall repair") });

    /// <summary>
    /// A building that raises a statistic of the units, and lets the named part of them grow with it.
    /// </summary>
    public static SceneObject Trainer(
        string kind, Footprint footprint, UnitParameter parameter, string part, ItemParameterData row) => Finish(
        CreateBody(kind, footprint, Palette.Purple),
        footprint,
        new GradeUnitParameterBumperImplementation
        {
            _unitParameter = parameter,
            _scalePartName = part,
            _scalePartValue = 0.05f,
            _bumperEffect = Templates.Get("effects/buff"),
            _unitEffect = Templates.Get("effects/buff"),
            _gradeUnitParameterData = row,
        });

    private static ItemBody CreateBody(string kind, Footprint footprint, Color barColor) =>
        new(kind, $"items/{kind}_1", footprint.Size, barColor);

    /// <summary>
    /// Writes to the behaviour it is given, so each building needs a new one.
    /// </summary>
    private static SceneObject Finish(ItemBody body, Footprint footprint, BumperImplementation behaviour)
    {
        // The colliders go on the root. The figure below it pops and glides, and balls would
        // bounce off the wrong place if the outline moved with it.
        footprint.AddOutlineTo(body.Root);
        behaviour._hitsToActionAmountParameterData = Rows.Of("hits", "Hits needed");
        // Dividing by the size weakens the punch along the longer side: two cells by one get
        // (0.11, 0.16) instead of (0.22, 0.16).
        return body.Become(new Bumper
        {
            _cellRows = footprint.Cells,
            _implementation = behaviour,
            _fillerImage = body.Bar.Fill,
            _punchForce = (new Vector2(0.22f, 0.16f) / footprint.Size).WithZ(),
            _punchDuration = 0.2f,
        });
    }
}
