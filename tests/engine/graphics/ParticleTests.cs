/*
 * Checks that a ParticleEmitter lasts equally long and draws equally on the game's random numbers
 * with or without a graphics device, and that stopping it reaches emitters further down. NoPixels
 * stands for the window: it draws nothing, but its presence makes particles be counted.
 */
namespace LastBell.Tests;

public class ParticleTests
{
    [Fact]
    public void A_window_changes_neither_how_long_an_emitter_plays_nor_the_games_luck()
    {
        var (blind, seeing) = (Play(hasWindow: false), Play(hasWindow: true));
        Assert.Equal((0, 0), (blind.Most, seeing.Left));
        // The limits fit one second of emission: 10 + 20 = 30 particles, all alive together since
        // none dies before 1.5 seconds, and the last gone by about 1 + 2 = 3.
        Assert.InRange(seeing.Most, 29, 30);
        Assert.InRange(blind.Seconds, 2.85f, 3.05f);
        Assert.Equal((blind.Seconds, blind.Luck), (seeing.Seconds, seeing.Luck));

        static (int Most, int Left, float Seconds, float Luck) Play(bool hasWindow)
        {
            using var game = new TestGame();
            Graphics.Device = hasWindow ? new NoPixels() : null;
            var emitter = new SceneObject("Dust").Add(new ParticleEmitter { burst = 10, rate = 20, lifetime = (1.5f, 2) });
            emitter.Play();
            int most = 0;
            // The first half of the condition is always true; it is there to record the peak on
            // each check.
            float seconds = game.PlayUntil(() => (most = Math.Max(most, emitter.ParticleCount)) >= 0 && !emitter.IsPlaying);
            game.Step();
            return (most, emitter.ParticleCount, seconds, Chance.Value);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stopping_reaches_child_emitters_and_clears_only_on_request(bool clear)
    {
        using var game = new TestGame();
        Graphics.Device = new NoPixels();
        var parent = new SceneObject("Fire").Add(new ParticleEmitter { loops = true, rate = 30 });
        // A plain object lies between the emitters, so the stop has to pass through it.
        var child = parent.Owner.Child("Group").Child("Smoke").Add(new ParticleEmitter { loops = true, rate = 30 });
        parent.Play();
        game.Play(3);
        parent.Stop(clear);
        // Without clearing, the child emits no more but counts as playing while particles are
        // left.
        Assert.Equal((false, !clear, !clear), (child.IsEmitting, child.IsPlaying, child.ParticleCount > 0));
    }

    sealed class NoPixels : IGraphicsDevice
    {
        public void Render(Camera camera, RenderTexture target) { }
        public PixelTexture Read(RenderTexture texture) => new(texture.Width, texture.Height);
        public byte[] EncodePng(PixelTexture picture, bool withAlpha) => [];
        public byte[] DrawAsPng(Texture picture) => [];
        public void Release(RenderTexture texture) { }
    }
}
