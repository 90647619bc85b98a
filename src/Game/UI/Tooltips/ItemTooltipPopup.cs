using Game.Core;
using Game.UI;

namespace Game;

/// <summary>A popup that shows one item kind: its picture, its name, and a row for each statistic.</summary>
public abstract class ItemTooltipPopup : UIPopup
{
    [Authored] protected internal ItemsGlobalSettingsSO _itemsGlobalSettings = null!;
    [Authored] internal Image _mainIcon = null!;
    [Authored] internal Image _tagIcon = null!;
    [Authored] internal Label _name = null!;
    [Authored] internal UIRect _parametersTransformParent = null!;
    [Authored] internal ItemParameterPanel _parameterPanelTemplate = null!;

    /// <summary>At least the pool of the rows.</summary>
    [Authored] internal PoolManager.PoolSettings[] _pools = null!;

    public override void InitReferences()
    {
        if (_inited)
            return;

        base.InitReferences();
        foreach (var pool in _pools)
            PoolManager.instance.CreateScenePool(pool, Transform);
    }

    /// <summary>Adds a row for each value, with its bonus if there is one, and answers with the rows.</summary>
    protected virtual Dictionary<ItemParameterData, ItemParameterPanel> AddParameters(
        Dictionary<ItemParameterData, float> parametersData,
        Dictionary<ItemParameterData, float>? additionalParametersData)
    {
        var rows = new Dictionary<ItemParameterData, ItemParameterPanel>();
        foreach (var (parameter, value) in parametersData)
        {
            if (PoolManager.instance.Reuse(_parameterPanelTemplate) is not { } row)
                continue;

            rows[parameter] = row;
            row.Transform.SetParent(_parametersTransformParent, keepWorldPlacement: false);
            row.Transform.LocalScale = Vector3.One;
            row.Transform.SetAsLastSibling();
            row.Setup(parameter, value, additionalParametersData?.GetValueOrDefault(parameter) ?? 0);
        }

        return rows;
    }

    protected void SetupItemVisual(ItemType itemType, Sprite mainIcon)
    {
        _mainIcon.Sprite = mainIcon;
        _name.Text = _itemsGlobalSettings.ItemsByType[itemType].Name;
        _tagIcon.Sprite = _itemsGlobalSettings.ItemsTagData[_itemsGlobalSettings.GetItemTagByType(itemType)].Icon;
    }

    /// <summary>Gives all rows back to their pool.</summary>
    protected void ClearParameters()
    {
        foreach (var row in _parametersTransformParent.Children)
            row.SceneObject.SetActive(false);
    }
}
