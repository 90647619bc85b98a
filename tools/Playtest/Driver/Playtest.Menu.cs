using Content;

namespace Playtesting;

public sealed partial class Playtest
{
    private static readonly string[] WaysPastNews = ["Continue", "Got it"];

    /// <summary>From the lobby to the first preparation of the next level.</summary>
    public Playtest EnterLevel() => Tap("Play").WaitFor("Fight!").WaitUntilReady();

    /// <summary>From a level's rewards to the lobby, past whatever news the menu has.</summary>
    public Playtest ReturnToMenu()
    {
        WaitFor("Continue", seconds: 15).Tap("Continue");
        WaitUntil(() => Scenes.Active.Name != GameScene.Name).WaitUntilReady();
        return WaitUntil(() => Seconds(1).HasNoMoreNews(), seconds: 1);
    }

    private bool HasNoMoreNews()
    {
        if (Array.Find(WaysPastNews, CanTap) is not { } wayOn)
            return CanTap("Play");

        Tap(wayOn);
        return false;
    }
}
