/*
 * Runs physics, navigation and interface together for 1.2 seconds before the picture. Block makes
 * each solid piece, and Drop turns one into a falling crate by giving it a rigid body. There is no
 * gallery floor here, so the first block is the ground, with its top at height 0.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The engine's parts at work together: bodies fall, an agent walks round a wall, and a button drops another crate.
/// </summary>
sealed class EngineExhibits : IExhibits
{
    static Mesh Cube => Model.Of(m => m.RoundBox(1, 1, 1, White));

    public IEnumerable<Exhibit> Exhibits() =>
        [Exhibit.Place("drawing/engine", new(0, 4, -8), Vector3.Up, Build) with { Seconds = 1.2f }];

    static void Build(SceneObject root)
    {
        Block(root, new(0, -0.5f, 0), new(16, 1, 12), Grass).IsStatic = true;
        Block(root, new(-2, 0.5f, 0), new(0.5f, 1, 4), Brick).IsStatic = true;
        // The crates start at heights 1, 3, 5 and 7. One of 0.8 measures about 1.39 from corner to
        // corner, so they start apart at any tilt.
        for (int i = 0; i < 4; i++)
            Drop(root, height: 1 + 2 * i);

        var walker = root.Child("Walker", new(-5, 0, -1));
        Cast.Guard(walker).animator.SetFloat("speed", 2);
        var agent = walker.Add(new NavigationAgent { speed = 2 });
        // The straight way along z = -1 is barred by the wall, which reaches from z = -2 to 2.
        agent.AfterGameTime(0, () => agent.SetDestination(new(1, 0, -1)));

        root.Screen("Controls", ScreenOrder.Hud).Button("Drop at +x", Skin.Go, Pin.Center(0, 400, 460, 120),
            () => Drop(root, height: 4));
    }

    static void Drop(SceneObject root, float height)
    {
        var crate = Block(root, new(3 + Chance.Between(-0.4f, 0.4f), height, 0), new(0.8f), Chance.Pick([Red, Yellow, Blue]));
        crate.Transform.Angles = Chance.InUnitSphere() * 40;
        crate.Add(new RigidBody());
    }

    /// <summary>
    /// The mesh and the collider both measure 1, so the object's scale alone sets the size of both
    /// and keeps them matched.
    /// </summary>
    static SceneObject Block(SceneObject root, Vector3 position, Vector3 size, Color color)
    {
        var block = root.Child("Block", position);
        block.Transform.LocalScale = size;
        block.Show(Cube).tint = color;
        block.Add(new BoxCollider { Size = Vector3.One });
        return block;
    }
}
