/*
 * Checks the life of singletons, mainly with TimeManager: creation on first use, removal of later
 * copies, and correct behaviour when first use falls at an awkward moment. Building a template or
 * a scene is such a moment, since an object made then could end up belonging to what is being
 * built. The tests therefore look at effects such as ticks and callbacks, which need an object
 * that really runs in the game.
 */
using Game.Core;

namespace Tests;

public class SingletonTests
{
    [Fact]
    public void A_singleton_is_made_on_first_use_and_a_later_copy_destroys_itself()
    {
        using var run = new TestRun();
        var first = TimeManager.Instance;
        TimeManager second = null!;

        run.Load(() => second = new SceneObject("Copy").Add<TimeManager>());

        Assert.Equal("Game.Core.TimeManager", first.SceneObject.Name);
        Assert.Same(first, TimeManager.Instance);
        // The instance from before the load wins, and the copy in the new scene destroys itself.
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void A_service_that_is_first_asked_for_while_a_template_is_built_works()
    {
        using var run = new TestRun();
        var calls = 0;

        Template.Create(() =>
        {
            // The first request for the service happens inside the template's builder; the
            // callback running exactly once shows that the service gets frames.
            CoroutineHelper.WaitForFrame(() => calls++);
            return new SceneObject("Template");
        });
        run.Frames();

        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_singleton_first_asked_for_while_a_template_or_a_scene_is_built_lives_in_the_game(bool isTemplate)
    {
        using var run = new TestRun();
        var ticks = 0;
        TimeManager.OnRealSecondTick.AddListener(() => ticks++);

        if (isTemplate)
        {
            Template.Create(() =>
            {
                _ = TimeManager.Instance;
                return new SceneObject("Template");
            });
        }
        else
        {
            run.Load(() => _ = TimeManager.Instance);
        }

        // Changing and resetting the scale shows that the instance accepts calls; the tick and the
        // advancing clock show that it is updated.
        TimeManager.Instance.SetTimeScale(2);
        TimeManager.Instance.ResetTimeToDefault();
        var time = Clock.Time;
        run.Seconds(1.5f);

        Assert.Equal(1, Clock.Scale);
        Assert.True(Clock.Time > time);
        // In 1.5 s only one whole second passes, so one tick is due.
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_copy_that_has_not_woken_is_found_but_not_registered()
    {
        using var run = new TestRun();
        var holder = new SceneObject("Asleep");
        // A component added to an inactive object does not wake, so it has not registered itself
        // yet.
        holder.SetActive(false);
        var asleep = holder.Add<TimeManager>();

        // Instance searches the scene before making a new object, so it returns the sleeping copy,
        // while IsExist stays false until activation wakes it.
        Assert.Same(asleep, TimeManager.Instance);
        Assert.False(TimeManager.IsExist);

        holder.SetActive(true);
        Assert.True(TimeManager.IsExist);
    }
}
