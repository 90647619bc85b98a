namespace Game;

/// <summary>What every view of an item kind's card has in common.</summary>
public static class ItemCards
{
    extension(ItemSettingsSO item)
    {
        /// <summary>A card shows the item at its grandest.</summary>
        public Sprite CardIcon => item.ItemMergeLevelsData[^1].Icon;

        /// <summary>What it takes to leave the card's level; none at the top level.</summary>
        public ItemMetaLevelData? NextUpgrade(CardSaveData card) =>
            card.Level < item.ItemMetaLevelsData.Count ? item.ItemMetaLevelsData[card.Level - 1] : null;

        /// <summary>Shows on a bar how near the card is to its next level.</summary>
        public void ShowParts(CardSaveData card, Image fill, Label text)
        {
            if (item.NextUpgrade(card) is { } upgrade)
            {
                fill.FillAmount = Maths.Clamp01((float)card.PartsAmount / upgrade.CardsAmount);
                text.Text = string.Format("{0}/{1}", card.PartsAmount, upgrade.CardsAmount);
            }
            else
            {
                fill.FillAmount = 1;
                text.Text = "MAX";
            }
        }
    }
}
