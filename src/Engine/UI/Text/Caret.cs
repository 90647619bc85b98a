namespace Engine.UI;

/// <summary>
/// A place in a text at which a caret stands, and the cluster that it stands against. Where the direction changes, the
/// cluster that ends at a place and the one that begins there stand apart on the screen, and the caret is at one of
/// them; elsewhere both touch, and the side makes no difference.
/// </summary>
/// <param name="Index">The place in the text, between two clusters.</param>
/// <param name="BeforeNext">
/// Whether it stands against the cluster that begins there, not the one that ends there.
/// </param>
internal readonly record struct Caret(int Index, bool BeforeNext = false);
