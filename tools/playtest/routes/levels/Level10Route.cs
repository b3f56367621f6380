namespace LastBell.Playtest;

sealed class WaterFightRoute : LevelRoute<WaterFight>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Talk("Ruby"),
        pilot =>
        {
            var weapons = WeaponsController.Instance;
            pilot.WalkTo("WaterGun pad", within: 0.2);
            pilot.WaitUntil(() => weapons.activeWeapons.Count == 1, 15, "the water gun");
            pilot.Shoot("water gun");
            var monitor = pilot.Find("Lookout").Get<EnemyAI>();
            // Into his sight, and face him: the gun fires ahead.
            for (int tries = 0; tries < 6 && !monitor.isChasing; tries++)
                pilot.WalkTo(monitor.Transform.Position + monitor.Transform.Forward * 5, within: 1.5, until: () => monitor.isChasing);
            pilot.Face(monitor.Transform.Position);
            pilot.WaitUntil(() => monitor.IsStunned, 10, "the monitor to be stunned");
            pilot.Shoot("monitor stunned");
            pilot.Take("Wire");
            pilot.WaitUntil(() => pilot.Find("Store bulb lit").IsActive, 2, "the store's bulb to come on");
            pilot.Shoot("store bulb");
        },
        pilot =>
        {
            pilot.Take("Wire");
            pilot.Use("Circuit board");
            pilot.Wait(0.5);
            pilot.Shoot("circuit board");
        },
        pilot =>
        {
            pilot.WalkTo("Fire door", within: 1);
            pilot.Shoot("fire door");
            pilot.WalkTo(pilot.PlaceOf("Fire door") + Vector3.Forward * 3);
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "soaked by the hall monitor", pilot => pilot.WalkTo("Lookout", within: 2)),
    ];
}
