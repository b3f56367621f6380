using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Ladders and poles made to Pimble's measure.</summary>
public static class Climbs
{
    /// <summary>A lower ladder would end before he could take hold of it.</summary>
    public const float ShortestLadder = 3;

    const float RungSpacing = 0.3f;

    /// <param name="foot">Where the wall meets the floor, in the parent's space.</param>
    /// <param name="yaw">The way he faces while climbing.</param>
    /// <param name="rise">The height of the floor it leads to.</param>
    public static Ladder Ladder(SceneObject parent, Vector3 foot, float yaw, float rise)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(rise, ShortestLadder);
        var ladder = parent.Child("Ladder", foot, yaw);
        ladder.Layer = GameLayers.Furniture;
        ladder.Show(Model.Of(rise, m => m
            .RoundBox(0.08, rise + 0.5, 0.1, Orange).On(0.36, 0, -0.08).Mirror()
            .Cylinder(0.03, 0.68, Silver, 8).AlongX().At(0, RungSpacing, -0.08)
                .Repeat((int)(rise / RungSpacing), 0, RungSpacing)));

        // Narrow, because he turns to its middle; and he is let go with his feet a hand above the upper floor.
        float height = rise + 0.1f - PlayerTemplate.Height * (Halvern.Tumblekit.Ladder.Overreach - 0.5f);
        ladder.Add(new BoxCollider { Size = new(0.3f, height, 0.1f), Center = new(0, height / 2, -0.05f) });
        return ladder.Add<Ladder>();
    }

    /// <param name="foot">In the parent's space.</param>
    public static Pole Pole(SceneObject parent, Vector3 foot, float height)
    {
        const float Radius = 0.08f;
        var pole = parent.Child("Pole", foot);
        pole.Layer = GameLayers.Furniture;
        pole.Show(Model.Of(height, m => m.Puck(0.28, 0.08, Red).On(0, 0, 0).Cylinder(Radius, height, Silver, 10).On(0, 0, 0)
            .Sphere(0.15, Red).At(0, height, 0)), Materials.Shiny);
        pole.Add(new CapsuleCollider { Radius = Radius, Height = height, Center = Vector3.Up * height / 2 });
        return pole.Add<Pole>();
    }
}
