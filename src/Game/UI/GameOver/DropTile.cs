namespace Game;

/// <summary>One reward on the game-over screen.</summary>
public abstract class DropTile : Component
{
    /// <summary>The scale from which the tile settles into its place.</summary>
    [Authored] internal Vector3 _showScale;

    [Authored] internal float _showDuration;

    public void Show()
    {
        Transform.LocalScale = _showScale;
        Transform.TweenScale(1, _showDuration);
    }
}
