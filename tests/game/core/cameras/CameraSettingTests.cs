/*
 * Pressing the tuning screen's buttons must change an orbit camera's lens and distance, with both
 * values starting close to a limit so that clamping shows.
 */
namespace LastBell.Tests;

public class CameraSettingTests
{
    [Fact]
    public void The_buttons_change_the_lens_and_the_distance_within_their_limits()
    {
        using var game = new TestGame();
        var rig = new SceneObject("Orbit camera");
        rig.Add(new VirtualCamera { fieldOfView = 49 });
        var orbit = rig.Add(new ExampleCharacterCamera { DefaultDistance = 1.05f });
        var panel = Stage.Assemble(() => CameraTuningScreen.AddTo(new SceneObject("Screens").Screen("Tuning", 0), orbit));
        game.Step();
        foreach (string button in (string[])["Wider", "Wider", "Narrower", "Nearer", "Farther"])
            game.ClickButton(button);

        // Unclamped, the lens would end above 49 and the distance back at 1.05.
        Assert.Equal(("FOV: 48.0", "Camera Distance: 1.10"), (panel.fovValueText!.text, panel.cameraDistanceText!.text));
    }
}
