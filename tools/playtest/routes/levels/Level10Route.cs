/*
 * Plays the water fight level in one of two ways, depending on whether a rewarded ad is ready.
 * With an ad he puts on a weapon, lets the monitor chase him and waits for a shot to stun him.
 * Without one he moves through Unseen, which sneaks along given places and then checks that no
 * chase has begun. Each task that differs asks about the ad again, so the two ways must leave the
 * level in a state the next task can start from.
 */
namespace LastBell.Playtest;

sealed class WaterFightRoute : LevelRoute<WaterFight>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Ruby"),
        pilot =>
        {
            if (!LumoCoreSDK.IsRewardedAdReady())
            {
                // No video to pay for a weapon: round the monitor's back instead.
                Unseen(pilot, pilot.PlaceOf("Store light"));
                pilot.Take("Wire");
                return;
            }
            // Each seed arms him with another of the three weapons.
            var weapons = WeaponsController.Instance;
            // Maps any seed to 0, 1 or 2. Seeds 1, 2, 3 and 4 give 0, 1, 2 and 0; the added 3
            // keeps seed 0 in range, as -1 % 3 is -1 and the result becomes 2.
            var weapon = (WeaponNames)(((pilot.Session.Options.Seed - 1) % 3 + 3) % 3);
            pilot.WalkTo($"{weapon} pad", within: 0.2);
            pilot.WaitUntil(() => weapons.activeWeapons.Count == 1, 15, $"the {weapon}");
            pilot.Wait(1.2);
            pilot.Shoot($"{weapon} worn");
            var monitor = pilot.Find("Lookout").Get<EnemyAI>();
            // Into his sight, and face him: the gun fires ahead.
            for (int tries = 0; tries < 6 && !monitor.isChasing; tries++)
                pilot.WalkTo(monitor.Transform.Position + monitor.Transform.Forward * 5, within: 1.5, until: () => monitor.isChasing);
            // The loop above gives up after six walks even if no chase began; in that case the
            // waits below are what report the trouble.
            pilot.Face(monitor.Transform.Position);
            // A rocket more than 2 from his feet has left him, so the picture shows it in flight.
            pilot.WaitUntil(() => Stage.Find<Rocket>() is { } shot && Vector3.Distance(shot.Transform.Position, pilot.Feet) > 2, 10,
                "a shot on its way");
            pilot.Shoot("shot homing");
            pilot.WaitUntil(() => monitor.IsStunned, 10, "the monitor to be stunned");
            pilot.Wait(0.8);
            pilot.Shoot("monitor stunned");
            pilot.Take("Wire");
            // Taking the wire should light the bulb; the short limit makes the run fail if it
            // stays dark.
            pilot.WaitUntil(() => pilot.Find("Store bulb lit").IsActive, 2, "the store's bulb to come on");
            pilot.Shoot("store bulb");
        },
        pilot =>
        {
            if (!LumoCoreSDK.IsRewardedAdReady())
            {
                // Along the hall's far wall, out of his sight whichever way he faces, waiting at its corners.
                Unseen(pilot, HallCorner(pilot, east: true));
                Unseen(pilot, HallCorner(pilot, east: false));
                // Two places in one call: he passes the switch room door on the way to the board,
                // and the chase is checked at the end.
                Unseen(pilot, pilot.PlaceOf("Switch room door"), pilot.PlaceOf("Circuit board") + Vector3.Right * 1.5f);
            }
            pilot.Take("Wire");
            pilot.Use("Circuit board");
            pilot.WaitUntil(() => pilot.Objective.StartsWith("The fire door"), 5, "the fire door's objective");
            pilot.Wait(0.6);
            pilot.Shoot("circuit board");
        },
        pilot =>
        {
            if (!LumoCoreSDK.IsRewardedAdReady())
            {
                // The way back retraces the last task's route, door first and then the corner
                // beside it.
                Unseen(pilot, pilot.PlaceOf("Switch room door"), HallCorner(pilot, east: false));
                Unseen(pilot, pilot.PlaceOf("Fire door") + Vector3.Back * 1.2f);
            }
            pilot.WalkTo("Fire door", within: 1);
            pilot.Shoot("fire door");
            pilot.WalkTo(pilot.PlaceOf("Fire door") + Vector3.Forward * 3);
        },
    ];

    /// <summary>
    /// Needs at least one place, since the last one is named in the message. The check is made
    /// once, on arrival, and reads whether the monitor is chasing at that moment.
    /// </summary>
    static void Unseen(Pilot pilot, params Vector3[] places)
    {
        pilot.Sneak(places);
        pilot.Expect(!pilot.Find("Lookout").Get<EnemyAI>().isChasing, $"to reach {places[^1]} unseen by the monitor");
    }

    /// <summary>The hall's northern corners, out of the monitor's reach even as he turns at the ends of his round.</summary>
    static Vector3 HallCorner(Pilot pilot, bool east) => east
        ? pilot.PlaceOf("Fire door") + Vector3.Right * 5 + Vector3.Back
        : pilot.PlaceOf("Switch room door") + Vector3.Right * 2.3f + Vector3.Forward * 4.3f;

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "soaked by the hall monitor", pilot => pilot.WalkTo("Lookout", within: 2)),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [2] = Unreachable("the hall's switch-room side"),
        [3] = Unreachable("the fire door"),
    };
}
