/*
 * Plays a level twice from one input seed and compares the name and world matrix of every active
 * object, in order.
 */
namespace LastBell.Tests;

public class WholeGameRepeatsTests
{
    [Fact]
    public void A_story_level_played_twice_with_the_same_input_ends_the_same()
    {
        var first = PlayAtRandom(inputSeed: 5);
        Assert.Equal(first, PlayAtRandom(inputSeed: 5));
        // Guards against a comparison that would pass because the input had no effect.
        Assert.NotEqual(first, PlayAtRandom(inputSeed: 6));
    }

    static List<(string, Matrix4x4)> PlayAtRandom(int inputSeed)
    {
        using var game = new TestGame().StartLevel(3);
        var random = new Random(inputSeed);
        Key[] keys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.E];
        // A thousand rounds, each setting one random key down or up and holding that for 10
        // frames.
        for (int frame = 0; frame < 10_000; frame += 10)
        {
            Input.Devices.Keys.Set(keys[random.Next(keys.Length)], random.Next(2) == 0);
            game.Step(10);
        }
        return [.. Stage.ActiveObjects().Select(each => (each.Name, each.Transform.LocalToWorld))];
    }
}
