/*
 * Plays tweens and sequences on a field and on transforms, moves time on with TestRun.Seconds, and
 * compares the values and the number of completions. Tweens play without being started, but
 * nothing moves until time is run, so a test can still set them up after making them. Most tests
 * watch _value, which To both reads and writes; xUnit makes a new instance for each case, so it
 * begins at 0.
 */
namespace Tests;

public class TweenTests
{
    private float _value;

    [Fact]
    public void A_tween_eases_out_on_game_time_from_the_value_it_finds_when_it_first_moves()
    {
        using var run = new TestRun();
        var completions = 0;
        // Made while _value is 0, but the 10 set below must be its start, as it is read only at
        // the first move.
        To(20, 2).OnComplete(() => completions++);
        (_value, Clock.Scale) = (10, 2);

        // Half a real second at double speed is one game second, half the tween. Easing out has
        // covered three quarters by then: 10 + 0.75 * 10 = 17.5.
        run.Seconds(0.5f);
        Assert.Equal(17.5f, _value, 0.001f);

        run.Seconds(0.5f);
        Assert.Equal((20, 1), (_value, completions));
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_paused()
    {
        using var run = new TestRun();
        Clock.Scale = 0;
        // Would be over after a tenth of the second run below if it followed real time.
        var paused = Tween.Delay(0.1f, () => { });
        To(1, 1).InRealTime();

        run.Seconds(1);

        Assert.Equal((1, true), (_value, paused.IsActive));
    }

    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1, 1)]
    public void A_killed_tween_stays_or_completes_once(bool complete, float value, int expectedCompletions)
    {
        using var run = new TestRun();
        var completions = 0;
        var tween = To(1, 1).WithEase(Ease.Linear).OnComplete(() => completions++);
        run.Seconds(0.5f);

        tween.Kill(complete);
        // The tween is dead by now, so even a completing kill must neither move the value nor
        // count again.
        tween.Kill(complete: true);
        run.Seconds(1);

        Assert.Equal(value, _value, 0.001f);
        Assert.Equal(expectedCompletions, completions);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.BackAndForth, 0.75f, 0)]
    public void A_loop_restarts_or_turns_back(LoopMode mode, float earlyInSecondLoop, float atTheEnd)
    {
        using var run = new TestRun();
        To(1, 1).WithEase(Ease.Linear).Looping(2, mode);

        // A quarter into the second loop: 0.25 when it restarts, 1 - 0.25 = 0.75 when it turns
        // back.
        run.Seconds(1.25f);
        Assert.Equal(earlyInSecondLoop, _value, 0.001f);

        run.Seconds(1);
        Assert.Equal(atTheEnd, _value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sequence_plays_every_step_in_order_even_when_it_is_rushed_to_its_end(bool rushed)
    {
        using var run = new TestRun();
        var seen = new List<float>();
        // One loop lasts 0.6 seconds: 1 is reached and noted at 0.2, the pause ends at 0.3, and
        // the joined delay starts there with the second tween and notes 5 at 0.6, after that
        // tween's end at 0.5. The -1 marks completion, once after both loops.
        var sequence = new Sequence()
            .Append(To(1, 0.2f)).AppendCallback(() => seen.Add(_value)).AppendInterval(0.1f)
            .Append(To(5, 0.2f)).Join(Tween.Delay(0.3f, () => seen.Add(_value)))
            .Looping(2).OnComplete(() => seen.Add(-1));

        // No time has passed yet, so the kill has to run the callbacks of both loops itself, and
        // the time run afterwards must add none.
        if (rushed)
            sequence.Kill(complete: true);
        run.Seconds(1.2f);

        Assert.Equal([1, 5, 1, 5, -1], seen);
    }

    [Fact]
    public void Tweens_and_their_sequences_end_with_their_target_without_completing()
    {
        using var run = new TestRun();
        var target = new SceneObject("target");
        target.Transform.TweenScale(2, 0.5f).OnComplete(() => _value++);
        // The callback has no target of its own; it must stay silent because the sequence ends
        // with the tween inside it.
        new Sequence().Append(target.Transform.TweenLocalPosition(Vector3.One, 0.5f)).AppendCallback(() => _value++);

        target.Destroy();
        run.Seconds(1);

        Assert.Equal(0, _value);
    }

    [Fact]
    public void Punches_and_shakes_come_back_and_a_path_passes_its_way_points()
    {
        using var run = new TestRun();
        var (jolted, traveller) = (new SceneObject("jolted").Transform, new SceneObject("traveller").Transform);
        jolted.PunchScale(Vector3.One, 1, vibrato: 6, elasticity: 1);
        jolted.ShakePosition(1, Vector3.One, vibrato: 10, randomness: 90);
        // Both legs are equally long, from the origin to (1, 1) and on to (2, 0), so at even speed
        // the way point is passed at half time.
        traveller.TweenLocalPath([new(1, 1, 0), new(2, 0, 0)], 1).WithEase(Ease.Linear);

        run.Seconds(0.5f);
        Assert.True(jolted.LocalScale != Vector3.One && jolted.LocalPosition != Vector3.Zero);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), traveller.Position) < 0.01f);

        run.Seconds(0.5f);
        Assert.Equal((Vector3.One, Vector3.Zero), (jolted.LocalScale, jolted.LocalPosition));
        Assert.Equal(new Vector3(2, 0, 0), traveller.Position);
    }

    private Tween To(float end, float seconds) => Tween.Float(() => _value, value => _value = value, end, seconds);
}
