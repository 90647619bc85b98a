namespace Engine;

/// <summary>A key that went down or repeated, or else a piece of typed text.</summary>
public readonly record struct Keystroke(Key? Key, string Text = "");
