namespace Engine;

/// <summary>Hands a URL to whichever program the device has for it.</summary>
public interface IBrowser
{
    void Open(string url);
}
