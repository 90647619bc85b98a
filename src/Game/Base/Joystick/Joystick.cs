/*
 * Connects touch input to a JoystickBehaviour and draws the result. A press comes through
 * OnPointerDown, while moves and releases come from PlayerInput; the behaviour works in screen
 * pixels and calls back UpdatePositions and IsVisible. FitToScreen supplies the factors between
 * pixels and canvas units and must run before the first touch. Wake sets all this up, and the
 * behaviour can be exchanged later, even during a touch.
 */
using Game.Core;
using Game.InputSystem;
using Game.UI;

namespace Game.JoystickUI;

/// <summary>
/// A thumbstick that appears under the finger. Its circle and its stick are anchored to the screen's bottom left.
/// </summary>
public class Joystick : Component, IPointerListener
{
    public static readonly RunEvent<JoystickBehaviours> OnBehaviorSwitch = new();

    [Authored] internal JoystickSettingsSO _settings = null!;

    /// <summary>The nearest one above when left empty.</summary>
    [Authored] internal CanvasScaler? _rootUI_CanvasScaler;

    [Authored] internal UIRect _stickBackground = null!;
    [Authored] internal UIRect _stick = null!;
    [Authored] internal SceneObject _touchZone = null!;

    private Image _stickBackgroundImage = null!;
    private Image _stickImage = null!;
    private JoystickBehaviour? _behaviour;
    /// <summary>
    /// Screen pixels per canvas unit, for each axis.
    /// </summary>
    private Vector2 _resolutionScaleFactor;
    private JoystickBehaviours _behaviourType;
    /// <summary>
    /// Screen pixels per unit of the reference resolution, for the radii.
    /// </summary>
    private float _joystickParamsScaleFactor;
    private float _backgroundRadiusInPixels;
    private bool _isVisible;
    private bool _isEnabled;
    private bool _isInProgress;
    private float _aspectFactorRefToUser;

    public JoystickBehaviour? Behaviour => _behaviour;
    public JoystickBehaviours BehaviourType => _behaviourType;
    /// <summary>
    /// Without a behaviour the direction is still a unit vector, and it is MoveCoef that says there
    /// is no movement.
    /// </summary>
    public Vector3 MoveDirection => _behaviour?.MoveDirection ?? Vector3.UnitZ;
    public float MoveCoef => _behaviour?.MoveCoef ?? 0;
    public Vector3 Movement => _behaviour?.Movement ?? Vector3.Zero;
    public float JoystickScaledBackgroundRadius => _backgroundRadiusInPixels;

    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            // With rendering off the images are left alone, but the flag below still follows the
            // touch.
            if (value != _isVisible && _settings.RenderJoystickOnUI)
                _stickBackgroundImage.Enabled = _stickImage.Enabled = value;
            _isVisible = value;
        }
    }

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (value == _isEnabled)
                return;

            _isEnabled = value;
            SceneObject.SetActive(value);
            // The first enabling creates the behaviour, so _behaviourType must be set before it.
            if (_behaviour is null)
                SwitchBehaviourLocal(_behaviourType);

            // Switching off ends a running touch. Switching on takes up a finger that already
            // rests on the touch zone, since no new press will come for it.
            if (!value)
                OnPointerUp();
            else if (!PlayerInput.IsOnTouch)
                IsVisible = false;
            else if (PlayerInput.GetCurrentTouchUIElement()?.SceneObject == _touchZone)
                OnPointerDown(new PointerEvent(PlayerInput.LastTouchPos.XY));
        }
    }

    /// <summary>How much taller than the reference the canvas is, on a screen that is narrower.</summary>
    private float Expansion => MathF.Max(_aspectFactorRefToUser, 1);

    /// <summary>Switches every joystick.</summary>
    public static void SwitchBehaviour(JoystickBehaviours newBehaviourType) =>
        OnBehaviorSwitch.Invoke(newBehaviourType);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        // One touch at a time, and only from finger 0.
        if (_isInProgress || pointer.FingerId != 0)
            return;

        _behaviour?.OnTouchBegan(pointer.Position);
        _isInProgress = true;
    }

    public void OnPointerMove()
    {
        // PlayerInput also reports touches that did not begin on the joystick; the flag keeps them
        // out.
        if (_isInProgress)
            _behaviour?.OnTouchMove(PlayerInput.LastTouchPos.XY);
    }

    /// <summary>
    /// Called when the touch ends, the focus is lost or the joystick is disabled. The flag lets
    /// just the first of these reach the behaviour.
    /// </summary>
    public void OnPointerUp()
    {
        if (_isInProgress)
            _behaviour?.OnTouchRelease();
        _isInProgress = false;
    }

    public void SetJoystickSize(float backgroundRadius, float touchIconRadius)
    {
        // The radius is kept in pixels for the behaviour, while the sizes below are diameters in
        // canvas units.
        _backgroundRadiusInPixels = _joystickParamsScaleFactor * backgroundRadius;
        _stickBackground.SizeDelta = new Vector2(Expansion * 2 * backgroundRadius);
        _stick.SizeDelta = new Vector2(Expansion * 2 * touchIconRadius);
    }

    /// <summary>Draws the circle and the stick at two screen points.</summary>
    internal void UpdatePositions(Vector2 circleCenter, Vector2 touchPos)
    {
        _stickBackground.AnchoredPosition = circleCenter / _resolutionScaleFactor;
        _stick.AnchoredPosition = touchPos / _resolutionScaleFactor;
    }

    protected override void Wake()
    {
        (_stickBackgroundImage, _stickImage) = (_stickBackground.Require<Image>(), _stick.Require<Image>());
        _rootUI_CanvasScaler ??= SceneObject.GetInParents<CanvasScaler>();
        FitToScreen();
        // Set directly, because IsVisible is already false and its setter acts only on a change.
        _stickBackgroundImage.Enabled = _stickImage.Enabled = false;
        if (!_settings.RenderJoystickOnUI)
        {
            _stickBackground.SceneObject.SetActive(false);
            _stick.SceneObject.SetActive(false);
        }

        var chosen = SaveSystem.Instance.Data.JoystickBehaviour;
        // None in the save record means that the player has not chosen.
        _behaviourType = chosen == JoystickBehaviours.None ? _settings.DefaultJoystickBehaviour : chosen;
        IsEnabled = true;

        PlayerInput.OnTouchMoved.AddListener(OnPointerMove);
        PlayerInput.OnTouchEnded.AddListener(OnPointerUp);
        OnBehaviorSwitch.AddListener(SwitchBehaviourLocal);
    }

    protected override void Start() => SafeAreaManager.Instance.OnSaveAreaUpdated.AddListener(_ => FitToScreen(), this);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            OnPointerUp();
    }

    /// <summary>
    /// Both factors come from the screen's height. With a reference of 1080 by 1920 and a screen of
    /// 1080 by 2400, the aspect factor is 0.5625 / 0.45 = 1.25, and so is the scale of the radii: a
    /// radius of 150 becomes 187.5 pixels. Expansion is 1.25 too, which leaves 1 pixel per canvas
    /// unit and a circle 375 units wide, twice that radius.
    /// </summary>
    private void FitToScreen()
    {
        var reference = _rootUI_CanvasScaler!.ReferenceResolution;
        _aspectFactorRefToUser = reference.X / reference.Y / Display.Aspect;
        _joystickParamsScaleFactor = _aspectFactorRefToUser * Display.Width / reference.X;
        _resolutionScaleFactor = new Vector2(_joystickParamsScaleFactor, Display.Height / reference.Y) / Expansion;
        SetJoystickSize(_settings.JoystickRadius, _settings.StickSpriteRadius);
    }

    private void SwitchBehaviourLocal(JoystickBehaviours type)
    {
        // An unknown type leaves the current behaviour and the saved choice as they are.
        if (type is not (JoystickBehaviours.Fixed or JoystickBehaviours.Dynamic))
        {
            Log.Error(
                "Switch behaviour: target behaviour wasn't found! Did you forget to add it in switch case?", this);
            return;
        }

        // The new behaviour's constructor reads the circle's centre and the touch from the old one
        // through Behaviour, so the old one must stay in place until then.
        _behaviour = type == JoystickBehaviours.Fixed
            ? new FixedJoysticBehaviour(this)
            : new DynamicJoysticBehaviour(this);
        SaveSystem.Instance.Data.JoystickBehaviour = _behaviourType = type;
        // The new behaviour starts with no strength. During a touch this works it out at once
        // instead of waiting for the finger to move.
        OnPointerMove();
    }
}
