/*
 * Drives one playtest of the detention scene, from getting caught to being let out again. Start
 * puts the story at the roll call level's task 1; Play then walks into the office until the
 * detention panel opens, and Serve does the chore once on each side of a restart. The saved
 * DetentionActive flag ties the halves together: it has to outlast the restart and be cleared only
 * after he has left by the door. Serve returns the chore's index so that Play can check the two
 * visits differ.
 */
namespace LastBell.Playtest;

/// <summary>Caught in the Warden's office, served in two visits with a restart between, and back to the level by the door.</summary>
sealed class DetentionRoute : SceneRoute
{
    static int Place => Campaign.PlaceOf(Campaign.Levels.First(level => level is RollCall));

    public override string Name => "Detention";

    public override void Start(Session session) => Story.StartAt(session, Place, task: 1);

    public override void Play(Pilot pilot)
    {
        pilot.WaitForLevel();
        pilot.WalkTo(pilot.PlaceOf("Warden's office floor") + Vector3.Forward * 4);
        pilot.Face(pilot.PlaceOf("Warden's office floor"));
        pilot.LookAlong(Vector3.Back);
        pilot.Shoot("office door");
        var hud = UiManager.Instance;
        // Set before the approach, because being caught is the aim here, and kept on until the old
        // scene is gone.
        pilot.MayDie = true;
        var floor = pilot.PlaceOf("Warden's office floor");
        // He is caught on the floor's edge, which lies nearer or farther by the way he comes in.
        pilot.GivesUp = () => !pilot.HasControl || Vector3.Distance(pilot.Feet.Flat, floor.Flat) < 0.8f;
        pilot.HeadFor(floor);
        // The condition fits this one approach only; left in place it would still hold after the
        // catch, when he has no control.
        pilot.GivesUp = null;
        pilot.Wait(0.6);
        pilot.Shoot("caught");
        pilot.WaitUntil(() => hud.GameOverPanel.IsActive, 5, "the detention panel");
        pilot.Wait(0.8);
        pilot.Shoot("detention panel");
        pilot.Click("Go quietly");
        // The variable still refers to the HUD of the level he was caught in, so its destruction
        // shows that the scene has been replaced.
        pilot.WaitUntil(() => hud.IsDestroyed, 30, "the detention room to load");
        pilot.MayDie = false;
        var first = Serve(pilot);

        pilot.Restart(new Launch { Scene = nameof(Scenes.GamePlay) });
        pilot.Expect(UserPrefs.Instance.DetentionActive, "detention to outlast a restart");
        var second = Serve(pilot);
        pilot.Expect(second != first, "another chore on the second visit");

        var exit = pilot.Find("Way out").Transform;
        var door = pilot.Find("Detention door").Get<animDoor>();
        pilot.WalkTo("Detention door", within: 1.2);
        pilot.Shoot("door open");
        pilot.WalkTo(exit.Position, within: 1);
        // The order matters: the door shuts, the flag clears, and only then is the level awaited,
        // at the same task 1 that Start set.
        pilot.WaitUntil(() => !door.isDoorOpen, 2, "the door to swing shut behind him");
        pilot.WaitUntil(() => !UserPrefs.Instance.DetentionActive, 5, "the room to let him go");
        pilot.Expect(pilot.WaitForLevel().CurTaskNum == 1, "the level again at its open task");
    }

    /// <summary>Does the chore of this visit, and tells which it was.</summary>
    static int Serve(Pilot pilot)
    {
        pilot.WaitUntil(() => Stage.Find<DetentionManager>() is not null && pilot.HasControl, 60, "the detention room");
        var room = Stage.Find<DetentionManager>()!;
        var chore = room.detentionTasks[room.randomIndex].taskObject;
        pilot.Wait(1);
        pilot.Shoot($"chore {room.randomIndex + 1}");
        // The list is copied first, since taking and placing items can change the children being
        // searched.
        foreach (var item in chore.FindAllInChildren<CollectableItem>().ToList())
        {
            pilot.Take(item.Owner.Name);
            // Skipping spent places lets two items of one type go to two different places: the
            // first fills one, the second gets the next.
            pilot.Use(chore.FindAllInChildren<ItemCustomPlacement>().First(place => !place.IsSpent && place.requiredType == pilot.Held).Owner);
        }
        pilot.WaitUntil(() => pilot.Objective == DetentionRoom.Served, 5, "the chore to count");
        // The new objective drops into its place.
        pilot.Wait(0.6);
        pilot.Shoot($"served {room.randomIndex + 1}");
        return room.randomIndex;
    }
}
