/*
 * Keeps the list of completed tutorials that SaveManager hands over and saves.
 */
namespace Game.Tutorials.Examples;

[Serializable]
public sealed class SaveDataExample : SaveData
{
    /// <summary>
    /// Hides the inherited member, so access through SaveData reaches that one; 5 is a capacity,
    /// not a length.
    /// </summary>
    public new List<string> TutorialsCompleted = new(5);
}
