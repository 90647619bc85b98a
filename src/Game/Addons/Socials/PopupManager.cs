using Game.UI;

namespace Game;

/// <summary>Finds a scene's popups by their type. Unlike with other singletons, the newest copy wins.</summary>
public sealed class PopupManager : Component
{
    private static readonly RunLocal<PopupManager?> _instance = new();

    [Authored] internal List<UIPopup> _popups = [];

    public static PopupManager instance => _instance.Required;

    public T? GetPopup<T>() where T : UIPopup => _popups.OfType<T>().FirstOrDefault(popup => popup.IsAlive());

    public UIPopup? GetActivePopup() => _popups.Find(popup => popup.IsAlive() && popup.IsActive);

    protected override void Wake()
    {
        _instance.Value?.SceneObject.Destroy();
        _instance.Value = this;
    }
}
