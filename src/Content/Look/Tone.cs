namespace Content;

/// <summary>The colours in which buttons, cards and ribbons come.</summary>
internal enum Tone
{
    Green,
    Gold,
    Blue,
    Red,
    Purple,
    Grey,
}
