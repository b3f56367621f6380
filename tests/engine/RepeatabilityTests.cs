/*
 * Plays one level twice with the same random key presses and compares the paths and matrices of
 * the active objects; a run with other presses must differ, or a world that ignored its input
 * would pass.
 */
namespace LastBell.Tests;

public class RepeatabilityTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_world_after_ten_thousand_frames()
    {
        var first = Play(inputSeed: 1);
        Assert.Equal(first, Play(inputSeed: 1));
        Assert.NotEqual(first, Play(inputSeed: 2));
    }

    static List<(string, Matrix4x4)> Play(int inputSeed)
    {
        using var game = new TestGame();
        new Launch { Level = 1 }.Start();
        var hands = new Random(inputSeed);
        Key[] keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E];
        // Each of the 500 key changes holds for 20 frames, which makes the ten thousand.
        for (int i = 0; i < 500; i++)
        {
            Input.Devices.Keys.Set(keys[hands.Next(keys.Length)], hands.Next(2) == 0);
            game.Step(20);
        }
        return [.. Stage.ActiveObjects().Select(each => (each.Path, each.Transform.LocalToWorld))];
    }
}
