using Content;
using Game;
using Game.Core;

namespace Playtesting;

public sealed partial class Playtest
{
    private static readonly string[] WaysPastNews = ["Continue", "Got it"];

    /// <summary>With nothing left to unlock, every visit to the menu builds the same collection.</summary>
    public static void OwnsEveryCard(SaveData save) => save.Cards = Enum.GetValues<ItemType>()
        .Where(kind => kind != ItemType.None)
        .ToDictionary(kind => kind, _ => new CardSaveData());

    /// <summary>From the lobby to the first preparation of the next level.</summary>
    public Playtest EnterLevel() => Tap("Play").WaitFor("Fight!").WaitUntilReady();

    /// <summary>Keeps only the first waves of the level, and has each come within so many seconds.</summary>
    public Playtest ShortenLevel(int waves, float seconds)
    {
        var level = Level.LevelSettings;
        level.Waves = [.. level.Waves.Take(waves)];
        level.Waves.ForEach(wave => wave.WaveDuration = seconds);
        return this;
    }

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
