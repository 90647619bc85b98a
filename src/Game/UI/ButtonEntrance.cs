namespace Game;

public static class ButtonEntrance
{
    /// <summary>Shows a hidden button by letting it spring from the height of its anchor to its place.</summary>
    public static void SlideIn(this Button button, float duration)
    {
        var rect = button.UIRect;
        var shownPosition = rect.AnchoredPosition;
        rect.AnchoredPosition = shownPosition with { Y = 0 };
        button.SceneObject.SetActive(true);
        rect.TweenAnchoredPosition(shownPosition, duration).WithEase(Ease.OutBack);
    }
}
