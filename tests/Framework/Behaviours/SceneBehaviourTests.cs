/*
 * Runs small scene behaviours inside a simulated run and checks what they leave behind: a glow's
 * alpha, animation states, scene roots, a position, an opened address. Most tests build their
 * objects in code, advance time with Seconds or Frames, and then read the result, so the amounts
 * of time are part of each expectation. The mail test starts a whole game instead, with a
 * recording browser in its host.
 */
using Game;
using Playtesting;

namespace Tests;

public class SceneBehaviourTests
{
    [Fact]
    public void A_second_purchase_restarts_the_glow()
    {
        using var run = new TestRun();
        var glow = UIRect.Create("Glow", null).Add(new Image());
        var animator = glow.SceneObject.Add<Animator>();
        var buy = glow.SceneObject.Add(new BuyAnimation { m_Glow = glow, m_Animator = animator });
        buy.Buy();
        run.Seconds(3);
        buy.Buy();
        Assert.Equal(0, glow.Color.A);
        run.Seconds(5);
        // This is eight seconds after the first purchase and five after the second. The glow is
        // gone 6.5 seconds after the second, so a run still counting from the first would be dark
        // by now.
        Assert.Equal(1, glow.Color.A);
        run.Seconds(1.5f);
        Assert.Equal(0, glow.Color.A);
    }

    [Fact]
    public void Random_animations_start_out_of_step()
    {
        using var run = new TestRun();
        var clip = new AnimationClip(1, loop: true);
        var controller = new AnimatorController().State("Still", clip).State("Sway", clip).State("Nod", clip);
        var animators = Enumerable.Range(0, 10)
            .Select(_ => new SceneObject("Tree").Add(new Animator { Controller = controller, Enabled = false }))
            .ToList();
        foreach (var animator in animators)
            animator.SceneObject.Add(new RandomAnimation { _animationNames = ["Sway", "Nod"] });
        run.Frames();
        // Still is a state of the controller but not one of the names given, so it must not turn
        // up among the ten.
        Assert.Equal(["Nod", "Sway"], animators.Select(animator => animator.StateName).Distinct().Order());
        Assert.Distinct(animators.Select(animator => animator.NormalizedTime));
    }

    [Fact]
    public void A_holder_frees_its_children_and_a_spawner_leaves_only_its_copy()
    {
        using var run = new TestRun();
        var template = Template.Create(() => new SceneObject("Copy"));
        run.Load(() =>
        {
            var holder = new SceneObject("Holder").Add<ChildsUnparent>().Transform;
            holder.Position = Vector3.One;
            _ = new[] { new SceneObject("A", holder), new SceneObject("B", holder) };
            new SceneObject("Spawner").Add(new Spawner { Template = template });
        });
        // Holder and Spawner are missing from the roots, so both objects are gone while the
        // children and the copy live on.
        Assert.Equal(["A", "B", "Copy"], Scenes.Active.Roots.Select(root => root.Name));
        Assert.All(Scenes.Active.Roots, root => Assert.Equal(Vector3.One, root.Transform.Position));
    }

    [Fact]
    public void Smoke_drifts_out_and_back()
    {
        using var run = new TestRun();
        var smoke = new SceneObject("Smoke").Add(new SmokeController { _maxSpeed = 1, _acceleration = 1 });
        run.Seconds(2);
        // The numbers fit a speed that grows for a second and fades for a second, covering 0.5
        // each time; the same in reverse ends at 0 after four seconds.
        Assert.Equal(-1, smoke.Transform.Position.X, 0.1f);
        run.Seconds(2);
        Assert.Equal(0, smoke.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_mail_link_escapes_its_subject_and_body()
    {
        var browser = new Browser();
        using var game = Playtest.Start(
            options: new LaunchOptions { ConfigureHost = host => host with { Browser = browser } });
        EmailHelper.SendMailExternal("1 + 1", "é&x=y");
        // The space must become %20 and the plus %2B, and the é its two UTF-8 bytes. An unescaped
        // & or = would split the body into further fields.
        Assert.Equal("mailto:support@example.com?subject=1%20%2B%201&body=%C3%A9%26x%3Dy", browser.Url);
    }

    private sealed class Spawner : TemplateInstantiator
    {
        protected override bool CanCreate() => true;

        /// <summary>
        /// Moves the copy off the origin, so the position check shared with the freed children also
        /// shows that this hook ran.
        /// </summary>
        protected override void OnTemplateInstantiated(SceneObject created) => created.Transform.Position = Vector3.One;
    }

    private sealed class Browser : IBrowser
    {
        public string? Url { get; private set; }

        public void Open(string url) => Url = url;
    }
}
