namespace Engine;

/// <summary>Tells the player of a fault that the game plays on through, such as a save that it cannot write.</summary>
public interface IWarningBox
{
    /// <summary>Returns once the player has closed it, where the device waits for that.</summary>
    void Show(string text);
}
