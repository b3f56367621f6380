using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The looks of a race tile: a chunky painted slab whose top is at its origin.</summary>
static class TileLooks
{
    const double Width = 2.1, Depth = 1.9, Thickness = 0.3;

    public static Mesh Plain(Color color) => Model.Of(color, m => Slab(m, color));

    /// <summary>Where someone has already stood: gold, with a star.</summary>
    public static Mesh Stepped => Model.Of(m => Slab(m, Gold).Star(0.5, 0.02, White).FaceUp().At(0, 0.005, 0));

    /// <summary>Hairline cracks that a sharp eye can see.</summary>
    public static Mesh Cracked(Color color) => Model.Of(("cracked", color), m => Slab(m, color)
        .Box(0.9, 0.012, 0.035, Ink.WithAlpha(0.9f)).Yaw(28).At(-0.25, 0.004, 0.1)
        .Box(0.55, 0.012, 0.03, Ink.WithAlpha(0.9f)).Yaw(-35).At(0.38, 0.004, -0.12)
        .Box(0.45, 0.012, 0.03, Ink.WithAlpha(0.9f)).Yaw(70).At(-0.55, 0.004, -0.32)
        .Box(0.35, 0.012, 0.025, Ink.WithAlpha(0.9f)).Yaw(-10).At(0.7, 0.004, 0.3));

    /// <summary>One of six pieces of a broken tile, centred on itself.</summary>
    public static Mesh Shard(Color color, int piece) => Model.Of((color, piece), m => m
        .RoundBox(Width / 3 - 0.06, Thickness, Depth / 2 - 0.06, color.Darker(0.1f), 0.04)
        .RoundBox(Width / 3 - 0.2, 0.02, Depth / 2 - 0.2, color.Lighter(0.15f), 0.02).At(0, Thickness / 2, 0)
        .Turn(piece * 7 % 9 - 4, piece * 13 % 11, piece * 5 % 7 - 3));

    static MeshBuilder Slab(MeshBuilder m, Color color) => m
        .RoundBox(Width, Thickness, Depth, color.Darker(0.22f), 0.06).At(0, -Thickness / 2, 0)
        .RoundBox(Width - 0.22, 0.03, Depth - 0.22, color, 0.04).At(0, -0.012, 0)
        .RoundBox(Width - 0.5, 0.02, 0.06, color.Lighter(0.3f), 0.01).At(0, 0.004, Depth / 2 - 0.3);
}
