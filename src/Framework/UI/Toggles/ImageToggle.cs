namespace Game.UI;

/// <summary>A toggle that a button flips and an image shows. A state without a sprite hides the image.</summary>
public sealed class ImageToggle : CustomToggle
{
    [Authored] internal Button? _buttonReference;
    [Authored] internal Sprite? _onSprite;
    [Authored] internal Sprite? _offSprite;
    [Authored] internal Image _image = null!;

    public Button? Button => _buttonReference;

    public bool RaycastTarget
    {
        get => _image.RaycastTarget;
        set => _image.RaycastTarget = value;
    }

    public void Set(Sprite? offSprite, Sprite? onSprite)
    {
        (_offSprite, _onSprite) = (offSprite, onSprite);
        UpdateState();
    }

    /// <summary>An aid for authoring: takes the button and the image that were left out from the same object.</summary>
    public void FillMissingReferences()
    {
        _buttonReference ??= Get<Button>();
        _image ??= Require<Image>();
    }

    protected override void Wake()
    {
        base.Wake();
        _buttonReference?.OnClick.AddListener(Toggle);
    }

    protected override void UpdateState()
    {
        _image.Sprite = _isOn ? _onSprite : _offSprite;
        _image.Enabled = _image.Sprite is not null;
    }
}
