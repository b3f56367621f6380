namespace LastBell.Playtest;

// Getting about, with the gamepad's left stick.
sealed partial class Pilot
{
    /// <summary>A little more than the player's own, so that he does not scrape round corners.</summary>
    const float Girth = 0.42f;

    const float StickDeadZone = 0.125f;

    readonly NavigationPath path = new();
    readonly HashSet<Vector3> cornersRounded = [];

    /// <summary>True when the level is playing and the stick can be used.</summary>
    public bool HasControl => Stage.Find<Joystick>() is { } stick && Ui.IsReachable(stick) && Stage.Find<Player>() is not null;

    public void WaitForControl(double atMost = 40) => WaitUntil(() => HasControl, atMost);

    public void WalkTo(string name, double within = 0.4, Func<bool>? until = null)
    {
        var goal = Find(name).Transform;
        Travel(name, () => until?.Invoke() == true || IsAt(goal.Position, within), () => NextCorner(goal.Position), () => goal.Position);
    }

    /// <summary>Walks round whatever is in the way, until he is that near or the condition holds.</summary>
    public void WalkTo(Vector3 place, double within = 0.4, Func<bool>? until = null) =>
        Travel($"{place:0.0}", () => until?.Invoke() == true || IsAt(place, within), () => NextCorner(place), () => place);

    /// <summary>Walks in a straight line, which also takes him off ledges, onto platforms, up ladders and through the air.</summary>
    public void HeadFor(Vector3 place, double within = 0.3, Func<bool>? until = null) =>
        Travel($"{place:0.0}", () => until?.Invoke() == true || DistanceTo(place) < within, () => place, () => place);

    public void HeadFor(string name, double within = 0.3, Func<bool>? until = null) => HeadFor(PlaceOf(name), within, until);

    /// <summary>Jumps from where he is and steers to land on a place. For a long jump, <see cref="HeadFor(Vector3, double, Func{bool})"/> the edge first.</summary>
    public void JumpTo(Vector3 place)
    {
        WaitUntil(() => Player.isGrounded);
        float start = Clock.Time;
        Holding(Key.Space, () => WaitUntil(() =>
        {
            // Aiming short by what he will drift brings him down on the spot instead of past it.
            var offset = (place - Feet - Player.velocity * 0.12f).Flat;
            Steer(offset, Math.Min(1, offset.Length() * 2));
            return Clock.Time - start > 0.2f && Player.isGrounded;
        }, 8, "the landing"));
        LetGo();
    }

    public void JumpTo(string name) => JumpTo(PlaceOf(name));

    /// <summary>Turns on the spot, as near as a stick allows.</summary>
    public void Face(Vector3 place)
    {
        WaitUntil(() =>
        {
            Steer(place - Feet, 0.25f);
            return Vector3.Angle(Player.Transform.Forward, (place - Feet).Flat) < 6;
        }, 5, "the turn");
        LetGo();
    }

    /// <summary>Pushes the stick towards a direction of the world until told otherwise.</summary>
    public void Steer(Vector3 direction, float strength = 1)
    {
        // A direction held steers by the view as it was when the stick took it up.
        float drift = Stage.Find<Player>()?.inputs.viewDrift ?? 0;
        var heading = Quaternion.Yaw(Camera.Main!.Transform.Right.Heading - 90 - drift);
        var stick = (heading.Inverted * direction).XZ.Normalized * strength;
        Devices.LeftStick = stick * (1 - StickDeadZone) + Vector2.CopySign(new(StickDeadZone), stick);
    }

    public void LetGo() => Devices.LeftStick = Vector2.Zero;

    /// <summary>Turns the camera with the right stick until it looks along a direction of the world.</summary>
    public void LookAlong(Vector3 direction)
    {
        WaitUntil(() =>
        {
            var forward = Camera.Main!.Transform.Forward.Flat;
            float off = Vector3.SignedAngle(forward, direction.Flat, Vector3.Up);
            Devices.RightStick = new(Math.Sign(off) * Math.Clamp(MathF.Abs(off) / 45, 0.3f, 1), 0);
            return MathF.Abs(off) < 10;
        }, 6, "the camera to come round");
        Devices.RightStick = Vector2.Zero;
    }

    bool IsAt(Vector3 place, double within) => DistanceTo(place) < within && MathF.Abs(place.Y - Feet.Y) < 1.5f;

    Vector3 NextCorner(Vector3 goal)
    {
        Navigation.UpdatePath(Feet, goal, path, Girth);
        var corners = path.Corners;
        for (int next = 1; next < corners.Count; next++)
        {
            // A corner stays in the path for a while after he has rounded it.
            if (DistanceTo(corners[next]) < 0.25f)
                cornersRounded.Add(corners[next]);
            if (!cornersRounded.Contains(corners[next]))
                return corners[next];
        }
        return goal;
    }

    void Travel(string what, Func<bool> arrived, Func<Vector3> next, Func<Vector3> goal)
    {
        path.Clear();
        cornersRounded.Clear();
        var (start, lastPlace, lastMoved) = (Clock.RealTime, Feet, Clock.RealTime);
        while (!arrived() && !hasWon && GivesUp?.Invoke() != true)
        {
            if (Vector3.Distance(Feet, lastPlace) > 0.3f || !HasControl)
                (lastPlace, lastMoved) = (Feet, Clock.RealTime);
            if (Clock.RealTime - lastMoved > 6 || Clock.RealTime - start > 120)
                throw new Miss($"Could not get to {what}.");

            DeclineOffers();
            Steer(next() - Feet, Maths.Clamp(DistanceTo(goal()), 0.35f, 1));
            Step();
        }
        LetGo();
    }

    /// <summary>Closes a panel that came up on the way, such as the one that sells energy.</summary>
    public void DeclineOffers()
    {
        if (Ui.TopPanel?.Owner.FindAllInChildren<Button>().Exists(button => button.key == Key.Escape && button.IsUsable) == true)
            Press(Key.Escape);
    }
}
