using Content;

namespace Playtesting;

public sealed partial class Playtest
{
    private const int SecondsOfNews = 60;

    private static readonly string[] WaysPastNews = ["Continue", "Got it"];

    /// <summary>From the lobby to the first preparation of the next level.</summary>
    public Playtest EnterLevel() => Tap("Play").WaitFor("Fight!").WaitUntilReady();

    /// <summary>From a level's rewards to the lobby, past whatever news the menu has.</summary>
    public Playtest ReturnToMenu()
    {
        WaitFor("Continue", seconds: 15).Tap("Continue");
        WaitUntil(() => Scenes.Active.Name != GameScene.Name).WaitUntilReady();
        return PastTheNews();
    }

    /// <summary>Plays the menu's popups away until the lobby's Play button can be tapped.</summary>
    public Playtest PastTheNews()
    {
        for (var waited = 0; waited < SecondsOfNews; waited++)
        {
            Seconds(1);
            if (Array.Find(WaysPastNews, CanTap) is { } wayOn)
                Tap(wayOn);
            else if (CanTap("Play"))
                return this;
        }

        throw Failure("The menu's news does not end.");
    }
}
