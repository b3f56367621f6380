/*
 * Plays the corridor level by timing each crossing to the patrols. The tasks read the live
 * transforms of the lookout and the guard and move on when position and facing show that the way
 * is open; X grows towards the east. Failures walk straight into view instead, and the getaway
 * lets the lookout see him, then hides until the patrol resumes. Task 1 has to work after that
 * getaway too, from wherever it leaves the pilot.
 */
namespace LastBell.Playtest;

sealed class CorridorPatrolRoute : LevelRoute<CorridorPatrol>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Poppy"),
        pilot =>
        {
            pilot.Shoot("preview");
            // The getaway has already used this door, so it is used here only if it is still shut.
            if (!pilot.Find("Cloakroom door").Get<DoorInteract>().IsOpen)
                pilot.Use("Cloakroom door");
            var lookout = pilot.Find("Lookout").Transform;
            Vector3 westDoor = pilot.PlaceOf("West classroom door"), eastDoor = pilot.PlaceOf("East classroom door");
            Vector3 inside = Vector3.Forward * 1.6f, store = pilot.PlaceOf("Store door") + Vector3.Right * 4;
            // A forward X below -0.9 means he faces almost due west, and he must be over 1 past
            // the place: with a door at X 20, he has to be below 19.
            bool HeadsWestPast(Vector3 place) => lookout.Forward.X < -0.9f && lookout.Position.X < place.X - 1;

            // Near the west end and facing east, he has just turned and has the longest walk ahead
            // with his back to the west door.
            pilot.WaitUntil(() => lookout.Forward.X > 0.9f && lookout.Position.X < westDoor.X + 6);
            pilot.Shoot("lookout");
            pilot.WalkTo(westDoor + inside);
            pilot.WalkTo(eastDoor + inside + Vector3.Left * 2);
            pilot.WaitUntil(() => HeadsWestPast(eastDoor));
            pilot.WalkTo(store);
            pilot.Take("Knob");
            pilot.Shoot("knob");
            // Waits for him to come back east first; otherwise the next wait could be met by the
            // westward walk already under way.
            pilot.WaitUntil(() => lookout.Position.X > eastDoor.X + 4);
            // Shifting the place 2 to the right lets him start sooner: with the door at X 20, he
            // goes once the lookout is below 21.
            pilot.WaitUntil(() => HeadsWestPast(eastDoor + Vector3.Right * 2));
            pilot.WalkTo(eastDoor + inside);
            pilot.WalkTo(westDoor + inside + Vector3.Right * 2);
            pilot.WaitUntil(() => lookout.Forward.X > 0.9f && lookout.Position.X > westDoor.X + 2);
            pilot.Use("Hall door");
        },
        pilot =>
        {
            var door = pilot.Find("Staff door");
            pilot.WalkTo(door.Transform.Position + new Vector3(7.5f, 0, -9.2f));
            pilot.WalkTo(door.Transform.Position + new Vector3(-2.5f, 0, -9.2f));
            pilot.WalkTo(door.Transform.Position + new Vector3(-1.5f, 0, -1.5f));
            var guard = pilot.Find("Zone guard").Transform;
            // Two waits catch the guard on his return: first well short of the door in Z, then
            // level with it. The second alone could be true at any point of his round.
            pilot.WaitUntil(() => guard.Position.Z < door.Transform.Position.Z - 3);
            pilot.WaitUntil(() => guard.Position.Z > door.Transform.Position.Z - 0.3f);
            pilot.Shoot("staff door");
            pilot.HeadFor(door.Transform.Position);
            pilot.HeadFor(door.Transform.Position + new Vector3(-0.3f, 0, 3.5f));
        },
        pilot => pilot.WalkTo("Garden"),
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "seen by the lookout", pilot =>
        {
            pilot.Use("Cloakroom door");
            pilot.WalkTo("Lookout", within: 2);
        }),
        (2, "standing in the watch zone", pilot => pilot.WalkTo("Watch zone")),
    ];

    public override (int, string, Action<Pilot>)[] Getaways =>
    [
        (1, "seen by the lookout and out of his sight again", pilot =>
        {
            pilot.Use("Cloakroom door");
            var lookout = pilot.Find("Lookout");
            var mind = lookout.Get<BaseStateMachine>();
            AIStates Doing() => mind.CurrentState.state;

            // Up the corridor towards him as he comes back, until he points; then back through the door and aside.
            pilot.WaitUntil(() => lookout.Transform.Forward.X < -0.9f && lookout.Transform.Position.X < pilot.PlaceOf("East classroom door").X, 60);
            pilot.WalkTo(lookout.Transform.Position, until: () => Doing() == AIStates.Detect);
            // The walk goes to where the lookout stood when it began, so it can also end by
            // arriving unseen; this tells the two apart.
            pilot.Expect(Doing() == AIStates.Detect, "the lookout to see him");
            pilot.Shoot("seen");
            var doorway = pilot.PlaceOf("Cloakroom door");
            pilot.WalkTo(doorway + Vector3.Back * 1.5f);
            // Stepping 2.5 to the side takes him out of line with the doorway.
            pilot.WalkTo(doorway + Vector3.Back * 1.5f + Vector3.Right * 2.5f);
            pilot.WaitUntil(() => Doing() == AIStates.Patrol, 12, "the lookout to give up and walk his round again");
            pilot.Shoot("got away");
            pilot.Wait(4);
        }),
    ];
}
