namespace LastBell.Engine;

/// <summary>
/// Keeps a virtual camera on the end of a boom from its target, which shortens rather than reach through a wall.
/// </summary>
public abstract class CameraBody
{
    public LayerMask obstacles;

    /// <summary>Metres kept clear around the camera; more than the corners of its near plane reach.</summary>
    public float radius = 0.3f;

    /// <summary>The rate per second at which a shortened boom grows back. It shortens at once.</summary>
    public float recovery = 5;

    /// <summary>Metres per second at which the boom may grow back at most.</summary>
    public float greatestGrowth = 6;

    /// <summary>The share of the boom that is free of obstacles, from 0 to 1.</summary>
    public float Clearance { get; private set; } = 1;

    /// <summary>Whether the body also turns the camera.</summary>
    internal virtual bool Aims => false;

    internal abstract void Place(Transform camera, Transform target, bool snap);

    /// <param name="preferred">A share of the boom to ease in to, though more of it may be free.</param>
    private protected Vector3 Reach(Vector3 pivot, Vector3 boom, bool snap, float preferred = 1)
    {
        float free = FreeShare(pivot, boom), goal = Math.Min(free, preferred);
        float rate = goal < Clearance ? 1.7f * recovery : recovery;
        float eased = float.Lerp(Clearance, goal, Maths.Decay(rate, Clock.RealDelta));

        // Out in the open it grows back no faster than someone walks away, so that a wall left behind does not fling it out.
        eased = Math.Min(eased, Clearance + greatestGrowth * Clock.RealDelta / Math.Max(boom.Length(), 1e-3f));
        Clearance = snap ? goal : Math.Min(free, eased);
        return pivot + boom * Clearance;
    }

    private protected float FreeShare(Vector3 pivot, Vector3 boom) => FreeShare(pivot, boom, obstacles);

    private protected float FreeShare(Vector3 pivot, Vector3 boom, LayerMask mask)
    {
        float length = boom.Length(), free = length;
        if (mask == LayerMask.None || boom.IsNearZero)
            return 1;

        // A sweep skips a wall that it starts in, as happens beside one; the ray still finds it.
        if (Physics.SphereCast(pivot, radius, boom / length, out var hit, length, mask, Triggers.Ignore))
            free = hit.Distance;
        if (Physics.Raycast(pivot, boom / length, out hit, length + radius, mask, Triggers.Ignore))
            free = Math.Min(free, Math.Max(0, hit.Distance - radius));
        return free / length;
    }
}

/// <summary>
/// Stands behind the target and looks the way it faces. A wall behind pulls the camera in along its line to the target, and
/// where that leaves too little room it swings round the target, level, to where there is more.
/// </summary>
public sealed class ThirdPersonBody : CameraBody
{
    public float distance = 5;

    /// <summary>Along the target's axes.</summary>
    public Vector3 shoulderOffset;

    /// <summary>Pushed nearer than this by a wall, the camera swings aside to find this much room, where there is some.</summary>
    public float leastDistance;

    /// <summary>Degrees to either side that it may swing; at rest with no room within them, it may swing on round.</summary>
    public float greatestSwing = 90;

    /// <summary>Whoever turns the target is turning it by hand just now, and the camera leaves the view to them.</summary>
    public bool isTurnedByHand;

    /// <summary>The axis that it swings about.</summary>
    public Vector3 up = Vector3.Up;

    /// <summary>
    /// Where the target is reached from, such as the middle of the one whose head it rides over. Under a ceiling lower than the
    /// target the boom starts a little short of it, and not on its far side. Unset, it starts at the target.
    /// </summary>
    public Vector3? anchor;

    /// <summary>
    /// Things that the camera may pass through, but eases in front of while they hide the target. Where they leave too little
    /// room behind, the camera swings aside from them as from a wall.
    /// </summary>
    public LayerMask screens;

    /// <summary>
    /// How far below the target, along <see cref="up"/>, a point has to stay in sight: the body of someone whose head the target
    /// is. Where the edge of a ceiling or a floor above would hide it, or a screen the point halfway up, the camera comes
    /// nearer. 0 keeps only the target in sight.
    /// </summary>
    public float subjectDrop;

    /// <summary>
    /// Metres that the camera keeps, where there is room, from a wall or furniture to its left or right: curtains and the
    /// leaves of plants stand out from walls, and would fill the side of the picture.
    /// </summary>
    public float sideRoom;

    /// <summary>Metres from the target within which the camera is in his face: it looks for room at once, even at rest.</summary>
    const float TooNear = 2.2f;

    /// <summary>Metres from the target that the camera keeps, if need be by rising above him.</summary>
    const float Closest = 1.6f;

    /// <summary>Metres from the target that the camera keeps at once, while it eases out to <see cref="Closest"/>.</summary>
    const float Nearest = 1.1f;

    /// <summary>Degrees a second that the view turns at most by itself, and at most while the target comes at the camera.</summary>
    const float SteadyTurn = 84, HurriedTurn = 120;

    /// <summary>Degrees below level that the camera looks at most, while he stays in the picture.</summary>
    const float SteepestLook = 50;

    /// <summary>Seconds for which the view may turn faster than <see cref="SteadyTurn"/> at a time.</summary>
    const float LongestHurry = 0.45f;

    static readonly float[] RightFirst = [1, -1], LeftFirst = [-1, 1];

    float swing, side = 1, lowering, raising, aside, lifting, hurried, held;
    Vector3 lastPivot, cutPivot, lastHeading, placed;
    bool walkedSinceCut, outOfHurry;

    internal override bool Aims => true;

    /// <summary>Hands the swing over to whoever turns the target, who turns it that much further; the camera stays put.</summary>
    public float TakeSwing() => (swing, swing = 0).Item1;

    internal override void Place(Transform camera, Transform target, bool snap)
    {
        const float SwingRate = 4, SwingSpeed = 80, PressedSwingSpeed = 120, PressSpeed = 0.5f;

        Vector3 pivot = ShortOfCeiling(target.Position), boom = target.Rotation * (shoulderOffset + Vector3.Back * distance);
        float delta = Clock.RealDelta, closing = snap || delta <= 0 ? 0 : Vector3.Dot(pivot - lastPivot, boom.OnPlane(up).Normalized) / delta;
        var velocity = snap || delta <= 0 ? Vector3.Zero : (pivot - lastPivot) / delta;
        lastPivot = pivot;
        (cutPivot, walkedSinceCut) = snap ? (pivot, false) : (cutPivot, walkedSinceCut || Vector3.Distance(pivot, cutPivot) > 0.5f);

        // A cut comes in straight behind the target. A target walking away makes room by itself, unless what stands in the way
        // is beside him, such as the side of a doorway that he goes through at a slant: then the camera swings as for a rest.
        float wanted = snap ? 0 : SwingFor(pivot, boom, closing > PressSpeed ? closing : 0);
        // Pressed, or already too near, the camera has no time to ease: it swings at its full speed.
        bool rushed = closing > PressSpeed || Clearance * boom.Length() < TooNear;
        // Swinging by itself, it turns the view no faster than the eye follows; only a target coming at it makes it hurry.
        float most = (closing > PressSpeed ? PressedSwingSpeed : SwingSpeed) * delta;
        float gap = wanted - swing, step = Math.Clamp(rushed ? gap : gap * Maths.Decay(SwingRate, delta), -most, most);
        // A cut starts the turn's reckoning afresh, from straight behind.
        if (snap)
            (swing, step, delta) = (0, 0, 0);
        swing += WithinTurnLimit(step, target, closing > PressSpeed, delta);

        var turn = Quaternion.Around(up, swing);
        boom = turn * boom;
        var risen = boom;
        boom = OverHisHead(pivot, UnderCeiling(pivot, boom, snap), snap);
        float preferred = Math.Min(Math.Min(UnscreenedShare(pivot, boom), ShareBeforeLintel(pivot, boom)), ShareAhead(pivot, boom, velocity));
        var end = Reach(pivot, boom, snap, Math.Min(preferred, ShareInSightOfSubject(pivot, boom)));
        var view = turn * target.Rotation * Quaternion.Euler(Elevation(boom) - Elevation(risen), 0, 0);
        end = AsideFromWalls(pivot, end, view, snap);
        var lifted = HeldBack(pivot, AboveHisHead(pivot, end, snap), snap);
        camera.SetPose(lifted, lifted == end ? view : view * Quaternion.Euler(TipOver(view, pivot, end, lifted), 0, 0));
    }

    /// <summary>
    /// Where the room above does not let it rise far enough, as under the lintel of a doorway beside him, the camera would come
    /// within <see cref="Nearest"/> of his head: it stays where it was instead, for a moment, while that is farther from him.
    /// He may be hidden by the side of the doorway for that moment; a camera in his hair is worse.
    /// </summary>
    Vector3 HeldBack(Vector3 pivot, Vector3 lifted, bool snap)
    {
        const float LongestHold = 0.3f;
        var head = Head(pivot);
        float near = Vector3.Distance(lifted, head);
        bool holds = !snap && near < Nearest && held < LongestHold && Vector3.Distance(placed, head) > near &&
            !Physics.CheckSphere(placed, radius, obstacles, Triggers.Ignore);
        held = holds ? held + Clock.RealDelta : 0;
        return placed = holds ? placed : lifted;
    }

    /// <summary>Where his head is: below the target, halfway down to his middle.</summary>
    Vector3 Head(Vector3 pivot) => (pivot + (anchor ?? pivot - up.Normalized * subjectDrop)) / 2;

    /// <summary>The target, or where the boom starts short of it, under a ceiling between it and <see cref="anchor"/>.</summary>
    Vector3 ShortOfCeiling(Vector3 target)
    {
        const float Margin = 0.05f;
        if (anchor is not { } from)
            return target;
        var way = target - from;
        return Physics.SphereCast(from, radius, way, out var hit, way.Length(), obstacles)
            ? from + way.Normalized * Math.Max(0, hit.Distance - Margin)
            : target;
    }

    /// <summary>
    /// Degrees by which a camera risen over the target tips down. It tips by as much as the target has sunk in its view,
    /// keeping the framing, but looks no steeper than <see cref="SteepestLook"/> while he stays in the picture: looking
    /// straight down shows his hair and the floor, and not the room that the view was turned to. It tips about its own level
    /// axis: stepped aside from a wall, it does not look straight at him, and a turn from one line to the other would lean
    /// the picture.
    /// </summary>
    float TipOver(Quaternion view, Vector3 pivot, Vector3 end, Vector3 lifted)
    {
        // Degrees off the middle of the picture within which his head stays well inside it. Close over him, his head is much
        // further down in the picture than the target.
        const float Framed = 22;
        // How far down the picture he is does not depend on how far to the side.
        var right = view * Vector3.Right;
        var head = (Head(pivot) - lifted).OnPlane(right);
        float looking = -Elevation(view * Vector3.Forward), tip = Elevation(pivot - end) - Elevation(pivot - lifted);
        float steepest = Math.Max(Math.Max(SteepestLook, -Elevation(head) - Framed), looking);
        return Math.Min(tip, steepest - looking);
    }

    /// <summary>
    /// Cuts a swing down so that, with whatever else turns the target just now, the view turns by itself no faster than
    /// <see cref="SteadyTurn"/>. A target coming at the camera may hurry it for a moment, until it has hurried for
    /// <see cref="LongestHurry"/>; it has as long again to wait before it may hurry once more. A swing that the target's own
    /// turn already outruns is not turned back against it.
    /// </summary>
    float WithinTurnLimit(float step, Transform target, bool pressed, float delta)
    {
        var heading = (Quaternion.Around(up, swing) * target.Rotation * Vector3.Forward).OnPlane(up);
        if (delta <= 0)
        {
            (lastHeading, hurried, outOfHurry) = (heading, 0, false);
            return step;
        }
        float own = lastHeading.IsNearZero || heading.IsNearZero ? 0 : Vector3.SignedAngle(lastHeading, heading, up) / delta;
        float limit = pressed && !outOfHurry ? HurriedTurn : SteadyTurn;
        step = Math.Clamp(step, Math.Min(0, (-limit - own) * delta), Math.Max(0, (limit - own) * delta));
        bool hurrying = Math.Abs(own + step / delta) > SteadyTurn;
        hurried = Math.Clamp(hurried + (hurrying ? delta : -delta), 0, LongestHurry);
        outOfHurry = hurried >= LongestHurry || (outOfHurry && hurried > 0);
        lastHeading = (Quaternion.Around(up, step) * heading).OnPlane(up);
        return step;
    }

    /// <summary>
    /// Where walls leave the camera nearer to the target than <see cref="Closest"/>, it rises until it is that far off, as far
    /// as the room above it allows, and looks down at him: the top of his head is a better view than the back of it.
    /// </summary>
    Vector3 AboveHisHead(Vector3 pivot, Vector3 end, bool snap)
    {
        const float Rate = 10;
        var upward = up.Normalized;
        float near = Vector3.Distance(pivot, end), wanted = 0;
        if (near < Closest)
        {
            wanted = MathF.Sqrt(Closest * Closest - near * near);
            if (Physics.SphereCast(end, radius, upward, out var hit, wanted, obstacles, Triggers.Ignore))
                wanted = Math.Max(0, hit.Distance - 0.05f);
        }
        // It eases up, but never lags so far behind that the camera comes within a metre of him.
        float least = near < Nearest ? MathF.Sqrt(Nearest * Nearest - near * near) : 0;
        lifting = snap ? wanted : Math.Min(wanted, Math.Max(least, float.Lerp(lifting, wanted, Maths.Decay(Rate, Clock.RealDelta))));
        return lifting < 1e-3f ? end : end + upward * lifting;
    }

    /// <summary>Steps the camera level to the side, away from what is beside it, or between two things close on both sides.</summary>
    Vector3 AsideFromWalls(Vector3 pivot, Vector3 end, Quaternion view, bool snap)
    {
        const float Rate = 6, WindowDepth = 1.2f, Leeway = 0.25f;
        var right = (view * Vector3.Right).OnPlane(up).Normalized;
        float wanted = 0;
        if (sideRoom > radius && !right.IsNearZero)
        {
            float toRight = Gap(right), toLeft = Gap(-right);
            wanted = toRight < sideRoom && toLeft < sideRoom ? (toRight - toLeft) / 2
                : toRight < sideRoom ? toRight - sideRoom
                : toLeft < sideRoom ? sideRoom - toLeft
                : 0;
        }
        aside = snap ? wanted : float.Lerp(aside, wanted, Maths.Decay(Rate, Clock.RealDelta));
        // Near him, a step as long would put him at the edge of the picture, or out of it.
        float most = Leeway * Vector3.Distance(pivot, end);
        var stepped = end + right * Math.Clamp(aside, -most, most);
        return Math.Abs(aside) > 1e-3f && !Physics.CheckSphere(stepped, radius, obstacles, Triggers.Ignore) ? stepped : end;

        // A second feeler lower down finds the wall under a window, where the curtains hang.
        float Gap(Vector3 way) => Math.Min(Feel(end, way), Feel(end - up * WindowDepth, way));
        float Feel(Vector3 from, Vector3 way) =>
            Physics.Raycast(from, way, out var hit, sideRoom, obstacles | screens, Triggers.Ignore) ? hit.Distance : sideRoom;
    }

    /// <summary>
    /// Under a ceiling too low for the boom to rise as far as it would, it rises less, down to level, so that the camera stays
    /// back from the target and looks less steeply.
    /// </summary>
    Vector3 UnderCeiling(Vector3 pivot, Vector3 boom, bool snap)
    {
        const int Steps = 4;
        const float Rate = 3;
        var level = boom.OnPlane(up);
        float length = boom.Length(), wanted = 0;
        if (leastDistance > 0 && level.Length() > 1e-3f && FreeShare(pivot, boom) * length < leastDistance)
        {
            level = level.Normalized * length;
            for (int step = 1; step <= Steps && wanted == 0; step++)
            {
                float share = step / (float)Steps;
                if (FreeShare(pivot, Lowered(share)) * length >= leastDistance)
                    wanted = share;
            }
        }
        lowering = snap ? wanted : float.Lerp(lowering, wanted, Maths.Decay(Rate, Clock.RealDelta));
        return lowering < 1e-3f ? boom : Lowered(lowering);

        Vector3 Lowered(float share) => Vector3.Lerp(boom, level, share).Normalized * length;
    }

    /// <summary>
    /// The share of the boom that will be free where a target that walks away will soon be. Going through a doorway at a slant,
    /// the boom sweeps across its side; seen early, the camera eases in instead of jumping at him as the edge reaches it.
    /// </summary>
    float ShareAhead(Vector3 pivot, Vector3 boom, Vector3 velocity)
    {
        const float Lead = 0.35f, Away = 0.5f;
        // Coming at the camera, or across it, is left to the swing, which takes it aside rather than in.
        var back = boom.OnPlane(up).Normalized;
        return Vector3.Dot(velocity, back) > -Away ? 1 : FreeShare(pivot + velocity * Lead, boom);
    }

    /// <summary>
    /// Where walls leave the boom shorter than <see cref="TooNear"/> and it may not swing, since the view is being turned by hand
    /// or stays as he was put, it tilts up, as far as that gives it more room and until there is room again, so that the camera looks down past his head
    /// instead of sitting in the back of it. Not under a ceiling that has already lowered it.
    /// </summary>
    Vector3 OverHisHead(Vector3 pivot, Vector3 boom, bool snap)
    {
        const int Steps = 3;
        const float Most = 24, Highest = 40, Rate = 4, Worthwhile = 0.2f;
        float length = boom.Length(), wanted = 0;
        // Once up, it stays up until there is room again.
        bool stays = isTurnedByHand || !walkedSinceCut || raising > 1;
        float room = stays && leastDistance > 0 && lowering < 1e-3f && length > 1e-3f ? FreeShare(pivot, boom) * length : TooNear;
        if (room < TooNear && Overhangs(pivot, boom, room))
            room = TooNear;
        // Turned by hand into a plant or a cupboard close beside him, which the camera would come in front of, it has as little
        // room as against a wall; elsewhere it swings aside from them.
        if (isTurnedByHand && leastDistance > 0 && lowering < 1e-3f && length > 1e-3f)
            room = Math.Min(room, UnscreenedShare(pivot, boom) * length);
        for (int step = 1; step <= Steps && room < TooNear; step++)
        {
            float angle = Math.Min(Most * step / Steps, Highest - Elevation(boom));
            float raised = angle > 0 ? Math.Min(FreeShare(pivot, Raised(angle)), UnscreenedShare(pivot, Raised(angle))) * length : 0;
            if (raised > room + Worthwhile)
                (wanted, room) = (angle, raised);
        }
        raising = snap ? wanted : float.Lerp(raising, wanted, Maths.Decay(Rate, Clock.RealDelta));
        return raising < 0.05f ? boom : Raised(raising);

        Vector3 Raised(float degrees) => Quaternion.Around(Vector3.Cross(boom, up), degrees) * boom;
    }

    /// <summary>
    /// Whether what stops the boom is open below, at the height of his middle, like a soffit or a shelf: the camera would rise
    /// into it, and it is better seen under from where it stands.
    /// </summary>
    bool Overhangs(Vector3 pivot, Vector3 boom, float room)
    {
        const float Open = 0.5f;
        var level = boom.OnPlane(up);
        float reach = room * level.Length() / boom.Length() + Open;
        return !level.IsNearZero &&
            !Physics.Raycast(pivot - up.Normalized * subjectDrop, level.Normalized, out _, reach, obstacles, Triggers.Ignore);
    }

    /// <summary>Degrees that a boom rises above level.</summary>
    float Elevation(Vector3 boom) =>
        boom.IsNearZero ? 0 : MathF.Asin(Math.Clamp(Vector3.Dot(boom.Normalized, up.Normalized), -1, 1)) * Maths.ToDegrees;

    /// <summary>
    /// The least swing that leaves the boom room enough, trying first the side it last swung to; with room nowhere, the
    /// roomiest, if it is clearly roomier than straight behind. Walls count with the boom measured level, since a ceiling
    /// is as low on every side, and furniture too. While someone turns the view by hand, it does not swing.
    /// </summary>
    /// <param name="pressed">The target comes towards the camera. Otherwise a camera that has room enough to show him
    /// stays where he, or whoever turns the view, put it.</param>
    /// <param name="closing">Metres a second at which the target comes back at the camera, 0 unless it presses it.</param>
    float SwingFor(Vector3 pivot, Vector3 boom, float closing)
    {
        // A target that runs at the camera across a room would reach it before the swing is done: it starts as far off as
        // the target comes in this long.
        const float Step = 15, Worthwhile = 0.5f, Cramped = 1, Lead = 0.6f;
        bool pressed = closing > 0;
        var level = boom.OnPlane(up);
        float least = Math.Min(leastDistance, distance), soon = Math.Min(least + closing * Lead, distance), length = level.Length();
        if (least <= 0 || greatestSwing <= 0 || length < 1e-3f || isTurnedByHand)
            return 0;

        float roomBehind = RoomAt(0, seen: true);
        bool seen = roomBehind <= 0 || SeesSubject(pivot, pivot + boom * Math.Min(1, least / length));
        // At rest the camera may come in front of a shelf or a soffit over his head, but whatever stands as high as the target
        // close behind him puts it in his face. A level ray finds that, where a sweep would stop at the soffit too. Where he was
        // put down, the view stays as he was put, facing the way that the start means him to go.
        bool faceToFace = walkedSinceCut &&
            Physics.Raycast(pivot, level / length, out _, TooNear, obstacles | screens, Triggers.Ignore);
        if ((roomBehind >= soon && seen) || (!pressed && roomBehind >= Cramped && !faceToFace))
            return 0;

        // At rest it swings no further than it has to, since the view that he stands in decides which way he walks off.
        var (best, bestRoom) = (0f, roomBehind + Worthwhile);
        least = pressed ? Math.Max(least, Math.Min(soon, bestRoom)) : Math.Max(Math.Min(least, TooNear), bestRoom);
        // At rest with no room to either side, as where the view is turned out of a corner, it may swing on round, past
        // the side, to where there is room to stand back from him.
        for (float angle = Step; angle < 180 - 1e-3f; angle += Step)
        {
            if (angle > greatestSwing + 1e-3f && (pressed || bestRoom >= Cramped))
                break;
            foreach (float sign in side > 0 ? RightFirst : LeftFirst)
            {
                float room = RoomAt(sign * angle, seen: false);
                if (room >= least)
                    return Sided(sign * angle);
                if (room > bestRoom)
                    (best, bestRoom) = (sign * angle, room);
            }
        }
        return Sided(best);

        // Furniture is measured along the boom as it is, which may well pass over it. Swung aside, the camera has to see him.
        float RoomAt(float angle, bool seen)
        {
            var turn = Quaternion.Around(up, angle);
            float share = Math.Min(FreeShare(pivot, turn * level), FreeShare(pivot, turn * boom, screens));
            return seen || SeesSubject(pivot, pivot + turn * boom * Math.Min(share, least / length)) ? share * length : 0;
        }
    }

    // Keeps to the side it last swung to, so that a wall square behind does not send it back and forth.
    float Sided(float angle)
    {
        if (angle != 0)
            side = MathF.Sign(angle);
        return angle;
    }

    /// <summary>Nearly the longest share of the boom from whose end the point below the target is in sight.</summary>
    float ShareInSightOfSubject(Vector3 pivot, Vector3 boom)
    {
        const int Halvings = 6;
        const float Nearest = 1;
        if (InSight(1))
            return 1;
        float near = Math.Min(1, Nearest / boom.Length()), far = 1;
        if (!InSight(near))
            return near;
        for (int halving = 0; halving < Halvings; halving++)
        {
            float middle = (near + far) / 2;
            (near, far) = InSight(middle) ? (middle, far) : (near, middle);
        }
        return near;

        bool InSight(float share) => SeesSubject(pivot, pivot + boom * share);
    }

    // Low furniture may well hide his legs, which matters less than a wall hiding the whole of him. Nearer than TooNear the
    // camera looks through a screen rather than come on into his face.
    bool SeesSubject(Vector3 pivot, Vector3 end)
    {
        var subject = anchor ?? pivot - up.Normalized * subjectDrop;
        return subjectDrop <= 0 || (!Physics.Linecast(end, subject, out _, obstacles) &&
            (Vector3.Distance(end, pivot) <= TooNear || !Physics.Linecast(end, (pivot + subject) / 2, out _, screens)));
    }

    /// <summary>
    /// The share of the boom in front of the first screen on it. A screen nearer to him than <see cref="TooNear"/>, such as a
    /// classmate he walks past, is looked through from there instead of come in front of into his head, unless the camera
    /// would stand in it.
    /// </summary>
    float UnscreenedShare(Vector3 pivot, Vector3 boom)
    {
        float length = boom.Length();
        if (!Physics.Raycast(pivot, boom, out var hit, length, screens))
            return 1;
        float front = Maths.Fraction(0, length, hit.Distance - radius), least = Math.Min(1, TooNear / length);
        return front < least && !Physics.CheckSphere(pivot + boom * least, radius, screens) ? least : front;
    }

    /// <summary>
    /// A feeler above the boom finds the wall over a doorway early, so the camera ducks through instead of jumping.
    /// </summary>
    float ShareBeforeLintel(Vector3 pivot, Vector3 boom)
    {
        const float Steepness = 1.6f;
        var level = boom.OnPlane(up);
        if (leastDistance <= 0 ||
            !Physics.Linecast(pivot, pivot + level + up * level.Length() * Steepness, out var hit, obstacles) ||
            MathF.Abs(Vector3.Dot(hit.Normal, up)) > 0.5f)
        {
            return 1;
        }
        return Math.Max(leastDistance / distance, (hit.Point - pivot).OnPlane(up).Length() / level.Length());
    }
}

/// <summary>
/// Stands at a fixed offset from the target. Given other offsets, it takes for each shot the first of them all from which
/// nothing is in the way.
/// </summary>
public sealed class OffsetBody : CameraBody
{
    public Vector3 offset;

    /// <summary>Tried in turn when walls are in the way of <see cref="offset"/>, or hide <see cref="alsoInSight"/>.</summary>
    public Vector3[] alternatives = [];

    /// <summary>Someone beside the target whom the shot has to show as well, such as whoever the target has caught.</summary>
    public Transform? alsoInSight;

    /// <summary>The offset turns with the target's heading; otherwise it lies along the world's axes.</summary>
    public bool turnsWithTarget = true;

    /// <summary>How far above the target the boom begins, for a target whose origin is on the floor.</summary>
    public float pivotHeight = 1;

    Vector3 chosen;

    internal override void Place(Transform camera, Transform target, bool snap)
    {
        var lift = Vector3.Up * pivotHeight;
        var turn = turnsWithTarget ? Quaternion.Yaw(target.Forward.Heading) : Quaternion.Identity;
        var pivot = target.Position + lift;
        if (snap)
            chosen = Clearest(pivot, turn, lift);
        camera.Position = Reach(pivot, turn * chosen - lift, snap);
    }

    /// <summary>The first offset with its whole boom free and both subjects in sight; failing that, the freest that sees both.</summary>
    Vector3 Clearest(Vector3 pivot, Quaternion turn, Vector3 lift)
    {
        const float Whole = 0.95f;
        var (best, bestScore) = (offset, float.NegativeInfinity);
        for (int i = -1; i < alternatives.Length; i++)
        {
            var candidate = i < 0 ? offset : alternatives[i];
            var boom = turn * candidate - lift;
            float free = FreeShare(pivot, boom);
            var end = pivot + boom * free;
            bool seen = !alsoInSight.IsAlive() || !Physics.Linecast(end, alsoInSight!.Position, out _, obstacles);
            if (free >= Whole && seen)
                return candidate;
            float score = free * boom.Length() + (seen ? 100 : 0);
            if (score > bestScore)
                (best, bestScore) = (candidate, score);
        }
        return best;
    }
}
