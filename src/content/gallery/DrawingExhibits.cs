/*
 * Lays out two scenes, one of materials and figures, one of particles, lines, trails and render
 * textures. Exhibits pairs each builder method with a camera placed by hand on the -z side, so the
 * positions below are matched to those views. The gallery plays frames after a builder returns, so
 * whatever moves or emits is pictured part way through. The ball and crate meshes are white and
 * take their colour from each renderer's tint.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Everything that the renderer can do, in two pictures.</summary>
sealed class DrawingExhibits : IExhibits
{
    static Mesh Ball => Model.Of(m => m.Sphere(0.35, White).At(0, 0.35, 0));
    static Mesh Crate => Model.Of(m => m.RoundBox(0.7, 0.7, 0.7, White).On(0, 0, 0));

    /// <summary>
    /// The underside of the table top is at 0.75 - 0.04 = 0.71 and the legs are 0.72 high, so they
    /// run 0.01 into it. Corners works about the group's own origin, hence the group is moved into
    /// place only afterwards.
    /// </summary>
    static Mesh Corner => Model.Of(m => m
        .Box(12, 3, 0.3, Cream).On(0, 0, 4).Box(0.3, 3, 8, Mint).On(-6, 0, 0)
        .RoundBox(2, 0.08, 1, Wood).At(-4, 0.75, 3)
        .Group(g => g.Cylinder(0.04, 0.72, Steel).On(0.9, 0, 0.4).Corners()).At(-4, 0, 3));

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("drawing/surfaces", Surfaces) { Camera = (new(0.5f, 2.4f, -5), new(0, 1.2f, 1)), Seconds = 0.5f },
        new("drawing/effects", Effects) { Camera = (new(0, 2, -5), new(0, 1.4f, 0)), Seconds = 0.6f },
    ];

    static void Surfaces(SceneObject root)
    {
        root.Child("Corner").Show(Corner).Owner.IsStatic = true;
        // The back wall is 0.3 thick about z = 4, so its face is at 3.85 and the text hangs 0.01
        // in front of it.
        root.Child("Board", new(0, 2.2f, 3.84f)).Add(new WorldText
        {
            text = "-x on the left, +x on the right", size = 0.5f, tint = Navy,
        });
        Cast.Pimble(root.Child("Pimble", new(0.5f, 0, -1), yaw: 200));
        Cast.Warden(root.Child("Warden", new(-1.5f, 0, 2), yaw: 160));
        root.Child("Matte", new(-3, 0, 0)).Show(Ball).tint = Red;
        root.Child("Shiny", new(-2, 0, 0)).Show(Ball, Materials.Shiny).tint = Blue;
        root.Child("Clear", new(-1, 0, 0)).Show(Ball, Materials.Clear).tint = Sky.WithAlpha(0.5f);
        root.Child("Outlined", new(2, 0, 0), yaw: 30).Show(Crate).Owner.Add(new Outline()).Get<MeshRenderer>().tint = Orange;
        root.Child("In mid-air", new(4, 1, 1), yaw: 10).Show(Crate).tint = Green;
    }

    static void Effects(SceneObject root)
    {
        root.Child("Confetti", new(-3, 0.2f, 0)).Add(new ParticleEmitter
        {
            playsOnEnable = true, burst = 80, speed = (3, 7), gravity = 0.6f, lifetime = 2, spin = (-400, 400),
            texture = ParticleShapes.Confetti, colors = [Red, Yellow, Green, Blue, Pink],
        });
        root.Child("Smoke", new(-1, 0, 0)).Add(new ParticleEmitter
        {
            playsOnEnable = true, rate = 40, sizeOverLife = [1, 4], colors = [Grey],
        });
        // The two stretches of 3 add up to 6, which at 0.4 a chevron makes 15, so the texture has
        // to repeat. The height of 0.02 keeps the flat strip clear of the floor.
        root.Child("Path").Add(new LineRenderer
        {
            points = [new(0, 0.02f, -2), new(0, 0.02f, 1), new(3, 0.02f, 1)], width = 0.4f, liesFlat = true,
            textureLength = 0.4f, tint = Red,
            texture = new SvgTexture(64, 64, """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M1 0h3l3 4-3 4H1l3-4" fill="#fff"/></svg>
                """) { Repeats = true },
        });

        // The move lasts 0.7 seconds and the picture is taken at 0.6, so the trail is caught with
        // the comet still under way.
        var comet = root.Child("Comet", new(1, 1, 0));
        comet.Add(new TrailRenderer { width = 0.3f, tint = Purple });
        comet.Transform.MoveTo(new(3.5f, 0.5f, 0), 0.7f);

        // The order matters: the star is erased after the navy has been laid down, and the
        // transparent material then lets the scene show through the hole.
        var drawing = new RenderTexture(256, 256);
        drawing.Clear(Navy);
        drawing.Draw(new ModelTexture(128, Crate), new(0, 0, 128, 128), Orange);
        drawing.Draw(ParticleShapes.Confetti, new(128, 0, 128, 128), Yellow, degrees: 20);
        drawing.Erase(ParticleShapes.Star, new(128, 128, 128, 128));
        root.ShowPicture(new Material { Texture = drawing, Transparent = true, Unlit = true }, 1.5f, 1.5f,
            at: new(1, 2.6f, 0), yaw: 180);

        var film = new RenderTexture(256, 256);
        root.Child("Second camera", new(-3, 1, -4)).Add(new Camera
        {
            target = film, farClip = 30, layers = LayerMask.Of(Layers.Default),
        });
        // The second camera draws the default layer alone, so a screen on the furniture layer
        // stays out of the film that it shows.
        root.Child("Screen").Layer = GameLayers.Furniture;
        root.FindDescendant("Screen")!.ShowPicture(new Material { Texture = film, Unlit = true }, 1.5f, 1.5f,
            at: new(3, 2.6f, 0), yaw: 180);
        root.Child("Caption", new(-1, 3.2f, 0)).Add(new WorldText
        {
            text = "Effects", size = 0.5f, outlineColor = Ink, facesCamera = true,
        });
    }
}
