namespace Game;

/// <summary>Gives each image another sprite while off, and the one that it had at first while on.</summary>
public class ImageSpritesSwapToggleGeneric : CustomToggleGeneric
{
    [Authored] internal Image[] _targetImages = [];
    [Authored] internal Sprite[] _targetImageOffSprite = [];

    private Sprite?[] _targetImageOnSprite = [];

    public override void Init()
    {
        _targetImageOnSprite = [.. _targetImages.Select(image => image.Sprite)];
        base.Init();
    }

    protected override void UpdateState()
    {
        for (var i = 0; i < _targetImages.Length; i++)
            _targetImages[i].Sprite = _isOn ? _targetImageOnSprite[i] : _targetImageOffSprite[i];
    }
}
