/*
 * Plays a level as rounds of preparing, fighting and picking a card, and leaves the decisions to
 * subclasses through Prepare and Choose. PlayLevel gathers a BattleWatch per fight and returns
 * them in an Attempt.
 */
using Game;

namespace Playtesting;

/// <summary>A player who plays a level by touches.</summary>
public abstract class Bot(Playtest game)
{
    protected Playtest Game { get; } = game;
    protected GameManager Level => Game.Level;
    protected FieldManager Field => Level.FieldManager;

    /// <summary>Plays from the first preparation until the rewards begin to show.</summary>
    public Attempt PlayLevel()
    {
        var (standing, start) = (Standing.Of(Game.Save), Clock.Time);
        List<BattleWatch> battles = [];
        while (true)
        {
            Game.WaitFor("Fight!").Seconds(Level.GameSettings.ChangeCameraDuration);
            Prepare();
            battles.Add(new BattleWatch());
            Game.Fight(battles[^1].Look);
            // Tested before the card, because no card is awaited after the last wave or a fallen
            // wall.
            if (Level.PlayerWall.IsDead || battles.Count == Level.LevelSettings.Waves.Count)
                break;

            Game.WaitFor("Card 1");
            var hand = Game.Find<ChooseAbilityState>()._cards.Select(card => card.AbilitySettings.Ability).ToList();
            // The pick goes by position, so Choose must return an element of the hand; IndexOf
            // gives -1 for anything else.
            Game.PickCard(hand.IndexOf(Choose(hand)));
        }

        var attempt = new Attempt(standing, !Level.PlayerWall.IsDead, Clock.Time - start, battles);
        Game.WaitUntil(() => Game.IsLevelOver);
        return attempt;
    }

    protected abstract void Prepare();

    protected virtual Ability? Choose(List<Ability?> hand) => hand[0];
}
