namespace LastBell.Game;

/// <summary>The tags of level objects that the player reacts to, beyond the framework's <see cref="GameTags"/>.</summary>
public static class LevelTags
{
    public const string Death = "Death";
    public const string Tile = "Tile";
    public const string Finish = "Finish";
    public const string Stuck = "Stuck";
    public const string Tunnel = "Tunnel";
    public const string TunnelDrop = "TunnelDrop";
    public const string Dropped = "Dropped";
    public const string ExitTunnel = "ExitTunnel";
    public const string Door = "Door";
    public const string AIDetect = "AIDetect";
    public const string PowerUp = "PowerUp";
    public const string CustomItem = "CustomItem";
    public const string Energy = "Energy";
    public const string WeaponItem = "WeaponItem";
    public const string SurfaceCarpet = "Surface/Carpet";
    public const string Rocket = "Rocket";
    public const string Car = "Car";

    /// <summary>What the car backs off from after a crash.</summary>
    public const string BackForce = "BackForce";

    /// <summary>The figure that stands in for the player on a ride.</summary>
    public const string DummyPimble = "DummyPimble";
}
