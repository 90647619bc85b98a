using Content;
using Game;
using Game.Core;

namespace Playtesting;

/// <summary>The sensible bot's way from the first level on, in one sitting: level, rewards, menu, and again.</summary>
public sealed class Career
{
    /// <summary>A player who has lost one level so often gives up.</summary>
    private const int Patience = 10;

    private const int NotchesPerList = 40;

    /// <summary>Eight games a day, during which the league's rivals play on.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromHours(3);

    private Career()
    {
    }

    public List<Attempt> Attempts { get; } = [];

    /// <summary>The attempts after which the collection had a level-up on offer.</summary>
    public List<Attempt> Rewarding { get; } = [];

    public int LevelsWon => Attempts.Count(attempt => attempt.IsWon);
    public int Promotions { get; private set; }

    public static Career Play(int seed, int levels)
    {
        var career = new Career();
        using var game = Playtest.LaunchLevel(options: new LaunchOptions { Seed = seed });
        while (true)
        {
            var attempt = new SensibleBot(game).PlayLevel();
            career.Attempts.Add(attempt);
            game.MoveCalendar(Pause).ReturnToMenu();
            if (LevelUpCards(game))
                career.Rewarding.Add(attempt);

            career.Promotions = game.Save.LeagueSaveData!.LeagueIndex;
            if (career.LevelsWon == levels || career.Attempts.Count(a => a.LevelIndex == career.LevelsWon) == Patience)
                return career;

            game.EnterLevel();
        }
    }

    /// <summary>Buys every level-up within its means, the cheapest first. False when there is none.</summary>
    private static bool LevelUpCards(Playtest game)
    {
        if (CheapestOffer(game) is null)
            return false;

        game.Tap("Cards tab").Seconds(0.5f);
        while (CheapestOffer(game) is { } item)
        {
            ScrollTo(game, item.Name);
            game.Tap(item.Name).Seconds(0.5f).Tap("Level up").Tap("Close").Seconds(0.5f);
        }

        game.Tap("Battle tab").Seconds(0.5f);
        return true;
    }

    private static ItemSettingsSO? CheapestOffer(Playtest game) => (
        from card in game.Save.Cards!
        let item = Settings.Items.ItemsByType[card.Key]
        let upgrade = item.NextUpgrade(card.Value)
        where upgrade is not null && card.Value.PartsAmount >= upgrade.CardsAmount
        where CashManager.Instance.IsEnough(upgrade.Cost)
        orderby card.Value.Level
        select item).FirstOrDefault();

    private static void ScrollTo(Playtest game, string target)
    {
        var middle = Display.Size / 2;
        for (var i = 0; i < NotchesPerList && !game.CanTap(target); i++)
            game.TurnWheel(middle, 3 * MathF.Sign(game.PointOf(target).Y - middle.Y)).Seconds(0.3f);
    }
}
