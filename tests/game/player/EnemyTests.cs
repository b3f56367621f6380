/*
 * Checks what passes between the player and an enemy robot, and how a hit flash treats a
 * renderer's colour. The robot tests build it through the stage's furnish callback and subscribe
 * to its events before any time runs, so that no contact is missed. They then compare health and
 * recorded events after a walk or a drop. The flash test needs no player and runs in a plain
 * TestGame.
 */
namespace LastBell.Tests;

public class EnemyTests
{
    [Fact]
    public void Walking_into_the_robot_hurts_and_it_bumps_back()
    {
        Enemy robot = null!;
        using var stage = new PlayerStage(PlayMode.Playground, s => robot = Robot.Build(s.Root, new(0, 0, 2.5f)));
        int contacts = 0;
        robot.enemyEvents.OnPlayerContact.Add(() => contacts++);
        int health = stage.Player.health.current;

        stage.Game.Hold(Key.W, 1.2f);
        // Touching it may raise the contact event more than once, but costs exactly one point of
        // health.
        Assert.Equal(health - 1, stage.Player.health.current);
        Assert.True(contacts >= 1);
        Assert.False(robot.health.isEmpty);
    }

    [Fact]
    public void Landing_on_its_lid_without_stomping_does_not_hurt()
    {
        Enemy robot = null!;
        using var stage = new PlayerStage(PlayMode.Story, s => robot = Robot.Build(s.Root, new(0, 0, 3)));
        int contacts = 0;
        robot.enemyEvents.OnPlayerContact.Add(() => contacts++);
        int health = stage.Player.health.current;

        // Puts him straight above the robot, so that he falls onto its lid without walking into
        // it.
        stage.Player.Transform.Position = robot.position + Vector3.Up * 2;
        stage.Game.Play(1.5f);
        Assert.Equal((health, 0), (stage.Player.health.current, contacts));
    }

    [Fact]
    public void Coming_down_on_its_lid_spares_him_and_knocks_it_out_until_it_revives()
    {
        Enemy robot = null!;
        using var stage = new PlayerStage(PlayMode.Playground, s => robot = Robot.Build(s.Root, new(0, 0, 3)));
        var (events, health) = (new List<string>(), stage.Player.health.current);
        robot.enemyEvents.OnDamage.Add(() => events.Add("damage"));
        robot.enemyEvents.OnDie.Add(() => events.Add("die"));
        robot.enemyEvents.OnRevive.Add(() => events.Add("revive"));
        robot.enemyEvents.OnPlayerContact.Add(() => events.Add("contact"));

        // It has come for him by now; he drops onto it from above.
        stage.Player.Transform.Position = robot.position + Vector3.Up * 3;
        // The first stomp dents it, and the rebound brings him down on it again.
        stage.Game.PlayUntil(() => events.Contains("die"), 3);
        // The whole list is compared, so a contact recorded before or between the stomps would
        // fail the test too.
        Assert.Equal(["damage", "damage", "die"], events);
        Assert.Equal(health, stage.Player.health.current);

        stage.Game.PlayUntil(() => events.Contains("revive"), 6);
        Assert.False(robot.health.isEmpty);
    }

    [Fact]
    public void A_hit_during_a_flash_leaves_the_true_colour_once_both_are_over()
    {
        using var game = new TestGame();
        var target = new SceneObject("Target");
        var renderer = target.Add(new MeshRenderer { tint = Palette.Teal });
        // Without a cool-down the second hit, 0.2 s after the first, counts as well.
        var health = target.Add(new Health { initial = 5, max = 5, coolDown = 0 });
        target.Add(new HitFlash { renderers = [renderer], flashColor = Palette.White, flashDuration = 0.5f });
        game.Step();

        health.Damage(1);
        game.Play(0.2f);
        Assert.NotEqual(Palette.Teal, renderer.tint);
        // The tint is part way through the flash now. If it were taken as the colour to return to,
        // the target would stay discoloured.
        health.Damage(1);
        game.Play(0.2f);
        Assert.NotEqual(Palette.Teal, renderer.tint);
        // The second flash began at 0.2 s and lasts 0.5 s, so by 0.9 s both are over.
        game.Play(0.5f);
        Assert.Equal(Palette.Teal, renderer.tint);
    }
}
