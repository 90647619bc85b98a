namespace Engine;

/// <summary>
/// One life of the program, from its launch to its end. A host creates it, feeds <see cref="Display"/> and
/// <see cref="Input"/>, and calls <see cref="Frame"/>. A run belongs to the thread that created it, and a thread
/// holds one at a time.
/// </summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? _current;

    private static int _reservedSlots;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly AsyncScheduler _async = new();
    private object?[] _slots = new object?[256];

    public Run(Host host)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already holds a run.");

        Host = host;
        LaunchedAt = host.Calendar.GetTimestamp();
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_async);
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is active on this thread.");

    public Host Host { get; }

    /// <summary>When the run began, as a timestamp of the host's calendar.</summary>
    internal long LaunchedAt { get; }
    public bool HasFocus { get; private set; } = true;
    public int TweenCount => Tweens.Count;
    public int RoutineCount => Routines.Count;

    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal RenderQueue Renderers { get; } = new();
    internal AsyncScheduler Async => _async;

    /// <summary>Plays one frame that lasts the given real time.</summary>
    public void Frame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        DebugDraw.BeginFrame();
        Scenes.LoadRequested();
        Lifecycle.StartNewcomers();

        while (Clock.NextFixedStep())
        {
            Lifecycle.Play(Phase.FixedUpdate);
            Physics2D.World.Step(Clock.FixedStep);
            Routines.ResumeAfterFixedStep();
        }

        PointerEvents.Dispatch();
        Lifecycle.Play(Phase.Update);

        Lifecycle.StartNewcomers();
        Routines.ResumeInFrame();
        _async.Resume();
        Tweens.Advance();

        Lifecycle.Play(Phase.LateUpdate);

        Lifecycle.StartNewcomers();
        Lifecycle.DestroyPending();
        Layout.Settle();
        DebugDraw.AskComponents();
    }

    /// <summary>Replaces the list's contents by the picture of the frame just played.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        list.Background = Camera.Main?.Background ?? Color.Black;
        if (Camera.Main is { } camera)
        {
            camera.Projection.Follow(camera);
            Renderers.Draw(list, camera);
            DebugDraw.Draw(list, camera.Projection);
        }

        Overlay.Draw(list);
    }

    /// <summary>Tells the components that the player has left or come back. Leaving ends every touch.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyFocus(hasFocus);
    }

    /// <summary>Reports the loss of focus that comes before the end, even if the player had already left.</summary>
    public void AnnounceClosing()
    {
        HasFocus = true;
        SetFocus(false);
    }

    /// <summary>Destroys everything that is left and frees the thread for another run.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Scenes.DestroyAll();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    internal static int ReserveSlot() => Interlocked.Increment(ref _reservedSlots);

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        return ref _slots[index];
    }
}
