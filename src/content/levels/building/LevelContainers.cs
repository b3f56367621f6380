/*
 * Builds chests of drawers, a wardrobe and cupboards that open and hand over hidden items. Chest
 * or Cabinet first places the body, attaches the caller's container component and stows the
 * contents; the public methods then add doors, a padlock or rubble and return that component. This
 * order matters, because later steps fetch the container or its tween from the finished body.
 * Beside each live effect, callbacks registered with Aftermath set the end state directly, so a
 * change to one usually needs a change to the other.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Furniture that opens. It stands on its place and faces its yaw; 0.45 m from a wall is against it. Contents are made with
/// <c>level.Item</c> and are moved inside and hidden. The aftermath is to be open, with the key gone and the contents there for
/// the taking, so cover those after it.
/// </summary>
public static class LevelContainers
{
    /// <summary>
    /// SlideSeconds times the swing of the cabinet doors as well as the slide of the drawer.
    /// </summary>
    const float ChestHeight = 0.95f, DrawerY = 0.7f, DrawerTravel = 0.45f, SlideSeconds = 0.45f;
    /// <summary>
    /// These measure the cabinets, but Depth also shapes the chest and its tray, so changing it
    /// alters both kinds of furniture.
    /// </summary>
    const float Width = 1.8f, Height = 2.4f, Depth = 0.8f, ShelfY = 0.7f, DoorAngle = 115;

    /// <summary>
    /// The centre is half the height up, so the box stands on the floor from 0 to 0.95.
    /// </summary>
    static Bounds ChestShape => Bounds.Around(Vector3.Up * ChestHeight / 2, new(1.3f, ChestHeight, Depth));
    static Bounds CabinetShape => Bounds.Around(Vector3.Up * Height / 2, new(Width, Height, Depth));

    static Mesh Padlock => Model.Of(m => m.RoundBox(0.24, 0.2, 0.08, Teal).Torus(0.075, 0.02, Silver, 180).Turn(-90).At(0, 0.1, 0)
        .Cylinder(0.028, 0.09, Ink).AlongZ().At(0, 0.015, 0).Box(0.022, 0.07, 0.09, Ink).At(0, -0.03, 0));

    /// <summary>
    /// Four bolts 0.467 apart, starting at -0.7, end at about 0.7, which keeps them even about the
    /// middle of the strap.
    /// </summary>
    static Mesh BoltedStrap => Model.Of(m => m.RoundBox(Width + 0.06, 0.22, 0.05, Yellow, 0.015)
        .Cylinder(0.075, 0.1, Slate, 6).AlongZ().At(-0.7, 0, 0.02).Repeat(4, 0.467));

    /// <summary>
    /// The coats hang at x = -0.68, -0.46, 0.46 and 0.68. The gap in the middle is where Cabinet
    /// puts a single item, at x = 0.
    /// </summary>
    static Mesh Coats => Model.Of(m => m.Cylinder(0.025, Width - 0.1, Silver).AlongX().At(0, 2.1, -0.1)
        .Each(4, i => m.Extrude(0.12, Bright(i), (-0.24, 0), (0.24, 0), (0.2, 0.72), (0, 0.85), (-0.2, 0.72)).Yaw(70)
            .At((i < 2 ? -0.68 : 0.02) + i * 0.22, 1.22, -0.1)));

    extension(LevelBuilder level)
    {
        /// <summary>A chest whose top drawer opens and shuts at a touch. Its content hops out on to the top.</summary>
        public DrawInteract Drawer(string name, Vector3 at, double yaw, CollectableItem? content = null, Color? color = null)
        {
            var drawer = level.Chest(name, at, yaw, color ?? Wood, content, new DrawInteract { toBeOnAfterInteraction = [content?.Owner] });
            // The delegate is bound to the list the drawer holds now. Giving the drawer another
            // list later would leave this clearing the old one.
            Aftermath.Of(drawer, drawer.toBeOnAfterInteraction.Clear);
            // Once its content is out on the top, the drawer has nothing more to give, and its marker would sit on the content's.
            if (content is not null)
            {
                var chest = drawer.Owner;
                drawer.CompleteInteraction.Add(chest.Retire);
                Aftermath.Of(drawer, chest.Retire);
            }
            return drawer;
        }

        /// <summary>As <see cref="Drawer"/>, but it uses up a key and then stays open.</summary>
        public DrawOpening LockedDrawer(string name, Vector3 at, double yaw, CollectableItem key, CollectableItem content, string hint)
        {
            var drawer = level.Chest(name, at, yaw, Maroon, content, new DrawOpening { insideDrawerItem = content.Owner });
            // Chest has already added the tween, and its subject is the tray. The padlock becomes
            // a piece of that tray, so it travels with it.
            var slide = drawer.Get<TweenPlayer>().subject!;
            // This is a relative move: it matches the end of the tween, z = 0.45, only when it
            // starts from the shut drawer at z = 0.
            Aftermath.Of(drawer, () => slide.LocalPosition += Vector3.Forward * DrawerTravel);
            return Lock(drawer, key, hint, slide.Owner.Piece("Padlock", Padlock, new(0, -0.1f, Depth / 2 + 0.1f)));
        }

        /// <summary>Two doors that open at a touch, on coats and perhaps an item.</summary>
        public WardropOpen Wardrobe(string name, Vector3 at, double yaw, CollectableItem? content = null, Color? color = null)
        {
            var wardrobe = new WardropOpen { insideDrawerItem = content?.Owner };
            var cabinet = level.Cabinet(name, at, yaw, color ?? Wood, content is null ? [] : [content], wardrobe);
            cabinet.Piece("Coats", Coats, material: Materials.Matte);
            HangDoors(cabinet, color ?? Wood);
            return wardrobe;
        }

        /// <summary>A padlocked cupboard for up to four items, which uses up its key.</summary>
        public DrawOpening Cupboard(string name, Vector3 at, double yaw, CollectableItem key, string hint, params CollectableItem[] contents)
        {
            var cupboard = new DrawOpening { toBeOnAfterInteraction = [.. contents.Select(item => item.Owner)] };
            var cabinet = level.Cabinet(name, at, yaw, Teal, contents, cupboard);
            var door = HangDoors(cabinet, Teal);
            // Waiting for the tween, not the interaction, keeps the cabinet in use until the doors
            // have swung. HangDoors must have added the tween by now.
            cabinet.Get<TweenPlayer>().Completed.Add(cabinet.Retire);
            // In the frame of the door, hinged at x = 0.9, an offset of -0.9 puts the padlock at
            // the middle of the cabinet, where the two doors meet.
            return Lock(cupboard, key, hint, door.Piece("Padlock", Padlock, new(-Width / 2, 0.95f, 0.12f)));
        }

        /// <summary>A bolted steel cupboard for up to four items. Only the drill power-up opens it, and is taken off after.</summary>
        public DrawOpening DrilledCupboard(string name, Vector3 at, double yaw, string hint, params CollectableItem[] contents)
        {
            // Lock is not used here because there is no key item to settle, so the type and hint
            // are set directly.
            var cupboard = new DrawOpening
            {
                requiredType = PickupItemType.DrawerKey, HintText = hint, IsPowerUpRequired = true, RequiredPowerUp = PowerUps.Drill,
                toBeOnAfterInteraction = [.. contents.Select(item => item.Owner)],
            };
            var cabinet = level.Cabinet(name, at, yaw, Steel, contents, cupboard);
            cabinet.Block(default, CabinetShape.Size - new Vector3(0.02f));
            var outwards = new Vector3(0, 2, 2.5f);
            // A leaf is modelled from its hinge at floor level. This shift brings its middle to
            // the origin, so each piece can be placed, and turned, about the centre of its half of
            // the front.
            var leaf = Model.Of(m => m.Add(Leaf(Steel)).At(Width / 4, -Height / 2, 0));
            // The order counts: the entry at index 1, the left leaf, is turned round below.
            cupboard.BrokenSink =
            [
                Rubble.Of(cabinet, leaf, new(Width / 4, Height / 2, Depth / 2), outwards + Vector3.Right * 2),
                Rubble.Of(cabinet, leaf, new(-Width / 4, Height / 2, Depth / 2), outwards + Vector3.Left * 2),
                Rubble.Of(cabinet, BoltedStrap, new(0, 0.8f, Depth / 2 + 0.09f), outwards),
                Rubble.Of(cabinet, BoltedStrap, new(0, 1.7f, Depth / 2 + 0.09f), outwards),
            ];
            // The knob is 0.36 to the left of the leaf's middle. Unturned, the left leaf would
            // have it at x = -0.81, by the outer edge; the half turn brings it to -0.09, facing
            // the right leaf's knob at 0.09.
            cupboard.BrokenSink[1]!.Transform.Turn(Vector3.Up * 180);

            cupboard.PowerUpCamera = cabinet.CloseUp(new(3, 1.9f, 3.4f), new(0, 1.1f, 0.7f));
            var sparks = cabinet.Rising(ParticleShapes.Sparkle, new(0, 0.85f, Depth / 2 + 0.15f), 0.05f, 0.3f, 90, Yellow, Orange, White);
            (sparks.coneAngle, sparks.speed, sparks.lifetime, sparks.gravity) = (100, (2, 4), 0.45f, 0.6f);
            sparks.Transform.SetParent(cupboard.PowerUpCamera.Transform);

            cupboard.CompleteInteraction.Add(level.Controller.DisablePowerUp);
            cupboard.CompleteInteraction.Add(cabinet.Retire);
            // Cabinet has already registered the retiring and the contents, so only the broken
            // pieces remain to be hidden.
            Aftermath.Of(cupboard, () => cupboard.BrokenSink.SetActive(false));
            return cupboard;
        }

        // Shared by both kinds of drawer. It returns the same container it was given, now attached
        // to the chest, with the tray's tween ready but not playing.
        T Chest<T>(string name, Vector3 at, double yaw, Color color, CollectableItem? content, T container) where T : Container
        {
            var chest = level.Spot(name, at, yaw, clear: 1.6);
            chest.Show(ChestOfDrawers(color));
            chest.Add(new SoundSource { clip = WorldSounds.Drawer });
            // The target is an absolute local position, so its height must equal the one the tray
            // is placed at, or the drawer would rise or sink as it slides.
            chest.Add(new TweenPlayer
            {
                subject = chest.Piece("Drawer", Tray(color), Vector3.Up * DrawerY, Materials.Matte).Transform, playOnEnable = false,
                make = tray => tray.MoveLocalTo(new(0, DrawerY, DrawerTravel), SlideSeconds).Eased(Ease.OutBack),
            });
            chest.MakeUsable(container, ChestShape, reach: 1);
            if (content is null)
                return container;

            // On the front edge, the content is nearer than the chest to whoever stands before them, so the use key picks it.
            var top = chest.Transform.PointToWorld(new(0, ChestHeight, 0.28f));
            // This spot is in front of the shut chest but inside the tray once it is out, just
            // above its floor at 0.58. The item is hidden until then, so it is not seen floating.
            Stow(content, chest, new(0, DrawerY - 0.1f, 0.5f));
            container.CompleteInteraction.Add(() =>
            {
                // An item already collected must not be pulled back to the chest top.
                if (!content.isCollected)
                    content.Transform.JumpTo(top, 0.7f, 0.6f);
            });
            // The aftermath skips the jump: the item is put straight at its landing place, then
            // activated because Stow hid it.
            Aftermath.Of(container, () => content.Transform.Position = top);
            Aftermath.Of(container, content.Owner.Activate);
            return container;
        }

        // Builds the open-fronted body without doors or a tween; callers add their own front
        // afterwards. Contents may be empty, and then the loop does nothing.
        SceneObject Cabinet(string name, Vector3 at, double yaw, Color color, CollectableItem[] contents, Container container)
        {
            var cabinet = level.Spot(name, at, yaw, clear: 1.9);
            cabinet.Show(Carcass(color));
            cabinet.Add(new SoundSource { clip = WorldSounds.Drawer });
            cabinet.MakeUsable(container, CabinetShape);
            Aftermath.Of(container, cabinet.Retire);
            foreach (var (i, content) in contents.Index())
            {
                // Items share a span of 1.6 evenly about the middle: four stand at x = -0.6, -0.2,
                // 0.2 and 0.6, and one at 0. Dividing by 2f keeps the half step that an even count
                // needs.
                Stow(content, cabinet, new((i - (contents.Length - 1) / 2f) * (Width - 0.2f) / contents.Length, ShelfY, 0.18f));
                Aftermath.Of(container, content.Owner.Activate);
            }
            return cabinet;
        }
    }

    /// <summary>
    /// Takes a place in the container's own frame but sets a world pose without making the item a
    /// child, so a container moved later would leave its contents behind.
    /// </summary>
    static void Stow(CollectableItem content, SceneObject container, Vector3 at)
    {
        content.Transform.SetPose(container.Transform.PointToWorld(at), container.Transform.Rotation);
        content.Owner.Deactivate();
    }

    /// <summary>
    /// Shared by the containers that take a key. The type is read from the key itself, so the two
    /// cannot disagree.
    /// </summary>
    static DrawOpening Lock(DrawOpening container, CollectableItem key, string hint, SceneObject padlock)
    {
        (container.requiredType, container.HintText) = (key.referenceInventory.type, hint);
        // This replaces the whole list, so anything a caller put there before would be lost.
        container.toBeOffAfterInteraction = [padlock];
        Aftermath.Of(container, () =>
        {
            padlock.Deactivate();
            container.Owner.Retire();
            // An opened container implies a spent key, so its aftermath applies the key's as well.
            Aftermath.Apply(key);
        });
        return container;
    }

    /// <summary>Gives the door that the cabinet's tween swings; the other follows it.</summary>
    static SceneObject HangDoors(SceneObject cabinet, Color color)
    {
        var leading = cabinet.Piece("Door", Leaf(color), new(Width / 2, 0, Depth / 2), Materials.Matte);
        var following = cabinet.Piece("Door", Leaf(color), new(-Width / 2, 0, Depth / 2), Materials.Matte);
        // Both doors use the same leaf, which reaches towards -x. Until this component turns the
        // left one by 180 degrees, it would point away from the cabinet.
        following.Add(new MirroredDoor { leading = leading.Transform });
        var open = Quaternion.Yaw(DoorAngle);
        cabinet.Add(new TweenPlayer
        {
            subject = leading.Transform, playOnEnable = false, make = door => door.TurnLocalTo(open, SlideSeconds).Eased(Ease.OutBack),
        });
        // Setting the leading door is enough, since the other copies it. The container must
        // already be attached for this lookup.
        Aftermath.Of(cabinet.Get<Container>(), () => leading.Transform.LocalRotation = open);
        return leading;
    }

    /// <summary>
    /// The lower drawer is only a front; the upper one is the separate tray. The top board ends at
    /// 0.88 + 0.07 = 0.95, which is ChestHeight.
    /// </summary>
    static Mesh ChestOfDrawers(Color color) => Model.Of(color, m => m
        .Box(1.2, 0.8, Depth - 0.08, color.Darker(0.15f)).On(0, 0.1, 0).RoundBox(1.32, 0.07, Depth + 0.04, Pine).On(0, 0.88, 0)
        .Cone(0.04, 0.12, Walnut, 0.06, 6).On(0.5, 0, 0.28).Corners()
        .RoundBox(1.08, 0.34, 0.06, color).At(0, 0.33, Depth / 2 - 0.03).Sphere(0.05, Gold).At(0.28, 0.33, Depth / 2 + 0.02).Mirror());

    static Mesh Tray(Color color) => Model.Of(color, m => m
        .RoundBox(1.08, 0.32, 0.06, color.Lighter(0.12f)).At(0, 0, Depth / 2 - 0.02).Sphere(0.05, Gold).At(0.28, 0, Depth / 2 + 0.03).Mirror()
        .Box(1, 0.02, 0.66, Pine).At(0, -0.12, 0.03).Box(0.03, 0.24, 0.66, Pine).At(0.49, 0, 0.03).Mirror()
        .Box(0.3, 0.02, 0.4, White).Yaw(12).At(-0.2, -0.1, 0.1).Cylinder(0.02, 0.35, Yellow, 6).AlongZ().At(0.22, -0.09, 0.15));

    /// <summary>
    /// The block at the bottom ends at ShelfY, the height at which Cabinet stows the contents.
    /// </summary>
    static Mesh Carcass(Color color) => Model.Of(color, m => m
        .Box(Width, Height, 0.04, color.Darker(0.35f)).On(0, 0, 0.02 - Depth / 2)
        .Box(0.06, Height, Depth - 0.04, color.Darker(0.12f)).On(Width / 2 - 0.03, 0, -0.02).Mirror()
        .Box(Width - 0.1, ShelfY, Depth - 0.1, color.Darker(0.25f)).On(0, 0, -0.02)
        .RoundBox(Width - 0.3, 0.4, 0.03, color).At(0, 0.38, Depth / 2 - 0.07)
        .RoundBox(Width + 0.16, 0.16, Depth + 0.14, color.Lighter(0.2f), 0.05).On(0, Height - 0.06, 0.03));

    /// <summary>It reaches from its hinge along -x, and looks the same from both sides.</summary>
    static Mesh Leaf(Color color) => Model.Of(color, m => m
        .RoundBox(Width / 2 - 0.02, Height - 0.2, 0.06, color).On(-Width / 4, 0.12, 0)
        .RoundBox(Width / 2 - 0.3, 0.85, 0.09, color.Lighter(0.2f)).At(-Width / 4, 0.7, 0).Repeat(2, 0, 1.05)
        .Sphere(0.05, Gold).At(0.09 - Width / 2, 1.22, 0.06).MirrorZ());

    sealed class MirroredDoor : Component
    {
        public required Transform leading;

        protected override void OnLateFrame()
        {
            // The inverse reverses the swing and the half turn points the leaf the other way: a
            // leading yaw of 0 gives 180, and 115 gives 65.
            var mirrored = Quaternion.Yaw(180) * leading.LocalRotation.Inverted;
            // Writing only on a difference leaves the transform untouched while the doors are
            // still.
            if (Transform.LocalRotation != mirrored)
                Transform.LocalRotation = mirrored;
        }
    }
}
