namespace LastBell.Playtest;

/// <summary>
/// The rig yard on the stick alone: up the ramp for the first balloon, up the ladder for the second, the flower's wings to
/// the pillar for the third, with a turn of each camera on the way, and the flag to finish.
/// </summary>
sealed class RigYardRoute : SceneRoute
{
    public override string Name => RigYard.Name;

    static TPController Rig => Stage.Find<TPController>() ?? throw new Miss("There is no rig.");
    static RigVisit Visit => Stage.Find<RigVisit>() ?? throw new Miss("There is no visit.");

    public override void Play(Pilot pilot)
    {
        pilot.WaitUntil(() => Stage.Current.Name == RigYard.Name && Camera.Main is not null, 10);
        pilot.Wait(1);
        pilot.Shoot("the rig yard, from the follow camera");

        // The ramp, at a sprint, and the balloon on the terrace.
        var terrace = Visit.balloons[0].Transform.Position;
        pilot.Holding(Key.LeftShift, () => Drive(pilot, terrace + new Vector3(0, 0, -7), 0.6));
        Pop(pilot, 0);
        pilot.Shoot("the first balloon, on the terrace");

        // Down again, and the orbit camera for the walk to the tower.
        Drive(pilot, Rig.Transform.Position + new Vector3(0, 0, -4.5f), 0.8);
        pilot.Press(Key.C);
        pilot.WaitUntil(() => Stage.Find<ExampleCharacterCamera>()!.Get<VirtualCamera>().priority > 20, 2);
        pilot.LookAlong(Vector3.Forward);
        pilot.Shoot("the orbit camera");
        var ladder = Place("Ladder");
        Drive(pilot, ladder + new Vector3(0, 0, -2.5f), 0.5);
        Drive(pilot, ladder + new Vector3(0, 0, 0.5f), 0.3, until: () => Rig.isClimbing);
        pilot.WaitUntil(() => Rig.isClimbing, 3);
        Climb(pilot);
        Pop(pilot, 1);
        pilot.Shoot("the second balloon, on the tower");
        pilot.Press(Key.C);

        // Off the tower's west edge, onto the flower, and across to the pillar on its wings.
        Drive(pilot, Rig.Transform.Position + new Vector3(-3, 0, 0), 0.5, until: () => Rig.Transform.Position.Y < 0.3f);
        var flower = Place("Wing Flower");
        Drive(pilot, flower, 0.4, until: () => Rig.isFlying);
        pilot.WaitUntil(() => Rig.isFlying && Rig.Transform.Position.Y > 2.9f, 4);
        Drive(pilot, Visit.balloons[2].Transform.Position, 0.4);
        pilot.Shoot("flying to the pillar");
        pilot.WaitUntil(() => !Rig.isFlying && Rig.isGrounded, 10);
        Pop(pilot, 2);

        // Off the pillar and to the flag.
        var goal = Place("Finish Flag");
        Drive(pilot, goal, 0.6, until: () => Visit.IsOver);
        pilot.WaitUntil(() => Visit.IsOver, 3);
        pilot.Wait(2.5);
        pilot.Shoot("the cheer at the flag");
        pilot.WaitUntil(() => Stage.Current.Name != RigYard.Name, 10);
    }

    /// <summary>Where the one thing of that name is; the pilot's own search measures from a player there is not.</summary>
    static Vector3 Place(string name) => Named(name, Stage.Roots).FirstOrDefault()?.Transform.Position ??
        throw new Miss($"There is nothing called '{name}'.");

    static IEnumerable<SceneObject> Named(string name, IEnumerable<Transform> siblings) =>
        siblings.SelectMany(each => each.Owner.Name == name ? [each.Owner] : Named(name, each.Children));

    /// <summary>Steers the rig straight at a place, by the stick, through the camera.</summary>
    static void Drive(Pilot pilot, Vector3 place, double within, Func<bool>? until = null)
    {
        var (start, lastPlace, lastMoved) = (Clock.RealTime, Rig.Transform.Position, Clock.RealTime);
        while ((place - Rig.Transform.Position).Flat.Length() > within && until?.Invoke() != true)
        {
            if (Vector3.Distance(Rig.Transform.Position, lastPlace) > 0.3f)
                (lastPlace, lastMoved) = (Rig.Transform.Position, Clock.RealTime);
            if (Clock.RealTime - lastMoved > 6 || Clock.RealTime - start > 60)
                throw new Miss($"The rig could not get to {place:0.0} from {Rig.Transform.Position:0.0}.");
            var offset = (place - Rig.Transform.Position).Flat;
            pilot.Steer(offset, Math.Clamp(offset.Length(), 0.4f, 1));
            pilot.Step();
        }
        pilot.LetGo();
    }

    static void Climb(Pilot pilot)
    {
        pilot.Steer(Vector3.Forward);
        pilot.WaitUntil(() => !Rig.isClimbing, 8);
        pilot.WaitUntil(() => Rig.isGrounded && Rig.Transform.Position.Y > 3.4f, 4);
        pilot.LetGo();
    }

    static void Pop(Pilot pilot, int popped)
    {
        var balloon = Visit.balloons[popped];
        if (balloon.IsActive)
            Drive(pilot, balloon.Transform.Position, 0.3, until: () => !balloon.IsActive);
        pilot.WaitUntil(() => !balloon.IsActive, 3);
    }
}
