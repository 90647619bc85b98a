/*
 * Builds the menu's bottom row and connects each tab to the state it opens. The constructor makes
 * the backing and an evenly shared row carrying the BottomBar; each call to Add then creates a
 * button and registers it there with its state. Tabs stand in the order of those calls. A state
 * that implements IAttentionTarget also gets a badge on its icon.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>The row of tabs along the bottom of the menu.</summary>
internal sealed class TabBar
{
    private readonly BottomBar _bar;

    public TabBar(UIRect frame, UICanvasController menu)
    {
        // The backing runs past the frame's bottom edge by MenuLayout.Bleed, while the row of tabs
        // stops at the edge.
        frame.AddPanel("Tab bar backing", Art.Get("menu/tab"), Palette.Lilac)
            .Across(Anchor.Bottom, -MenuLayout.Bleed, MenuLayout.TabBarHeight);
        var row = frame.AddGroup("Tab bar").Across(Anchor.Bottom, 0, MenuLayout.TabBarHeight);
        row.Add(new HorizontalLayout { ShareLength = true, StretchChildren = true });
        _bar = row.Add(new BottomBar { _parentCanvas = menu });
    }

    /// <summary>Adds a tab to the right of the others, with a badge if its screen can ask for attention.</summary>
    public BottomBarButton Add(string title, string art, UICanvasController state)
    {
        var tab = _bar.AddGroup($"{title} tab");
        var background = tab.AddPanel("Background", Art.Get("menu/tab")).Stretched(bottom: -MenuLayout.Bleed);
        var icon = tab.AddPicture(art, 150).At(0, -4);
        tab.MakeUntintedButton();
        // The label starts with an alpha of 0, so a new tab shows only its icon until the button
        // changes that.
        var button = tab.Add(new BottomBarButton
        {
            _background = background,
            _iconTransform = icon.UIRect,
            _text = tab.AddLabel(title, 46, Color.White.WithAlpha(0)).At(Anchor.Bottom, 0, 36),
            _selectedSprite = Art.Get("menu/tab_selected"),
            _unselectedSprite = Art.Get("menu/tab"),
            _selectTime = 0.15f,
            _selectHeight = 46,
        });

        // This entry is what links the button to its screen; without it the bar would not know
        // which state the tab stands for.
        _bar._buttonStates[button] = state;
        if (state is IAttentionTarget)
            AddBadge(icon.UIRect, state);
        return button;
    }

    /// <summary>
    /// The badge starts hidden, and the AttentionMark that refers to it sits on the icon instead.
    /// The icon's scene object is also added to the bar's attention runner, so the new mark is
    /// among those it handles.
    /// </summary>
    private void AddBadge(UIRect icon, UICanvasController state)
    {
        var badge = icon.AddPicture("icons/alert", 64).Named("Badge").At(Anchor.TopRight, 8, -22).Hidden()
            .Moving(Motions.Pulse(1.18f, seconds: 0.9f));
        icon.Add(new AttentionMark { _mark = badge.SceneObject, _attentionTargetGO = state.SceneObject });
        _bar._attentionSystemRunner._topAttentionObjects.Add(icon.SceneObject);
    }
}
