using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>The music room's instruments that can be played, its button board and its stage door.</summary>
public static class Bandstand
{
    const float ButtonSpacing = 0.75f, BoardY = 1.25f;

    static Mesh Board(int buttons) => Model.Of(buttons, m => m
        .RoundBox(buttons * ButtonSpacing + 0.4, 1.3, 0.14, Charcoal, 0.08).At(0, 0, 0)
        .RoundBox(buttons * ButtonSpacing + 0.5, 0.1, 0.2, Gold, 0.04).At(0, 0.66, 0.02));

    static Mesh Button(Color color) => Model.Of(color, m => m.Puck(0.26, 0.08, Silver, 0.02).Turn(90).At(0, 0, 0.08)
        .Puck(0.21, 0.14, color, 0.05).Turn(90).At(0, 0, 0.16));

    const float SpikeDepth = 1.1f;

    static Mesh Spikes(float width) => Model.Of(width, m => m.Box(width, 0.06, SpikeDepth, Slate).On(0, 0, 0)
        .Each(4, row => m.Cone(0.07, 0.45, Silver, sides: 6).On(-width / 2 + 0.12 * (1 + row % 2), 0.05, -0.4 + row * 0.27)
            .Repeat((int)(width / 0.24) - row % 2, 0.24)));

    static Mesh Lamp(Color color) => Model.Of(color, m => m.Sphere(0.11, color).At(0, 0, 0.1));

    extension(LevelBuilder level)
    {
        /// <summary>An instrument that plays a note at each tap, bobs and sparkles, and shakes now and then until first played.</summary>
        public MusicalInteraction Instrument(string name, Prop prop, AudioClip[] notes, Vector3 at, double yaw)
        {
            var stand = level.Spot(name, at, yaw, clear: 1.4);
            var model = stand.Piece("Model", prop.Mesh);
            var shaking = model.Add(new LoopingShakeScale());
            var sparkle = stand.Starburst(new(0, prop.Bounds.Max.Y + 0.3f, 0), Yellow);
            var instrument = stand.MakeUsable(new MusicalInteraction { clips = [.. notes], instrumentVolume = 0.7f }, prop.Bounds, reach: 1);
            instrument.Played.Add(() =>
            {
                shaking.StopCoroutine();
                sparkle.Play();
                model.Transform.StopTweens(finish: true);
                model.Transform.PunchScale(new Vector3(0.08f, 0.15f, 0.08f), 0.35f, 2);
            });
            return instrument;
        }

        /// <summary>
        /// A board on a wall with a row of buttons, the trapped ones over a bed of spikes that springs up when they are pressed. A
        /// lamp over each right button lights when <paramref name="lit"/> of the same index says so.
        /// </summary>
        public ButtonPuzzleInteraction[] ButtonBoard(Room room, Side wall, double along, (Color Color, bool IsTrapped)[] buttons)
        {
            var board = room.Put(new Prop("Button board", Board(buttons.Length)), wall, along, y: BoardY);
            float width = buttons.Length * ButtonSpacing + 0.4f;
            var spikes = level.Spot("Spikes", board.Transform.PointToWorld(new(0, -BoardY, 0.7f)) with { Y = room.Origin.Y },
                board.Transform.Forward.Heading).Hidden();
            spikes.Show(Spikes(width), Materials.Shiny);
            // They spring up under whoever pressed a trapped button, and knock him out.
            spikes.Tag = LevelTags.Death;
            spikes.Add(new BoxCollider { Center = Vector3.Up * 0.3f, Size = new(width, 0.6f, SpikeDepth), IsTrigger = true });
            return [.. buttons.Select((button, i) =>
            {
                var place = board.Transform.PointToWorld(new((i - (buttons.Length - 1) / 2f) * ButtonSpacing, 0, 0.07f));
                var spot = level.Spot($"{(button.IsTrapped ? "Trapped" : "Right")} button {i + 1}", place, board.Transform.Forward.Heading);
                var cap = spot.Piece("Cap", Button(button.Color));
                var press = spot.MakeUsable(new ButtonPuzzleInteraction
                {
                    buttonType = button.IsTrapped ? ButtonPuzzleInteraction.ButtonType.TrapButton : ButtonPuzzleInteraction.ButtonType.UnlockButton,
                    interactionParticle = spot.Starburst(new(0, 0, 0.3f), button.IsTrapped ? Red : Lime),
                }, Bounds.Around(new(0, 0, 0.15f), new(0.5f, 0.5f, 0.3f)), reach: 1);
                // Under the button, so that neither its lamp nor the hint over the board is hidden.
                press.handTarget.Transform.LocalPosition = new(0, -0.55f, 0.15f);
                press.CompleteInteraction.Add(() => cap.Transform.MoveLocalTo(Vector3.Back * 0.1f, 0.15f));
                if (button.IsTrapped)
                    press.CompleteInteraction.Add(() =>
                    {
                        spikes.Activate();
                        spikes.Transform.StopTweens(finish: true);
                        spikes.Transform.PunchScale(new Vector3(0, 0.6f, 0), 0.6f, 1);
                        press.RunAfter(2, spikes.Deactivate);
                    });
                else
                    spot.Piece("Lamp", Lamp(button.Color), Vector3.Up * 0.45f, Materials.Glow).Deactivate();
                Aftermath.Of(press, () =>
                {
                    cap.Transform.LocalPosition = Vector3.Back * 0.1f;
                    spot.Retire();
                });
                return press;
            })];
        }

        /// <summary>
        /// A heavy door that opens by itself, on camera, when its puzzles report to it; taps on it before then say
        /// <paramref name="hint"/>. The aftermath is to be open.
        /// </summary>
        public DoorInteractionPuzzle PuzzleDoor(string name, Opening opening, int puzzles, string hint)
        {
            var frame = level.Spot(name, opening.Position, opening.Yaw + 180);
            var leaf = frame.Child("Hinge", new(-opening.Width / 2, 0, 0));
            leaf.Piece("Leaf", DoorModels.Leaf(Maroon, width: opening.Width));
            leaf.Add(new TweenPlayer { playOnEnable = false, make = door => door.TurnLocalTo(Quaternion.Yaw(-105), 1.2f).Eased(Ease.OutBack) });
            var solid = frame.Block(default, new(opening.Width, opening.Height, 0.2f));
            var door = frame.MakeUsable(new DoorInteractionPuzzle
            {
                puzzleToSolve = puzzles, hintText = hint, doorTweenObject = leaf.Transform,
                virtualCamera = frame.CloseUp(new(-2.5f, 2.6f, 5.5f), new(0, 1.4f, 0)).Get<VirtualCamera>(),
                doorOpenParticle = frame.Starburst(new(0, 1.5f, 0.3f), Gold),
            }, Bounds.Around(Vector3.Up * opening.Height / 2, new(opening.Width, opening.Height, 0.3f)), solid: false);
            door.CompleteInteraction.Add(solid.Deactivate);
            Aftermath.Of(door, () =>
            {
                solid.Deactivate();
                leaf.Transform.LocalRotation = Quaternion.Yaw(-105);
                frame.Retire();
            });
            return door;
        }
    }

    /// <summary>Lights the lamp over a right button.</summary>
    public static void Light(this ButtonPuzzleInteraction button) => button.Owner.FindDescendant("Lamp")?.Activate();
}
