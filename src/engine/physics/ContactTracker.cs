/*
 * Works in two halves: Detect finds out which meetings are on, and Report then tells the objects
 * and drops those that ended. Detect retests only colliders in the index's Changed list, which it
 * empties, and hands solid contacts of dynamic bodies to the solver. A meeting lives in both a
 * list and a dictionary, which must be kept in step. Handlers run only in Report, so they can't
 * disturb a search.
 */
namespace LastBell.Engine;

/// <summary>Keeps track of which colliders meet, and tells their objects when that begins, lasts and ends.</summary>
sealed class ContactTracker(ColliderIndex index)
{
    enum Change { Enter, Stay, Exit }

    /// <summary>
    /// Kept symmetrical by IgnoreLayers, so CanMeet needs to look from one side only.
    /// </summary>
    readonly LayerMask[] ignoredLayers = new LayerMask[32];
    readonly Dictionary<(ulong, ulong), (PlacedCollider A, PlacedCollider B)> ignoredPairs = [];
    /// <summary>
    /// The flag is part of the key because one pair can have a trigger meeting and a collision
    /// meeting at once.
    /// </summary>
    readonly Dictionary<(ulong, ulong, bool), Meeting> meetingsByKey = [];
    readonly List<Meeting> meetings = [];
    readonly Stack<Meeting> spare = [];

    /// <summary>
    /// The widest <see cref="Collider.ContactReach"/> seen, so that a search from the other side finds that collider.
    /// </summary>
    float widestReach = Physics.ContactOffset;

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        ignoredLayers[a] = ignore ? ignoredLayers[a] | LayerMask.Of(b) : ignoredLayers[a].Without(b);
        ignoredLayers[b] = ignore ? ignoredLayers[b] | LayerMask.Of(a) : ignoredLayers[b].Without(a);
    }

    public void IgnorePair(PlacedCollider a, PlacedCollider b, bool ignore)
    {
        if (ignore)
            ignoredPairs[Key(a, b)] = (a, b);
        else
            ignoredPairs.Remove(Key(a, b));
        // Counts as a change, so that the next Detect tests the pair again even if neither has
        // moved.
        a.MarkStale();
    }

    /// <summary>
    /// Comparing bodies rules out parts of the same body, and also two colliders that both have
    /// none, since null equals null.
    /// </summary>
    public bool CanMeet(PlacedCollider a, PlacedCollider b) =>
        a.Body != b.Body
        && !ignoredLayers[a.Collider.Owner.Layer].Contains(b.Collider.Owner.Layer)
        && !ignoredPairs.ContainsKey(Key(a, b));

    /// <summary>Looks again at whatever has changed; a meeting between two things that have not simply goes on.</summary>
    public void Detect(Solver? solver)
    {
        index.Refresh();
        // A meeting with a changed side is off until Test finds it again.
        foreach (var meeting in meetings)
            meeting.IsOn = !meeting.A.IsChanged && !meeting.B.IsChanged && CanMeet(meeting.A, meeting.B);
        // Must be finished before the first search, or a wide reach later in the list would be
        // missed by earlier searches.
        foreach (var placed in index.Changed)
            widestReach = Math.Max(widestReach, placed.Collider.ContactReach);

        foreach (var placed in index.Changed)
        {
            foreach (var piece in placed.Pieces)
            {
                foreach (var other in index.Within(piece.Bounds.GrownBy(widestReach)))
                {
                    // Two changed pieces find each other twice, and only the search from the lower
                    // Id counts: of 4 and 9, 4 tests 9 and 9 skips 4. If 4 has not changed, 9 does
                    // the test.
                    bool seenFromOtherSide = other.Owner.IsChanged && other.Id < piece.Id;
                    if (!seenFromOtherSide && CanMeet(placed, other.Owner))
                        Test(piece, other, solver);
                }
            }
        }

        // Cleared only now, because the passes above read the flags of both sides. Flag and list
        // go together: the index adds a collider only while its flag is off.
        foreach (var placed in index.Changed)
            placed.IsChanged = false;
        index.Changed.Clear();
        foreach (var (key, pair) in ignoredPairs)
        {
            if (pair.A.IsWithdrawn || pair.B.IsWithdrawn)
                ignoredPairs.Remove(key);
        }
    }

    public void Report()
    {
        // Meetings that go on are moved down over those that ended, keeping their order; the
        // leftover tail is cut off at the end.
        int kept = 0;
        for (int i = 0; i < meetings.Count; i++)
        {
            var meeting = meetings[i];
            var change = !meeting.IsOn ? Change.Exit : meeting.IsNew ? Change.Enter : Change.Stay;
            meeting.IsNew = false;
            // Both sides hear of it even if the first one's answer is to vanish.
            if (meeting.BothPresent)
            {
                Tell(meeting.A, meeting.SeenByA, meeting.IsTrigger, change);
                Tell(meeting.B, meeting.SeenByB, meeting.IsTrigger, change);
            }

            // Asked again because a handler may just have withdrawn a side. Such a meeting is
            // dropped without an Exit.
            if (meeting.IsOn && meeting.BothPresent)
            {
                meetings[kept++] = meeting;
                continue;
            }
            meetingsByKey.Remove((meeting.A.Id, meeting.B.Id, meeting.IsTrigger));
            // Lets go of the colliders, so that the spare pile does not keep them alive.
            meeting.A = meeting.B = null!;
            spare.Push(meeting);
        }
        meetings.RemoveRange(kept, meetings.Count - kept);
    }

    static (ulong, ulong) Key(PlacedCollider a, PlacedCollider b) => a.Id < b.Id ? (a.Id, b.Id) : (b.Id, a.Id);

    /// <summary>
    /// Tells the collider's own object first, then the body's object if that is another one further
    /// up.
    /// </summary>
    static void Tell(PlacedCollider listener, in Collision collision, bool isTrigger, Change change)
    {
        var owner = listener.Collider.Owner;
        Tell(owner, collision, isTrigger, change);
        if (listener.Body is { } body && body.Owner != owner)
            Tell(body.Owner, collision, isTrigger, change);
    }

    static void Tell(SceneObject listener, in Collision collision, bool isTrigger, Change change)
    {
        var components = listener.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Caught for each component, so that one failing handler does not keep the rest from
            // hearing.
            try
            {
                switch (isTrigger, change)
                {
                    case (true, Change.Enter): component.OnTriggerEnter(collision.Collider); break;
                    case (true, Change.Stay): component.OnTriggerStay(collision.Collider); break;
                    case (true, Change.Exit): component.OnTriggerExit(collision.Collider); break;
                    case (false, Change.Enter): component.OnCollisionEnter(collision); break;
                    case (false, Change.Stay): component.OnCollisionStay(collision); break;
                    case (false, Change.Exit): component.OnCollisionExit(collision); break;
                }
            }
            catch (Exception exception)
            {
                Log.Failure(component, exception);
            }
        }
    }

    void Test(Piece piece, Piece other, Solver? solver)
    {
        // The solver wants a dynamic body first, and the same order at every step.
        if (other.Owner.IsDynamic && (!piece.Owner.IsDynamic || other.Id < piece.Id))
            (piece, other) = (other, piece);

        Collider a = piece.Owner.Collider, b = other.Owner.Collider;
        bool isTrigger = a.IsTrigger || b.IsTrigger, pushes = !isTrigger && piece.Owner.IsDynamic;
        // A reach counts only towards a solid partner. A trigger with a reach of 0.1 beside a
        // solid collider with none gives 0.1, while two triggers give 0.
        float reach = Math.Max(b.IsTrigger ? 0 : a.ContactReach, a.IsTrigger ? 0 : b.ContactReach);
        if (pushes)
            reach = Math.Max(reach, Physics.ContactOffset);
        // Two solids with no reach and no dynamic body have nothing to report or push, so the
        // costly shape test is skipped.
        if ((!isTrigger && reach == 0) || !ShapeTests.Touch(piece.Shape, other.Shape, reach, out var contact))
            return;

        // A trigger needs a depth of at least 0, so a contact found only through the reach does
        // not set it off. Both notes can be made for one contact.
        if (isTrigger && contact.Depth >= 0)
            Note(piece.Owner, other.Owner, contact, isTrigger: true);
        if (reach > 0)
            Note(piece.Owner, other.Owner, contact, isTrigger: false);
        // Detect may be given a null solver only when no dynamic body can come up against
        // something solid.
        if (pushes)
            solver!.Separate(piece, other, contact);
    }

    /// <summary>
    /// Puts the lower Id first, whatever order the solver wanted, and turns the normal to match. An
    /// existing meeting is switched on again without becoming new, so it reports Stay. If several
    /// pieces of a pair touch, the last contact noted is the one reported.
    /// </summary>
    void Note(PlacedCollider a, PlacedCollider b, Contact contact, bool isTrigger)
    {
        if (a.Id > b.Id)
            (a, b, contact) = (b, a, contact with { Normal = -contact.Normal });
        if (!meetingsByKey.TryGetValue((a.Id, b.Id, isTrigger), out var meeting))
        {
            meeting = meetingsByKey[(a.Id, b.Id, isTrigger)] = spare.TryPop(out var used) ? used : new();
            (meeting.A, meeting.B, meeting.IsTrigger, meeting.IsNew) = (a, b, isTrigger, true);
            meetings.Add(meeting);
        }
        meeting.IsOn = true;
        meeting.Contact = contact;
        meeting.RelativeVelocity = (b.Body?.Velocity ?? Vector3.Zero) - (a.Body?.Velocity ?? Vector3.Zero);
    }

    /// <summary>
    /// Contact and velocity are stored as A sees them; B gets both with the sign turned. Note sets
    /// every field again when a spare one is reused.
    /// </summary>
    sealed class Meeting
    {
        public PlacedCollider A = null!, B = null!;
        public bool IsTrigger, IsNew, IsOn;
        public Contact Contact;
        public Vector3 RelativeVelocity;

        public bool BothPresent => !A.IsWithdrawn && !B.IsWithdrawn;
        public Collision SeenByA => new(B.Collider, Contact.Point, Contact.Normal, RelativeVelocity);
        public Collision SeenByB => new(A.Collider, Contact.Point, -Contact.Normal, -RelativeVelocity);
    }
}
