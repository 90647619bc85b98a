/*
 * Tests the flight of balls, the aim lines that foretell it and the guns that fire. Balls come
 * from the level's BallsController, which needs a pool for their template, so BallOf must be
 * called before a spawn. The long random test moves the balls itself in fixed steps and checks
 * each one; the others let the game's frames move them. Obstacle.OnReward and Ball.OnRemove report
 * what broke and what was removed.
 */
using Content;
using Game;
using Game.Core;
using Playtesting;

namespace Tests;

public class BallTests
{
    private const float Step = 1f / 120;

    /// <summary>
    /// The middle of a ball has to stay in here: seven units wide, from the bottom of the gun row
    /// to the foot of the wall.
    /// </summary>
    private static readonly Rect Arena =
        Rect.Between(new Vector2(-3.5f, Heights.GunRowBottom), new Vector2(3.5f, Heights.WallFoot));

    /// <summary>
    /// Names of templates under "obstacles/", from which NewObstacle picks at random.
    /// </summary>
    private static readonly string[] ObstacleKinds = ["rock", "crate", "stump", "crystal", "log", "boulder"];

    [Fact]
    public void In_a_hundred_thousand_bounces_no_ball_leaves_the_arena_or_passes_through_anything()
    {
        using var game = LevelBench.Launch();
        var (balls, template) = (game.Level.BallsController, BallOf(game));
        var (bounces, broken) = (0, 0);
        Obstacle.OnReward.AddListener((_, _) => broken++);
        // The balls of this test have int.MaxValue hits and are not used up, so a removal is
        // logged as an error.
        Ball.OnRemove.AddListener(ball => Log.Error($"A ball got lost at {ball.Transform.Position}."));

        while (bounces < 100_000)
        {
            FillAtRandom(game, attempts: Rng.Range(4, 60));
            for (var i = 0; i < 20; i++)
            {
                var muzzle = new Vector2(Rng.Range(-3f, 3f), -0.32f);
                var direction = Vector2.UnitY.Rotated(Rng.Range(-60f, 60f));
                var (scale, speed) = (Rng.Range(0.6f, 2.2f), Rng.Range(20f, 120f));
                balls.SpawnBall(template, muzzle, direction, scale, speed, hitsAmount: int.MaxValue, damage: 1);
            }

            // Each pass over the array moves every ball by one step, and 400 steps of 1/120 come
            // to about 3.3 seconds of flight. The array is a copy, so the loop does not depend on
            // the controller's own list.
            foreach (var ball in Enumerable.Repeat(balls.Balls.ToArray(), 400).SelectMany(all => all))
                bounces += MoveAndCheck(ball) ? 1 : 0;
            // The balls go before the frames run and the field is filled anew, so no obstacle is
            // placed on top of one in flight.
            balls.ClearBalls();
            game.Frames(3);
        }

        // Shows that the balls did reach the obstacles; bouncing between the outer walls alone
        // would satisfy the loop.
        Assert.InRange(broken, 50, int.MaxValue);
    }

    [Fact]
    public void A_ball_touches_with_its_rim_hurts_what_it_hits_and_is_used_up_without_holding_up_the_others()
    {
        // The crate takes two points of damage, one from each of the first two balls. The water
        // lies in the way as well and must not stop them.
        using var game = LevelBench.Launch(level =>
        {
            level.ObstaclesStartData[new Vector2Int(3, 3)] = LevelBench.Obstacle("crate", 2);
            level.WaterData = [new Vector2Int(3, 1)];
        });
        var (balls, template, removed) = (game.Level.BallsController, BallOf(game), new List<float>());
        // Heights are rounded to two decimals, so they can be compared exactly.
        Ball.OnRemove.AddListener(ball => removed.Add(MathF.Round(ball.Transform.Position.Y, 2)));

        // The first two would miss the crate if they were points. The third finds it gone.
        balls.SpawnBall(template, new Vector2(0.5f, 0), Vector2.UnitY, scale: 1, speed: 5, hitsAmount: 1, damage: 1);
        balls.SpawnBall(template, new Vector2(-0.5f, 0), Vector2.UnitY, scale: 1, speed: 5, hitsAmount: 1, damage: 1);
        // Being slower, it is at 2.4 when the others hit at 3 after 0.6 seconds. By the time it
        // gets there the crate is gone, and it flies on to 5.84.
        balls.SpawnBall(template, new Vector2(0, 0), Vector2.UnitY, scale: 1, speed: 4, hitsAmount: 1, damage: 1);
        game.Seconds(2);

        Assert.Equal([3, 3, 5.84f], removed);
        Assert.Null(game.ItemAt(3, 3));
        Assert.Equal(0, balls.Balls.Length);
    }

    [Fact]
    public void A_ball_whose_rim_is_already_inside_a_building_still_bounces_off_it()
    {
        using var game = LevelBench.Launch();
        var (balls, barracks) = (game.Level.BallsController, game.Build(ItemType.Barracks, 3, 3));
        // At scale 4 the rim reaches into the barracks from here, while the middle is still below
        // it.
        var start = barracks.Position - new Vector2(0, 0.55f);

        balls.SpawnBall(BallOf(game), start, Vector2.UnitY, scale: 4, speed: 3, hitsAmount: 9, damage: 0);
        // At speed 3 the ball covers 1.5 units, so passing through would leave it above its start
        // and a bounce leaves it below.
        game.Seconds(0.5f);

        Assert.InRange(balls.Balls[0].Transform.Position.Y, 0, start.Y);
    }

    [Fact]
    public void Aim_lines_bounce_and_end_where_nothing_is_ahead_as_does_a_ball()
    {
        using var game = LevelBench.Launch();
        var balls = game.Level.BallsController;

        // From x 2.5 the line meets the side at 3.5 after rising by 1, then runs back to the left
        // and rises by 5 more. Two stretches make three points.
        var points = balls.CalculateAimLinePoints(new Vector2(2.5f, 0), new Vector2(1, 1), 2).ToArray();
        Assert.Equal([new(2.5f, 0), new(3.5f, 1), new(-1.5f, 6)], points.Select(p => Vector2.Round(p.XY * 100) / 100));

        // Far above the arena and heading up there is nothing to hit: the line keeps just its
        // start, and the ball is not kept at all.
        var outside = new Vector2(0, 50);
        balls.SpawnBall(BallOf(game), outside, Vector2.UnitY, scale: 1, speed: 5, hitsAmount: 3, damage: 1);
        Assert.Equal((1, 0), (balls.CalculateAimLinePoints(outside, Vector2.UnitY, 2).Length, balls.Balls.Length));
    }

    [Fact]
    public void A_gun_aims_before_the_battle_fires_at_its_rate_in_it_and_no_volley_outlives_it()
    {
        using var game = LevelBench.Launch();
        var gun = game.Mount(ItemType.Shotgun, 1);
        var pattern = (ShotgunGunImplementation)gun._gunImplementation;
        (pattern._shootTimesAmount, pattern._shootDelay) = (100, 0.5f);
        // An aim line has one point more than its count of stretches, because the muzzle is a
        // point too.
        Assert.All(gun._fireLines, line => Assert.Equal(gun._aimLinePointsCount + 1, line.PointCount));

        game.Field.SetBattle(true);
        // A little over a quarter of the time between volleys, so that rounding cannot make the
        // fourth step fall short: four steps come to 1.0004 of it.
        var quarter = 0.2501f / gun.Parameters[GunParameter.AttackSpeed];
        // Counts volleys, as each puts one ball at every fire point. The gun is updated by hand
        // and no frames run, so the later shots of a volley do not mix in.
        var fired = Enumerable.Range(0, 8).Select(_ =>
        {
            gun.DoUpdate(quarter);
            return game.Level.BallsController.Balls.Length / pattern._firePoints.Count;
        });
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2], fired);
        Assert.All(gun._fireLines, line => Assert.Equal(0, line.PointCount));

        // Many of the 100 shots of each volley are still due at this point, and the end of the
        // battle has to cancel them.
        game.Field.SetBattle(false);
        game.Level.BallsController.ClearBalls();
        // Longer than the delay of 0.5 between shots, so a volley that lived on would have fired
        // again.
        game.Seconds(0.6f);
        Assert.Equal(0, game.Level.BallsController.Balls.Length);
    }

    /// <summary>
    /// Returns the template and not a ball. The pool made here is what SpawnBall draws from.
    /// </summary>
    private static Ball BallOf(Playtest game)
    {
        var template = Templates.Get<Ball>("balls/cannon");
        PoolManager.instance.CreateScenePool(new(template.SceneObject, 4), game.Level.Transform);
        return template;
    }

    /// <summary>Moves a ball by one step, checks the way that its middle took, and tells whether it bounced.</summary>
    private static bool MoveAndCheck(Ball ball)
    {
        var (from, hits) = (ball.Transform.Position.XY, ball.HitsLeft);
        ball.Move(Step);
        var to = ball.Transform.Position.XY;

        // The rim turns a ball round before its middle reaches a bouncer, so anything found on the
        // straight way between the two positions was passed through.
        var crossed = Physics2D.Raycast(from, to - from, Vector2.Distance(from, to), LayerMask.Of(Layers.Bouncers));
        if (!Arena.Contains(to) || crossed.Collider is not null)
            Assert.Fail($"A ball went from {from} to {to}, into {crossed.Collider}.");
        // Each bounce uses up a hit, so a smaller number than before the step tells of one.
        return ball.HitsLeft < hits;
    }

    private static void FillAtRandom(Playtest game, int attempts)
    {
        // Works on a copy, because RemoveItem changes the list that is being read.
        foreach (var item in game.Field.Items.ToArray())
        {
            game.Field.RemoveItem(item);
            item.SceneObject.SetActive(false);
        }

        // These are attempts and not items: whatever does not fit is switched off again, so a
        // fuller field takes fewer of them.
        for (var i = 0; i < attempts; i++)
        {
            var item = Rng.Value < 0.3f ? NewObstacle() : game.Make((ItemType)Rng.Range(1, (int)ItemType.Cannon));
            // The position must be set before CanAddItem, which judges the item by where it
            // stands.
            item.Position = game.Field.GetItemPosition(item, new Vector2Int(Rng.Range(0, 7), Rng.Range(0, 6)));
            if (game.Field.CanAddItem(item))
                game.Field.AddItem(item);
            else
                item.SceneObject.SetActive(false);
        }

        static Obstacle NewObstacle()
        {
            var obstacle = Templates.Get<Obstacle>($"obstacles/{ObstacleKinds.GetRandomItem()}").Instantiate();
            obstacle.Init(Rng.Range(1, 40), new() { [0] = 1 });
            return obstacle;
        }
    }
}
