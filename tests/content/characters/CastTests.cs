/*
 * Checks animated figures built by Cast in a bare TestGame, by what the animation does to body
 * parts and animator states. Each test makes its own game and figure, so none depends on another.
 */
namespace LastBell.Tests;

public class CastTests
{
    [Theory]
    [InlineData(false, 1.2f)]
    [InlineData(false, 3.5f)]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    [InlineData(true, 4.5f)]
    public void A_foot_on_the_ground_does_not_slide(bool warden, float speed)
    {
        using var game = new TestGame { FramesPerSecond = 120 };
        var walker = new SceneObject("Walker");
        var figure = warden ? Cast.Warden(walker) : Cast.Pimble(walker);
        figure.animator.SetFloat("speed", speed);
        game.Play(1);

        var foot = figure[BodyPart.FootLeft];
        float ankle = Skeleton.AnkleHeight * figure.animator.offsetScale;
        List<float> slips = [];
        for (int frame = 0; frame < 240; frame++)
        {
            var before = foot.Position;
            // The test moves the walker itself, so a planted foot stays in place only if the
            // animation carries it back just as fast. At speed 3.5 and 120 frames a second that is
            // about 0.029 a frame.
            walker.Transform.Position += Vector3.Forward * speed / game.FramesPerSecond;
            game.Step();
            Assert.True(foot.Position.Y > ankle - 0.025f, "The foot is in the floor.");
            // The foot must be low both before and after the step, which leaves out the frames in
            // which it lands or lifts.
            if (Math.Max(before.Y, foot.Position.Y) < ankle + 0.004f)
                slips.Add(MathF.Abs(foot.Position.Z - before.Z) * game.FramesPerSecond);
        }

        // Keeps the average below from resting on a handful of frames, or on none, where Average
        // would throw.
        Assert.True(slips.Count > 15, $"The foot was down for only {slips.Count} frames.");
        // The mean slip may be a fifth of the walking speed: up to 1 at speed 5.
        Assert.InRange(slips.Average(), 0, speed * 0.2f);
    }

    [Fact]
    public void A_guard_goes_from_patrol_through_a_chase_to_a_catch_and_then_stands()
    {
        using var game = new TestGame();
        var guard = Cast.Guard(new SceneObject("Guard")).animator;
        // Applies the cause, then plays until the state is reached. The calls below form a chain,
        // each starting from the state the one before it arrived at, so their order matters.
        void Expect(string state, Action cause)
        {
            cause();
            game.PlayUntil(() => guard.IsIn(state), atMost: 3);
        }

        Expect("Patrol", () => guard.SetFloat("speed", 2));
        Expect("Detect", () => guard.Trigger("detect"));
        Expect("Chase", () => guard.SetBool("pursue", true));
        Expect("Stunned", () => guard.SetBool("stunned", true));
        Expect("Chase", () => guard.SetBool("stunned", false));
        guard.SetFloat("speed", 4);
        guard.SetBool("pursue", false);
        Expect("Catch", () => guard.Trigger("catch"));
        game.Play(4);
        Assert.True(guard.IsIn("Watch"));
    }

    [Fact]
    public void Animating_a_figure_allocates_nothing()
    {
        using var game = new TestGame();
        var animator = Cast.Pimble(new SceneObject("Pimble")).animator;
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 600; frame++)
            {
                // Whole-number division: the speed goes 0, 1, 2 up to 5, ten frames at each, so
                // changes of speed are measured as well.
                animator.SetFloat("speed", frame % 60 / 10);
                animator.Advance(1 / 60f);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up whose result is dropped. Whatever is allocated once, on first use, is spent
        // here and does not count in the second run.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    [Fact]
    public void The_hair_stays_flat_until_the_last_hat_is_off()
    {
        using var game = new TestGame();
        var pimble = Cast.Pimble(new SceneObject("Pimble"));
        var hat = Wardrobe.Fit(pimble, CustomTypes.Hat)[0].Part;
        bool IsFlat() => pimble[BodyPart.Tuft].WorldScale.Y < 0.1f;
        Assert.False(IsFlat());

        hat.Activate();
        // A second hat is put on and destroyed while the first is still worn. The hair has to stay
        // flat, since one hat going must not count as the last one.
        PowerUpModels.Worn(PowerUps.HeliHat).Instantiate(pimble.head).Destroy();
        game.Step();
        Assert.True(IsFlat());
        hat.Deactivate();
        Assert.False(IsFlat());
    }
}
