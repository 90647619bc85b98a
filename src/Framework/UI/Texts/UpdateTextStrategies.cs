namespace Game.UI;

public enum UpdateTextStrategies : byte
{
    ValueAsItIs,
    ValueFormat,

    /// <summary>Whole numbers, shortened from a thousand on.</summary>
    Value1k1m1b,
}
