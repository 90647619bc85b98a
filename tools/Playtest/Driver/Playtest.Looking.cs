using Game.Core;

namespace Playtesting;

public sealed partial class Playtest
{
    /// <summary>The record that the game is playing on.</summary>
    public SaveData Save => SaveSystem.Instance.Data;

    /// <summary>The first active component of a kind, which must exist.</summary>
    public T Find<T>() where T : class =>
        Scenes.FindFirst<T>() ?? throw Failure($"There is no active {typeof(T).Name}.");

    /// <summary>Saves the current frame as a PNG file. Debug drawing takes one more frame to appear.</summary>
    public Playtest Screenshot(string path, bool debugDrawing = false)
    {
        var wasEnabled = DebugDraw.Enabled;
        if (debugDrawing)
        {
            DebugDraw.Enabled = true;
            Frames();
        }

        Photo.Take().Save(path);
        DebugDraw.Enabled = wasEnabled;
        return this;
    }
}
