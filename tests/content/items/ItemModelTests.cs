/*
 * Checks every kind of item model, apart from None, for its size, its origin and its place in the
 * hand, using only the mesh and its hold.
 */
namespace LastBell.Tests;

public class ItemModelTests
{
    static readonly PickupItemType[] kinds = [.. Enum.GetValues<PickupItemType>().Except([PickupItemType.None])];

    [Fact]
    public void Every_kind_rests_on_its_origin_and_is_big_enough_to_see_but_cheap_to_draw() => Assert.All(kinds, kind =>
    {
        var mesh = ItemModels.Of(kind);
        // The centre of the underside must lie at the origin, so the model is centred in X and Z
        // and its lowest point is at zero.
        Assert.True((mesh.Bounds.Center with { Y = mesh.Bounds.Min.Y }).Length() < 0.001f);
        Assert.InRange(Math.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Y), 0.4f, 2.5f);
        Assert.InRange(mesh.Indices.Length / 3, 30, 2500);
    });

    [Fact]
    public void Every_kind_is_held_at_its_bone() => Assert.All(kinds, kind =>
    {
        var hold = ItemModels.HoldOf(kind);
        // Undoes the hold's move, turn and scale in that order, which gives the bone's place in
        // the model's own space.
        var bone = Quaternion.Inverse(hold.Rotation) * -hold.Position / hold.Scale;
        Assert.True(Vector3.Distance(ItemModels.Of(kind).Bounds.ClosestPoint(bone), bone) < 0.05f);
    });
}
