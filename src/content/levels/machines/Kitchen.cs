/*
 * Builds two cafeteria machines that take items from the player: a boiler that collects foods and
 * a hatch worked by a bin on a pedal. Each method lays out the scenery with its finished state
 * hidden, wires up an interaction component, and adds its effects to the completion event. Each
 * also registers an aftermath that sets the finished state directly, for when the step counts as
 * done already. A change to what completion does therefore usually needs a matching change in the
 * aftermath.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The cafeteria's boiler and its rubbish hatch.</summary>
public static class Kitchen
{
    const float SoupLevel = 1.05f;

    /// <summary>
    /// The soup's disc, at 1.12, is a little wider than the inner wall at that height, so its rim
    /// is buried in the copper and no gap shows.
    /// </summary>
    static Mesh Cauldron => Model.Of(m => m
        .Puck(1.15, 0.35, Charcoal, 0.06).On(0, 0, 0)
        .Lathe(Copper, 24, (0.9, 0.35), (1.2, 0.6), (1.25, 1), (1.15, 1.2), (1.06, 1.2), (1.1, SoupLevel - 0.05))
        .Torus(1.13, 0.07, Gold).At(0, 1.2, 0).Disc(1.12, Orange, 24).At(0, SoupLevel, 0)
        .Torus(0.2, 0.045, Gold, 200).Yaw(90).At(1.25, 0.95, 0).Mirror().Sphere(0.04, Gold, 6).At(0, 0.7, 1.21).Ring(16)
        .Tube(0.045, Pine, (0.5, 0.9, -0.5), (1, 2, -0.9))
        .Cylinder(0.13, 3, Copper).On(0, 0.5, -1.3).Cone(1.3, 0.7, Steel, 0.3).On(0, 3.2, 0).Cylinder(0.3, 1.2, Steel).On(0, 3.85, 0));

    static Mesh Flames => Model.Of(m => m.Cone(0.13, 0.3, Orange, 0, 6).FadeTo(Yellow).On(0, 0.3, 1.05).Ring(16));

    /// <summary>The pedal, 0.7 m out from the middle of the wall, with its rod running back to the wall and up it to the side of the flap.</summary>
    static Mesh Pedal(float sill, float width) => Model.Of((sill, width), m => m
        .Puck(0.68, 0.04, Yellow).On(0, 0, 0).Puck(0.55, 0.06, Red).On(0, 0, 0)
        .Tube(0.035, Slate, (0.5, 0.04, 0), (width / 2 + 0.2, 0.04, -0.46), (width / 2 + 0.2, sill + 0.5, -0.46),
            (width / 2 + 0.02, sill + 0.5, -0.46))
        .RoundBox(0.12, 0.08, 0.1, Steel, 0.02).At(width / 2 + 0.2, 0.5, -0.49).Repeat(3, 0, sill / 3));

    extension(LevelBuilder level)
    {
        /// <summary>A cauldron that wants each of the foods, and then lets off steam. Its aftermath is to have had them.</summary>
        public CafeBoilerInteraction Boiler(string name, Vector3 at, double yaw, params CollectableItem[] foods)
        {
            var pot = level.Spot(name, at, yaw, clear: 2.8);
            pot.Show(Cauldron, Materials.Shiny);
            pot.Piece("Flames", Flames, material: Materials.Glow).Spinning(Vector3.Up, 0.15f);
            pot.Rising(ParticleShapes.Bubble, Vector3.Up * SoupLevel, 0.9f, 0.22f, 9, Yellow, Orange);
            var steam = pot.Rising(ParticleShapes.Puff, Vector3.Up * SoupLevel, 0.8f, 1, 14, White.WithAlpha(0.6f)).Owner.Hidden();
            // The foods hang from this slowly turning child, so they drift round while the pot
            // stands still.
            var soup = pot.Child("Soup", Vector3.Up * (SoupLevel - 0.08f));
            soup.Spinning(Vector3.Up, 0.08f);

            // The foods' order sets the order of the required kinds and of the floating models.
            // Two foods of one kind give two entries.
            List<PickupItemType> kinds = [.. foods.Select(food => food.referenceInventory.type)];
            var count = pot.Tally("FOOD", foods.Length, new(0, 2.3f, -1.1f));
            // The models are spaced evenly round the pot: three foods sit at 0, 120 and 240
            // degrees. The canvas is the tally's whole board, not just its number, so hiding it
            // hides the caption too.
            var boiler = pot.MakeUsable(new CafeBoilerInteraction
            {
                requiredItem = kinds, requiredItemAmount = foods.Length, itemplacedTxt = count, canvas = count.Owner.Parent!,
                items = [.. kinds.Select((kind, i) => new CafeBoilerInteraction.Items(kind, Afloat(soup, kind, 360f * i / kinds.Count)))],
            }, Bounds.Around(Vector3.Up * 1.6f, new(2.3f, 3.2f, 2.3f)), reach: 1.1);
            // Looked up only after MakeUsable, since the object must exist by then.
            boiler.interactTrigger = pot.FindDescendant("Reach")!;

            var whistle = pot.Add(new SoundSource { clip = WorldSounds.Whistle });
            boiler.CompleteInteraction.Add(whistle.Play);
            boiler.CompleteInteraction.Add(LetOffSteam);
            // Shows every food at once and shares LetOffSteam with the live path, but leaves out
            // the whistle. Applying each food's own aftermath deals with the loose items as well.
            Aftermath.Of(boiler, () =>
            {
                boiler.items.Select(entry => entry.item).SetActive(true);
                boiler.canvas.Deactivate();
                LetOffSteam();
                Array.ForEach(foods, Aftermath.Apply);
            });
            return boiler;

            // Shared by completion and aftermath, so both leave the pot steaming and retired.
            void LetOffSteam()
            {
                steam.Activate();
                pot.Retire();
            }
        }

        /// <summary>
        /// A pedal under a high opening, with a mopped floor round it on which nothing can be put down. The bin on the pedal lifts
        /// the flap and makes the step up. The aftermath is to have the bin in place.
        /// </summary>
        public ItemReplacePlacement RubbishHatch(string name, Opening hatch, CollectableItem bin)
        {
            // The point inside the opening is at sill height, so the sill is taken off to reach
            // the floor.
            var floor = hatch.Inside(0.7f) + Vector3.Down * hatch.Sill;
            // The half turn points the pedal's local -Z, along which its rod runs, at the wall.
            var place = level.Spot(name, floor, hatch.Yaw + 180);
            var mesh = ItemModels.Of(bin.referenceInventory.type);
            place.Show(Pedal(hatch.Sill, hatch.Width), Materials.Shiny);
            var ghost = place.Piece("Ghost", mesh, material: Materials.Matte);
            ghost.Get<MeshRenderer>().tint = Color.White.WithAlpha(0.4f);
            var placed = place.Child("Placed").Hidden();
            // The bin is active under a hidden parent, so showing the parent brings out both the
            // bin and the block that makes the step.
            placed.Piece("Bin", mesh).PoppingUp().Activate();
            placed.Block(default, mesh.Bounds.Size);

            // The hinge sits on the opening's top edge, and the flap is offset down by its full
            // height so that it hangs from there and turns about that edge.
            var hinge = level.Spot(name + " flap", hatch.Inside(-0.15f) + Vector3.Up * hatch.Height, hatch.Yaw);
            hinge.Piece("Flap", DoorModels.Metal(hatch.Width, hatch.Height), new(-hatch.Width / 2, -hatch.Height, 0));
            // A block of its own, so that it can be switched off at once on placing the bin, while
            // the flap is still swinging.
            var bar = hinge.Block(Vector3.Down * hatch.Height, new(hatch.Width, hatch.Height, 0.2f));
            hinge.Moving(flap => flap.TurnBy(Vector3.Left * 100, 0.7f).Eased(Ease.OutBack));

            // Centred 2.7 m in with a depth of 5, the wet patch runs from 0.2 to 5.2 m from the
            // wall and takes in the pedal. It goes when the bin is placed.
            var mopped = level.MoppedFloor(hatch.Inside(2.7f) with { Y = floor.Y }, (8, 5), hatch.Yaw);
            var pedal = place.MakeUsable(new ItemReplacePlacement
            {
                requiredType = bin.referenceInventory.type, placedItem = placed, DisabledOnInteract = [ghost, bar, mopped],
                HintMessage = "The hatch opens when a bin stands on the pedal.",
            }, mesh.Bounds.GrownBy(0.1f), solid: false);
            pedal.CompleteInteraction.Add(hinge.Get<TweenPlayer>().Play);
            Aftermath.Of(pedal, () =>
            {
                pedal.PlaceItem();
                // Turns the flap at once by the same 100 degrees as the tween above; the two
                // angles must be kept alike.
                hinge.Transform.Turn(Vector3.Left * 100);
                place.Retire();
                Aftermath.Apply(bin);
            });
            return pedal;
        }

        // Returns the trigger's own object, with the sheen and the sign on it, so switching that
        // off ends both the rule and its picture.
        SceneObject MoppedFloor(Vector3 at, (double Width, double Depth) size, double yaw)
        {
            var zone = level.Trigger("Mopped floor", at, (size.Width, 2, size.Depth), yaw);
            // Looks a metre above the floor to find the room. Where there is none, nothing is
            // reserved.
            level.Site.RoomAt(at + Vector3.Up)?.Reserve(at, size.Depth / 2);
            zone.Show(Model.Of(size, m => m.Quad(size.Width, size.Depth, Glass.WithAlpha(0.75f)).FaceUp().At(0, 0.04, 0)),
                Materials.Clear, castsShadow: false);
            zone.ShowPicture(Pictures.Writing("JUST MOPPED!\nNO DROPPING", Navy, 3), 4.5f, 1.5f, new(0, 0.05f, -1))
                .Transform.LocalRotation = Quaternion.Euler(-90, 180, 0);
            return zone.Add(new DropValidate { interactableLayers = LayerMask.Of(GameLayers.Player) }).Owner;
        }
    }

    /// <summary>
    /// The food starts 1.3 m above its resting place and drops in when shown. The place is 0.65 m
    /// from the middle, relative to the soup, so it turns with it.
    /// </summary>
    static SceneObject Afloat(SceneObject soup, PickupItemType kind, float angle)
    {
        var place = Quaternion.Yaw(angle) * Vector3.Forward * 0.65f;
        return soup.Piece("In the soup", ItemModels.Of(kind), place + Vector3.Up * 1.3f).Sounding(WorldSounds.Splash)
            .Appearing(food => food.MoveLocalTo(place, 0.7f).Eased(Ease.OutBounce));
    }
}
