using Game;

namespace Playtesting;

/// <summary>Spends its coins, but drops each item on any free place or twin, and takes any card.</summary>
public sealed class RandomBot(Playtest game, int seed) : Bot(game)
{
    private readonly Random _dice = new(seed);

    protected override void Prepare()
    {
        while (Game.CanSummon)
        {
            var item = Game.Summon();
            var twins = Field.AllItems.Where(other => other.CanMerge(item)).Select(twin => twin.Position);
            List<Vector2> places = [.. Game.FreePlacesFor(item), .. twins];
            if (places.Count > 0)
                Game.DragItem(item, places[_dice.Next(places.Count)]);
        }
    }

    protected override Ability? Choose(List<Ability?> hand) => hand[_dice.Next(hand.Count)];
}
