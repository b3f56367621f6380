/*
 * Holds a grid point together with its zone as one value; equality covers all three numbers, so it
 * can serve as a dictionary key.
 */
namespace Cartovel;

/// <summary>A point of a zone's fog grid.</summary>
public readonly record struct FogId(int x, int y, int zone)
{
    public static FogId zero => default;

    public static implicit operator (int X, int Y, int Z)(FogId id) => (id.x, id.y, id.zone);

    public static implicit operator FogId((int X, int Y, int Z) vector) => new(vector.X, vector.Y, vector.Z);

    public override string ToString() => $"[{zone}: {x}, {y}]";
}
