/*
 * Plays the musical chairs level: brings the missing chair, wins the game round by round, then
 * leaves. EnterTheGame starts the game and hands back its manager, whose chairs and rivals the
 * rest reads live. In each round FreeChair picks a target and RaceFor runs for it, and the two
 * repeat until he is seated or no chair is free. The objective's text drives the outer loop, so a
 * change of wording in the level must be matched here.
 */
namespace LastBell.Playtest;

sealed class MusicalChairsRoute : LevelRoute<MusicalChairsLevel>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot => pilot.Bring("Musical_chair", to: "Empty place"),
        pilot =>
        {
            var manager = EnterTheGame(pilot);
            while (pilot.Objective != "Escape now")
            {
                // The game may be won while this waits, so the closing objective also ends the
                // wait and is told apart just below.
                pilot.WaitUntil(() => pilot.Objective is "Sit on empty chair" or "Escape now", 30, "the music to stop");
                if (pilot.Objective == "Escape now")
                    break;
                // RaceFor can come back without a seat when a rival gets there first; the choice
                // is then made afresh from the chairs still free.
                while (!manager.chairs.Exists(chair => chair.isOcupiedByPlayer) && FreeChair(pilot, manager) is { } chair)
                    RaceFor(pilot, chair);
                pilot.Shoot("seated");
                pilot.WaitUntil(() => pilot.Objective is "Win it to exit here" or "Escape now", 20, "the next round");
                if (pilot.Objective != "Escape now")
                {
                    pilot.WaitForControl();
                    // A quarter of the way from his starting place to the manager's parent: if
                    // they are 8 apart, he waits 2 from the start.
                    pilot.WalkTo(Vector3.Lerp(manager.playerPos.Position, manager.Transform.Parent!.Position, 0.25f));
                }
            }
            pilot.Shoot("won");
            pilot.WaitForControl();
            pilot.WalkTo(pilot.PlaceOf("Green room door") + Vector3.Forward * 1.5f);
        },
        pilot => pilot.WalkTo("Outside"),
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "left without a chair", pilot =>
        {
            // Enters the game but never runs for a chair once the music stops, which is how the
            // round is lost.
            EnterTheGame(pilot);
            pilot.WaitUntil(() => pilot.Objective == "Sit on empty chair", 30, "the music to stop");
        }),
    ];

    static MusicChairManager EnterTheGame(Pilot pilot)
    {
        // The manager can still be inactive before he steps on its starting place, so the search
        // includes inactive objects and the wait below watches for it to wake.
        var manager = Stage.Find<MusicChairManager>(includeInactive: true)!;
        pilot.WalkTo(manager.playerPos.Position);
        pilot.WaitUntil(() => manager.Owner.IsActive, 5, "the game to begin");
        pilot.Wait(1);
        pilot.Shoot("countdown");
        pilot.WaitForControl(10);
        pilot.WalkTo(Vector3.Lerp(manager.playerPos.Position, manager.Transform.Parent!.Position, 0.25f));
        return manager;
    }

    /// <summary>Runs for the chair and sits on it, or gives it up the moment a rival sits there first.</summary>
    static void RaceFor(Pilot pilot, Chair chair)
    {
        var use = pilot.Player.Get<UseKey>();
        pilot.WaitUntil(() =>
        {
            // Steers again at each check until the use key is armed for this very chair or
            // somebody has taken it.
            pilot.Steer(chair.position.Position - pilot.Feet);
            return chair.isOccupied || use.NearestArmed == chair.Owner;
        }, 5, "a chair");
        pilot.LetGo();
        if (chair.isOccupied)
            return;
        pilot.Press(Key.E);
        pilot.Wait(0.2);
    }

    /// <summary>
    /// The free chair that he reaches with the most time to spare over every rival still running. The rivals run for their
    /// nearest and turn to the next when theirs is taken, so the chair nearest to him is not always one he can win.
    /// </summary>
    static Chair? FreeChair(Pilot pilot, MusicChairManager manager)
    {
        // Rivals already seated or out of the game no longer compete, so they must not count
        // against a chair.
        var runners = manager.activeAIs.Where(rival => !rival.isSitting && !rival.isEliminated).ToList();
        float speed = pilot.Player.stats.current.runningTopSpeed;
        return manager.chairs.Where(chair => !chair.isOccupied).MaxBy(chair =>
        {
            var seat = chair.position.Position;
            float mine = pilot.DistanceTo(seat) / speed;
            float theirs = runners.Count == 0 ? float.MaxValue
                : runners.Min(rival => (seat - rival.Transform.Position).Flat.Length() / rival.moveToChairSpeed);
            // The margin in seconds. A chair he reaches in 1 that a rival reaches in 0.5 scores
            // -0.5; one he reaches in 2 and the rival in 3 scores 1 and is chosen.
            return theirs - mine;
        });
    }

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the corridor by the chair store"),
    };
}
