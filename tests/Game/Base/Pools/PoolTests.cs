/*
 * Checks PoolManager and PoolObject: how instances are handed out, returned and replaced, and what
 * survives a change of scene. Each test makes a pool from the ball template, takes instances with
 * Take or Reuse and returns them with Destroy, which puts a ball back into its pool and does not
 * end it. With a pool of one, a returned ball is the one handed out next, which lets tests follow
 * one object through several uses.
 */
using Game.Core;

namespace Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly PoolManager _pools = new SceneObject("Pools").Add<PoolManager>();
    private readonly PoolObject _ball = Template.Create(() => new SceneObject("Ball").Add<PoolObject>());

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_pool_grows_by_a_batch_and_only_when_every_instance_is_busy()
    {
        _pools.CreateDontDestroyPool(_ball.SceneObject, 3);
        // A second request for the same template is ignored; otherwise the holder would have more
        // than 3 children below.
        _pools.CreateDontDestroyPool(_ball.SceneObject, 50);
        var balls = Take(3);
        var holder = balls[0].Transform.Parent!;

        balls[1].Destroy();
        Assert.Same(balls[1], _pools.Reuse(_ball, Vector3.UnitX, Quaternion.Identity));
        Assert.Equal((Vector3.UnitX, 3), (balls[1].Transform.Position, holder.Children.Count));

        // With all three taken the pool adds ten at once, 3 + 10 = 13, and hands out the first of
        // them, at index 3.
        Assert.Equal(3, Take(1)[0].Transform.SiblingIndex);
        Assert.Equal(13, holder.Children.Count);
    }

    [Fact]
    public void A_pool_that_may_not_grow_takes_over_its_oldest_instance()
    {
        _pools.CreateDontDestroyPool(_ball.SceneObject, 3, autoFill: false);

        var balls = Take(4);

        Assert.Equal(3, balls.Distinct().Count());
        // The fourth request finds nothing free and gets the ball that was handed out first,
        // although it is still in use.
        Assert.Same(balls[0], balls[3]);
    }

    [Fact]
    public void A_new_scene_forgets_the_scene_pools_and_returns_the_pool_objects_of_the_kept_ones()
    {
        var plain = Template.Create(() => new SceneObject("Plain"));
        _pools.CreateDontDestroyPool(plain, 1);
        _pools.CreateDontDestroyPool(_ball.SceneObject, 1);
        // The ball now has two pools. A plain Reuse takes from the scene's pool as long as that
        // exists, so the kept pool's ball has to be asked for by its own method.
        _pools.CreateScenePool(_ball.SceneObject, 1, new SceneObject("Level").Transform);
        var (keptPlain, kept) = (_pools.Reuse(plain)!, _pools.ReusePoolObjectDontDestroyPool(_ball.SceneObject)!);
        var ofScene = _pools.Reuse(_ball);

        Scenes.Register("Next", _pools.OnSceneChanged);
        SceneSystem.Instance.LoadSceneSwitch("Next", SceneTypes.MainMenu);
        _run.Frames();

        Assert.False(ofScene.IsAlive());
        // The plain object has no PoolObject through which it could be returned, so it stays
        // active.
        Assert.Equal((true, false), (keptPlain.ActiveSelf, kept.SceneObject.ActiveSelf));
        // With the scene's pool forgotten, the same call now reaches the kept one.
        Assert.Same(kept, _pools.Reuse(_ball));
    }

    [Fact]
    public void A_destroyed_pool_hands_out_nothing()
    {
        _pools.CreateDontDestroyPool(_ball.SceneObject, 1);

        _pools.DestroyPool(_ball.SceneObject);

        Assert.Null(_pools.Reuse(_ball));
        Assert.Equal("There is no Ball pool!", Assert.Single(_run.Entries).Text);
        Assert.Empty(Scenes.FindAll<PoolObject>(includeInactive: true));
    }

    [Fact]
    public void A_delayed_return_does_not_carry_over_to_the_next_use()
    {
        _pools.CreateDontDestroyPool(_ball.SceneObject, 1);
        var ball = Take(1)[0];
        // The immediate return must cancel the delayed one, or it would end the ball's next use
        // after 0.1 seconds.
        ball.Destroy(0.1f);
        ball.Destroy();

        Take(1)[0].Destroy(0.5f);
        // While a return is pending, a second request changes nothing, even if it is shorter: the
        // ball is still in use after 0.4 seconds and back after 0.6.
        ball.Destroy(0.1f);
        _run.Seconds(0.4f);
        Assert.True(ball.IsPoolObjectUsed);

        _run.Seconds(0.2f);
        Assert.False(ball.IsPoolObjectUsed);
    }

    [Fact]
    public void A_delayed_return_that_ended_with_a_hidden_parent_can_be_asked_for_again()
    {
        _pools.CreateDontDestroyPool(_ball.SceneObject, 1);
        var ball = Take(1)[0];
        ball.Destroy(0.1f);
        // Hiding the parent ends the pending return without carrying it out. The ball must not go
        // on counting it as pending, or the next request would be ignored.
        _pools.SceneObject.SetActive(false);
        _pools.SceneObject.SetActive(true);

        ball.Destroy(0.1f);
        _run.Seconds(0.2f);

        Assert.False(ball.IsPoolObjectUsed);
    }

    [Fact]
    public void Handing_out_and_returning_allocate_nothing()
    {
        _pools.CreateDontDestroyPool(_ball.SceneObject, 1);
        // One round before the measurement gets the allocations of a first use out of the way.
        _pools.Reuse(_ball);
        _run.Frames();
        _pools.DeactivateActivePoolObjects();
        var bytes = Garbage.Of(() =>
        {
            for (var i = 0; i < 100; i++)
                _pools.Reuse(_ball)!.Destroy();
        });

        Assert.Equal(0, bytes);
    }

    /// <summary>
    /// The spread into an array takes the instances at once and in order, so index 0 is the oldest.
    /// </summary>
    private PoolObject[] Take(int count) => [.. Enumerable.Range(0, count).Select(_ => _pools.Reuse(_ball)!)];
}
