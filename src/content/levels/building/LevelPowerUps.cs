namespace LastBell.Content;

/// <summary>Pads for power-ups and weapons, and the places where a power-up ends.</summary>
public static class LevelPowerUps
{
    /// <summary>
    /// A pad that is there from the level's start until it is taken or the task is behind the player. After a failure at this task,
    /// its first pad makes its offer at once, at the task's start. Nothing can be picked up while any but the mask is worn.
    /// </summary>
    /// <param name="objective">Shown when the power-up is taken.</param>
    public static LevelTask PowerUpPad(this LevelTask task, string name, Vector3 at, PowerUps powerUp, string objective = "",
        PowerReward payment = PowerReward.Free)
    {
        var spot = task.Level.Spot(name, at, clear: 1.5);
        var pad = new FloorPowerUps(PowerUpKit.Item(powerUp, payment), spot.Transform, objective);
        task.Record.rewardPowerUps.Add(pad);
        task.Level.Controller.rewardPowerUps.Add(pad);
        return task.Removes(spot);
    }

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A box, standing on <paramref name="at"/>, that glitters while the power-up is worn and takes it away at a touch. Make it
        /// wide and high enough not to be missed, and put it where the player can fall safely and cannot go back without it.
        /// </summary>
        public PowerUpDisableTrigger PowerUpEnd(string name, PowerUps powerUp, Vector3 at, (double Width, double Height, double Depth) size,
            double yaw = 0)
        {
            var end = level.Trigger(name, at, size, yaw);
            end.Layer = GameLayers.Boundary;
            var box = end.Get<BoxCollider>();
            (box.IsTrigger, box.Enabled, box.NavigationRole) = (false, false, NavigationRole.Ignored);
            var glitter = end.Child("Glitter").Add(new ParticleEmitter
            {
                texture = ParticleShapes.Sparkle, colors = [Palette.Lilac, Palette.White, Palette.Yellow], shape = EmitterShape.Box,
                box = box.Size with { Y = 0.2f }, rate = 6 * (box.Size.X + box.Size.Z), loops = true, speed = (1, 2), lifetime = 2,
                size = (0.15f, 0.35f),
            });

            // Solid only while it has something to take, so that a touch beforehand cannot use it up.
            end.On(GameEventsManager.PowerUpActivated, taken => Arm(taken == powerUp));
            end.On(GameEventsManager.PowerUpDeactivated, () => Arm(false));
            return end.Add<PowerUpDisableTrigger>();

            void Arm(bool armed)
            {
                box.Enabled = armed;
                if (armed)
                    glitter.Play();
                else
                    glitter.Stop();
            }
        }

        /// <summary>A pad that offers a weapon for a video, so keep it off the way. It fires by itself at a guard who gives chase.</summary>
        public FloorWeapon WeaponPad(Vector3 at, WeaponNames weapon) => Armoury.Pad(level.Spot($"{weapon} pad", at, clear: 1.4), weapon);
    }
}
