namespace Engine;

/// <summary>Facts about the running program, and its wishes towards the host.</summary>
public static class Application
{
    private static readonly RunLocal<int> FrameRate = new(() => 60);
    private static readonly RunLocal<bool> Sync = new(() => true);

    public static string ProductName => Run.Current.Host.ProductName;
    public static string Version => Run.Current.Host.Version;
    public static string DataFolder => Run.Current.Host.DataFolder;
    public static string ContentFolder => Run.Current.Host.ContentFolder;

    /// <summary>The most frames a second that the host should show.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static bool VerticalSync
    {
        get => Sync.Value;
        set => Sync.Value = value;
    }
}
