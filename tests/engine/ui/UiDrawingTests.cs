namespace LastBell.Tests;

public sealed class UiDrawingTests : IDisposable
{
    readonly TestGame game = new();
    readonly SceneObject screen = new SceneObject("Root").Screen("Screen", 0);

    public UiDrawingTests() => Machine.ScreenSize = Canvas.Reference;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(960, 540, 910, 490, 100)]
    [InlineData(2560, 1080, 2460, 980, 200)]
    [InlineData(1440, 1080, 1365, 1005, 150)]
    public void Keeps_a_corner_piece_in_its_corner_at_any_window_size(int width, int height, float x, float y, float pixelsWide)
    {
        var box = screen.Box("Box", Pin.TopRight(-100, -100, 200, 50)).Rect;
        Machine.ScreenSize = new Vector2(width, height);
        AssertNear(new Vector2(x, y), box.ScreenCenter);
        Assert.Equal(pixelsWide, box.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void Shifts_turns_and_scales_children_with_their_parents_transform()
    {
        var parent = screen.Box("Parent", Pin.Sized(200, 200));
        var child = parent.Box("Child", Pin.Right(0, 0, 20, 20)).Rect;
        parent.Transform.LocalPosition = new Vector3(40, 0, 0);
        parent.Transform.LocalAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2);
        AssertNear(new Vector2(1000, 740), child.ScreenCenter);
        AssertNear(new Vector2(5, 0), child.ScreenToLocal(new Vector2(1000, 750)));

        child.ScreenPosition = new Vector2(12, 34);
        AssertNear(new Vector2(12, 34), child.ScreenCenter);
    }

    [Theory]
    [InlineData(Fill.None, 0.25f, 10000, 0, 0)]
    [InlineData(Fill.FromLeft, 0.25f, 2500, -37.5f, 0)]
    [InlineData(Fill.FromTop, 0.5f, 5000, 0, 25)]
    [InlineData(Fill.Clockwise, 0.25f, 2500, 25, 25)]
    [InlineData(Fill.Anticlockwise, 0.5f, 5000, -25, 0)]
    public void Fills_the_asked_part_of_an_image(Fill fill, float amount, float area, float x, float y)
    {
        screen.Box("Image", Pin.Sized(100, 100)).Add(new Image { fill = fill, fillAmount = amount });
        AssertPainted(area, new Vector2(x, y));
    }

    [Theory]
    [InlineData(0, false, 10000)]
    [InlineData(Mask.Round, false, 7854)]
    [InlineData(Mask.Round, true, 40000 - 7854)]
    public void Cuts_an_image_to_its_mask_or_cuts_the_mask_out_of_it(float radius, bool cutOut, float area)
    {
        var mask = screen.Box("Mask", Pin.Center(300, -100, 100, 100)).Add(new Mask { cornerRadius = radius });
        mask.Owner.Box("Image", Pin.Sized(200, 200)).Add(new Image { cutOut = cutOut });
        AssertPainted(area, new Vector2(300, -100));
    }

    [Fact]
    public void Draws_by_sort_order_then_tree_order_and_leaves_out_what_is_hidden()
    {
        screen.Parent!.Screen("Top", 3).Text("top", Pin.Fill());
        screen.Parent!.Screen("Bottom", -1).Text("bottom", Pin.Fill());
        var parent = screen.Text("parent", Pin.Fill()).Owner;
        parent.Add(new FadeGroup { alpha = 0.5f });
        parent.Text("child", Pin.Fill()).Alpha = 0.5f;
        screen.Text("hidden", Pin.Fill()).Owner.Deactivate();

        Assert.Equal(
            [("bottom", 1), ("parent", 0.5f), ("child", 0.25f), ("top", 1)],
            Drawn().Commands.ToArray().Select(command => (command.Text!.Value.Text, command.TextOpacity)));
    }

    [Fact]
    public void Closes_the_gaps_that_hidden_children_leave_in_rows_and_grids()
    {
        var row = screen.Row(Pin.Sized(1000, 100), spacing: 20);
        var grid = screen.Grid(Pin.Sized(1000, 1000), columns: 2, 100, 50, spacing: 10);
        var inRow = Enumerable.Range(0, 3).Select(_ => row.Box("Item", Pin.Sized(100, 40))).ToList();
        var inGrid = Enumerable.Range(0, 4).Select(_ => grid.Box("Cell", Pin.Fill())).ToList();
        inRow[1].Deactivate();
        inGrid[0].Deactivate();
        game.Step();

        AssertNear(new Vector2(960 + 60, 540), inRow[2].Rect.ScreenCenter);
        AssertNear(new Vector2(960 - 55, 540 - 30), inGrid[3].Rect.ScreenCenter);
    }

    [Fact]
    public void Flies_every_particle_to_its_attractor_and_then_stops_even_while_paused()
    {
        var burst = screen.Box("Burst", Pin.Sized(10, 10)).Add(new UiParticles { count = 5, emitSeconds = 0, size = 10 });
        burst.attractor = screen.Box("Purse", Pin.Center(600, 400, 10, 10)).Transform;
        List<string> heard = [];
        burst.ParticleFinished.Add(() => heard.Add("coin"));
        burst.Stopped.Add(() => heard.Add("end"));
        Clock.Scale = 0;

        burst.Play();
        game.Step(59);
        Assert.All(
            Drawn().Vertices.ToArray(), vertex => Assert.InRange(Vector2.Distance(vertex.Position, new(1560, 940)), 0, 60));
        game.Play(1);
        Assert.Equal(["coin", "coin", "coin", "coin", "coin", "end"], heard);
    }

    static UiDrawList Drawn()
    {
        var list = new UiDrawList();
        Ui.Draw(list);
        return list;
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected} but got {actual}.");

    /// <summary>Checks how much is painted, and where its centre of mass lies from the middle of the screen.</summary>
    static void AssertPainted(float expectedArea, Vector2 expectedCenter)
    {
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var corners in Drawn().Vertices.ToArray().Select(vertex => vertex.Position - Machine.ScreenSize / 2).Chunk(3))
        {
            Vector2 a = corners[1] - corners[0], b = corners[2] - corners[0];
            float piece = Math.Abs(a.X * b.Y - a.Y * b.X) / 2;
            (area, moment) = (area + piece, moment + piece * (corners[0] + corners[1] + corners[2]) / 3);
        }
        Assert.Equal(expectedArea, area, 20f);
        AssertNear(expectedCenter, moment / area);
    }
}
