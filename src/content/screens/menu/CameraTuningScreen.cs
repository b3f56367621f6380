/*
 * Builds a panel with two rows, each a minus button, a readout and a plus button, and hands all
 * six controls and the camera to one CameraSetting, which the caller gets back. The readouts start
 * empty and the buttons get no click handler here.
 */
namespace LastBell.Content;

/// <summary>The panel that tunes an orbit camera, at the right edge of a screen.</summary>
public static class CameraTuningScreen
{
    public static CameraSetting AddTo(SceneObject screen, ExampleCharacterCamera camera)
    {
        var panel = screen.Patch(Pin.Right(-300, 120, 560, 210));
        // Stepper, declared after the return, draws into panel, so panel must be assigned before
        // this call.
        var (narrower, lens, wider) = Stepper("Narrower", "Wider", y: 48);
        var (nearer, distance, farther) = Stepper("Nearer", "Farther", y: -48);
        return panel.Add(new CameraSetting
        {
            newCam = camera,
            decreaseFOVButton = narrower, increaseFOVButton = wider, fovValueText = lens,
            decreaseDistanceButton = nearer, increaseDistanceButton = farther, cameraDistanceText = distance,
        });

        (Button, Label, Button) Stepper(string less, string more, float y) => (
            panel.IconButton(less, Icons.Minus, Skin.Plain, Pin.Left(56, y, 80, 80)),
            panel.Text("", Pin.Center(0, y, 350, 60), Lettering.Small),
            panel.IconButton(more, Icons.Plus, Skin.Plain, Pin.Right(-56, y, 80, 80)));
    }
}
