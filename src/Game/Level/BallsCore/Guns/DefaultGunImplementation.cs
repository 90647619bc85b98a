namespace Game;

/// <summary>One ball from every fire point.</summary>
public sealed class DefaultGunImplementation : GunImplementation;
