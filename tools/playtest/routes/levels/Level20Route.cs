/*
 * Plays the Drama Store level from the stage coffin, by way of the gate and the roll call, to the
 * yard gate. The first two tasks share one field, isCoffinPlayed, by which the second learns
 * whether the first ran before it on the same route object. The roll call is answered through
 * RollCallSteps, which goes to the parade, while the failure only waits for the alarm and stays
 * where it is.
 */
namespace LastBell.Playtest;

sealed class DramaStoreRoute : LevelRoute<DramaStore>
{
    /// <summary>
    /// Set at the end of the coffin task and cleared by the next one, so it is true only between
    /// the two.
    /// </summary>
    bool isCoffinPlayed;

    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Use("Stage coffin");
            pilot.Wait(0.6);
            pilot.Shoot("coffin wants scripts");
            foreach (string script in new[] { "Script 1", "Script 2", "Script 3" })
                pilot.Take(script);
            pilot.Use("Stage coffin");
            pilot.Use("Stage coffin");
            pilot.Use("Stage coffin");
            pilot.Wait(1);
            pilot.Shoot("coffin open");
            isCoffinPlayed = true;
        },
        // Every way up is played: the balls on even seeds; on odd ones the hammer when the level was loaded at this task,
        // and the gun when the coffin was played first.
        pilot =>
        {
            if (pilot.Session.Options.Seed % 2 == 0)
            {
                foreach (string ball in new[] { "Ball 1", "Ball 2", "Ball 3", "Ball 4" })
                    pilot.Take(ball);
                // Four throws at most; the loop ends sooner once he holds no ball, so the bucket
                // is not used empty-handed.
                for (int ball = 0; ball < 4 && pilot.Held == PickupItemType.Ball; ball++)
                {
                    pilot.Use("Ball bucket");
                    pilot.Wait(1.1);
                }
            }
            else
            {
                bool isHammer = !isCoffinPlayed;
                pilot.Accept(isHammer ? "Hammer pad" : "Gun pad", shot: isHammer ? "hammer worn" : "gun worn");
                pilot.Use("Ball bucket");
            }
            isCoffinPlayed = false;
            pilot.Wait(1.5);
            pilot.Shoot("gate up");
        },
        pilot =>
        {
            pilot.WalkTo("Roll call start");
            pilot.AnswerRollCall();
        },
        pilot =>
        {
            pilot.WalkTo("Yard gate", within: 0.5);
            // Three units beyond the gate, so that he passes through it instead of stopping at it.
            pilot.WalkTo(pilot.PlaceOf("Yard gate") + Vector3.Forward * 3);
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (2, "missing the roll call", pilot =>
        {
            pilot.WalkTo("Roll call start");
            pilot.WaitForRollCall();
        }),
    ];

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the drama store"),
        [1] = Unreachable("backstage"),
    };
}
