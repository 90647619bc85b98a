namespace Engine.UI;

/// <summary>
/// A component that hears of the pointer on its object's graphic, and on the graphics below that have no nearer
/// listener.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter(PointerEvent pointer)
    {
    }

    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Follows every press, wherever it ends, and also when it turns into scrolling.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> when the press ended where it began and did not scroll.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
