using Game;

namespace Content;

/// <summary>The panel behind the inventory and the preparation's buttons. It slides away for the battles.</summary>
internal sealed class InventoryDrawer : Component
{
    private const float Travel = 7;
    private const float Seconds = 0.6f;

    /// <summary>Wider and deeper than any screen shows.</summary>
    private static readonly Vector2 PanelSize = new(40, 12);

    private Tween? _slide;

    /// <summary>Assembles the inventory, with its middle at a height, and its drawer.</summary>
    public static InventoryManager Build(Transform parent, float height)
    {
        var settings = Settings.Inventory;
        var root = new SceneObject("Inventory", parent);
        root.Transform.LocalPosition = new Vector3(0, height, 0);

        var drawer = new SceneObject("Drawer", root.Transform).Add<InventoryDrawer>();
        var panel = drawer.AddSurface("ui/panel", PanelSize, SortingOrders.Inventory);
        panel.Transform.LocalPosition = new Vector3(0, (settings.InventoryAreaSize.Y - PanelSize.Y) / 2 + 0.25f, 0);
        var well = drawer.AddSurface("field/tray", settings.InventoryAreaSize, SortingOrders.Inventory + 1);
        return root.Add(new InventoryManager { _inventorySettings = settings, _background = well });
    }

    protected override void Wake()
    {
        GameManager.OnStageStart.AddListener(Slide);
        TrashPanel.OnDrop.AddListener(ShowSale);
    }

    /// <summary>The item goes up in smoke and coins where it was last seen, which is above the buttons.</summary>
    private void ShowSale(Vector2 position, float price)
    {
        position.Y = MathF.Max(position.Y, Transform.Position.Y - 0.4f);
        Sprays.Emit(Spray.Puff, position, count: 9, scale: 1.5f);
        Sprays.Emit(Spray.Coins, position, count: 6, scale: 1.2f);
    }

    private SpriteRenderer AddSurface(string art, Vector2 size, int sortingOrder)
    {
        var surface = Transform.AddSprite(art, sortingOrder);
        surface.Size = size;
        return surface;
    }

    private void Slide(GameStage stage)
    {
        var isAway = stage == GameStage.Battle;
        _slide?.Kill();
        _slide = Transform.TweenLocalPosition(new Vector3(0, isAway ? -Travel : 0, 0), Seconds)
            .WithEase(isAway ? Ease.InQuad : Ease.OutCubic);
    }
}
