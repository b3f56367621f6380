using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The three weapons. They fire by themselves, so they ride on a bracket from the schoolbag and leave the hands free.
/// </summary>
public static class WeaponModels
{
    /// <summary>Points along +z.</summary>
    public static Mesh Of(WeaponNames weapon) => weapon switch
    {
        WeaponNames.WaterGun => Model.Of(m => Grip(m, Orange).Capsule(.07, .42, Lime).AlongZ()
            .Capsule(.075, .26, Water).AlongZ().At(0, .125, -.05)
            .Puck(.04, .04, Orange, .01).AlongZ().At(0, .125, .09).Cylinder(.03, .14, Yellow).AlongZ().At(0, 0, .25)
            .Puck(.05, .05, Orange, .015).AlongZ().At(0, 0, .33).Capsule(.035, .18, Purple).AlongZ().At(0, -.075, .14)),
        WeaponNames.BallGun => Model.Of(m => Grip(m, Charcoal)
            .Lathe(Blue, (0, -.22), (.08, -.19), (.085, .2), (.125, .3), (.1, .3), (.06, .2), (0, .2)).AlongZ()
            .Torus(.088, .016, Yellow).AlongZ().At(0, 0, -.12).Repeat(2, 0, 0, .28).Cone(.04, .1, Yellow, .11).At(0, .12, -.02)
            .Each(3, i => m.Sphere(.052, Bright(i == 1 ? 3 : 2 * i))
                .At(.055 * double.CosPi(i / 1.5), .2, .055 * double.SinPi(i / 1.5) - .02))
            .Sphere(.06, Red).At(0, 0, .24)),
        WeaponNames.Boomerang => Model.Of(m => m.Add(Shot(WeaponNames.Boomerang)).Turn(-50).At(0, -.04, -.08)),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
    };

    /// <summary>What the weapon fires, flying along +z.</summary>
    public static Mesh Shot(WeaponNames weapon) => weapon switch
    {
        WeaponNames.WaterGun => Model.Of(m => m.Drop(.13, .45, Water, 10).Turn(-90).FadeTo(Glass)),
        WeaponNames.BallGun => Model.Of(m => m.Sphere(.14, Red).Torus(.128, .022, White).AlongZ()),
        WeaponNames.Boomerang => Model.Of(m => m.Group(g => g.Ellipsoid(.21, .022, .065, Wood).At(.15, 0, 0)
            .Ellipsoid(.02, .025, .062, Red).At(.17, 0, 0).Ellipsoid(.016, .022, .054, White).At(.24, 0, 0)).Yaw(38)
            .At(0, 0, .11).Mirror()),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
    };

    /// <summary>Mounts the weapon beside the left shoulder; gives its object, and the point from which it fires.</summary>
    public static (SceneObject Model, Transform Muzzle) Mount(Figure pimble, WeaponNames weapon)
    {
        var model = pimble[BodyPart.Chest].Owner.Child(weapon.ToString(), new(-0.62f, 0.33f, -0.1f));
        model.Show(Model.Of(m => m.Sphere(.04, Slate).Tube(.018, Steel, (0, 0, 0), (.2, -.09, -.09), (.52, -.09, -.09))), Materials.Shiny);
        var swivel = model.Child("Swivel");
        swivel.Show(Model.Of(weapon, m => m.Add(Of(weapon)).At(0, .17, .1).Tube(.018, Steel, (0, .17, .07), (0, 0, 0))), Materials.Shiny);
        return (model, swivel.Child("Muzzle", new(0, 0.17f, 0.48f)).Transform);
    }

    /// <summary>Furnishes an object with the weapon turning above it, for a pad.</summary>
    public static void Display(SceneObject root, WeaponNames weapon) => Showcase.Turning(root, Of(weapon), 1);

    static MeshBuilder Grip(MeshBuilder m, Color color) => m.RoundBox(.055, .16, .075, color, .02).Turn(14).At(0, -.11, -.08);
}
