/*
 * Adds won card parts to the save data and presents them as tiles. DropCards changes the records
 * in one pass and then starts the ShowTiles routine, which reads the same records, so the booking
 * has to come first.
 */
using Game.Core;

namespace Game;

public sealed class DropCardsPanel : Component
{
    [Authored] internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;
    [Authored] internal CardDrop _cardDropTemplate = null!;
    [Authored] internal float _dropCardDelay;

    private static Dictionary<ItemType, CardSaveData> Cards => SaveSystem.Instance.Data.Cards;

    /// <summary>
    /// Books the card parts at once. Their tiles follow one by one as soon as <paramref name="mayShow"/> allows it,
    /// and after them the callback.
    /// </summary>
    public void DropCards(Dictionary<ItemType, int> cardsDrop, Action callback, Func<bool>? mayShow = null)
    {
        foreach (var (kind, amount) in cardsDrop)
        {
            // TryAdd leaves an existing record alone, so only a kind without one is marked new,
            // and the lookup in the next statement finds a record either way.
            Cards.TryAdd(kind, new CardSaveData { IsNewCard = true });
            Counts.Add(ref Cards[kind].PartsAmount, amount);
            Card.OnPartsAdded.Invoke(kind);
        }

        StartRoutine(ShowTiles(cardsDrop, callback, mayShow));
    }

    private IEnumerator ShowTiles(Dictionary<ItemType, int> cardsDrop, Action callback, Func<bool>? mayShow)
    {
        if (mayShow is not null)
            yield return Wait.Until(mayShow);

        foreach (var (kind, amount) in cardsDrop)
        {
            var tile = _cardDropTemplate.Instantiate(Transform);
            tile.Setup(_itemsGlobalSettings.ItemsByType[kind], Cards[kind], amount);
            tile.Show();
            yield return Wait.Seconds(_dropCardDelay);
        }

        // Runs after the last tile's delay, or right after the wait when there are no cards, so
        // the caller is not left hanging.
        callback();
    }
}
