/*
 * Dresses an opening in a wall or fence. Build makes one static object at the sill, facing into
 * the room, and adds to it the lining, colliders for an arch's corners, a window's glints and a
 * sign. Where both sides are outdoors, or nothing lies beyond an outdoor room, brick piers take
 * the place of lining and sign, and an Open gap gets neither. Line draws the lining centred on z =
 * 0, and Build then shifts it to suit the two sides.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What lines each kind of opening. Frames are modelled from the middle of the sill, with +z into the room.</summary>
static class Frames
{
    /// <summary>Metres of the corner of an arch that the curve of a corner of 0.9 fills whole.</summary>
    const float Fillet = 0.26f;

    public static void Build(Opening opening)
    {
        // What lies on each side sets how far the lining reaches: 0.28 into an indoor room, 0.1
        // towards the outdoors or nothing. Between two indoor rooms it is 0.56 deep and centred;
        // from indoors to outdoors it is 0.38 deep and shifted 0.09 into the room.
        var (room, beyond) = (opening.Room, opening.Beyond);
        var frame = room.Site.Root.StaticChild(opening.Kind.ToString(), at: opening.Position, yaw: opening.Yaw + 180);
        double width = opening.Width, height = opening.Height;
        double front = room.IsOutdoors ? 0.1 : 0.28, back = beyond is { IsOutdoors: false } ? 0.28 : 0.1;
        var lining = (Width: width, Height: height, Depth: front + back, Z: (front - back) / 2, room.Wing.Trim);
        bool inFence = room.IsOutdoors && beyond is null or { IsOutdoors: true };

        if (inFence && opening.Kind != OpeningKind.Open)
            frame.Show(Model.Of(width, m => m.Add(Fence.Pier(3)).At(width / 2 + 0.3, 0, 0).Mirror()));
        else if (!inFence)
            frame.Show(Model.Of((opening.Kind, lining), m => m.Group(g => Line(g, opening.Kind, lining)).At(0, 0, lining.Z)),
                castsShadow: false);

        // The rounded corners of an arch stand inside its hole, where the walls beside and above it stop nothing: a camera that
        // follows Pimble through would pass into them.
        if (opening.Kind == OpeningKind.Arch && !inFence)
        {
            // Each box fills the largest square that fits between the corner and the curve: 0.9 ×
            // (1 - 0.707) is about 0.26. In an arch 2 wide they stand from 0.74 to 1 on either
            // side of the middle.
            foreach (float side in (ReadOnlySpan<float>)[-1, 1])
                frame.Add(new BoxCollider { Center = new(side * ((float)width / 2 - Fillet / 2), (float)height - Fillet / 2, (float)lining.Z),
                    Size = new(Fillet, Fillet, (float)lining.Depth) });
        }
        // A separate child, because the glints need the Haze material and the frame has its own.
        if (opening.Kind == OpeningKind.Window)
            frame.StaticChild("Glass").Show(Glints(width, height), Materials.Haze, castsShadow: false);
        if (opening.Label is { } label && !inFence)
            Props.Sign(label, room.Wing.Accent.Darker(0.15f))
                .Create(frame, new(0, (float)height + 0.62f, (float)front - 0.08f), isStatic: true);
    }

    /// <summary>
    /// The whole lining goes into one group, so the caller's single shift moves every piece
    /// together.
    /// </summary>
    static void Line(MeshBuilder m, OpeningKind kind, (double Width, double Height, double Depth, double Z, Color Trim) lining)
    {
        var (width, height, depth, _, trim) = lining;
        void Surround(double bar, Color color) => m
            .RoundBox(bar, height + 0.02, depth, color).On(width / 2 + bar / 2 - 0.03, -0.02, 0).Mirror()
            .RoundBox(width + 2 * bar + 0.04, bar, depth + 0.05, color).On(0, height - 0.03, 0);
        // The top lies 0.012 above the sill, so it does not share a plane with a floor at that
        // level.
        void Threshold(Color color) => m.Box(width, 0.06, depth - 0.06, color).At(0, -0.018, 0);

        switch (kind)
        {
            case OpeningKind.Window:
                // Jambs reach 0.03 into the hole to cover its raw edge: with a bar of 0.16 they
                // run from 0.03 inside to 0.13 outside.
                Surround(0.16, White);
                m.RoundBox(width + 0.45, 0.12, depth + 0.16, White).At(0, -0.04, 0)
                    .Box(0.07, height, 0.07, White).On(0, 0, 0).Box(width, 0.07, 0.06, White).At(0, height * 0.64, 0);
                break;
            case OpeningKind.Vent:
                Surround(0.14, Steel);
                // Three bolts climb the jamb from 0.2 to height - 0.2, before Corners copies them.
                m.RoundBox(width + 0.3, 0.14, depth + 0.04, Steel).At(0, -0.055, 0)
                    .Sphere(0.035, Slate).At(width / 2 + 0.04, 0.2, depth / 2).Repeat(3, 0, height / 2 - 0.2).Corners();
                break;
            case OpeningKind.Gap:
                Threshold(Stone);
                // Widths of 0.3, 0.4 and 0.5 about the same centre make the inner edge ragged,
                // 0.05 to 0.15 into the hole. Bricks 0.26 tall at steps of 0.25 overlap slightly,
                // and the extra one carries the stack past the top.
                m.Each((int)(height / 0.25) + 1, i => m.RoundBox(0.3 + i * 7 % 3 * 0.1, 0.26, depth, Brick.Darker(i % 3 * 0.07f))
                        .On(width / 2 + 0.1, i * 0.25, 0).Mirror())
                    .Each((int)(width / 0.5) +
                        1, i => m.RoundBox(0.5, 0.26 + i % 2 * 0.16, depth - 0.02, Brick.Darker(i % 3 * 0.07f))
                        .At(i * 0.5 - width / 2 + 0.1, height + 0.06, 0));
                break;
            case OpeningKind.Open:
                m.Box(0.2, height, depth, trim).On(width / 2 + 0.05, 0, 0).Mirror()
                    .Box(width, 0.3, depth - 0.02, trim).At(0, height, 0);
                break;
            // Doorway, Gate and Arch share this trim.
            default:
                Surround(0.22, trim);
                Threshold(Wood);
                m.RoundBox(0.28, 0.3, depth + 0.05, trim).On(width / 2 + 0.09, 0, 0).Mirror();
                // The outline runs from the corner of the hole to a curve of radius 0.9, filling
                // what lies between. The radius must agree with Fillet, and the two corners meet
                // if the arch is only 1.8 wide.
                if (kind == OpeningKind.Arch)
                    m.Extrude(depth - 0.06, trim, [(0, 0), .. MeshBuilder.Arc(-0.9, -0.9, 0.9, 90, 0, 6)]).At(width / 2, height,
                        0).Mirror();
                break;
        }
    }

    /// <summary>
    /// The outlines lie within a unit square, x from -0.5 to 0.5 and y from 0 to 1, so scaling
    /// keeps them inside a pane of any size.
    /// </summary>
    static Mesh Glints(double width, double height) => Model.Of((width, height), m => m.Group(g => g
        .Extrude(0, White.WithAlpha(0.22f), (-0.45, 0.15), (-0.45, 0.35), (0.1, 0.97), (0.28, 0.97))
        .Extrude(0, White.WithAlpha(0.16f), (-0.3, 0.04), (-0.36, 0.04), (0.45, 0.95), (0.45, 0.88))).Scale(width, height,
            1).MirrorZ());
}
