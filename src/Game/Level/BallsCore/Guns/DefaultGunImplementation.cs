namespace Game;

public class DefaultGunImplementation : GunImplementation;
