/*
 * Stages each move by really playing it. Move builds a yard, an optional wall and prop, the player
 * and a camera; Prepare then holds the keys down and steps the simulation until the wanted moment.
 * Exhibits lists the moves with their times, wall heights and keys.
 */
namespace LastBell.Content;

/// <summary>The real player caught in the middle of a move, against what he holds on to.</summary>
sealed class PlayerExhibits : IExhibits
{
    static readonly Vector3 wallFoot = new(0, 0, 1);

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Move("ladder", 0.9f, wallHeight: 3.2f, root => Climbs.Ladder(root, wallFoot, 0, 3.2f), Key.W),
        Move("pole", 0.9f, wallHeight: 0, root => Climbs.Pole(root, wallFoot, 4), Key.W),
        Move("wall-drag", 0.6f, wallHeight: 5, null, Key.W, Key.Space),
        Move("ledge-hang", 0.65f, wallHeight: 3.2f, null, Key.Space),
        Move("ledge-climb", 1.1f, wallHeight: 3.2f, null, Key.W, Key.Space),
    ];

    static Exhibit Move(string name, float seconds, float wallHeight, Action<SceneObject>? furnish, params Key[] held) =>
        new($"player/{name}", root =>
        {
            var site = new Site(root);
            var yard = site.Yard(Wing.Juniors, (20, 20), at: new(-10, 0, -10));
            // The yard starts at (-10, -10), so this block spans x from -2 to 2 and z from 1 to 4,
            // which puts its near face at wallFoot. Move one and the other must follow.
            if (wallHeight > 0)
                yard.Platform((8, 11), (12, 14), wallHeight);
            site.Finish();
            furnish?.Invoke(root);
            PlayerTemplate.Build(root, PlayMode.Playground, wallFoot + Vector3.Back * 0.5f, yaw: 0);
            root.Child("Camera").Add<Camera>();
        })
        {
            HasFloor = false,
            Seconds = 0.02f,
            Prepare = () =>
            {
                // Steering goes by the camera, so it moves to his side only once he is in place.
                foreach (var key in held)
                    Input.Devices.Keys.Set(key, true);
                // On a clock that starts from zero, 0.9 seconds takes about 54 steps. The keys
                // stay down afterwards.
                while (Clock.Time < seconds)
                    Simulation.Current.Step(1f / 60);
                Camera.Main!.Transform.Position = new(4, 2.8f, -1);
                Camera.Main.Transform.LookAt(new(0, 2.2f, 0.7f));
            },
        };
}
