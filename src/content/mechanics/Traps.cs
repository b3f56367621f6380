using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Things on the floor that hold the player fast, unless he wears the gravity coil.</summary>
public static class Traps
{
    const float SnapSeconds = 0.12f;

    static Mesh Plate => Model.Of(m => m
        .Puck(0.5, 0.06, Slate).On(0, 0, 0)
        .Torus(0.42, 0.03, Steel).FaceUp().At(0, 0.07, 0)
        .Puck(0.14, 0.05, Red).On(0, 0.06, 0));

    static Mesh Jaw => Model.Of(m => m
        .Torus(0.44, 0.035, Steel, 180).FaceUp().At(0, 0, 0)
        .Each(7, i => m.Cone(0.04, 0.12, Silver, sides: 4).Turn(0, 0, 90).At(0.4 * Maths.Cos(15 + i * 25), 0, 0.4 * Maths.Sin(15 + i * 25))
            .Turn(0, -90, 0)));

    static Mesh Cheeseboard => Model.Of(m => m
        .RoundBox(0.5, 0.05, 0.9, Pine, 0.02).On(0, 0, 0)
        .Box(0.04, 0.03, 0.7, Walnut).At(-0.2, 0.06, 0).Mirror()
        .Puck(0.09, 0.04, Yellow).On(0, 0.05, 0.28)
        .Ellipsoid(0.09, 0.05, 0.07, Yellow).At(0, 0.12, 0.28));

    static Mesh Bar => Model.Of(m => m.Tube(0.025, Steel, (-0.22, 0, 0), (-0.22, 0, 0.4), (0.22, 0, 0.4), (0.22, 0, 0)));

    static Mesh Goo(double width, double depth) => Model.Of((width, depth), m => m
        .RoundBox(width, 0.03, depth, Lime, 0.015).On(0, 0, 0)
        .Ellipsoid(width * 0.3, 0.05, depth * 0.22, Green).At(-width * 0.12, 0.02, depth * 0.15)
        .Ellipsoid(width * 0.2, 0.05, depth * 0.2, Green).At(width * 0.2, 0.02, -depth * 0.2)
        .Each(6, i => m.Sphere(0.06 + i % 3 * 0.03, Mint).At(width * (0.35 - i * 0.13), 0.05, depth * (i % 2 == 0 ? 0.2 : -0.25))));

    extension(LevelBuilder level)
    {
        /// <summary>Jaws that snap shut on whoever steps onto the plate between them.</summary>
        public TrapsNew BearTrap(Vector3 at, double yaw = 0)
        {
            var trap = level.Trigger("Bear trap", at, (1.1, 0.6, 1.1), yaw);
            trap.Show(Plate, Materials.Shiny);
            var tweens = new[] { 1, -1 }.Select(side =>
            {
                var jaw = trap.Child(side > 0 ? "Jaw" : "Other jaw", Vector3.Up * 0.08f, yaw: side > 0 ? 0 : 180);
                jaw.Show(Jaw, Materials.Shiny);
                return jaw.Add(new TweenPlayer { playOnEnable = false, make = it => it.TurnBy(new Vector3(0, 0, 80), SnapSeconds) });
            }).ToArray();
            return Holding(trap, TrapsNew.TrapType.BearTrap, tweens, 0.9);
        }

        /// <summary>A giant mouse trap whose bar flips over onto whoever steps on the cheese.</summary>
        public TrapsNew MouseTrap(Vector3 at, double yaw = 0)
        {
            var trap = level.Trigger("Mouse trap", at, (0.7, 0.6, 1.1), yaw);
            trap.Show(Cheeseboard);
            var bar = trap.Child("Bar", new Vector3(0, 0.08f, -0.05f));
            bar.Show(Bar, Materials.Shiny);
            var snap = bar.Add(new TweenPlayer { playOnEnable = false, make = it => it.TurnBy(new Vector3(-170, 0, 0), SnapSeconds) });
            return Holding(trap, TrapsNew.TrapType.MouseTrap, [snap], 0.6);
        }

        /// <summary>A puddle of glue that holds fast whoever walks into it.</summary>
        public SceneObject StickyFloor(string name, Vector3 at, (double Width, double Depth) size)
        {
            var puddle = level.Spot(name, at);
            puddle.Show(Goo(size.Width, size.Depth), Materials.Shiny, castsShadow: false);
            puddle.Tag = LevelTags.Stuck;
            puddle.Add(new BoxCollider
            {
                Center = Vector3.Up * 0.02f, Size = new((float)size.Width, 0.04f, (float)size.Depth), NavigationRole = NavigationRole.Ignored,
            });
            level.Site.RoomAt(at + Vector3.Up * 0.1f)?.Reserve(at, Math.Max(size.Width, size.Depth) / 2);
            return puddle;
        }
    }

    /// <summary>The plate that holds him is a solid with the stuck tag, low enough to walk onto.</summary>
    static TrapsNew Holding(SceneObject trap, TrapsNew.TrapType kind, TweenPlayer[] tweens, double width)
    {
        var plate = trap.Child("Plate");
        plate.Tag = LevelTags.Stuck;
        plate.Add(new BoxCollider { Center = Vector3.Up * 0.03f, Size = new((float)width, 0.06f, (float)width), NavigationRole = NavigationRole.Ignored });
        var snap = trap.Add(new SoundSource { clip = WorldSounds.MetalCrash });
        return trap.Add(new TrapsNew { trapType = kind, tweenAnimations = tweens, soundSource = snap });
    }
}
