namespace Game;

/// <summary>The sprite swap whose off sprites are grey copies of the on sprites.</summary>
public sealed class BlackAndWhiteToggleGeneric : ImageSpritesSwapToggleGeneric;
