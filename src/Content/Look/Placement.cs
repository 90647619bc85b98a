namespace Content;

/// <summary>Places any widget and hands it back, in pixels of the 1080 by 1920 reference screen with Y up.</summary>
internal static class Placement
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts the widget's pivot, by default its middle, at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.UIRect.Place(anchor, new Vector2(x, y), widget.UIRect.Rect.Size);
            return widget;
        }

        /// <summary>Puts the widget at an offset from the middle of its parent.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            widget.UIRect.Resize(new Vector2(width, height));
            return widget;
        }

        public T Pivoted(Vector2 pivot)
        {
            widget.UIRect.Pivot = pivot;
            return widget;
        }

        /// <summary>Fills the parent but for the margins.</summary>
        public T Stretched(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            widget.UIRect.Stretch(new Insets(left, bottom, right, top));
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Switches the widget's object off until the game shows it.</summary>
        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }
    }
}
