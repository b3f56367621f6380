namespace LastBell.Playtest;

/// <summary>What the judge is told of one frame: where the picture is taken from and what the player is doing.</summary>
/// <param name="Scripted">A shot that the game frames by itself is shown, or blended to or from: the follow camera is not in charge.</param>
/// <param name="Looking">The player turns the view by hand just now.</param>
readonly record struct CameraFrame(
    Vector3 Eye, Quaternion View, float FieldOfView, float Aspect, float NearClip, Vector3 Head, bool Scripted, bool Looking,
    float Delta);

/// <summary>Where a frame was played, for a report.</summary>
readonly record struct FramePlace(string Room, int Task, Vector3 Position)
{
    public override string ToString() => $"{Room}, task {Task}, at {Position:0.0}";
}

/// <summary>
/// The ways in which a follow camera lets the player down. A shot that the game frames by itself may mean to show something
/// else than him, such as a machine or a guard coming in, so that he is hidden in it only for the record.
/// </summary>
public enum CameraFault { InSolid, Hidden, TooNear, FastTurn, HiddenInScriptedShot }

/// <summary>
/// Judges frame after frame of one game: whether the near plane cuts into solid scenery, whether solid scenery hides the
/// player's head, whether the follow camera is in his face, and whether the view turns fast for long with nobody turning it.
/// Solid scenery is what stands still, blocks and is drawn: a prop that is faded out of the way is neither.
/// </summary>
sealed class CameraJudge
{
    public const float Nearest = 1, FastestTurn = 90, LongestFastTurn = 0.5f;

    /// <summary>Seconds after the last look input in which the view may still be coming round by it.</summary>
    const float LookLingers = 0.25f;

    /// <summary>A step in one frame this large is a cut, not a turn or a move.</summary>
    const float CutDegrees = 20, CutMetres = 1.2f;

    static readonly LayerMask solids =
        LayerMask.Of(GameLayers.Default, GameLayers.Ground, GameLayers.Furniture, GameLayers.Interactable);

    /// <summary>Layers whose colliders are drawn whenever they are there: walls, floors and ceilings.</summary>
    static readonly LayerMask alwaysDrawn = LayerMask.Of(GameLayers.Default, GameLayers.Ground);

    readonly Collider[] overlapping = new Collider[32];
    readonly Hit[] hits = new Hit[32];
    readonly List<MeshRenderer> looks = [];
    readonly Tally[] tallies = [new(), new(), new(), new(), new()];
    Vector3 lastEye, lastForward;
    bool hasLast;
    float sinceLook = float.MaxValue, fastFor;

    public int Frames { get; private set; }

    public Tally this[CameraFault fault] => tallies[(int)fault];

    /// <summary>Judges one frame and tells which faults it has.</summary>
    public CameraFault[] See(in CameraFrame frame, FramePlace place)
    {
        Frames++;
        var found = new List<CameraFault>(4);
        var forward = frame.View * Vector3.Forward;
        bool cut = hasLast && (Vector3.Angle(forward, lastForward) > CutDegrees || Vector3.Distance(frame.Eye, lastEye) > CutMetres);
        float turn = hasLast && frame.Delta > 0 ? Vector3.Angle(forward, lastForward) / frame.Delta : 0;
        (lastEye, lastForward, hasLast) = (frame.Eye, forward, true);
        sinceLook = frame.Looking ? 0 : sinceLook + frame.Delta;

        Mark(CameraFault.InSolid, NearPlaneInSolid(frame), frame, place, found);
        bool hidden = IsHidden(frame.Eye, frame.Head);
        Mark(CameraFault.Hidden, hidden && !frame.Scripted, frame, place, found);
        Mark(CameraFault.HiddenInScriptedShot, hidden && frame.Scripted, frame, place, found);
        Mark(CameraFault.TooNear, !frame.Scripted && Vector3.Distance(frame.Eye, frame.Head) < Nearest, frame, place, found);

        bool fast = !frame.Scripted && !cut && sinceLook > LookLingers && turn > FastestTurn;
        fastFor = fast ? fastFor + frame.Delta : 0;
        // Only the part of a turn beyond what is allowed counts against it; the longest run is the whole turn.
        var turns = this[CameraFault.FastTurn];
        turns.Run(fast, frame.Delta, place);
        if (fast && fastFor > LongestFastTurn)
        {
            turns.Count++;
            found.Add(CameraFault.FastTurn);
        }
        return [.. found];
    }

    void Mark(CameraFault fault, bool isFault, in CameraFrame frame, FramePlace place, List<CameraFault> found)
    {
        var tally = this[fault];
        tally.Run(isFault, frame.Delta, place);
        if (!isFault)
            return;
        tally.Count++;
        found.Add(fault);
    }

    /// <summary>Whether what lies between the eye and the near plane, which the picture leaves out, holds solid scenery.</summary>
    bool NearPlaneInSolid(in CameraFrame frame)
    {
        float high = frame.NearClip * MathF.Tan(frame.FieldOfView / 2 * Maths.ToRadians), wide = high * frame.Aspect;
        var centre = frame.Eye + frame.View * Vector3.Forward * (frame.NearClip / 2);
        int count = Physics.OverlapBox(centre, new(2 * wide, 2 * high, frame.NearClip), frame.View, overlapping, solids);
        for (int i = 0; i < count; i++)
        {
            if (IsSolid(overlapping[i]))
            {
                LastBlocker = overlapping[i];
                return true;
            }
        }
        return false;
    }

    /// <summary>Looked for both ways, since a ray passes out of whatever it starts in unseen.</summary>
    bool IsHidden(Vector3 eye, Vector3 head) => Blocks(eye, head) || Blocks(head, eye);

    bool Blocks(Vector3 from, Vector3 to)
    {
        var way = to - from;
        int count = Physics.RaycastAll(from, way, hits, way.Length(), solids);
        for (int i = 0; i < count; i++)
        {
            if (IsSolid(hits[i].Collider))
            {
                LastBlocker = hits[i].Collider;
                return true;
            }
        }
        return false;
    }

    /// <summary>The solid collider that was last found at fault.</summary>
    public Collider? LastBlocker { get; private set; }

    bool IsSolid(Collider collider)
    {
        // A ball in flight, or anything else that physics moves, is no part of the scenery.
        if (collider.Body is { IsKinematic: false })
            return false;
        var owner = collider.Owner;
        if (alwaysDrawn.Contains(owner.Layer))
            return true;
        // A prop is drawn, and faded, as a whole: the looks of the object and of its parents on the same layer.
        while (owner.Parent is { } parent && parent.Layer == owner.Layer)
            owner = parent;
        looks.Clear();
        owner.FindAllInChildren(found: looks);
        foreach (var look in looks)
        {
            if (look.Enabled && look.mesh is not null && look.tint.A > 0.5f)
                return true;
        }
        return false;
    }

    /// <summary>How often a fault was seen, and its longest run.</summary>
    public sealed class Tally
    {
        float run;
        FramePlace runStart;

        public int Count { get; set; }
        public float Longest { get; private set; }

        /// <summary>Where the longest run began.</summary>
        public FramePlace Worst { get; private set; }

        public void Run(bool isFault, float delta, FramePlace place)
        {
            if (!isFault)
            {
                run = 0;
                return;
            }
            if (run == 0)
                runStart = place;
            run += delta;
            if (run > Longest)
                (Longest, Worst) = (run, runStart);
        }

        /// <summary>Adds another game's figures.</summary>
        public void Add(Tally other)
        {
            Count += other.Count;
            if (other.Longest > Longest)
                (Longest, Worst) = (other.Longest, other.Worst);
        }
    }

    /// <summary>Adds another game's figures.</summary>
    public void Add(CameraJudge other)
    {
        Frames += other.Frames;
        for (int i = 0; i < tallies.Length; i++)
            tallies[i].Add(other.tallies[i]);
    }
}
