/*
 * Gives the tags one spelling for the code that sets them and the code that tests for them, and
 * wraps the tests made on colliders.
 */
namespace Halvern.Tumblekit;

/// <summary>The tags by which entities and level objects recognise each other.</summary>
public static class GameTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Hazard = "Hazard";
    public const string Platform = "Platform";
    public const string Pole = "Pole";
    public const string Panel = "Panel";
    public const string Spring = "Spring";
    /// <summary>
    /// EntityHitbox puts this on its own object at start, replacing the tag set there.
    /// </summary>
    public const string Hitbox = "Hitbox";
    public const string SurfaceGrass = "Surface/Grass";
    public const string SurfaceWood = "Surface/Wood";
    public const string SurfaceMetal = "Surface/Metal";
    public const string VolumeWater = "Volume/Water";
    public const string InteractiveRail = "Interactive/Rail";
    public const string GravityField = "Gravity Field";
    public const string Ladder = "Ladder";

    public static bool IsEntity(Component collider) => collider.HasTag(Player) || collider.HasTag(Enemy);
    /// <summary>
    /// TypedEntity.FitsIntoPosition lets static colliders with this tag overlap, so a hazard does
    /// not count as blocking.
    /// </summary>
    public static bool IsHazard(Component collider) => collider.HasTag(Hazard);
    public static bool IsPlatform(Component collider) => collider.HasTag(Platform);
}
