/*
 * Shuts an opening with slats and an opening-sized block until level code calls Open. The builder
 * puts frame, slats, lamp and block under one object and hands the component the three parts that
 * Open changes; nothing here shuts the door again.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

public static class RollerDoors
{
    const double SlatHeight = 0.2;

    extension(LevelBuilder level)
    {
        /// <summary>A roll-up door under a red lamp, which only the level can open.</summary>
        public RollerDoor RollerDoor(string name, Opening opening)
        {
            var (width, height) = (opening.Width, opening.Height);
            var frame = level.Spot(name, opening.Position, opening.Yaw + 180);
            frame.Show(Model.Of((width, height), m => m.RoundBox(width + 0.3, 0.3, 0.7, Slate, 0.08).At(0, height - 0.1, 0)));
            // Modelled downwards from y = 0, so that scaling its height draws it up to the top
            // edge. The slat count rounds down: a height of 2.5 gives 12 slats, covering 2.4, and
            // the 0.3 yellow bar at the foot covers the rest.
            var slats = Model.Of((width, height), m => m
                .RoundBox(width, SlatHeight, 0.1, Steel).At(0, -SlatHeight / 2, 0).Repeat((int)(height / SlatHeight), 0, -SlatHeight)
                .RoundBox(width, 0.3, 0.14, Yellow).On(0, -height, 0)
                .Box(0.14, 0.26, 0.15, Ink).Roll(20).At(0.25 - width / 2, 0.15 - height, 0).Repeat((int)(width / 0.37), 0.37));
            // White, so that the tint alone sets its colour.
            var lamp = frame.Piece("Lamp", Model.Of(m => m.Sphere(0.12, Color.White).At(0, 0, 0.33).MirrorZ()),
                Vector3.Up * (height - 0.1f), Materials.Glow).Get<MeshRenderer>();
            lamp.tint = Red;
            var bar = frame.Block(default, new(width, height, 0.2f));
            bar.Layer = GameLayers.Default;
            return frame.Add(new RollerDoor { slats = frame.Piece("Slats", slats, Vector3.Up * height).Transform, bar = bar, lamp = lamp });
        }
    }
}

public sealed class RollerDoor : Component
{
    /// <summary>Hung from their top edge.</summary>
    public required Transform slats;

    public required SceneObject bar;
    public required MeshRenderer lamp;

    public void Open()
    {
        // Goes at once, while the slats still take 0.8 seconds to shrink.
        bar.Deactivate();
        lamp.tint = Lime;
        slats.ScaleTo(new Vector3(1, 0.05f, 1), 0.8f);
    }
}
