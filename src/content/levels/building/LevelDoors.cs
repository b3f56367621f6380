namespace LastBell.Content;

/// <summary>Working doors for a room's openings. The aftermath of each is to stand open.</summary>
public static class LevelDoors
{
    const float SwingSeconds = 0.5f;

    /// <summary>The usual swing of a door, in degrees.</summary>
    public const float OpenAngle = 95;

    /// <summary>A swing that lays a door back against its wall, out of the way of the camera that follows Pimble through.</summary>
    public const float BackToTheWall = 165;

    static readonly AnimatorGraph Sliding = AnimatorGraph.Of(
        new AnimationClip("Shut", 1), Slide("dooropen", 0, 1), Slide("DoorClosed", 1, 0));

    static readonly AnimatorGraph Swinging = SwingingBy(OpenAngle);

    static Mesh Padlock => Model.Of(m => m
        .RoundBox(0.34, 0.28, 0.3, Palette.Gold, 0.05)
        .Torus(0.1, 0.028, Palette.Steel, 180).Turn(-90).At(0, 0.13, 0.11).MirrorZ()
        .Cylinder(0.035, 0.31, Palette.Ink).AlongZ().At(0, 0.02, 0).Box(0.03, 0.09, 0.31, Palette.Ink).At(0, -0.04, 0));

    extension(LevelBuilder level)
    {
        /// <summary>A door that uses up an item to open. A missing knob shows as such; anything else is asked for by a padlock.</summary>
        public Door LockedDoor(string name, Opening opening, CollectableItem opensWith, string hint, Mesh? leaf = null)
        {
            var kind = opensWith.referenceInventory.type;
            bool lacksKnob = kind == PickupItemType.Knob;
            leaf ??= DoorModels.Leaf(opening.Room.Wing.Accent, hasKnob: !lacksKnob, opening.Width);
            // The door rests at seven tenths of its swing.
            var door = level.Hang(name, opening, leaf, new Door { requiredType = kind, HintText = hint, RotationAmount = OpenAngle / 0.7f });

            var keyhole = new Vector3(0.3f - opening.Width, DoorModels.KnobPosition.Y, 0);
            door.doorKey = door.Owner.Child("In the lock", keyhole + new Vector3(0, -0.2f, lacksKnob ? 0.2f : 0.26f)).Hidden();
            door.doorKey.Show(ItemModels.Of(kind), Materials.Shiny);
            door.doorKey.Transform.LocalScale = new Vector3(0.7f);
            if (!lacksKnob)
                door.toBeOffAfterInteraction = [door.Owner.Child("Padlock", keyhole + Vector3.Down * 0.3f).Show(Padlock, Materials.Shiny).Owner];
            Aftermath.Of(door, () => Aftermath.Apply(opensWith));
            return door;
        }

        /// <summary>A door that opens at a touch, by <paramref name="swing"/> degrees.</summary>
        public DoorInteract PlainDoor(string name, Opening opening, Mesh? leaf = null, float swing = OpenAngle) =>
            level.Hang(name, opening, leaf ?? LeafFor(opening), new DoorInteract { RotationAmount = swing, Speed = 1 / SwingSeconds }, swing);

        /// <summary>A door that swings open as the player comes, and that a passing guard shuts again.</summary>
        public Door SelfOpeningDoor(string name, Opening opening)
        {
            var door = level.Hang(name, opening, LeafFor(opening), new Door { RotationAmount = OpenAngle / 0.7f, Speed = 2 });
            door.Owner.Retire();
            door.Owner.FindAllInChildren<Collider>().ForEach(collider => collider.NavigationRole = NavigationRole.Ignored);
            level.Threshold(name + " mat", opening, depth: 4.5f).Add(new DoorTrigger { Door = door });
            return door;
        }

        /// <summary>Two panes that slide apart while the player is near.</summary>
        public AnimDoor AutomaticDoor(string name, Opening opening)
        {
            var frame = level.Threshold(name, opening, depth: 5);
            return frame.Add(new AnimDoor { Dooranim = SlidingLeaves(frame, opening, NavigationRole.Ignored) });
        }

        /// <summary>Sliding panes that use up an item to open, and otherwise say what they want. They report no completion.</summary>
        public Doors SlidingDoor(string name, Opening opening, CollectableItem opensWith)
        {
            var frame = level.Spot(name, opening.Position, opening.Yaw);
            var message = frame.Child("Message", new Vector3(0, 2.3f, -0.5f)).Hidden()
                .Add(new WorldText { size = 0.26f, outlineColor = Skin.Ink, facesCamera = true });
            var doors = new Doors
            {
                Dooranim = SlidingLeaves(frame, opening, NavigationRole.Scenery), requiredType = opensWith.referenceInventory.type, messageText = message,
            };
            frame.MakeUsable(doors, Bounds.Around(Vector3.Up * opening.Height / 2, new(opening.Width, opening.Height, 0.4f)), solid: false);
            Aftermath.Of(doors, () =>
            {
                doors.Dooranim.Play(doors.Dooropen, progress: 1);
                frame.Retire();
                Aftermath.Apply(opensWith);
            });
            return doors;
        }

        /// <summary>
        /// A door that swings away from whoever walks up to it, by <paramref name="swing"/> degrees: an <see cref="animDoor"/>
        /// or an <see cref="animDoorInLevel"/>.
        /// </summary>
        public T SwingDoor<T>(string name, Opening opening, Func<Animator, T> make, Mesh? leaf = null, float swing = OpenAngle)
            where T : SwingDoor
        {
            var frame = level.Threshold(name, opening, depth: 2.6f);
            var panel = frame.Child("Leaf", Vector3.Right * opening.Width / 2).Child("Panel", yaw: 180);
            panel.Show(leaf ?? LeafFor(opening));
            panel.Add(Slab(opening.Width / 2, opening, DoorModels.Thickness));
            ShutLeaf.Watch(frame, opening, panel);
            var door = frame.Add(make(frame.Add(new Animator { graph = swing == OpenAngle ? Swinging : SwingingBy(swing) })));
            Aftermath.Of(door, () =>
            {
                door.Dooranim.Play(door.Dooropen, progress: 1);
                frame.Get<BoxCollider>().Enabled = false;
            });
            return door;
        }

        T Hang<T>(string name, Opening opening, Mesh leaf, T door, float restsOpenAt = OpenAngle) where T : HingedDoor
        {
            // A door swings away from its user when its leaf lies along its own -x; its front then faces into the room.
            var hinge = level.Spot(name, opening.Hinge, opening.Yaw + 180);
            var panel = hinge.Child("Panel", yaw: 180);
            panel.Show(leaf);
            panel.Add(Slab(opening.Width / 2, opening, DoorModels.Thickness));
            ShutLeaf.Watch(level.Spot(name + " sill", opening.Position), opening, panel);
            hinge.Add(new SoundSource { clip = Sounds.Of(SoundNames.Door) });
            var shape = Slab(-opening.Width / 2, opening, DoorModels.Thickness + 0.06f);
            hinge.MakeUsable(door, Bounds.Around(shape.Center, shape.Size));
            Aftermath.Of(door, () =>
            {
                hinge.Transform.Turn(Vector3.Down * restsOpenAt);
                door.toBeOffAfterInteraction.SetActive(false);
                hinge.Retire();
            });
            return door;
        }

        SceneObject Threshold(string name, Opening opening, float depth)
        {
            var frame = level.Spot(name, opening.Position, opening.Yaw);
            frame.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new(opening.Width + 0.6f, 2, depth), IsTrigger = true });
            return frame;
        }
    }

    static Mesh LeafFor(Opening opening) => DoorModels.Leaf(opening.Room.Wing.Lower.Main, width: opening.Width);

    static BoxCollider Slab(float middle, Opening opening, float thickness) =>
        new() { Center = new(middle, opening.Height / 2, 0), Size = new(MathF.Abs(middle) * 2, opening.Height, thickness) };

    static Animator SlidingLeaves(SceneObject frame, Opening opening, NavigationRole role)
    {
        foreach (var (name, yaw) in new[] { ("Right", 0), ("Left", 180) })
        {
            var pane = frame.Child(name, yaw: yaw).Child(name + " pane");
            pane.Show(DoorModels.Metal(opening.Width / 2, opening.Height), Materials.Shiny);
            pane.Add(Slab(opening.Width / 4, opening, DoorModels.Thickness)).NavigationRole = role;
        }
        ShutLeaf.Watch(frame, opening, frame.FindDescendant("Right pane")!);
        return frame.Add(new Animator { graph = Sliding, offsetScale = opening.Width / 2 - 0.05f });
    }

    static AnimationClip Slide(string name, float from, float to) => new AnimationClip(name, 0.35f)
        .Move("Right pane", (0, Vector3.Right * from), (0.35f, Vector3.Right * to))
        .Move("Left pane", (0, Vector3.Right * from), (0.35f, Vector3.Right * to));

    static AnimatorGraph SwingingBy(float angle) => AnimatorGraph.Of(
        new AnimationClip("Shut", 1),
        Swing("dooropen", 0, angle), Swing("DoorClosed", angle, 0),
        Swing("DooropenBackWord", 0, -angle), Swing("DoorclosedBack", -angle, 0));

    static AnimationClip Swing(string name, float from, float to) =>
        new AnimationClip(name, SwingSeconds).Turn("Leaf", (0, Vector3.Up * from), (SwingSeconds, Vector3.Up * to));
}
