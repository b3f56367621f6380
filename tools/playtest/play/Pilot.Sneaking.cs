namespace LastBell.Playtest;

// Getting past lookouts.
sealed partial class Pilot
{
    /// <summary>Seconds by which a forecast of a lookout's round may be out.</summary>
    static readonly float[] Slips = [-0.5f, 0, 0.5f];

    /// <summary>Waits where he is, which has to be safe, until no lookout will see him on the way through these places; then goes.</summary>
    /// <param name="places">Where to walk, in order.</param>
    public void Sneak(params Vector3[] places)
    {
        AwaitGap(places);
        foreach (var place in places)
            WalkTo(place);
    }

    /// <summary>
    /// How fast he goes on the way: the stick is pushed all the way, so he runs, as fast as his energy lets him.
    /// </summary>
    float RunningSpeed => Player.stats.current.runningTopSpeed;

    /// <summary>The waiting of <see cref="Sneak"/>. He is taken to spend a moment at each place.</summary>
    public void AwaitGap(params Vector3[] places)
    {
        WaitForControl();
        var walk = Forecast(places).ToList();
        var lookouts = Stage.FindAll<FieldOfView>();
        WaitUntil(() => lookouts.All(IsPredictable) && lookouts.All(eyes => Overlooks(eyes, walk)), 120, "the lookouts to look away");
    }

    IEnumerable<(float Time, Vector3 Place)> Forecast(Vector3[] places)
    {
        const float Stride = 0.5f, Linger = 0.5f;
        var (time, here, way) = (0f, Feet, new NavigationPath());
        foreach (var place in places)
        {
            Navigation.FindPath(here, place, way, Girth);
            foreach (var corner in way.Corners)
            {
                for (; Vector3.Distance(here, corner) > 0.01f; here = here.Approach(corner, Stride))
                    yield return (time += Math.Min(Stride, Vector3.Distance(here, corner)) / RunningSpeed, here);
            }
            yield return (time += Linger, here);
        }
    }

    static bool Overlooks(FieldOfView eyes, List<(float Time, Vector3 Place)> walk) => walk.All(step => Slips.All(slip =>
    {
        var (post, facing) = PoseOf(eyes, Math.Max(0, step.Time + slip));
        var (offset, lift) = ((step.Place - post).Flat, Vector3.Up * FieldOfView.RayHeight);
        return offset.Length() > eyes.radius + 0.6f ||
            offset.Length() > 1.6f && facing is { } ahead && Vector3.Angle(ahead, offset) > eyes.angle / 2 + 12 ||
            Physics.Raycast(post + lift, offset, out _, offset.Length(), eyes.obstructionMask);
    }));

    /// <summary>Where a lookout will be, and which way he will face; none while he turns.</summary>
    static (Vector3 Place, Vector3? Facing) PoseOf(FieldOfView eyes, float seconds)
    {
        const float TurnSeconds = 0.6f;
        var (round, here) = (eyes.Get<PatrolPoints>(), eyes.Transform.Position);
        var stops = round._patrolPoints;
        if (stops.Count < 2)
            return (here, eyes.Transform.Forward);

        // The round's current point is the one after that which he is making for.
        for (int stop = stops.IndexOf(round.CurrentPoint) + stops.Count - 1; ; stop++)
        {
            var leg = stops[stop % stops.Count].Position - here;
            float walking = leg.Length() / PatrolRoute.LegSpeed;
            if (seconds < walking + round.waitTime)
                return (here.Approach(here + leg, seconds * PatrolRoute.LegSpeed), leg);
            (here, seconds) = (here + leg, seconds - walking - round.waitTime);
            if (seconds < TurnSeconds)
                return (here, null);
            seconds -= TurnSeconds / 2;
        }
    }

    /// <summary>There is no telling how long one who has stopped on his round will go on standing.</summary>
    static bool IsPredictable(FieldOfView eyes) =>
        eyes.Get<PatrolPoints>()._patrolPoints.Count < 2 || eyes.Get<NavigationAgent>().Velocity.Length() > PatrolRoute.LegSpeed * 0.9f;
}
