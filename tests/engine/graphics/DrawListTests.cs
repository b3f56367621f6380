/*
 * Checks what a DrawList gathers for a camera: which meshes are culled, in what order they come,
 * and how static ones are merged into one call. Cubes are set up with Place in front of a camera
 * at the origin that looks along +z, and Collect fills the list that the assertions read. Static
 * batches outlive a single collection, and DrawList.StaticVersion tells when they changed. Tests
 * that alter a placed object therefore collect once before the change and again after it.
 */
namespace LastBell.Tests;

public sealed class DrawListTests : IDisposable
{
    static readonly Mesh Cube = Model.Of(m => m.Box(1, 1, 1, Color.White));

    readonly TestGame game = new();
    readonly Camera camera = new SceneObject("Camera").Add(new Camera { farClip = 100 });
    readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cube is 1 wide: at x 10.6 it reaches in to 10.1 and is partly seen, at 12 it is not. At
    /// z 101 it begins beyond the far clip of 100. Layer 7 is hidden and layer 8 ends at 20,
    /// measured in a straight line: (10, 19) is 21.5 away and drops out, although its depth is
    /// below 20.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, -10, 0, false)]
    [InlineData(10.6f, 10, 0, true)]
    [InlineData(12, 10, 0, false)]
    [InlineData(0, 101, 0, false)]
    [InlineData(0, 10, 7, false)]
    [InlineData(0, 19, 8, true)]
    [InlineData(10, 19, 8, false)]
    public void Lists_only_what_is_in_view_on_a_shown_layer_and_near_enough(float x, float z, int layer, bool listed)
    {
        camera.layers = LayerMask.All.Without(7);
        camera.layerCullDistances[8] = 20;
        Place(x, z).Owner.Layer = layer;
        Assert.Equal(listed, Collect().Opaque.Count == 1);
    }

    [Fact]
    public void Solids_come_nearest_first_and_see_through_things_farthest_first()
    {
        // Placed in neither rising nor falling order, so that both lists have to be sorted to
        // pass.
        foreach (float z in (float[])[20, 5, 10])
        {
            Place(0, z);
            Place(0, z).tint = Color.White.WithAlpha(0.5f);
        }
        Assert.Equal([5, 10, 20], Collect().Opaque.Select(item => item.Pose.Translation.Z));
        Assert.Equal([20, 10, 5], list.SeeThrough.Select(item => item.Pose.Translation.Z));
    }

    [Fact]
    public void A_figure_is_culled_by_where_its_bones_are()
    {
        var figure = Place(0, -10);
        // The bone starts behind the camera with its figure. Moving the bone alone to the front
        // must bring the figure into the list.
        figure.bones = [figure.Owner.Child("Bone").Transform];
        Assert.Empty(Collect().Opaque);
        figure.bones[0].Position = new(0, 0, 10);
        Assert.Single(Collect().Opaque);
    }

    [Fact]
    public void Static_neighbours_share_a_call_and_keep_their_own_colour_and_facing()
    {
        Place(-1, 8, isStatic: true).tint = new(1, 0, 0);
        // The negative scale mirrors the cube, which turns its triangles inside out unless the
        // merge reverses their corners. The height of 2 gives the bounds their y from -1 to 1.
        Place(1, 8, isStatic: true).Transform.LocalScale = new(-1, 2, 1);

        var merged = Assert.Single(Collect().Opaque).Mesh!;
        Assert.Equal(new Bounds(new(-1.5f, -1, 7.5f), new(1.5f, 1, 8.5f)), merged.Bounds);
        foreach (var corners in merged.Indices.ToArray().Select(i => merged.Vertices[i]).Chunk(3))
        {
            // The facing that follows from the order of the corners has to match the stored
            // normal.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front.Normalized, corners[0].Normal) > 0.99f);
            // The red cube spans x -1.5 to -0.5 and the white one 0.5 to 1.5, so the sign of x
            // tells whose corner it is.
            Assert.Equal(corners[0].Position.X < 0 ? new(1, 0, 0) : Color.White, Color.FromRgba(corners[0].Rgba));
        }
    }

    /// <summary>
    /// Hidden or destroyed, a member takes its cube out of the one call. Off and on again within a
    /// frame, it ends up back in it. Moved or tinted, it costs a second call, with three cubes
    /// still drawn.
    /// </summary>
    [Theory]
    [InlineData("hide", 2, 1)]
    [InlineData("destroy", 2, 1)]
    [InlineData("blink", 3, 1)]
    [InlineData("move", 3, 2)]
    [InlineData("tint", 3, 2)]
    public void A_batch_follows_what_happens_to_one_of_its_members(string change, int cubes, int calls)
    {
        var member = Place(0, 8, isStatic: true);
        Place(1, 8, isStatic: true);
        Place(2, 8, isStatic: true);
        Collect();
        int version = DrawList.StaticVersion;
        // Collecting again with nothing changed must not touch the version; otherwise the final
        // comparison would prove nothing.
        Collect();
        Assert.Equal(version, DrawList.StaticVersion);

        if (change is "hide" or "blink")
            member.Owner.Deactivate();
        if (change is "blink")
            member.Owner.Activate();
        if (change is "destroy")
            member.Owner.Destroy();
        if (change is "move")
            member.Transform.Position += Vector3.Up;
        if (change is "tint")
            member.tint = Color.Black;
        game.Step();

        Assert.Equal(calls, Collect().Opaque.Count);
        // Counts cubes by their indices, since a merged mesh holds several.
        Assert.Equal(cubes * Cube.Indices.Length, list.Opaque.Sum(item => item.Mesh!.Indices.Length));
        Assert.NotEqual(version, DrawList.StaticVersion);
    }

    [Fact]
    public void Scenery_built_again_gets_back_its_merged_mesh_until_something_else_is_merged()
    {
        List<MeshRenderer> placed = [];
        var first = Merged([0, 1, 2]);
        Assert.Same(first, Merged([2, 0, 1]));
        var other = Merged([0, 1, 2], tinted: 1);
        Assert.NotSame(first, other);
        // Same cubes as the first time, but the tinted merge came in between and the earlier mesh
        // is no longer kept.
        Assert.NotSame(first, Merged([0, 1, 2]));

        Mesh Merged(int[] order, int tinted = -1)
        {
            // The old cubes have to be gone, and a frame played, before new ones are placed, or
            // they would be merged too.
            placed.ForEach(renderer => renderer.Transform.Root.Owner.Destroy());
            game.Step();
            placed = [.. order.Select(x => Place(x, 8, isStatic: true))];
            placed.ForEach(renderer => renderer.tint = renderer.Transform.Position.X == tinted ? Color.Black : Color.White);
            return Assert.Single(Collect().Opaque).Mesh!;
        }
    }

    [Fact]
    public void Something_just_out_of_view_still_casts_its_shadow_into_it()
    {
        // Stands above the view, but light going straight down carries its shadow in. The cube
        // behind the camera casts none into view, and the third is in view with its shadow turned
        // off.
        Place(0, 5).Transform.Position += Vector3.Up * 5;
        Place(0, -20);
        Place(0, 5).castsShadow = false;
        var casters = new DrawList();
        casters.CollectMovingShadows(Collect(), Vector3.Down);
        Assert.Equal(5, Assert.Single(casters.Opaque).Pose.Translation.Y);
    }

    [Fact]
    public void An_outline_takes_in_the_shown_children_while_it_is_enabled()
    {
        var item = Place(0, 8).Owner;
        item.Child("Lid").Show(Cube);
        item.Child("Hidden").Show(Cube).Owner.Deactivate();
        var outline = item.Add(new Outline());
        Assert.Equal(2, Collect().Outlined.Count);
        outline.Enabled = false;
        Assert.Empty(Collect().Outlined);
    }

    [Fact]
    public void A_flat_line_keeps_its_width_round_a_corner_and_repeats_its_texture_by_length()
    {
        new SceneObject("Line").Add(new LineRenderer
        {
            points = [new(0, -1, 4), new(0, -1, 8), new(2, -1, 8)], width = 1, liesFlat = true, textureLength = 2,
        });
        // The outer corner of the bend at (0, 8): half the width out along both axes, as in a
        // mitred frame.
        Assert.Contains(Collect().Vertices, vertex => Vector3.Distance(vertex.Position, new(-0.5f, -1, 8.5f)) < 1e-4f);
        // The line is 4 + 2 = 6 long and the texture repeats every 2, so its coordinate ends at 3.
        Assert.Equal(3, list.Vertices.Max(vertex => vertex.Uv.X));
    }

    /// <summary>
    /// Gives each cube a group of its own and marks the group static before the child is made; the
    /// batching tests rely on the cube counting as static through it.
    /// </summary>
    static MeshRenderer Place(float x, float z, bool isStatic = false) =>
        new SceneObject("Group") { IsStatic = isStatic }.Child("Cube", new(x, 0, z)).Show(Cube);

    /// <summary>
    /// Refills the one shared list, so a result from an earlier call changes with it.
    /// </summary>
    DrawList Collect()
    {
        list.Collect(camera, camera.Aspect);
        return list;
    }
}
