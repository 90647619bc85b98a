/// <summary>
/// Carries the new freeze state from GlobalEventsManager.ChangeTimeFreeze to the listeners of
/// OnTimeFreezeChanged.
/// </summary>
public sealed class TimeEvent : EventData
{
    public bool IsFreezed;
}
