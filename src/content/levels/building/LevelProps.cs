using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Task doors, flags and signposts.</summary>
public static class LevelProps
{
    static Mesh Flagpole => Model.Of(m => m.Puck(0.3, 0.14, Slate).On(0, 0, 0).Cylinder(0.045, 2.9, White).On(0, 0, 0)
        .Sphere(0.1, Gold).At(0, 2.95, 0));

    static Mesh LimpFlag => Model.Of(m => m.Extrude(0.04, Red, (0.04, 0.7), (0.8, 0.95), (0.04, 1.3)));

    static Mesh FlyingFlag => Model.Of(m => m.Box(1.1, 0.72, 0.04, Green).At(0.59, 2.45, 0).Star(0.27, 0.07, Yellow).At(0.59, 2.45, 0));

    extension(LevelBuilder level)
    {
        /// <summary>A door that only shows its hint until <see cref="animDoorInLevel.isObjectiveDependent"/> is cleared, and whose
        /// opening then completes the task, swinging by <paramref name="swing"/> degrees. That goes straight to the controller, so
        /// <see cref="LevelTask.Done"/> is not raised.</summary>
        public animDoorInLevel TaskDoor(string name, Opening opening, LevelTask task, string hint, Mesh? leaf = null,
            float swing = LevelDoors.OpenAngle)
        {
            var door = level.SwingDoor(name, opening, animator => new animDoorInLevel
            {
                Dooranim = animator, levelController = level.Controller, task = task.Index, isObjectiveDependent = true,
                onDoorInteractionText = hint,
            }, leaf, swing);
            door.Owner.ForPlayerOnly();
            task.Covers(door);
            return door;
        }

        /// <summary>A flag that is run up, with confetti, when the player enters a box of that size around it.</summary>
        public LevelClearCheckPointInteraction Flag(string name, Vector3 at, (double Width, double Depth) reach, double yaw = 0)
        {
            level.Site.RoomAt(at + Vector3.Up * 0.1f)?.Reserve(at);
            var pole = level.Trigger(name, at, (reach.Width, 4, reach.Depth));
            pole.Show(Flagpole, Materials.Shiny);
            SceneObject limp = pole.Child("Limp", yaw: (float)yaw), flying = pole.Child("Flying", yaw: (float)yaw - 12).Hidden();
            limp.Show(LimpFlag);
            flying.Show(FlyingFlag);
            flying.Add(new TweenPlayer { make = flag => flag.TurnBy(Vector3.Up * 24, 0.7f).Eased(Ease.InOutSine).Looped(Tween.Forever, true) });
            flying.Add(new SoundSource { clip = WorldSounds.Checkpoint, playOnEnable = true });
            var confetti = pole.Child("Confetti", Vector3.Up * 2.4f).Add(new ParticleEmitter
            {
                texture = ParticleShapes.Confetti, colors = [Red, Yellow, Blue, Green, Pink], burst = 60, coneAngle = 60, speed = (2, 5),
                lifetime = (1.2f, 2), size = (0.1f, 0.18f), spin = (-400, 400), gravity = 0.4f, drag = 1.5f,
            });
            return pole.Add(new LevelClearCheckPointInteraction { normalFLag = flying, reachedFlag = limp, confetti = confetti });
        }

        /// <summary>A board on two legs, to be read from both sides. Break its lines with '\n'.</summary>
        public SceneObject Signpost(string text, Vector3 at, double yaw, Color color)
        {
            var post = level.Spot("Signpost", at, yaw, clear: 0.9);
            post.IsStatic = true;
            post.Show(Model.Of(m => m.RoundBox(0.08, 1.1, 0.08, Wood).On(0.55, 0, 0).Mirror().RoundBox(1.6, 0.85, 0.1, Wood).At(0, 1.35, 0)));
            foreach (int side in new[] { 0, 180 })
                post.Child("Face", yaw: side).ShowPicture(Pictures.Sign(text, color, White, 1.99f), 1.5f, 0.75f, new(0, 1.35f, 0.056f));
            return post;
        }
    }
}
