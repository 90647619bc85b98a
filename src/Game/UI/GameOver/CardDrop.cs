/*
 * Fills one card tile of the game-over rewards. DropCardsPanel creates the tile, calls Setup and
 * then the inherited Show, which animates it.
 */
namespace Game;

public sealed class CardDrop : DropTile
{
    [Authored] internal Image _mainIcon = null!;
    [Authored] internal Label _name = null!;
    [Authored] internal Label _cardsCounter = null!;
    [Authored] internal string _cardsCounterFormat = null!;
    [Authored] internal SceneObject _newCardLabel = null!;
    [Authored] internal Image _fillImage = null!;
    [Authored] internal Label _fillText = null!;

    /// <summary>Shows a card whose record already holds the parts that were won.</summary>
    public void Setup(ItemSettingsSO itemSettings, CardSaveData cardSaveData, int cardsAmount)
    {
        _mainIcon.Sprite = itemSettings.CardIcon;
        _name.Text = itemSettings.Name;
        // The counter shows only the parts won now, while the bar below shows the record's total:
        // 3 won on top of 4 read 3 here and 7 there.
        _cardsCounter.Text = string.Format(_cardsCounterFormat, cardsAmount);
        _newCardLabel.SetActive(cardSaveData.IsNewCard);
        itemSettings.ShowParts(cardSaveData, _fillImage, _fillText);
    }
}
