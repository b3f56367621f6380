/*
 * Puts the player into states through game events or direct calls, then checks which state he is
 * in and how he moves. A test builds a PlayerStage, or in one case a TestGame with a bare rig,
 * raises an event or calls the player, and advances the simulated game by steps or seconds.
 * Results are read from stage.State, the Visited history, positions, the animator or the log. The
 * stage has to exist before an event is sent, because NotifySubscribers is static and only reaches
 * listeners already registered.
 */
using static LastBell.Game.GameEventsManager;

namespace LastBell.Tests;

/// <summary>The states that the game puts the player in.</summary>
public class ScriptedStateTests
{
    [Fact]
    public void A_dialogue_freezes_him_even_in_the_air_until_it_ends()
    {
        using var stage = new PlayerStage();
        stage.Jump();
        NotifySubscribers(GameEvents.DialogueStart);
        // Read after the event and in mid-jump, so the equality below rules out falling as well as
        // steering.
        var frozen = stage.Feet;
        stage.Game.Hold(Key.W, 0.5f);
        Assert.Equal(frozen, stage.Feet);

        NotifySubscribers(GameEvents.DialogueEnd);
        stage.Game.PlayUntil(() => stage.Player.isGrounded, atMost: 1);
    }

    [Theory]
    [InlineData(GameEvents.DialogueEnd)]
    [InlineData(GameEvents.AIPursue)]
    [InlineData(GameEvents.PowerUpDeactivate)]
    [InlineData(GameEvents.HelihatActivate)]
    [InlineData(GameEvents.StartCutScene)]
    public void Only_a_revive_gets_a_dead_player_up(GameEvents other)
    {
        using var stage = new PlayerStage();
        KillSequence.Kill(stage.Player);
        NotifySubscribers(other);
        Assert.Equal(typeof(DiePlayerState), stage.State);
        // The revive also shows that events still reach him, so the check before it cannot pass
        // just because he stopped listening.
        NotifySubscribers(GameEvents.PlayerRevive);
        Assert.Equal(typeof(IdlePlayerState), stage.State);
    }

    [Fact]
    public void Each_of_two_chained_activities_plays_its_whole_clip_and_ends_once()
    {
        using var stage = new PlayerStage();
        List<float> ends = [];
        float start = Clock.Time;
        stage.Player.playerEvents.ActivityEnded.Add(() => ends.Add(Clock.Time - start));
        // Add keeps its handler while Once drops it after one call. The second clip is therefore
        // started only by the first end, and its own end does not start it again.
        stage.Player.playerEvents.ActivityEnded.Once(() => Perform(Clips.Pour));
        Perform(Clips.Unlock);
        stage.Game.Play(8);

        Assert.Equal(2, ends.Count);
        Assert.Equal(Clips.Unlock.Length, ends[0], 0.1f);
        // Times are counted from the start of the test, so the second clip's length is the gap
        // between the two ends.
        Assert.Equal(Clips.Pour.Length, ends[1] - ends[0], 0.1f);
        Assert.Equal(typeof(IdlePlayerState), stage.State);

        void Perform(AnimationClip clip)
        {
            // PerformActivity takes no clip, so the event has to name it first.
            NotifyPerformActivity(clip);
            stage.Player.PerformActivity();
        }
    }

    [Fact]
    public void The_state_asked_for_at_the_end_of_an_activity_stands_but_cannot_undo_a_death()
    {
        using var stage = new PlayerStage();
        // This handler stays subscribed for both halves of the test. In the second half it could
        // ask for the stop state as death cuts the activity short, and death must win.
        stage.Player.playerEvents.ActivityEnded.Add(stage.Player.StopPlayerMovement);
        stage.Player.PerformActivity();
        stage.Game.Play(4);
        Assert.Equal([typeof(ActivityPlayerState), typeof(StopPlayerState)], stage.Visited);

        stage.Player.PerformActivity();
        stage.Player.Die();
        Assert.Equal(typeof(DiePlayerState), stage.State);
    }

    [Theory]
    [InlineData(GameEvents.ButterflyActivated, 3)]
    [InlineData(GameEvents.HelihatActivate, 10)]
    [InlineData(GameEvents.JetPackActivate, 35)]
    public void A_flight_is_steered_at_its_own_height_and_ends_in_a_fall(GameEvents powerUp, float height)
    {
        // The slab hangs two units above the start, lower than all three flight heights, so he has
        // to reach his height in spite of it.
        using var stage = new PlayerStage(furnish: s => s.Box((-1, 2, -1), (1, 2.2f, 1)));
        NotifySubscribers(powerUp);
        stage.Game.Play(1);
        stage.Game.Hold(Key.W, 1);
        stage.Game.Play(8);
        Assert.Equal(height, stage.Player.position.Y, 0.6f);
        Assert.True(stage.Feet.Z > 4);

        NotifySubscribers(GameEvents.PowerUpDeactivate);
        stage.Game.PlayUntil(() => stage.Player.isGrounded, atMost: 3);
    }

    [Fact]
    public void Cheers_a_second_after_the_level_ends_and_throws_confetti_after_two()
    {
        using var stage = new PlayerStage();
        NotifySubscribers(GameEvents.LevelComplete);
        Assert.Equal(1, stage.Game.PlayUntil(() => stage.State == typeof(SuccessPlayerState)), 0.03f);
        Assert.Contains(Audio.Played, PlayerSounds.Successes.Contains);
        // Counted from the end of the wait before it, so one second here is two seconds after the
        // event.
        Assert.Equal(1, stage.Game.PlayUntil(() => stage.Player.successParticles!.IsPlaying), 0.03f);
    }

    [Fact]
    public void Every_listed_state_that_only_the_game_asks_for_has_a_pose_of_its_own()
    {
        using var stage = new PlayerStage();
        stage.Game.ExpectsErrors = true;
        var player = stage.Player;
        // Seeded with the resting pose, so a state that leaves the animator where it was makes Add
        // return false.
        HashSet<AnimatorState> poses = [stage.Rig.Figure.animator.CurrentState()];
        // Skid follows Die and changes the state directly. Were that change refused, the death
        // pose would repeat and the test would fail.
        Action[] requests = [player.states.Change<RollCallPlayerState>, player.Stuck, player.Caught, player.Die, Skid];
        foreach (var enter in requests)
        {
            enter();
            stage.Game.Step(2);
            Assert.True(poses.Add(stage.Rig.Figure.animator.CurrentState()));
        }
        stage.PlayUntil<IdlePlayerState>();

        void Skid()
        {
            player.lateralVelocity = Vector3.Forward * 5;
            player.states.Change<BrakePlayerState>();
        }
    }

    [Fact]
    public void The_animator_reads_a_new_states_index_once_the_frames_updates_are_done()
    {
        using var stage = new PlayerStage();
        var animator = stage.Player.Get<PlayerAnimator>().animator;
        int before = animator.GetInt("State");
        stage.Player.StopPlayerMovement();
        Assert.Equal(before, animator.GetInt("State"));
        stage.Game.Step();
        // The index reaches the animator one step late: right after the call it still reads the
        // old value, and after the step the old value has moved to "Last State".
        Assert.Equal((stage.Player.states.index, before), (animator.GetInt("State"), animator.GetInt("Last State")));
    }

    [Fact]
    public void A_state_list_with_an_unknown_name_is_rejected_whole()
    {
        using var game = new TestGame { ExpectsErrors = true };
        var states = PlayerRig.Build(new SceneObject("Scene"), PlayMode.Story).Player.Get<PlayerStateManager>();
        // Only the second name is unknown, yet the valid idle state must be unavailable too: no
        // current state, and an index of -1.
        states.states = [typeof(IdlePlayerState).FullName!, "Halvern.Tumblekit.Pole"];
        game.Step(3);
        states.Change<IdlePlayerState>();

        Assert.Equal((null, -1), (states.current, states.index));
        // One line after three steps and a state change shows that the error is reported once, not
        // on each frame.
        Assert.Single(game.Lines, line => line.Contains("is not a state of Player"));
    }
}
