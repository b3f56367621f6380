/*
 * Runs machines, containers and breakable obstacles through their timed jobs while the player taps
 * again, drops the item, picks up another or puts on a power-up. Tests place things through the
 * level builder, count CompleteInteraction calls or watch a done flag, and play time in small
 * steps so that the disturbance lands in the middle of a job. StandBy moves the player without
 * walking, and Furnish builds one of four obstacles for the tests that share a course of events.
 * PickupItemType also has a member called Key, so the keyboard's is written Engine.Key.
 */
using static LastBell.Game.PickupItemType;
using static LastBell.Tests.Handling;

namespace LastBell.Tests;

/// <summary>The machines and containers that take time to act, and what the player may do in the meantime.</summary>
public class MachineTests
{
    /// <summary>Puts the player a little south of a thing, facing it.</summary>
    static void StandBy(TestGame game, Component thing, float metres)
    {
        // Height is dropped so that he lands on the floor even if the thing hangs higher. Identity
        // faces north, towards the thing; with 0 metres he stands on its very spot. The short play
        // lets the game notice the new place.
        var at = thing.Transform.Position with { Y = 0 };
        ReferenceManager.Instance.playerController.PlaceAt(at + Vector3.Back * metres, Quaternion.Identity);
        game.Play(0.3f);
    }

    [Fact]
    public void What_is_taken_from_a_sliding_drawer_stays_in_the_hand_and_is_not_shown_again()
    {
        CollectableItem hammer = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            var key = level.Item(DrawerKey, Vector3.Right * 0.8f);
            hammer = level.Item(Hammer, default);
            level.LockedDrawer("Drawer", new(0, 0, 1.6f), 180, key, hammer, "Locked.");
        });
        // The key lies within reach of the start, so this use takes it; the first E below then
        // unlocks the drawer.
        game.Use();

        game.Press(Engine.Key.E);
        // Only 0.15 seconds pass, so the second E takes the hammer while the drawer is still
        // sliding.
        game.Play(0.15f);
        game.Press(Engine.Key.E);
        game.Play(0.2f);
        Assert.Equal(Hammer, Held);

        // The slide ends in this time, and its end must neither empty the hand nor show the hammer
        // in the drawer again.
        game.Play(1.5f);
        Assert.Equal((Hammer, false), (Held, hammer.Owner.IsActive));
    }

    [Fact]
    public void A_drawer_that_has_given_up_its_content_leaves_the_marker_to_it()
    {
        DrawInteract drawer = null!;
        CollectableItem key = null!;
        using var game = TestGame.InRoom((level, _) =>
        {
            key = level.Item(DrawerKey, default);
            drawer = level.Drawer("Drawer", new(0, 0, 1.6f), 180, key);
        });
        // A marker counts only if its object is active and the Target itself is enabled, as either
        // can switch it off.
        static bool Marked(Target marker) => marker.Owner.IsActive && marker.Enabled;
        Assert.True(Marked(drawer.handTarget));

        // The first use opens the drawer and passes the marker on to the key; the second takes the
        // key.
        game.Use();
        Assert.Equal((false, true), (Marked(drawer.handTarget), Marked(((InventoryCollectables)key).handTarget)));

        game.Use();
        Assert.Equal(DrawerKey, Held);
    }

    [Fact]
    public void The_hammer_empties_a_bucket_once_however_often_it_is_tapped()
    {
        int completions = 0;
        ItemDropInBucket bucket = null!;
        using var game = TestGame.InRoom((level, room) =>
        {
            bucket = level.BallBucket("Bucket", room.Doorway(Side.North, along: 13), balls: 3);
            bucket.CompleteInteraction.Add(() => completions++);
        });
        // The hammer comes from the power-up here, not from an item in the hand.
        GameEventsManager.NotifyPowerUpActivated(PowerUps.Hammer);
        StandBy(game, bucket, 1.2f);

        // Taps come 0.4 seconds apart, so later ones fall while the first is still taking effect
        // or just after it; the three seconds that follow would reveal a late second completion.
        for (int tap = 0; tap < 4; tap++)
        {
            bucket.InteractItem();
            game.Play(0.4f);
        }
        game.Play(3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tap_during_the_last_pour_waits_and_the_machine_completes_after_it_and_again_when_he_gets_in()
    {
        WashingMachineInteraction machine = null!;
        int completions = 0;
        using var game = TestGame.InRoom((level, _) =>
        {
            level.Item(WashingPowder, Vector3.Right * 0.8f);
            var body = level.Spot("Washer", new(0, 0, 1.8f));
            // The machine is wired by hand from bare child objects. With itemRequired at 1, the
            // first pour is also the last.
            machine = body.MakeUsable(new WashingMachineInteraction
            {
                requiredTypes = WashingPowder, itemRequired = 1,
                PlacedTxt = body.Readout("0", Vector3.Up * 1.5f, 0.3f), canvasObject = body.Child("Display"),
                audioSource = body.Child("Hum").Hidden(), washingPowder = body.Child("Powder").Hidden(),
                tempCamera = body.Child("Close-up").Hidden(), leveltwentyoneFinish = body.Child("Finale").Hidden(),
            }, Bounds.Around(Vector3.Up * 0.5f, Vector3.One));
            // Nothing here adds a child called "Reach", so it has to come from the calls that
            // built the body; if it is missing, trigger is silently left null.
            machine.trigger = body.FindDescendant("Reach")!;
            machine.CompleteInteraction.Add(() => completions++);
        });
        // The first use picks up the powder and the second pours it.
        game.Use();
        game.Use();

        Assert.True(machine.isInteracted);
        // This tap arrives during the pour. It must not count as getting in, so after two seconds
        // there is one completion and the finale is showing.
        machine.InteractItem();
        game.Play(2);
        Assert.Equal((true, 1), (machine.leveltwentyoneFinish.IsActive, completions));

        // Using the machine once it has finished is getting in: it completes a second time and the
        // machine's object goes away.
        Hands.Use(machine.Owner);
        Assert.Equal((2, false), (completions, machine.Owner.IsActive));
    }

    [Fact]
    public void Poured_acid_ends_the_level_even_if_a_power_up_is_put_on_afterwards()
    {
        bool won = false;
        CollectableItem acid = null!;
        AcidInteraction funnel = null!;
        using var game = TestGame.InRoom((level, room) =>
        {
            acid = level.Item(Acid, Vector3.Right * 0.8f);
            funnel = level.AcidDoor("Door", room.Doorway(Side.North, along: 11.5), "It needs acid.");
        });
        GameEventsManager.LevelComplete.Add(() => won = true);
        game.Use();
        Assert.Equal(Acid, Held);
        StandBy(game, funnel, 1.3f);
        game.Use();
        // The acid leaves the hand as soon as it is poured, while the level ends only later; the
        // power-up is put on in between and must not stop that.
        Assert.Equal(None, Held);

        GameEventsManager.NotifyPowerUpActivated(PowerUps.Hammer);
        game.Play(8);
        Assert.True(won);
    }

    [Fact]
    public void Taps_during_a_punch_are_ignored_and_the_machine_completes_once()
    {
        PunchingMachineInteraction machine = null!;
        int completions = 0;
        using var game = TestGame.InRoom((level, _) =>
        {
            machine = level.PunchingMachine("Machine", new(0, 0, 3), 180);
            machine.CompleteInteraction.Add(() => completions++);
        });
        StandBy(game, machine, 2.2f);
        game.Use();
        // The punch is possible only once the machine reports him in range, so the test waits for
        // the flag instead of a fixed time.
        game.PlayUntil(() => machine.isInRange, 10);

        game.Press(Engine.Key.E);
        // Six taps 0.25 seconds apart call the machine directly, so none is lost to the input
        // handling or to aiming.
        for (int tap = 0; tap < 6; tap++)
        {
            game.Play(0.25f);
            machine.InteractItem();
        }
        game.Play(3);
        Assert.Equal((1, true), (completions, machine.interacted));
    }

    /// <summary>A machine that works on a held item to the north, the item's kind, and whether the job is done.</summary>
    static (Component Machine, PickupItemType Kind, Func<bool> IsDone) Furnish(string machine, LevelBuilder level, Room room)
    {
        // An unknown name falls through to the fuel pump, so a misspelt InlineData would quietly
        // test the wrong machine. The returned IsDone reads the state when called, not when the
        // machine is built.
        switch (machine)
        {
            case "vent":
                var vent = level.BreakableVent("Vent", room.Vent(Side.North, along: 10, sill: 0.3), level.Item(Hammer, Vector3.Right * 0.8f),
                    "A tool would do.");
                return (vent, Hammer, () => vent.IsSpent);
            case "mud heap":
                // The shovel is only laid in the room, while the other machines are also handed
                // their item.
                level.Item(Shovel, Vector3.Right * 0.8f);
                var heap = level.MudHeap("Heap", room.Arch(Side.North, along: 10, width: 2.6, height: 2.4), "Too hard.");
                return (heap, Shovel, () => heap.IsSpent);
            case "plank wall":
                var planks = level.PlankWall("Boards", room.Doorway(Side.North, along: 10, width: 2.4), level.Item(Axe, Vector3.Right * 0.8f));
                return (planks, Axe, () => planks.IsSpent);
            default:
                var car = level.Car("Car", new(4, 0, 6), yaw: 90);
                var pump = level.FuelPump("Pump", new(0, 0, 3), 180, car, level.Item(FuelGallon, Vector3.Right * 0.8f));
                // The pump has no spent flag; it is done when all the objects it switches on are
                // active.
                return (pump, FuelGallon, () => pump.TobeOn.All(shown => shown!.IsActive));
        }
    }

    [Theory]
    [InlineData("vent", "A tool would do.")]
    [InlineData("mud heap", "Too hard.")]
    [InlineData("plank wall", "Find Axe to break wall.")]
    [InlineData("fuel pump", "")]
    public void Empty_hands_get_the_hint_and_an_item_let_go_in_mid_job_is_never_doubled_nor_a_dead_end(string machine, string hint)
    {
        (Component Machine, PickupItemType Kind, Func<bool> IsDone) job = (null!, None, null!);
        using var game = TestGame.InRoom((level, room) => job = Furnish(machine, level, room));
        // The pump works by being stood on, so he goes to its very spot; the others are used from
        // 1.3 away.
        StandBy(game, job.Machine, job.Machine is PetrolFilling ? 0 : 1.3f);
        game.Press(Engine.Key.E);
        game.Play(0.5f);
        Assert.Equal((hint, false), (Hint, job.IsDone()));

        // Back at the start he is within reach of the item, which lies 0.8 to the right.
        ReferenceManager.Instance.playerController.PlaceAt(Vector3.Zero, Quaternion.Identity);
        game.Play(0.3f);
        game.Use();
        Assert.Equal(job.Kind, Held);

        // One attempt may be spoilt by the drop and a machine may need several goes, so up to six
        // are allowed; a job still undone after that is the dead end the test looks for.
        for (int attempt = 0; attempt < 6 && !job.IsDone(); attempt++)
        {
            if (Held != job.Kind)
            {
                // If the item is not in the hand, exactly one active copy must be lying about:
                // none would mean it was lost, two that it was doubled.
                var lying = Assert.Single(Lying(job.Kind), item => item.Owner.IsActive);
                Hands.Use(lying.Owner);
                game.Play(0.3f);
            }
            Assert.Equal(job.Kind, Held);
            // He first steps 3 away, so that standing on the pump again counts as a new arrival.
            if (job.Machine is PetrolFilling)
                StandBy(game, job.Machine, 3);
            StandBy(game, job.Machine, job.Machine is PetrolFilling ? 0 : 1.3f);
            if (job.Machine is not PetrolFilling)
                game.Press(Engine.Key.E);
            game.Play(0.3f);
            // Only the first attempt is disturbed, by a second E 0.3 seconds into the job; the
            // later ones run their full time.
            if (attempt == 0)
            {
                game.Press(Engine.Key.E);
                game.Play(0.2f);
            }
            game.Play(3);
        }

        Assert.True(job.IsDone());
        // Copies on the floor and in the hand together may be one, or none when the job has used
        // the item up.
        Assert.True(Lying(job.Kind).Count(item => item.Owner.IsActive) + (Held == job.Kind ? 1 : 0) <= 1);
    }

    [Fact]
    public void A_gallon_let_go_while_the_tank_fills_stops_the_fill_which_ends_only_by_using_one_up()
    {
        (Component Machine, PickupItemType Kind, Func<bool> IsDone) job = (null!, None, null!);
        using var game = TestGame.InRoom((level, room) => job = Furnish("fuel pump", level, room));
        var pump = (PetrolFilling)job.Machine;
        game.Use();
        StandBy(game, pump, 0);
        game.Play(0.5f);
        // About 0.8 seconds have been spent on the pump, so the tank must be partly filled but far
        // from full.
        Assert.InRange(pump.fillImage.fillAmount, 0.1f, 0.5f);

        // E lets the gallon go. The same three seconds are enough to finish the fill further down,
        // so an undone job here shows that it stopped, and its gauge must be hidden and back at 0.
        game.Press(Engine.Key.E);
        game.Play(3);
        var gallon = Assert.Single(Lying(FuelGallon), item => item.Owner.IsActive);
        Assert.Equal((false, false, 0f), (job.IsDone(), pump.fillImage.Owner.IsActive, pump.fillImage.fillAmount));

        Hands.Use(gallon.Owner);
        // Leaving and coming back starts a new fill, this time with the gallon kept in the hand.
        StandBy(game, pump, 3);
        StandBy(game, pump, 0);
        game.Play(3);
        Assert.True(job.IsDone());
        Assert.Equal((None, 0), (Held, Lying(FuelGallon).Count(item => item.Owner.IsActive)));
    }

    [Fact]
    public void The_scales_count_right_weights_in_the_objective_and_a_wrong_one_springs_the_traps_each_time_it_is_loaded()
    {
        WeightMachineInteraction scales = null!;
        CollectableItem[] weights = null!;
        int completions = 0;
        using var game = TestGame.InRoom((level, _) =>
        {
            weights =
            [
                level.Item(Weight2, Vector3.Right * 4), level.Item(Weight50, Vector3.Left * 4),
                level.Item(Weight50, Vector3.Left * 6), level.Item(Weight2, Vector3.Right * 6),
            ];
            // Weights 0 and 3 are the right ones. Only weight 1 is listed as wrong, yet weight 2,
            // of the same kind, must be refused too.
            scales = level.Scales("Scales", new(0, 0, 5), 180, [weights[0], weights[3]], [weights[1]],
                [level.Root.Child("Plank")], new(0, 3, -2));
            scales.CompleteInteraction.Add(() => completions++);
        });
        var objective = UiManager.Instance.Cur_TaskObjective!;
        // Brings the weight to the player instead of walking him there, then loads it by calling
        // the scales directly, so his distance from them plays no part.
        void Load(CollectableItem weight)
        {
            weight.Transform.Position = ReferenceManager.Instance.playerController.Transform.Position;
            game.Play(0.3f);
            Hands.Use(weight.Owner);
            scales.InteractItem();
        }

        // After the first weight the count stays at 1 through both wrong ones, and nothing
        // completes.
        foreach (var (weight, loaded, said) in new[]
        {
            (weights[0], 1, "Find more weight."), (weights[1], 1, "Wrong weight."), (weights[2], 1, "Wrong weight."),
        })
        {
            Load(weight);
            game.Play(0.5f);
            Assert.Equal((None, loaded, 0), (Held, scales.currentWeigh, completions));
            // The message may be in the objective or in the hint, so both are searched.
            Assert.Contains(said, new[] { objective.text, Hint });
        }
        // The wrong weights must not have overwritten the objective.
        Assert.Equal("Find more weight.", objective.text);

        Load(weights[3]);
        // The second right weight brings the count to 2 and completes the scales at once, without
        // any time played.
        Assert.Equal((2, 1), (scales.currentWeigh, completions));
    }

    [Theory]
    [InlineData("vent")]
    [InlineData("mud heap")]
    public void What_is_picked_up_while_a_tool_is_at_work_stays_in_the_hand_and_only_the_tool_is_used_up(string machine)
    {
        (Component Machine, PickupItemType Kind, Func<bool> IsDone) job = (null!, None, null!);
        CollectableItem book = null!;
        using var game = TestGame.InRoom((level, room) =>
        {
            job = Furnish(machine, level, room);
            book = level.Item(Book, Vector3.Left * 4);
        });
        game.Use();
        Assert.Equal(job.Kind, Held);
        StandBy(game, job.Machine, 1.3f);
        // The heap has to be hit until hits reaches hitRequired before the press that finishes it;
        // the vent needs only that one press.
        if (job.Machine is MudPatchInteraction heap)
        {
            while (heap.hits < heap.hitRequired)
            {
                game.Press(Engine.Key.E);
                game.Play(1.5f);
            }
        }

        game.Press(Engine.Key.E);
        // The book is brought to him and picked up while the tool is still at work, so the hand no
        // longer holds the tool when the job ends. The end must use up the tool and not whatever
        // is held.
        book.Transform.Position = ReferenceManager.Instance.playerController.Transform.Position;
        game.Play(0.3f);
        Hands.Use(book.Owner);
        Assert.Equal(Book, Held);
        game.Play(4);

        Assert.True(job.IsDone());
        Assert.Equal(Book, Held);
    }
}
