namespace LastBell.Playtest;

sealed class LockedClassroomRoute : LevelRoute<LockedClassroom>
{
    public override Action<Pilot>[] Tasks =>
    [
        // With no energy left the shop comes up on the way, and is closed as a player would.
        pilot => pilot.Holding(Key.W, () => pilot.WaitUntil(() =>
        {
            pilot.DeclineOffers();
            return pilot.DistanceTo(pilot.PlaceOf("Key")) < 1.6f;
        }, 10)),
        pilot => pilot.Take("Key"),
        pilot => pilot.Bring("Key", to: LockedClassroom.DoorName),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the classroom"),
        [1] = Unreachable("the classroom"),
        [2] = Unreachable("the classroom"),
    };
}
