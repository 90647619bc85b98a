/// <summary>The payload of a global event. A raiser reuses its payload, so listeners must not keep it.</summary>
public abstract class EventData;
