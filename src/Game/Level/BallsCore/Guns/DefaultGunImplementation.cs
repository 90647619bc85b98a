namespace Game;

/// <summary>One ball from every fire point.</summary>
public class DefaultGunImplementation : GunImplementation;
