using Game;

namespace Playtesting;

/// <summary>All that a player brings to a level, so that another bot can play it on the same terms.</summary>
public sealed record Standing(int LevelIndex, int DifficultyIndex, Dictionary<ItemType, int> CardLevels)
{
    public static Standing Of(SaveData save) => new(
        save.LevelIndex, save.DifficultyIndex, save.Cards!.ToDictionary(card => card.Key, card => card.Value.Level));

    public Playtest LaunchLevel(int seed) => Playtest.LaunchLevel(WriteTo, options: new LaunchOptions { Seed = seed });

    public Attempt Play(int seed, Func<Playtest, Bot> createBot)
    {
        using var game = LaunchLevel(seed);
        return createBot(game).PlayLevel();
    }

    private void WriteTo(SaveData save)
    {
        (save.LevelIndex, save.DifficultyIndex) = (LevelIndex, DifficultyIndex);
        save.Cards = CardLevels.ToDictionary(card => card.Key, card => new CardSaveData { Level = card.Value });
    }
}
