namespace Engine;

/// <summary>For a host that has no other programs at hand: the URL goes to the log.</summary>
internal sealed class NoBrowser : IBrowser
{
    public void Open(string url) => Log.Message($"There is no browser to open {url}");
}
