using Content;

namespace Playtesting;

/// <summary>The device that a playtest runs on.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;
    public Vector2Int Screen { get; init; } = new(1080, 1920);

    /// <summary>The part of the screen that a notch leaves free; all of it unless set.</summary>
    public Rect? SafeArea { get; init; }

    public float FrameTime { get; init; } = 1f / 60;

    /// <summary>Where the device is at the launch; <see cref="Playtest.Calendar"/> can move it later.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Changes the host, for instance to put in a device service that records its calls.</summary>
    public Func<Host, Host> ConfigureHost { get; init; } = host => host;

    /// <summary>Registers the scenes and requests the first. Replace it to try out a scene on its own.</summary>
    public Action Install { get; init; } = GameContent.Install;

    /// <summary>Plays a frame of the given length. Replace it to time the frames or to show them.</summary>
    public Action<Run, float> PlayFrame { get; init; } = (run, seconds) => run.Frame(seconds);
}
