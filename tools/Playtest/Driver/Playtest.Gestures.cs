namespace Playtesting;

public sealed partial class Playtest
{
    /// <summary>The screen point at which the camera shows a point of the world.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) =>
        (Camera.Main ?? throw Failure("The scene has no camera.")).WorldToScreenPoint(worldPoint).XY;

    public Vector2 ToScreen(Vector2 worldPoint) => ToScreen(worldPoint.WithZ());

    public Playtest Tap(Vector2 screenPoint) => Press(screenPoint).Release();

    /// <summary>Puts a finger down and leaves it there.</summary>
    public Playtest Press(Vector2 screenPoint, int finger = 0)
    {
        Input.Press(finger, screenPoint);
        return Frames();
    }

    /// <summary>Slides the first finger, which is down, to a screen point, at an even pace.</summary>
    public Playtest MoveTo(Vector2 screenPoint, float seconds = 0.2f)
    {
        var from = Input.Touches.First(touch => touch.FingerId == 0).Position;
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Move(0, Vector2.Lerp(from, screenPoint, (float)frame / frames));
            Frames();
        }

        return this;
    }

    public Playtest Release(int finger = 0)
    {
        Input.Release(finger);
        return Frames(2);
    }

    /// <summary>Takes a finger away without its being lifted, as an incoming call or a system gesture does.</summary>
    public Playtest Cancel(int finger = 0)
    {
        Input.Release(finger, cancelled: true);
        return Frames(2);
    }

    /// <summary>Drags between screen points and rests a moment before letting go, so that nothing is flung.</summary>
    public Playtest Drag(Vector2 from, Vector2 to) => Press(from).MoveTo(to).Seconds(0.2f).Release();

    /// <summary>Turns the wheel over a screen point; away from the player is positive.</summary>
    public Playtest TurnWheel(Vector2 screenPoint, float notches)
    {
        Input.Move(0, screenPoint);
        Input.TurnWheel(notches);
        return Frames();
    }

    public Playtest Type(string text)
    {
        Input.Type(text);
        return Frames();
    }

    public Playtest PressKey(Key key)
    {
        Input.PressKey(key);
        Frames();
        Input.ReleaseKey(key);
        return this;
    }
}
