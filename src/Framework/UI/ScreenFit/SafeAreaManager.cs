/*
 * Polls the display and pushes a changed safe area to the registered panels and then to listeners.
 * Wake subscribes to the panels' events before its first Check. After that Update repeats the
 * check, and Register fits a late panel to the last known area, since no change may follow.
 */
using Game.Core;

namespace Game.UI;

/// <summary>Watches the display's safe area and fits every <see cref="SafeArea"/> panel to it.</summary>
public sealed class SafeAreaManager : Component
{
    private static readonly RunLocal<SafeAreaManager?> _instance = new();

    /// <summary>Carries the new <see cref="SafeAreaOffsets"/>.</summary>
    public readonly GameEvent<Vector4> OnSaveAreaUpdated = new();

    private readonly List<SafeArea> _safeAreas = [];
    private Vector4 _saveAreaOffsets;
    private Rect _lastSafeArea;
    private Vector2Int _lastScreenSize;
    private ScreenOrientation _lastOrientation = ScreenOrientation.AutoRotation;

    public static SafeAreaManager Instance =>
        _instance.Value ?? Singleton.CreateKept<SafeAreaManager>("SafeAreaManager");

    /// <summary>The insets in pixels: left, right, top, bottom.</summary>
    public Vector4 SafeAreaOffsets => _saveAreaOffsets;

    public Rect SafeAreaRect => _lastSafeArea;
    public ScreenOrientation ScreenOrientation => _lastOrientation;

    protected override int ExecutionOrder => -1000;

    public bool IsSafeAreaEmpty() => Vector4.Sum(_saveAreaOffsets) == 0;

    /// <summary>
    /// The side's value is the index into the vector. None, which is 4, has no component and is
    /// answered first.
    /// </summary>
    public float GetSafeAreaSize(SafeAreaSides side) => side == SafeAreaSides.None ? 0 : _saveAreaOffsets[(int)side];

    protected override void Wake()
    {
        if (!_instance.TryRegister(this))
            return;

        SafeArea._onAnnounce.AddListener(Register);
        SafeArea._onDestroyEvent.AddListener(panel => _safeAreas.Remove(panel), this);
        Check();
        SceneObject.KeepAcrossLoads();
    }

    protected override void Update() => Check();

    private void Register(SafeArea panel)
    {
        _safeAreas.Add(panel);
        panel.ApplySafeArea(_lastSafeArea);
    }

    private void Check()
    {
        var (area, size) = (Display.SafeArea, new Vector2Int(Display.Width, Display.Height));
        if (area == _lastSafeArea && size == _lastScreenSize && Display.Orientation == _lastOrientation)
            return;

        (_lastSafeArea, _lastScreenSize, _lastOrientation) = (area, size, Display.Orientation);
        // Y counts from the bottom: on 1080 by 2400, a full-width area from y 60 to 2280 gives (0,
        // 0, 120, 60).
        _saveAreaOffsets = new Vector4(area.X, size.X - area.Max.X, size.Y - area.Max.Y, area.Y);
        foreach (var panel in _safeAreas)
            panel.ApplySafeArea(area);
        // Raised after the fields and the panels are up to date, so a listener may read either.
        OnSaveAreaUpdated.Invoke(_saveAreaOffsets);
    }
}
