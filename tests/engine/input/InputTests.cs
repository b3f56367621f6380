/*
 * Feeds raw mouse and key changes to the input devices between frames and checks that changes
 * which cancel out before the next Step are still reported, since reading just the final state
 * would lose them.
 */
namespace LastBell.Tests;

public class InputTests
{
    [Fact]
    public void A_click_between_two_frames_is_a_whole_touch()
    {
        using var game = new TestGame();
        Input.Devices.Pointer = new(30, 40);
        Input.Devices.Mouse.Set(MouseButton.Left, true);
        Input.Devices.Mouse.Set(MouseButton.Left, false);
        List<Touch> touches = [];

        // The spare frames show that nothing follows Ended.
        for (int frame = 0; frame < 4; frame++)
        {
            game.Step();
            touches.AddRange(Input.Touches);
        }

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], touches.Select(touch => touch.Phase));
        Assert.All(touches, touch => Assert.Equal(new Vector2(30, 40), touch.Position));
    }

    [Fact]
    public void A_key_struck_again_within_a_frame_counts_twice()
    {
        using var game = new TestGame();
        int presses = 0;
        Probe.On("reader").framed = () => presses += Input.Pressed(Key.Space) ? 1 : 0;

        Input.Devices.Keys.Set(Key.Space, true);
        game.Step(3);
        // The key is down both before and after this pair, so the second press can be told only
        // from the recorded changes.
        Input.Devices.Keys.Set(Key.Space, false);
        Input.Devices.Keys.Set(Key.Space, true);
        game.Step(3);

        Assert.Equal(2, presses);
    }
}
