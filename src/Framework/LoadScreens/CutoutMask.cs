namespace Game.UI;

/// <summary>The cover of the cut-out load screen: it draws everywhere but in the <see cref="Hole"/> above it.</summary>
public sealed class CutoutMask : HoledImage;
