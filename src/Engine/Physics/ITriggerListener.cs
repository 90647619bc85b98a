namespace Engine;

/// <summary>
/// A component that hears when a collider of its object starts or stops overlapping another, where one of the two is
/// a trigger and one is on a body. Every enter gets its exit: at once when either side is switched off or destroyed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider2D other);

    void OnTriggerExit(Collider2D other);
}
