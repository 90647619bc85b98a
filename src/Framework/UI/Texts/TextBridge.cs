namespace Game.UI;

/// <summary>An <see cref="IText"/> that ends in a label.</summary>
public abstract class TextBridge : IText
{
    public Graphic Graphic => Label;

    public virtual string text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public float preferredHeight => Label.PreferredHeight;
    public float preferredWidth => Label.PreferredWidth;

    protected abstract Label Label { get; }

    /// <summary>A bridge to the label on a component's own object. Without one it logs an error.</summary>
    internal static IText? Find(Component owner)
    {
        if (owner.Get<Label>() is { } label)
            return label is AdvancedLabel advanced ? new AdvancedTextBridge(advanced) : new LegacyTextBridge(label);

        Log.Error("[TextValueUpdater] No text component is attached to the object, or its kind is not supported.",
            owner.SceneObject);
        return null;
    }
}
