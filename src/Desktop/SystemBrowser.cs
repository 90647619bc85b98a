namespace Desktop;

/// <summary>Opens an address with whatever the player has chosen for its kind.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Cannot open {url}: {SDL_GetError()}");
    }
}
