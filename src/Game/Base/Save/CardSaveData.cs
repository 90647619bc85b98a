[Serializable]
public class CardSaveData
{
    public int Level = 1;

    /// <summary>The parts collected towards the next level.</summary>
    public int PartsAmount;

    /// <summary>Set from the win that brought the card until the collection first opens it.</summary>
    public bool IsNewCard;
}
