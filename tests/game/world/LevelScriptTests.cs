/*
 * Checks scripted pieces of a level inside a built one: the timed flood sequence, and triggers
 * that react to the player walking in. Both tests call Begin before they play any time. The flood
 * is then advanced to fixed moments and read at each, while the relays are created in Begin's
 * callback and set off by standing the player inside them.
 */
namespace LastBell.Tests;

public sealed class LevelScriptTests : BuiltLevel
{
    [Fact]
    public void The_flood_blinks_the_red_vignette_twice_looks_at_the_pipe_and_then_lets_the_water_in()
    {
        Begin((_, _) => { });
        var flood = new SceneObject("Flood");
        SceneObject view = flood.Child("Flood camera").Hidden(), water = flood.Child("Water").Hidden();
        var siren = flood.Child("Siren").Hidden().Add<SoundSource>();
        // The siren sits on its own hidden child, so its state can be read from its owner, while
        // the water's sound sits on the flood object itself.
        flood.Add(new StartTaskController { vCamera = view, waterMesh = water, siren = siren, water = flood.Add<SoundSource>() });

        // Seconds from its start: the red vignette, the flood camera, the water and the siren.
        (float At, bool Red, bool View, bool Water, bool Siren)[] timeline =
        [
            (2.9f, false, false, false, false),
            (3.5f, true, false, false, true),
            (4.1f, true, true, false, true),
            (4.5f, false, true, false, true),
            (5.8f, true, true, false, true),
            (6.9f, false, true, false, true),
            (7.2f, false, false, true, true),
            (8.2f, false, false, true, false),
        ];
        float now = 0;
        foreach (var moment in timeline)
        {
            // The moments count from the start, so only the difference is played: from 2.9 to 3.5
            // that is 0.6 seconds.
            Game.Play(moment.At - now);
            now = moment.At;
            Assert.Equal((moment.At, moment.Red, moment.View, moment.Water, moment.Siren),
                (moment.At, Hud.vignetteRed.IsActiveSelf, view.IsActiveSelf, water.IsActiveSelf, siren.Owner.IsActiveSelf));
            if (moment.At == 3.5f)
                Assert.Equal("Escape without hitting water", Hud.MessageText.text);
        }
    }

    [Fact]
    public void Relays_of_the_player_entering_act_once_and_switch_themselves_off()
    {
        (TaskTriggers relay, SceneObject lamp, SceneObject light, GuardEnableTrigger duty) = (null!, null!, null!, null!);
        Begin((level, _) =>
        {
            relay = level.Trigger("Relay", new(6, 0, 0), (2, 2, 2)).Add<TaskTriggers>();
            lamp = level.Spot("Lamp", new(-6, 0, 0)).Hidden();
            light = level.Trigger("Light", new(-6, 0, 6), (2, 2, 2));
            // The null in front of the lamp must be passed over, or the lamp would stay dark.
            light.Add(new TriggerEnterPlayer { objectToTurnOn = [null, lamp] });
            var guard = level.Spot("Guard", new(0, 0, 20)).Hidden();
            duty = level.Trigger("Duty", new(0, 0, 12), (2, 2, 2)).Add(new GuardEnableTrigger { GuardAi = guard });
        });
        int raised = 0;
        relay.OnTriggered.Add(() => raised++);

        // The stop at (0, -6) takes him out of the relay's box, so the third stop is a fresh entry
        // and would raise the event again if the relay were still on.
        foreach (var (x, z) in new[] { (6f, 0f), (0f, -6f), (6f, 0f) })
            StandAt(x, z);
        Assert.Equal(1, raised);
        Assert.False(relay.Owner.IsActiveSelf);

        StandAt(-6, 6);
        Assert.True(lamp.IsActiveSelf);
        Assert.False(light.IsActiveSelf);

        StandAt(0, 12);
        Assert.True(duty.GuardAi.IsActiveSelf);
        Assert.False(duty.Get<BoxCollider>().Enabled);
    }
}
