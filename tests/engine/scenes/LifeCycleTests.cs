namespace LastBell.Tests;

public class LifeCycleTests
{
    static string Journal => string.Join(", ", Probe.Journal);

    [Fact]
    public void A_scene_wakes_object_by_object_and_starts_after_it_is_announced()
    {
        using var game = new TestGame(catalog => catalog.AddScene("Test", () =>
        {
            var first = Probe.On("a").Owner;
            Probe.On("c");
            Probe.On("hidden").Owner.Deactivate();
            first.Add(new Probe { label = "a2" });
            Probe.On("b", first);
        }));
        Stage.Loaded.Add(scene => Probe.Journal.Add(scene.Name));

        game.Load("Test");

        Assert.Equal(
            "wake a, wake a2, enable a, enable a2, wake b, enable b, wake c, enable c, Test, start a, start a2, start b, start c",
            Journal);
    }

    [Fact]
    public void A_template_is_wired_and_placed_before_it_wakes_even_inside_a_callback()
    {
        using var game = new TestGame();
        var template = new Template("made", root =>
        {
            var probe = root.Add<Probe>();
            probe.label = "made";
            probe.woke = () => Probe.Journal.Add($"at {root.Transform.Position.X}");
        });

        new SceneObject("maker").Add(new Probe
        {
            label = "maker",
            woke = () =>
            {
                template.Instantiate(Vector3.Right * 3, Quaternion.Identity);
                Probe.Journal.Add("goes on");
            },
        });

        Assert.Equal("wake maker, wake made, at 3, enable made, goes on, enable maker", Journal);
    }

    [Fact]
    public void Switching_a_parent_reaches_its_children_and_never_doubles_a_frame()
    {
        using var game = new TestGame();
        var parent = new SceneObject("parent");
        var child = Probe.On("child", parent);
        game.Step();

        parent.Deactivate();
        game.Step();
        parent.Activate();
        parent.Deactivate();
        parent.Activate();
        game.Step();

        Assert.Equal(2, child.Frames);
        Assert.Single(Probe.Journal, "start child");
        Assert.Equal(2, Probe.Journal.Count(line => line == "disable child"));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_counts_as_none()
    {
        using var game = new TestGame();
        var parent = new SceneObject("parent");
        var child = Probe.On("child", parent);

        parent.Destroy();
        Assert.True(child.IsAlive());
        game.Step();

        Assert.Null(child.OrNone());
        Assert.Null(Stage.Find<Probe>(includeInactive: true));
        Assert.EndsWith("disable child, destroy child", Journal);
    }

    [Fact]
    public void Only_kept_objects_and_their_delayed_calls_survive_a_load()
    {
        using var game = new TestGame(catalog => catalog.AddScene("Empty", () => { }));
        Probe kept = Probe.On("kept"), lost = Probe.On("lost");
        kept.Owner.KeepAcrossScenes();
        List<string> calls = [];
        kept.After(1, () => calls.Add("kept"));
        lost.After(1, () => calls.Add("lost"));

        var load = Stage.LoadAsync("Empty");
        game.Step();
        Assert.True(lost.IsAlive());
        game.Play(2);

        Assert.True(load.IsDone);
        Assert.Equal([kept], Stage.FindAll<Probe>());
        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        using var game = new TestGame { ExpectsErrors = true };
        Probe.On("faulty", new SceneObject("room")).framed = () => throw new InvalidOperationException("broken");
        var next = Probe.On("next");

        game.Step();

        Assert.Equal(1, next.Frames);
        Assert.Contains(game.Lines, line => line.Contains("room/faulty") && line.Contains("broken"));
    }

    [Fact]
    public void A_copy_leads_inner_references_and_listeners_into_itself_and_keeps_outer_ones()
    {
        using var game = new TestGame();
        var outside = new SceneObject("outside");
        var original = Probe.On("original");
        var lamp = original.Owner.Child("lamp", Vector3.Up);
        original.friend = lamp.Transform;
        original.others = [lamp, outside];
        original.Poked.Add(lamp.Deactivate);
        original.Poked.Add(() => lamp.Name = "poked");
        game.Step();

        var copy = original.Owner.Copy().Get<Probe>();
        copy.Poked.Invoke();

        var copiedLamp = copy.Transform.Children[0].Owner;
        Assert.Same(copiedLamp.Transform, copy.friend);
        Assert.Equal([copiedLamp, outside], copy.others);
        Assert.Equal(("poked", false), (copiedLamp.Name, copiedLamp.IsActive));
        Assert.Equal(("lamp", true), (lamp.Name, lamp.IsActive));
        Assert.Equal(0, copy.Frames);
    }

    static readonly PerGame<Probe?> lastLamp = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_still_holds_one_object_of_a_scene_that_has_gone_does_not_keep_the_rest_of_it(bool heldByTheGame)
    {
        Probe? held = null;
        WeakReference? desk = null, lamp = null;
        using var game = new TestGame(catalog =>
        {
            catalog.AddScene("Classroom", () =>
            {
                var room = new SceneObject("room");
                var probe = Probe.On("lamp", Probe.On("ceiling", room).Owner);
                (heldByTheGame ? ref lastLamp.Value : ref held) = probe;
                (desk, lamp) = (new(Probe.On("desk", room).Owner), new(probe));
            });
            catalog.AddScene("Corridor", () => { });
        });

        game.Load("Classroom");
        game.Load("Corridor");
        GC.Collect();

        Assert.False(desk!.IsAlive);
        Assert.Equal(!heldByTheGame, lamp!.IsAlive);
    }

    [Theory]
    [InlineData(true, 1, 2, 3)]
    [InlineData(false, 16, 4, -2)]
    public void Reparenting_keeps_the_world_pose_unless_told_otherwise(bool keep, float x, float y, float z)
    {
        using var game = new TestGame();
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(Vector3.Right * 10, Quaternion.Yaw(90));
        parent.LocalScale = new(2);
        var child = new SceneObject("child").Transform;
        child.Position = new(1, 2, 3);

        child.SetParent(parent, keep);

        Near.Equal(new(x, y, z), child.Position);
        Near.Equal(new(keep ? 1 : 2), child.WorldScale);
        Near.Equal(keep ? Vector3.Forward : Vector3.Right, child.Forward);
    }
}
