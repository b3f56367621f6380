/*
 * Builds the obstacles that fill an opening, in three families: vents and doors made by Breakable,
 * the plank wall, and the acid door. The first two go through Barrier, which places the usable
 * object and registers its aftermath, and through Rows, which fills the opening with loose pieces;
 * Clear then opens the way once the last blow has fallen. AcidDoor assembles its own frame, funnel
 * and effects instead, and registers no aftermath because using it ends the level. Everything is
 * wired up while the level is being built, and the listeners run during play.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What stops up an opening until it is broken or melted. The aftermath of each is to be gone, and its tool with it.</summary>
public static class LevelBreakables
{
    /// <summary>
    /// A grille or a boarding is cut into Slats equal rows, so an opening 2.1 m high gets rows of
    /// 0.3 m. The eaten door has AcidColumns times AcidRows plates, 20 in all.
    /// </summary>
    const int Slats = 7, AcidColumns = 4, AcidRows = 5;

    extension(LevelBuilder level)
    {
        /// <summary>A grille for a <see cref="Room.Vent"/>, which three blows of a tool knock out.</summary>
        public VentInteraction BreakableVent(string name, Opening opening, CollectableItem tool, string hint)
        {
            float pitch = opening.Height / Slats;
            var slat = Model.Of((opening.Width, pitch), m => m.Box(opening.Width, pitch, 0.03, Charcoal)
                .RoundBox(opening.Width - 0.1, pitch * 0.75, 0.04, Steel, 0.015).FadeTo(White).Turn(-30).At(0, 0, 0.07).MirrorZ()
                .Cylinder(0.04, 0.24, Red, 6).AlongZ().At(opening.Width / 2 - 0.14, 0, 0).Mirror());
            return level.Breakable(name, opening, tool, hint, _ => slat, Silver);
        }

        /// <summary>Planks nailed across a doorway or a gap, which give way to a tool or to the hammer power-up.</summary>
        /// <param name="tool">None for one that only the power-up breaks. It is taken off after.</param>
        public VentInteraction BreakableDoor(string name, Opening opening, CollectableItem? tool, string hint)
        {
            // With no tool, Breakable falls back on the hammer's item type, and the power-up set
            // on the next line is what opens the door.
            var door = level.Breakable(name, opening, tool, hint, row => Plank(opening.Width, opening.Height / Slats, row), Pine);
            (door.IsPowerUpRequired, door.RequiredPowerUp) = (true, PowerUps.Hammer);
            door.CompleteInteraction.Add(() =>
            {
                // The door may have been opened with the tool instead, and DisablePowerUp is not
                // told which power-up to end, so without this test it could end a different one.
                if (KillSequence.Wears(PowerUps.Hammer))
                    level.Controller.DisablePowerUp();
            });
            return door;
        }

        /// <summary>A boarded wall that falls at the third blow of a tool, which the player keeps.</summary>
        public BreakItems PlankWall(string name, Opening opening, CollectableItem tool)
        {
            var wall = level.Barrier(name, opening, new BreakItems { requiredType = tool.referenceInventory.type });
            // Rows come back from the floor up, which is why the list is reversed below before the
            // wall receives it.
            var planks = Rows(wall.Owner, opening, row => Plank(opening.Width, opening.Height / Slats, row));

            // The first blow takes out the top planks, which leaves too little room to climb through.
            planks.Reverse();
            // Stands on a spot of its own, not under the wall, so the shaking does not move it.
            // For the same reason hiding the wall does not remove it, and it needs its own entry
            // in TobeofAfterInteracat and in the aftermath.
            var solid = level.Spot(name + " solid", opening.Position, opening.Yaw).Block(default, new(opening.Width, opening.Height, 0.2f));
            (wall.BrokenWall, wall.TobeofAfterInteracat) = (planks, [solid]);
            var dust = Rubble.Dust(wall.Owner, Vector3.Up * 1.1f, Pine);
            wall.Struck.Add(_ =>
            {
                dust.Play();
                // Completes a shake still running from the blow before, so that the next one
                // starts from the wall's resting place and quick blows do not leave it displaced.
                wall.Transform.StopTweens(finish: true);
                wall.Transform.Shake(new Vector3(0.07f), 0.4f, 25);
                if (wall.IsSpent)
                    Clear(wall);
            });
            Aftermath.Of(wall, solid.Deactivate);
            // Looked up only when the aftermath is applied, so the tool's own may be registered
            // after this wall is built. If the tool has none, nothing happens.
            Aftermath.Of(wall, () => Aftermath.Apply(tool));
            return wall;
        }

        /// <summary>
        /// A steel door under a sprinkler, with a funnel to its right. Acid poured in there melts the door and wins the level, so
        /// the last task needs no ending of its own. The level must offer no power-up, since any would hide the funnel.
        /// </summary>
        public AcidInteraction AcidDoor(string name, Opening opening, string hint)
        {
            // For an opening 2 m wide and 2.4 m high, the funnel stands at x = -2 and the pipe
            // runs at 2.65 m, just above the door.
            float aside = -(opening.Width / 2 + 1), top = opening.Height + 0.25f;
            // Turned half round from the other barriers, so that its +z side faces the player, as
            // the fittings expect of a machine's front.
            var frame = level.Spot(name + " frame", opening.Position, opening.Yaw + 180);
            var funnel = frame.Child(name, new(aside, 0, 0.75f));
            // Has to happen before the level is finished, since that is when the rooms are
            // dressed.
            opening.Room.Reserve(funnel.Transform.Position, 1.6);
            funnel.Show(Funnel, Materials.Shiny);
            funnel.ShowPicture(Pictures.Sign("ACID", Lime, Ink, 2), 0.6f, 0.3f, new(0, 0.42f, 0.36f));

            // Stays hidden until the interaction shows it as its acidAnimation. Showing it is what
            // starts the sounds, the bubbles, the puffs and the shower, and raises FirstShown
            // below.
            var melting = frame.Child("Melting").Hidden().Sounding(WorldSounds.Pour);
            melting.Child("Sizzle").Sounding(WorldSounds.Sizzle, loops: true);
            melting.Rising(ParticleShapes.Bubble, new(aside, 1.2f, 0.75f), 0.3f, 0.25f, 14, Lime);
            melting.Rising(ParticleShapes.Puff, new(0, 0.2f, 0.35f), opening.Width / 2, 0.6f, 12, Lime.WithAlpha(0.6f), White.WithAlpha(0.6f));
            // Rising sends particles upward in a cone, so its settings are replaced here: drops
            // start at rest along the width of the door, just under the pipe, and gravity pulls
            // them down.
            var shower = melting.Rising(ParticleShapes.Disc, new(0, top - 0.1f, 0.3f), 0, 0.12f, 90, Lime, Green);
            (shower.shape, shower.box, shower.speed, shower.gravity, shower.stretch, shower.lifetime) =
                (EmitterShape.Box, new(opening.Width, 0, 0.1f), 0, 1, 0.04f, 0.75f);

            var tile = new Vector2(opening.Width / AcidColumns, opening.Height / AcidRows);
            var door = frame.Piece("Door", Model.Of((opening.Width, opening.Height), m =>
                m.Add(DoorModels.Metal(opening.Width, opening.Height)).At(-opening.Width / 2, 0, 0)));
            var eaten = frame.Child("Eaten door").PoppingUp();
            var solid = frame.Block(default, new(opening.Width, opening.Height, 0.2f));
            // The steel door and its solid box go off and the eaten door comes on in the same
            // delayed step. Plates are laid from the top left in the frame's space, row by row: in
            // a door 2 m wide and 2.5 m high each is 0.5 m square, and plate 5 is in column 1 of
            // row 1, at x = -0.25 and y = 1.75.
            var acid = funnel.MakeUsable(new AcidInteraction
            {
                HintText = hint, levelController = level.Controller, acidAnimation = melting,
                cameraAnimation = frame.CloseUp(new(1.4f, 2.3f, 5.4f), new(aside / 3, 1.5f, 0)),
                pipes = frame.Piece("Pipes", Sprinkler(aside, top, opening.Width)),
                toBeOffAfterDelayOnInteraction = [door, solid], toBeOnAfterDelayOnInteraction = [eaten],
                doorsParts =
                [
                    .. Enumerable.Range(0, AcidColumns * AcidRows).Select(i => eaten.Piece("Plate", EatenPlate(tile, i % 3),
                        new((i % AcidColumns + 0.5f) * tile.X - opening.Width / 2, opening.Height - (i / AcidColumns + 0.5f) * tile.Y, 0))),
                ],
            }, Bounds.Around(Vector3.Up * 0.6f, new(0.9f, 1.2f, 0.9f)), reach: 1.8);
            // Found by name, so it must follow MakeUsable, the call that is given the reach.
            acid.trigger = funnel.FindDescendant("Reach");

            // The player stands by and the guards hold off, so that nothing comes between the pour and the win.
            melting.FirstShown.Add(() =>
            {
                GameEventsManager.NotifySubscribers(GameEvents.InteractWithPowerUp);
                var steel = door.Get<MeshRenderer>();
                Tween.To(door, () => steel.tint, tint => steel.tint = tint, Lime, 3.5f);
                door.Transform.Shake(new(0.03f, 0, 0.03f), 4, 20);
            });
            return acid;
        }

        // Shared by vents and doors. The row function receives 0 for the lowest row and Slats - 1
        // for the highest, and returns that row's mesh.
        VentInteraction Breakable(string name, Opening opening, CollectableItem? tool, string hint, Func<int, Mesh> row, Color dust)
        {
            var barrier = level.Barrier(name, opening, new VentInteraction
            {
                requiredType = tool?.referenceInventory.type ?? PickupItemType.Hammer, HintText = hint, interactionAnim = Clips.ThreeBlows,
            });
            var owner = barrier.Owner;
            barrier.brokenDoor = Rows(owner, opening, row);
            // The stars burst at negative z, the side the player strikes from, while the rows are
            // thrown toward positive z.
            barrier.impactParticle = owner.Starburst(new(0, 0.9f, -0.25f), Orange);
            barrier.interactionParticle = Rubble.Dust(owner, Vector3.Up * 0.9f, dust);
            barrier.CompleteInteraction.Add(() => Clear(barrier));
            barrier.CompleteInteraction.Add(() => SoundManager.Instance.PlaySoundEffect(SoundNames.CarCrash));
            if (tool is not null)
                Aftermath.Of(barrier, () => Aftermath.Apply(tool));
            return barrier;
        }

        // Returns the item it was given with its own type, so that callers can go on setting
        // fields of the particular interaction. The spot is the middle of the opening's lower
        // edge, so the box is centred half the height above it.
        T Barrier<T>(string name, Opening opening, T item) where T : InteractableItem
        {
            var barrier = level.Spot(name, opening.Position, opening.Yaw);
            barrier.MakeUsable(item, Bounds.Around(Vector3.Up * opening.Height / 2, new(opening.Width, opening.Height, 0.3f)), reach: 0.9);
            Aftermath.Of(item, barrier.Deactivate);
            return item;
        }
    }

    /// <summary>
    /// Turns off only the barrier's own box; a separate solid, such as the plank wall's, is left to
    /// the interaction. The aftermath deactivates the object outright instead, as there is no fall
    /// to watch when a level loads part-way.
    /// </summary>
    static void Clear(InteractableItem barrier)
    {
        barrier.Get<BoxCollider>().Enabled = false;
        barrier.Owner.Retire();
    }

    /// <summary>
    /// Each piece is centred in its row: in an opening 2.1 m high the centres lie at 0.15, 0.45 and
    /// so on up to 1.95 m.
    /// </summary>
    static List<SceneObject?> Rows(SceneObject barrier, Opening opening, Func<int, Mesh> row) =>
    [
        .. Enumerable.Range(0, Slats).Select(i => Rubble.Of(barrier, row(i), Vector3.Up * (i + 0.5f) * opening.Height / Slats, new(0, 1.5f, 3))),
    ];

    /// <summary>
    /// Varies in a cycle of three, so neighbours differ: rows 0, 1 and 2 are rolled by -1.5, 0 and
    /// 1.5 degrees and go from Wood to Pine. Dividing by 2f keeps the middle shade, which
    /// whole-number division would turn into 0.
    /// </summary>
    static Mesh Plank(float width, float height, int row) => Model.Of((width, height, row % 3), m => m
        .RoundBox(width - 0.04, height - 0.03, 0.1, Color.Lerp(Wood, Pine, row % 3 / 2f), 0.02).Roll(row % 3 * 1.5 - 1.5)
        .Box(width * 0.4, 0.015, 0.105, Brown).At(row % 3 * 0.4 - 0.4, 0.04, 0)
        .Cylinder(0.035, 0.13, Slate, 6).AlongZ().At(width / 2 - 0.18, 0, 0).Mirror());

    static Mesh Funnel => Model.Of(m => m.RoundBox(0.7, 0.7, 0.7, Slate, 0.06).On(0, 0, 0).Box(0.72, 0.1, 0.72, Yellow).At(0, 0.14, 0)
        .Lathe(Lime, 16, (0.1, 0.7), (0.1, 0.85), (0.42, 1.2), (0.37, 1.2), (0, 0.88)).Torus(0.4, 0.035, White).At(0, 1.2, 0));

    /// <summary>
    /// The pipe starts inside the back of the funnel, rises behind it and crosses to the far edge
    /// of the door. Four nozzles are spread from 0.2 m inside one edge to 0.2 m inside the other,
    /// so a 2 m door has them about 0.53 m apart.
    /// </summary>
    static Mesh Sprinkler(float aside, float top, float width) => Model.Of((aside, top, width), m => m
        .Tube(0.07, Copper, MeshBuilder.Curve((aside, 0.4, 0.5), (aside, 0.4, 0.3), (aside, top, 0.3), (width / 2, top, 0.3)))
        .Cone(0.09, 0.14, Lime, 0.04).At(0.2 - width / 2, top - 0.12, 0.3).Repeat(4, (width - 0.4) / 3));

    /// <summary>
    /// Shade runs from 0 to 2 and sets tint, tilt and hole together: the hole's radius is 0.06,
    /// 0.09 or 0.12 m and the roll -5, 0 or 5 degrees.
    /// </summary>
    static Mesh EatenPlate(Vector2 size, int shade) => Model.Of((size, shade), m => m
        .RoundBox(size.X - 0.03, size.Y - 0.03, 0.12, Color.Lerp(Steel, Lime, 0.5f + shade * 0.2f), 0.05).Roll(shade * 5 - 5)
        .Cylinder(0.06 + shade * 0.03, 0.13, Forest, 8).AlongZ().At(0.1 - shade * 0.1, shade * 0.08 - 0.08, 0));
}
