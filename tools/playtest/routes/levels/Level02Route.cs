namespace LastBell.Playtest;

sealed class CorridorPatrolRoute : LevelRoute<CorridorPatrol>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Poppy"),
        pilot =>
        {
            pilot.Use("Cloakroom door");
            pilot.Take("Knob");
            pilot.Shoot("knob");
            pilot.Use("Hall door");
        },
        pilot =>
        {
            var door = pilot.Find("Staff door");
            pilot.WalkTo(door.Transform.Position + new Vector3(-1.5f, 0, -1.5f));
            pilot.WaitUntil(() => !door.FindInChildren<EnemyDoor>()!.IsOpen);
            pilot.WaitUntil(() => door.FindInChildren<EnemyDoor>()!.IsOpen);
            pilot.Wait(0.6);
            pilot.Shoot("staff door");
            pilot.HeadFor(door.Transform.Position);
            pilot.HeadFor("Way on");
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
}
