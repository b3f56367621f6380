using static LastBell.Tests.Solids;

namespace LastBell.Tests;

public class FrameOrderTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_last()
    {
        using var game = new TestGame { FramesPerSecond = 50 };
        var zone = Place(new BoxCollider { IsTrigger = true }, default).Owner;
        var phases = Body(new SphereCollider(), default, kinematic: true).Owner.Add<Phases>();
        zone.Add<Phases>().enabled = false;
        game.Step();
        phases.Heard.Clear();

        phases.Run(AfterPhysics());
        phases.Run(InTheFrame());
        phases.After(0, () => phases.Heard.Add("delayed call"));
        phases.Transform.MoveTo(Vector3.Up, 1).OnUpdate(() => phases.Heard.Add("tween"));
        phases.Heard.Clear();
        new SceneObject("doomed").Add<Phases>().Owner.Destroy();
        game.Step();

        Assert.Equal(
            [
                "physics step", "trigger stay", "routine after physics", "frame", "routine", "delayed call", "tween",
                "animate", "late frame", "cameras", "routine at end", "destroy",
            ],
            phases.Heard.Distinct());

        IEnumerable<Wait> AfterPhysics()
        {
            yield return Wait.PhysicsStep;
            phases.Heard.Add("routine after physics");
        }

        IEnumerable<Wait> InTheFrame()
        {
            yield return Wait.NextFrame;
            phases.Heard.Add("routine");
            yield return Wait.EndOfFrame;
            phases.Heard.Add("routine at end");
        }
    }

    [Fact]
    public void Finding_by_type_sees_active_objects_woken_or_not_and_kept_ones()
    {
        List<string> seenAtFirstWake = [];
        using var game = new TestGame(catalog => catalog.AddScene("Test", () =>
        {
            Probe.On("first").woke = () => seenAtFirstWake.AddRange(Labels(Stage.FindAll<Probe>()));
            Probe.On("unwoken");
            Probe.On("hidden").Owner.Deactivate();
            var hiddenParent = new SceneObject("hidden parent");
            Probe.On("hidden child", hiddenParent);
            hiddenParent.Deactivate();
        }));
        Probe.On("kept").Owner.KeepAcrossScenes();

        game.Load("Test");

        Assert.Equal(["first", "kept", "unwoken"], seenAtFirstWake);
        Assert.Equal(["first", "hidden", "hidden child", "kept", "unwoken"], Labels(Stage.FindAll<Probe>(includeInactive: true)));

        static List<string> Labels(List<Probe> probes) => [.. probes.Select(probe => probe.label).Order()];
    }

    /// <summary>Notes every phase it is called in, in one list shared by all of its kind.</summary>
    sealed class Phases : Component
    {
        static readonly PerGame<List<string>> heard = new(() => []);

        public bool enabled = true;

        public List<string> Heard => heard.Value;

        protected override void OnPhysicsStep() => Note("physics step");
        protected override void OnTriggerStay(Collider other) => Note("trigger stay");
        protected override void OnFrame() => Note("frame");
        protected override void OnAnimate() => Note("animate");
        protected override void OnLateFrame() => Note("late frame");
        protected override void OnCameras() => Note("cameras");
        protected override void OnDestroy() => Note("destroy");

        void Note(string phase)
        {
            if (enabled)
                Heard.Add(phase);
        }
    }
}
