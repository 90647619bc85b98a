namespace Game;

/// <summary>Something that feels the balls that bounce off it.</summary>
public interface IBallInteractable
{
    void Interact(float damage);
}
