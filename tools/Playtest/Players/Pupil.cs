using Content;
using Game.Tutorials;

namespace Playtesting;

/// <summary>
/// A new player, who does what the guidance shows and knows nothing else: taps where the finger taps, drags where it
/// drags, and taps a sentence that comes without a finger. With no guidance on show, it presses on.
/// </summary>
public sealed class Pupil(Playtest game)
{
    /// <summary>As long as it takes to read a sentence.</summary>
    private const float ReadingSeconds = 1;

    private static readonly string[] WaysOn = ["Fight!", "Take", "Continue"];

    /// <summary>The step that is running, or none.</summary>
    public static TutorialStep? Step => TutorialManager.instance?.RunningTutorial?.CurrentStep;

    /// <summary>Called for each step when its guidance has been read, before the pupil acts on it.</summary>
    public Action<TutorialStep>? BeforeActing { get; init; }

    private static FingerUI? Finger => Scenes.FindAll<FingerUI>().Find(finger => finger.IsBusy);
    private static TextUI? Sentence => Scenes.FindAll<TextUI>().Find(text => text.IsBusy);

    /// <summary>Plays until a condition holds, and fails if that takes longer than so many seconds.</summary>
    public Playtest PlayUntil(Func<bool> condition, float seconds = 400)
    {
        for (var end = game.Calendar.Now.AddSeconds(seconds); !condition(); Act())
        {
            if (game.Calendar.Now > end)
                throw game.Failure($"The pupil is stuck, at the step \"{Step?.Name}\".");
        }

        return game;
    }

    /// <summary>From wherever the player is, through both tutorials and into the level that follows them.</summary>
    public Playtest PlayThrough() =>
        PlayUntil(() => game.Save.ProfileTutorialComplete && Scenes.Active.Name == GameScene.Name);

    /// <summary>Does one thing, or waits a moment if there is nothing to do.</summary>
    public void Act()
    {
        if (Step is { } step)
            Follow(step);
        else if (Array.Find(WaysOn, game.CanTap) is { } wayOn)
            game.Tap(wayOn);
        else if (Scenes.Active.Name != GameScene.Name && game.CanTap("Play"))
            game.Tap("Play");
        game.Seconds(0.25f);
    }

    /// <summary>Watches the dragging finger for a round: from where it appears to where it fades.</summary>
    public (Vector2 From, Vector2 To) WatchDrag()
    {
        var carrier = CarrierOf(Finger) ?? throw game.Failure("The finger shows no drag.");
        game.WaitUntil(() => carrier.Alpha == 1).WaitUntil(() => carrier.Alpha < 1);
        var to = Finger!.Transform.Position.XY;
        game.WaitUntil(() => Finger.Transform.Position.XY != to);
        return (Finger.Transform.Position.XY, to);
    }

    private static CanvasGroup? CarrierOf(FingerUI? finger) => finger?.Transform.Parent?.Get<CanvasGroup>();

    private void Follow(TutorialStep step)
    {
        game.WaitUntil(() => Sentence is not null, seconds: 5).Seconds(ReadingSeconds);
        BeforeActing?.Invoke(step);
        if (Step != step)
            return;

        if (CarrierOf(Finger) is null)
        {
            game.Tap(((Component?)Finger ?? Sentence!).Transform.Position.XY);
            return;
        }

        var (from, to) = WatchDrag();
        game.Drag(from, to);
    }
}
