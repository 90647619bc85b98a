namespace Extensions;

public static class TimeExtentions
{
    /// <summary>Has no effect: the player's keys never change the time scale.</summary>
    public static void UseTimeChangeInput()
    {
    }
}
