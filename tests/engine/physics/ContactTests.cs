/*
 * Records the trigger and collision events that components hear and compares them with exact
 * lists. Each test places colliders, adds a Witness to the objects that should hear, steps the
 * game and calls Take, which returns what was heard and empties the record. The next comparison
 * therefore covers just the steps since the last one, and skipping a Take would mix two phases.
 */
using static LastBell.Tests.Solids;

namespace LastBell.Tests;

public sealed class PhysicsContactTests : IDisposable
{
    /// <summary>
    /// At this rate a frame holds one physics step of 0.02 seconds, which the exact lists of events
    /// rely on.
    /// </summary>
    readonly TestGame game = new() { FramesPerSecond = 50 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void Triggers_tell_both_sides_of_teleports_and_activation_but_send_no_exit_on_deactivation()
    {
        var zone = Place(new BoxCollider { IsTrigger = true }, default).Owner;
        var walker = Body(new CapsuleCollider { IsTrigger = true }, new(9, 0, 0), kinematic: true).Owner;
        Witness[] witnesses = [zone.Add<Witness>(), walker.Add<Witness>()];

        // Nothing has changed yet and the two are 9 units apart, so both must stay silent.
        Expect(() => { });
        Expect(() => walker.Transform.Position = default, "trigger enter");
        Expect(() => { }, "trigger stay");
        Expect(() => zone.Transform.Position = new(0, 9, 0), "trigger exit");
        Expect(() => zone.Transform.Position = default, "trigger enter");
        // Deactivation is silent, but it must also forget the pair: activating again brings an
        // enter, not a stay.
        Expect(zone.Deactivate);
        Expect(zone.Activate, "trigger enter");
        // The two still overlap here; parting their layer from itself has to end the contact as
        // moving away would.
        Expect(() => Physics.IgnoreLayers(0, 0), "trigger exit");

        void Expect(Action change, params string[] heard)
        {
            change();
            game.Step();
            // Both witnesses must have heard the same events in the same order; an empty list
            // means silence.
            Assert.All(witnesses, witness => Assert.Equal(heard, witness.Take()));
        }
    }

    [Fact]
    public void Scenery_does_not_set_off_triggers_and_a_body_hears_for_its_children()
    {
        Floor();
        var zone = Place(new BoxCollider { IsTrigger = true }, default).Owner.Add<Witness>();
        game.Step();
        Assert.Empty(zone.Take());

        var body = Body(new SphereCollider(), new(0, 5, 0), kinematic: true).Owner;
        var root = body.Add<Witness>();
        // The feeler hangs at y = 0.8 and reaches down to 0.3, inside the zone, whose top is at
        // 0.5. The body's own sphere stays far above, so the event can come only from the child.
        body.Child("Feeler", new(0, -4.2f, 0)).Add(new SphereCollider { IsTrigger = true });
        game.Step();
        Assert.Equal(["trigger enter"], root.Take());
    }

    [Fact]
    public void A_trigger_with_reach_collides_with_the_solids_beside_it()
    {
        var floor = Floor();
        var capsule = new CapsuleCollider { IsTrigger = true, ContactReach = 0.05f };
        // The default capsule reaches 1 below its centre, so it floats 0.01 above the floor,
        // within the reach of 0.05. At 1.1 the distance is 0.1 and the contact ends.
        var witness = Body(capsule, new(0, 1.01f, 0), kinematic: true).Owner.Add<Witness>();
        game.Step(2);
        Assert.Equal((floor, Vector3.Up), (witness.Last.Collider, witness.Last.Normal));

        capsule.Transform.Position = new(0, 1.1f, 0);
        game.Step();
        Assert.Equal(["collision enter", "collision stay", "collision exit"], witness.Take());
    }

    [Fact]
    public void A_landing_is_one_collision_that_lasts_until_the_floor_becomes_a_trigger()
    {
        var floor = Floor();
        var witness = Body(new BoxCollider(), new(0, 1, 0)).Owner.Add<Witness>();
        game.Play(2);
        // The number of stays depends on how long the box lies there, so they are left out. A
        // second enter would mean that contact was lost while settling.
        Assert.Equal(["collision enter"], witness.Take().Where(heard => heard != "collision stay"));

        // The solid contact must end before the box is heard entering the same floor as a trigger,
        // and then it falls out below.
        floor.IsTrigger = true;
        game.Play(1);
        Assert.Equal(["collision exit", "trigger enter", "trigger exit"], witness.Take().Where(heard => heard != "trigger stay"));
    }

    sealed class Witness : Component
    {
        readonly List<string> heard = [];

        public Collision Last { get; private set; }

        public string[] Take()
        {
            // The list is copied before it is cleared, so the caller's array keeps its events.
            string[] taken = [.. heard];
            heard.Clear();
            return taken;
        }

        protected override void OnTriggerEnter(Collider other) => heard.Add("trigger enter");
        protected override void OnTriggerStay(Collider other) => heard.Add("trigger stay");
        protected override void OnTriggerExit(Collider other) => heard.Add("trigger exit");
        protected override void OnCollisionStay(Collision collision) => heard.Add("collision stay");
        protected override void OnCollisionExit(Collision collision) => heard.Add("collision exit");

        protected override void OnCollisionEnter(Collision collision)
        {
            heard.Add("collision enter");
            // Set on entering and left alone on exit, so it still holds the latest new contact
            // after the two have parted.
            Last = collision;
        }
    }
}
