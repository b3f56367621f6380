/*
 * Builds one solid for each recipe and compares the volume its triangles enclose with the volume
 * known from geometry. The recipes also settle what the arguments mean: an ellipsoid takes radii,
 * and a capsule its radius and full height.
 */
namespace LastBell.Tests;

public class MeshBuilderTests
{
    static readonly Color any = Palette.Red;

    static readonly Dictionary<string, (Action<MeshBuilder> Recipe, double Volume)> solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, any), 6),
        ["bevelled box"] = (m => m.RoundBox(1, 2, 3, any), 6),
        ["round box"] = (m => m.RoundBox(1, 2, 3, any, 0.2), 5.8),
        ["ellipsoid"] = (m => m.Ellipsoid(1, 2, 3, any), 8 * Math.PI),
        ["capsule"] = (m => m.Capsule(1, 4, any), Math.PI * 10 / 3),
        ["cone"] = (m => m.Cone(1, 3, any), Math.PI),
        ["torus"] = (m => m.Torus(3, 1, any), 6 * Math.PI * Math.PI),
        ["concave outline"] = (m => m.Extrude(1, any, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["tube"] = (m => m.Tube(0.5, any, (0, 0, 0), (0, 0, -20), (0, 1, -40)), 10 * Math.PI),
        ["mirrored group"] = (m => m.Group(g => g.Box(1, 1, 1, any).At(2, 0, 0).Mirror()).Yaw(30).At(0, 0, 5).MirrorZ(), 4),
    };

    public static TheoryData<string> Names => [.. solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        // Moved off the origin, because a missing face in a plane through the origin would add
        // nothing to the sum and go unnoticed.
        var mesh = Model.Build(m => m.Group(solids[name].Recipe).At(3, 4, 5));
        Vector3 Corner(int i) => mesh.Vertices[mesh.Indices[i]].Position;

        // Each triangle adds the signed volume of its tetrahedron with the origin. Faces turned
        // inward subtract, so a solid turned inside out comes out negative.
        double volume = Enumerable.Range(0, mesh.Indices.Length / 3)
            .Sum(i => Vector3.Dot(Corner(3 * i), Vector3.Cross(Corner(3 * i + 1), Corner(3 * i + 2))) / 6);

        // Flat facets cut inside a curved surface, so more is allowed below than above.
        Assert.InRange(volume / solids[name].Volume, 0.95, 1.02);
    }
}
