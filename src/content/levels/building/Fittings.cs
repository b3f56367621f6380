using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What machines are fitted out with. Places are in the machine's own space, where its front faces +z.</summary>
public static class Fittings
{
    /// <summary>Above the player's cameras, below a cut scene's.</summary>
    const int CloseUpPriority = 60;

    extension(SceneObject machine)
    {
        /// <summary>A child that shows a mesh.</summary>
        public SceneObject Piece(string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
            machine.Child(name, at).Show(mesh, material ?? Materials.Shiny).Owner;

        /// <summary>A child that is solid in a box standing on <paramref name="at"/>.</summary>
        public SceneObject Block(Vector3 at, Vector3 size)
        {
            var block = machine.Child("Solid", at);
            block.Layer = GameLayers.Furniture;
            return block.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size }).Owner;
        }

        /// <summary>Writing that is read from the front.</summary>
        public WorldText Readout(string text, Vector3 at, float size, Color? color = null) =>
            machine.Child("Readout", at, 180).Add(new WorldText { text = text, size = size, tint = color ?? White });

        /// <summary>A dark plate 1.5 m wide with a caption over "0/total". The caption and the total are its next two children.</summary>
        /// <returns>The count, whose parent is the plate.</returns>
        public WorldText Tally(string caption, int total, Vector3 at)
        {
            var plate = machine.Piece("Tally", TallyPlate, at, Materials.Matte);
            var count = plate.Readout("0", new(0.27f, -0.12f, 0.06f), 0.5f, Yellow);
            plate.Readout(caption, new(0, 0.24f, 0.06f), 0.25f).box = new(1.3f, 0.3f);
            plate.Readout($"/{total}", new(-0.16f, -0.12f, 0.06f), 0.5f);
            return count;
        }

        /// <summary>A hidden camera that takes over while it is shown.</summary>
        public SceneObject CloseUp(Vector3 eye, Vector3 watching, float fieldOfView = 50)
        {
            var camera = machine.Child("Close-up", eye).Hidden();
            camera.Transform.LocalRotation = Quaternion.Facing(watching - eye);
            return camera.Add(new VirtualCamera { priority = CloseUpPriority, fieldOfView = fieldOfView, blendSeconds = 0.5f }).Owner;
        }

        /// <summary>A burst of stars for each time it is played.</summary>
        public ParticleEmitter Starburst(Vector3 at, Color color) => machine.Child("Starburst", at).Add(new ParticleEmitter
        {
            texture = ParticleShapes.Star, colors = [color, Yellow, White], shape = EmitterShape.Sphere, radius = 0.25f, burst = 26,
            duration = 0.1f, speed = (2, 4.5f), lifetime = (0.5f, 0.9f), size = (0.15f, 0.32f), spin = (-300, 300), drag = 3,
        });

        /// <summary>Bubbles, steam or smoke that rise for as long as the object is shown.</summary>
        public ParticleEmitter Rising(Texture shape, Vector3 at, float radius, float size, float rate, params Color[] colors) =>
            machine.Child("Rising", at).Add(new ParticleEmitter
            {
                texture = shape, colors = colors, radius = radius, rate = rate, size = (size / 2, size), loops = true,
                playsOnEnable = true, coneAngle = 14, speed = (0.6f, 1.4f), lifetime = (0.8f, 1.5f), sizeOverLife = [0.5f, 1, 1.2f],
            });

        /// <summary>Makes the object sound whenever it is shown.</summary>
        public SceneObject Sounding(AudioClip clip, bool loops = false, float volume = 1) =>
            machine.Add(new SoundSource { clip = clip, loop = loops, volume = volume, playOnEnable = true }).Owner;

        /// <summary>Gives the object a scene tween that waits to be played.</summary>
        public SceneObject Moving(Func<Transform, Tween> make) =>
            machine.Add(new TweenPlayer { make = make, playOnEnable = false }).Owner;

        /// <summary>Hides the object, and has it play a tween when it is shown.</summary>
        public SceneObject Appearing(Func<Transform, Tween> make) => machine.Add(new TweenPlayer { make = make }).Owner.Hidden();

        /// <summary>Hides the object, and has it bounce when it is shown.</summary>
        public SceneObject PoppingUp() => machine.Appearing(part => part.PunchScale(part.LocalScale * 0.3f, 0.5f));

        /// <summary>Raised once, just after the object is first shown.</summary>
        public SceneEvent FirstShown => machine.FindOrAdd<Debut>().Made;
    }

    static Mesh TallyPlate => Model.Of(m => m.RoundBox(1.5, 0.9, 0.07, Yellow, 0.035).RoundBox(1.38, 0.78, 0.09, Navy));

    sealed class Debut : Component
    {
        public readonly SceneEvent Made = new();

        protected override void OnStart() => Made.Invoke();
    }
}
