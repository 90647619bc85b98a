using Game;
using Game.InputSystem;

namespace Playtesting;

/// <summary>
/// Touches the game at random, with up to three fingers, and meddles with the device in the middle of its gestures.
/// </summary>
public sealed class Monkey(Playtest game, Random random, Tally tally)
{
    private const int Fingers = 3;

    private static readonly string[] Words =
        ["a", " ", "Zoë", "<b>", "<color=", "{0}", "名前", "🐒", new('W', 40)];

    private static readonly Vector2Int[] Screens =
        [new(1080, 1920), new(270, 480), new(540, 960), new(1215, 2160), new(1080, 2400), new(1200, 1600)];

    /// <summary>Makes one move, which takes from no frames to a few seconds.</summary>
    public void Act() => Act(finger: 0);

    public void LiftFingers()
    {
        for (var finger = 0; finger < Fingers; finger++)
            Input.Release(finger);
        game.Frames(2).WaitUntil(() => !Input.HasBacklog);

        // A cancelled touch counts as down until a later one ends.
        if (PlayerInput.IsOnTouch)
            game.Tap(Display.Size / 2);
    }

    private void Act(int finger)
    {
        switch (random.Next(100))
        {
            case < 30: Tap(finger, Control()); break;
            case < 38: Tap(finger, Anywhere()); break;
            case < 43: Tap(finger, Item()); break;
            case < 53: TapAgainAndAgain(finger, Control()); break;
            case < 72: Drag(finger, Item(), Destination()); break;
            case < 78: DragToTwin(finger); break;
            case < 83: Drag(finger, Control(), Anywhere()); break;
            case < 87: Rest(finger, Control()); break;
            case < 89: game.TurnWheel(Anywhere(), random.Next(-30, 30)); break;
            case < 92: Type(); break;
            case < 94: FollowGuidance(); break;
            case < 97: game.Frames(random.Next(60)); break;
            default: Meddle(); break;
        }
    }

    private void Tap(int finger, Vector2 point)
    {
        Input.Press(finger, point);
        game.Frames(random.Next(4));
        Lift(finger);
    }

    private void TapAgainAndAgain(int finger, Vector2 point)
    {
        var pause = OneOf([0, 1, 3, 10]);
        for (var taps = random.Next(2, 7); taps > 0; taps--)
        {
            Tap(finger, point);
            game.Frames(pause);
        }
    }

    private void Rest(int finger, Vector2 point)
    {
        game.Press(point, finger);
        Interrupt(finger);
        Lift(finger);
    }

    private void Drag(int finger, Vector2 from, Vector2 to)
    {
        game.Press(from, finger);
        foreach (var point in new[] { Anywhere(), to })
        {
            if (OneIn(8))
                Interrupt(finger);
            Input.Move(finger, point);
            game.Frames(random.Next(4));
        }

        Lift(finger);
    }

    private void DragToTwin(int finger)
    {
        var items = Scenes.FindAll<DraggableItem>();
        var twins = items
            .SelectMany(item => items.Where(other => other != item && other.CanMerge(item)), ValueTuple.Create)
            .ToList();
        if (twins.Count == 0)
            return;

        var (item, twin) = OneOf(twins);
        Drag(finger, game.ToScreen(item.Position), game.ToScreen(twin.Position));
    }

    /// <summary>Now and then the system takes the touch away, or the finger stays down into the next move.</summary>
    private void Lift(int finger)
    {
        if (!OneIn(50))
            Input.Release(finger, cancelled: OneIn(30));
        game.Frames(random.Next(1, 4));
    }

    private void Interrupt(int finger)
    {
        for (var moves = random.Next(1, 4); moves > 0; moves--)
        {
            if (finger + 1 < Fingers)
                Act(finger + 1);
        }

        if (!OneIn(4))
            Input.Release(finger + 1);
    }

    private void Type() => game.Type(OneOf(Words)).PressKey(OneOf(Enum.GetValues<Key>()));

    /// <summary>Chance alone would take too long to find the one cell that a tutorial accepts.</summary>
    private void FollowGuidance()
    {
        if (Pupil.Step is null)
            return;

        LiftFingers();
        new Pupil(game).Act();
    }

    private void Meddle()
    {
        var away = TimeSpan.FromHours(OneOf([0.01, 1, 23.99, 71.99, 2000, 90_000]) * (OneIn(3) ? -1 : 1));
        switch (random.Next(20))
        {
            case 0: Count("relaunches after closing").CloseAndRelaunch(away); break;
            case 1: Count("relaunches after a kill").KillAndRelaunch(away); break;
            case < 6: Count("calendar jumps").MoveCalendar(away); break;
            case < 10: Count("focus losses").LoseFocus(); break;
            case < 14: Count("stalled frames").Run.Frame(random.NextSingle() * 5); break;
            default: Resize(OneOf(Screens)); break;
        }
    }

    private void Resize(Vector2Int size)
    {
        Rect? safeArea = OneIn(3) ? new Rect(0, size.Y * 0.03f, size.X, size.Y * 0.91f) : null;
        Count("resizes").Resize(size.X, size.Y, safeArea);
    }

    private Playtest Count(string what)
    {
        tally.Add("Device", what);
        return game;
    }

    /// <summary>A little beyond the screen too, where a mouse that is held down can go.</summary>
    private Vector2 Anywhere() =>
        Display.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    /// <summary>Mostly one that a touch can reach; else one that is covered, or still on its way in or out.</summary>
    private Vector2 Control()
    {
        var controls = Scenes.FindAll<IPointerListener>().Cast<Component>().ToList();
        if (!OneIn(5))
            controls.RemoveAll(control => PointerEvents.ListenerAt(Middle(control)) != control.SceneObject);

        // Or few preparations would last long enough for the field to fill.
        if (!OneIn(10))
            controls.RemoveAll(control => control.SceneObject.Name == "Fight!");
        return controls.Count > 0 ? Middle(OneOf(controls)) : Anywhere();
    }

    private Vector2 Item() => OneInWorld<DraggableItem>();

    private Vector2 Destination() => random.Next(10) switch
    {
        < 5 => OneInWorld<Cell>(),
        < 7 => Item(),
        7 => OneInWorld<InventoryManager>(),
        8 when Scenes.FindFirst<TrashPanel>() is { } trash => Middle(trash),
        _ => Anywhere(),
    };

    private Vector2 OneInWorld<T>() where T : Component =>
        Scenes.FindAll<T>() is { Count: > 0 } found ? game.ToScreen(OneOf(found).Transform.Position) : Anywhere();

    private static Vector2 Middle(Component widget) => widget.UIRect.WorldBounds.Center;

    private bool OneIn(int cases) => random.Next(cases) == 0;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
