namespace Content;

/// <summary>Random numbers for decoration. They repeat from run to run, and never change how a game goes.</summary>
internal sealed class Dice(int seed) : Random(seed)
{
    public float Between(float min, float max) => float.Lerp(min, max, NextSingle());
}
