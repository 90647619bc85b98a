namespace Content;

/// <summary>A bar's two parts: the one to place and to write on, and the one that the game fills.</summary>
internal readonly record struct Bar(Image Trough, Image Fill);
