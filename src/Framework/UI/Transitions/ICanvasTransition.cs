namespace Game.UI;

/// <summary>How a canvas appears and leaves. It also switches the canvas's object on and off.</summary>
public interface ICanvasTransition
{
    bool IsRunning { get; }

    void Init();

    void DoFade(bool active, float fadeDuration);

    /// <summary>Stops a running fade where it is.</summary>
    void StopTransition();
}
