namespace Content;

/// <summary>How the menu's screens fit between its two bars.</summary>
internal static class MenuLayout
{
    public const float TopBarHeight = 180;
    public const float TabBarHeight = 190;

    /// <summary>How far a backdrop reaches past the safe area, to fill the screen round a notch.</summary>
    public const float Bleed = 300;

    /// <summary>The part of a menu state that the bars and the notches leave free. It rises into view.</summary>
    public static UIRect AddPage(this UIRect state)
    {
        var page = state.AddSafeArea().AddGroup("Page").Stretched(bottom: TabBarHeight, top: TopBarHeight);
        page.Add<CanvasGroup>();
        return page.Moving(Motions.RiseIn(height: 70, seconds: 0.22f));
    }

    /// <summary>A column that scrolls by drag and wheel, and is as long as its rows.</summary>
    public static ScrollView AddList(this UIRect page, float width, float spacing, Insets padding)
    {
        var view = page.AddGroup("List");
        view.Add<RectMask>();
        var content = view.AddGroup("Rows").Pivoted(Anchor.Top).Sized(width, 0).At(Anchor.Top);
        content.Add(new VerticalLayout { Spacing = spacing, Padding = padding });
        content.Add(new ContentFitter { FitHeight = true });
        return view.Add(new ScrollView { Content = content });
    }

    /// <summary>Spans the parent's whole width, between two heights measured from an anchor.</summary>
    public static T Across<T>(this T widget, Vector2 anchor, float bottom, float top) where T : Component
    {
        var band = widget.UIRect.Place(anchor, new Vector2(0, (bottom + top) / 2), new Vector2(0, top - bottom));
        (band.AnchorMin, band.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        return widget;
    }
}
