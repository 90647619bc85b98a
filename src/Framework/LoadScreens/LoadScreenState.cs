namespace Game.Core;

public enum LoadScreenState : byte
{
    /// <summary>Never shown or hidden.</summary>
    Undefined,
    Inactive,
    Showing,
    Hiding,
    Active,
}
