/*
 * Checks that a raise copes with listeners that change the list or throw, and that a listener goes
 * when what it belongs to is destroyed.
 */
namespace Tests;

public class GameEventTests
{
    [Fact]
    public void Listeners_may_come_go_and_fail_during_a_raise()
    {
        using var run = new TestRun();
        var (signal, heard) = (new GameEvent(), "");
        signal.AddListener(Meddle);
        signal.AddListener(Removed);
        signal.AddListener(() => heard += "b");

        signal.Invoke();
        signal.Invoke();

        // The first raise gives "ab": the removed listener is skipped, the new one waits, and the
        // exception does not stop "b". The second gives "bc".
        Assert.Equal("abbc", heard);
        run.ExpectError("Snapped");

        void Removed() => heard += "x";

        void Meddle()
        {
            heard += "a";
            signal.RemoveListener(Meddle);
            signal.RemoveListener(Removed);
            signal.AddListener(() => heard += "c");
            throw new InvalidOperationException("Snapped");
        }
    }

    [Fact]
    public void A_listener_ends_with_its_component_or_its_owner()
    {
        using var run = new TestRun();
        var (signal, owner) = (new GameEvent(), new SceneObject("owner"));
        // A component's own method ties the listener to that component. A lambda names none, so
        // its owner is passed along.
        signal.AddListener(owner.Transform.SetAsLastSibling);
        signal.AddListener(() => Assert.Fail("Its owner has gone."), owner);

        owner.Destroy();
        run.Frames();
        signal.Invoke();

        Assert.Equal(0, signal.ListenerCount);
    }
}
