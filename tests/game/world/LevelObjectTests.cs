/*
 * Tries the building blocks of the courses one at a time, in an empty game or on a stage with a
 * player. Each test builds the part in code, triggers it by a call or by the player's movement,
 * and plays a measured stretch of time. Many expected values are points on a timed slide or fade,
 * so they follow from the durations set at the top of the test and must change with them. Coin and
 * Jump supply the pickup and the full jump that several steps share.
 */
namespace LastBell.Tests;

/// <summary>The small pieces that the courses are put together from: plates, switches, sliders, pickups and flashes.</summary>
public class LevelObjectTests
{
    [Fact]
    public void Walking_onto_a_plate_presses_it_one_that_wants_a_stomp_stays_up_and_a_crate_holds_one_down_until_it_goes()
    {
        Panel plain = null!, stompOnly = null!, underCrate = null!;
        SceneObject crate = null!;
        using var stage = new PlayerStage(PlayMode.Playground, s =>
        {
            plain = s.Box((-0.6f, 0, 1.4f), (0.6f, 0.08f, 2.6f)).Add<Panel>();
            stompOnly = s.Box((-0.6f, 0, 3.4f), (0.6f, 0.08f, 4.6f)).Add(new Panel { requireStomp = true });
            // Set off to the side at X = 4, out of his way, so that the crate alone can press it.
            underCrate = s.Box((3.4f, 0, -0.6f), (4.6f, 0.08f, 0.6f)).Add(new Panel { autoToggle = true });
            // The crate is 0.8 high with its centre at 0.5, so its underside starts at 0.1 and
            // drops 0.02 onto the plate.
            crate = s.Root.Child("Crate", new(4, 0.5f, 0));
            crate.Add(new BoxCollider { Size = new(0.8f) });
            crate.Add(new RigidBody { Mass = 5 });
        });
        int released = 0;
        underCrate.OnDeactivate.Add(() => released++);

        stage.Game.Hold(Key.W, 1.6f);
        // Confirms that he got past the far edge of the second plate; otherwise its staying up
        // would prove nothing.
        Assert.True(stage.Feet.Z > 4.6f);
        Assert.True(plain.activated);
        Assert.False(stompOnly.activated);
        Assert.True(underCrate.activated);

        // The crate vanishes instead of moving away, so the plate has to notice that the contact
        // is missing.
        crate.Deactivate();
        stage.Game.Step(2);
        Assert.False(underCrate.activated);
        Assert.Equal(1, released);

        // Without its own release a plate stays down once he has gone.
        Assert.True(plain.activated);
    }

    [Fact]
    public void A_toggle_takes_only_the_latest_request_after_its_delay_and_passes_on_only_a_change()
    {
        using var game = new TestGame();
        var root = new SceneObject("Switches");
        var follower = root.Add(new DelayedToggle { state = false });
        var toggle = root.Add(new DelayedToggle { state = false, delay = 0.5f, multiTrigger = [follower] });
        var events = new List<string>();
        toggle.onActivate.Add(() => events.Add("on"));
        toggle.onDeactivate.Add(() => events.Add("off"));
        follower.onActivate.Add(() => events.Add("follower on"));
        game.Step();

        toggle.Set(true);
        game.Play(0.2f);
        // Comes 0.2 seconds into the delay of 0.5 and replaces the first request. When the delay
        // ends the toggle is asked for the state it already has, so no event follows.
        toggle.Set(false);
        game.Play(1);
        Assert.Empty(events);

        toggle.Set(true);
        game.Play(0.6f);
        Assert.Equal(["on", "follower on"], events);
        // The toggle is on already, so this request runs out its delay and changes nothing: the
        // events stay at two.
        toggle.Set(true);
        game.Play(0.6f);
        Assert.Equal(2, events.Count);
        Assert.True(follower.state);
    }

    [Fact]
    public void A_mover_called_back_halfway_slides_back_from_there_and_a_second_push_replays_the_whole_slide()
    {
        using var game = new TestGame();
        var gate = new SceneObject("Gate");
        // The gate starts at 2 and the offset is -2, so a full slide ends at 0.
        gate.Transform.Position = Vector3.Up * 2;
        var mover = gate.Add(new Mover { offset = Vector3.Down * 2, duration = 1, resetDuration = 0.5f });
        game.Step();

        mover.ApplyOffset();
        game.Play(0.5f);
        // Half of a one-second slide from 2 to 0 is 1.
        Assert.Equal(1, gate.Transform.Position.Y, 0.1f);
        mover.ResetMover();
        game.Play(0.25f);
        // The way back starts at 1, where the gate was stopped, and takes 0.5 seconds. Half of
        // that gives 1.5; a return from the far end would give 1.
        Assert.Equal(1.5f, gate.Transform.Position.Y, 0.1f);
        game.Play(0.35f);
        Assert.Equal(2, gate.Transform.Position.Y, 0.01f);

        mover.ApplyOffset();
        game.Play(1.1f);
        Assert.Equal(0, gate.Transform.Position.Y, 0.01f);
        // The gate is at the bottom now. After one step it is near the top again, since the slide
        // restarts from its first position and does not add a second offset.
        mover.ApplyOffset();
        game.Step();
        Assert.True(gate.Transform.Position.Y > 1.9f);
    }

    [Fact]
    public void A_pickup_under_his_feet_waits_out_its_ghosting_and_then_sounds_as_often_as_it_says()
    {
        using var stage = new PlayerStage(PlayMode.Playground);
        // Placed within his reach from the start, so that nothing but the ghosting time delays the
        // collection.
        var coin = Coin(stage.Root, stage.Feet + Vector3.Up * 0.5f);
        coin.times = 3;
        var heard = new List<float>();
        coin.onCollect.Add(_ => heard.Add(Clock.Time));

        stage.Game.Play(0.4f);
        Assert.Empty(heard);
        Assert.False(coin.m_vanished);
        stage.Game.Play(0.6f);
        // Three sounds 0.1 seconds apart take 0.2 from the first, so all of them fit in this
        // second stretch of time.
        Assert.True(coin.m_vanished);
        Assert.Equal(3, heard.Count);
        Assert.Equal(0.1f, heard[1] - heard[0], 0.02f);
        Assert.Equal(0.1f, heard[2] - heard[1], 0.02f);
    }

    [Fact]
    public void A_box_hit_from_below_lets_out_one_bouncing_pickup_a_jump_then_goes_plain_and_ignores_him()
    {
        ItemBox box = null!;
        Collectable first = null!, second = null!;
        using var stage = new PlayerStage(PlayMode.Playground, s =>
        {
            (first, second) = (Coin(s.Root, new(0, 2.9f, 0)), Coin(s.Root, new(0, 2.9f, 0)));
            // Physics is on and the direction is fixed, so the flight is the same in each run.
            // Collecting on contact is off, so he cannot pick up the coin and cut the flight
            // short.
            foreach (var coin in new[] { first, second })
            {
                (coin.usePhysics, coin.randomizeInitialDirection, coin.collectOnContact) = (true, false, false);
                (coin.initialVelocity, coin.bounciness, coin.collisionRadius) = (new(2, 16, 0), 0.8f, 0.2f);
            }
            box = Course.ItemBox(s.Root, new(0, 2.5f, 0), first, second);
        });
        int hits = 0;
        box.onCollect.Add(() => hits++);
        // Kept to compare with later: the look must hold while a pickup is left and change when
        // the box is empty.
        var (full, marked) = (box.itemBoxRenderer.material, box.itemBoxRenderer.mesh);
        // Putting a pickup into the box hides it until it is let out.
        Assert.False(first.Owner.IsActive);

        Jump(stage);
        Assert.Equal(1, hits);
        Assert.True(first.Owner.IsActive);
        Assert.False(second.Owner.IsActive);
        Assert.Same(full, box.itemBoxRenderer.material);

        // Out of the box it flies up and off to the side, falls, and after its first bounce rises no higher than its capped
        // rebound allows.
        float highest = float.MinValue, lowest = float.MaxValue;
        bool bounced = false;
        // While the pickup falls, lowest follows it down. A rise of more than 0.01 above that
        // counts as the bounce; from then on lowest stays fixed and highest collects the peak. The
        // watch must therefore begin when the pickup is already falling, since an upward flight
        // would be taken for a bounce. It ends when the pickup switches its physics off.
        stage.Game.PlayUntil(() =>
        {
            float y = first.Transform.Position.Y;
            if (!bounced && y < lowest)
                lowest = y;
            else if (y > lowest + 0.01f)
                (bounced, highest) = (true, MathF.Max(highest, y));
            return !first.usePhysics;
        }, 15);
        Assert.InRange(highest - lowest, 2.5f, 3.6f);
        // The pickup has come to rest near the floor and not in the air or on the box.
        Assert.InRange(first.Transform.Position.Y, 0, 0.5f);

        Jump(stage);
        // This third jump finds the box empty, so the hits stay at two.
        Jump(stage);
        Assert.Equal(2, hits);
        Assert.True(second.Owner.IsActive);
        Assert.NotSame(full, box.itemBoxRenderer.material);
        Assert.NotSame(marked, box.itemBoxRenderer.mesh);
    }

    [Fact]
    public void A_second_screen_flash_starts_over_and_a_glider_closed_while_opening_shrinks_from_full_size()
    {
        using var stage = new PlayerStage(PlayMode.Playground);
        var veil = new SceneObject("Veil");
        veil.Add(new Canvas());
        var image = veil.Wash("Flash", Palette.White);
        image.Alpha = 0;
        var flash = image.Owner.Add(new Flash { duration = 0.1f, fadeDuration = 0.5f });
        stage.Game.Step();

        flash.Trigger();
        stage.Game.Play(0.4f);
        // After 0.4 seconds the hold of 0.1 is over and 0.3 of the 0.5 fade has gone, which leaves
        // an alpha of about 1 - 0.3 / 0.5 = 0.4.
        Assert.InRange(image.Alpha, 0.05f, 0.7f);
        flash.Trigger();
        stage.Game.Play(0.05f);
        // The second trigger is 0.05 seconds old, inside the hold of 0.1, so the image is at full
        // strength again and has not gone on with the old fade.
        Assert.Equal(1, image.Alpha);
        // Makes 0.75 seconds since the second trigger, past the 0.6 that hold and fade take
        // together.
        stage.Game.Play(0.7f);
        Assert.Equal(0, image.Alpha);

        var glider = Stage.Find<Glider>()!.Transform;
        Assert.Equal(Vector3.Zero, glider.LocalScale);
        stage.Player.playerEvents.OnGlidingStart.Invoke();
        stage.Game.Play(0.3f);
        Assert.InRange(glider.LocalScale.X, 0.3f, 0.6f);
        stage.Player.playerEvents.OnGlidingStop.Invoke();
        stage.Game.Step();
        // The glider was about half open, yet closing begins at full size: one step later the
        // scale is above 0.95.
        Assert.True(glider.LocalScale.X > 0.95f);
        stage.Game.Play(0.35f);
        // About half the size after 0.35 seconds puts the whole closing near 0.7, so 0.4 more is
        // enough to reach zero.
        Assert.InRange(glider.LocalScale.X, 0.4f, 0.6f);
        stage.Game.Play(0.4f);
        Assert.Equal(Vector3.Zero, glider.LocalScale);
    }

    /// <summary>
    /// The collider is a trigger, so the pickup does not block him. The display is a child object,
    /// separate from the pickup itself.
    /// </summary>
    static Collectable Coin(SceneObject root, Vector3 at)
    {
        var coin = root.Child("Coin", at);
        coin.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        return coin.Add(new Collectable { display = coin.Child("Looks") });
    }

    static void Jump(PlayerStage stage)
    {
        stage.Game.Press(Key.Space);
        // Plays the whole jump out, so that the next one starts from the ground.
        stage.Game.Play(1.6f);
    }
}
