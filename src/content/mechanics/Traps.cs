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

    static Mesh Housing => Model.Of(m => m
        .RoundBox(0.9, 0.9, 0.6, Red, 0.08).At(0, 0, 0.3)
        .RoundBox(0.94, 0.14, 0.64, Yellow, 0.04).At(0, 0.2, 0.3).Repeat(2, -0.4)
        .Puck(0.22, 0.06, Steel).AlongZ().At(0, 0, 0.62));

    /// <summary>One metre of spring along +z, to be stretched to the glove's reach.</summary>
    static Mesh Coil => Model.Of(m => m.Each(8, i => m.Torus(0.12, 0.025, Silver).AlongZ().At(0, 0, 0.06 + i * 0.125)));

    static Mesh Glove => Model.Of(m => m
        .Cylinder(0.16, 0.18, White).AlongZ().At(0, 0, 0.09)
        .Ellipsoid(0.27, 0.24, 0.3, Red).At(0, 0.02, 0.42)
        .Ellipsoid(0.09, 0.08, 0.16, Red).At(0.22, -0.06, 0.3)
        .Box(0.32, 0.03, 0.02, Coral).At(0, 0.12, 0.6));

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

        /// <summary>
        /// A boxing glove on a spring that shoots out of its box along +z to its reach and draws back, over and over. Whom it
        /// hits is knocked out, and it stops where it hit him.
        /// </summary>
        public TrapsNew PunchTrap(Vector3 at, double yaw, float reach, float period = 3.2f)
        {
            var trap = level.Spot("Punch trap", at, yaw);
            trap.Show(Housing, Materials.Shiny);
            var spring = trap.Child("Spring", Vector3.Forward * 0.6f);
            spring.Show(Coil, Materials.Shiny);
            var glove = trap.Child("Glove", Vector3.Forward * 0.6f);
            glove.Show(Glove, Materials.Shiny);
            glove.Tag = LevelTags.Death;
            glove.Add(new SphereCollider { Center = Vector3.Forward * 0.4f, Radius = 0.35f, IsTrigger = true });
            float travel = reach - 0.6f - 0.7f;
            var punch = glove.Add(new TweenPlayer
            {
                make = it => Tween.Over(it, period, t =>
                {
                    float reached = Extension(t) * travel;
                    it.LocalPosition = Vector3.Forward * (0.6f + reached);
                    spring.Transform.LocalScale = new(1, 1, Math.Max(0.05f, reached));
                }).Eased(Ease.Linear).Looped(Tween.Forever),
            });
            var thump = glove.Add(new SoundSource { clip = WorldSounds.Punch });
            level.Site.RoomAt(at + Vector3.Up * 0.1f)?.Reserve(at, 0.8);
            return glove.Add(new TrapsNew { trapType = TrapsNew.TrapType.PunchTrap, tweenAnimations = [punch], soundSource = thump });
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

    /// <summary>How far out the glove is, from 0 to 1, through one round: home half the time, out in a flash, back slowly.</summary>
    static float Extension(float t) => t switch
    {
        < 0.5f => 0,
        < 0.58f => Maths.Fraction(0.5f, 0.58f, t),
        < 0.72f => 1,
        _ => 1 - Ease.InOutSine.At(Maths.Fraction(0.72f, 1, t)),
    };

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
