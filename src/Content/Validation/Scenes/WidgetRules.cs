/*
 * Checks small building blocks that are not tied to one scene: pools, labels, and the panels and
 * popups that show items. The public Check picks a case by type and, for some widgets, by a flag,
 * so a widget whose option is off is not checked. RequirePopups serves the rules of the single
 * scenes, which call it with the popup types that they need.
 */
using Game;
using Game.Core;
using Game.UI;
using static Content.Constraints;

namespace Content;

/// <summary>The parts that any scene may have.</summary>
internal static class WidgetRules
{
    public static void Check(object part)
    {
        switch (part)
        {
            case PoolManager.PoolSettings pool:
                Settings.Require(pool.CanHandOut, pool.Template, "", "its pool is empty and never grows");
                break;
            // The alignment matters only while the icon is centred together with the text, so the
            // pattern tests that flag as well.
            case TextWithIcon { _centerIconWithText: true } pair:
                RequireSideAligned(pair.TextComponent);
                break;
            case CostButton { _centerTextAndIcon: true } button:
                RequireSideAligned(button._costText);
                break;
            // With a text bridge assigned, a TextValueUpdater needs no label on its own object. A
            // TextHandlerController needs one in either case.
            case TextValueUpdater { _textBridge: null } or TextHandlerController:
                Settings.Require(((Component)part).Get<Label>() is not null, part, "", "needs a label on its object");
                break;
            case ItemParameterPanel row:
                RequireWithin(row, row._valueDecimalPlaces, 0, 15);
                break;
            case ItemTooltipPopup tooltip:
                RequirePools(tooltip, tooltip._pools, [tooltip._parameterPanelTemplate.SceneObject]);
                break;
        }
    }

    /// <summary>Requires the popups that a part asks the scene's registry for.</summary>
    public static void RequirePopups(object asker, params Type[] kinds)
    {
        foreach (var kind in kinds)
        {
            // An instance of a derived type counts too, so a scene may register a specialised
            // popup in place of the one named.
            Settings.Require(PopupManager.instance._popups.Any(kind.IsInstanceOfType), asker, "",
                $"the scene registers no {kind.Name}");
        }
    }

    /// <summary>
    /// Rejects the three horizontally centred alignments. Left and right pass at any height.
    /// </summary>
    private static void RequireSideAligned(Label label) => Settings.Require(
        label.Alignment is not (TextAnchor.UpperCenter or TextAnchor.MiddleCenter or TextAnchor.LowerCenter),
        label, nameof(label.Alignment), TextWithIcon.AlignmentError);
}
