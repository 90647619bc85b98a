namespace Playtesting;

/// <summary>What the frames of one screen cost, from the tap that opens it.</summary>
internal sealed class Stop(string name)
{
    public string Name => name;
    public Timings Frames { get; } = new();
    public int DrawCalls { get; set; }

    /// <summary>The frames in which a sprite was missing because it had not been rasterised yet.</summary>
    public int FramesWithGaps { get; set; }

    /// <summary>Only for a screen on which the tour lingers.</summary>
    public double? IdleBytesPerFrame { get; set; }
}
