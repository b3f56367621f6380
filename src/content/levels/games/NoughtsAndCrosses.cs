/*
 * Builds a noughts-and-crosses board with its stool, prize chest and game component, wired so that
 * they can be played as one. TicTacToe places the stand and the hidden tiles first, then the chest
 * and prize, then the game that refers to them, and last the stool, whose interaction is given the
 * tiles, the camera and the game. Winning runs the onComplete listeners, which bring out the
 * prize, and the aftermath sets up the won state directly.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A noughts-and-crosses board on a stand, with a stool to sit at and a prize chest beside it.</summary>
public static class NoughtsAndCrosses
{
    /// <summary>
    /// Pitch is the distance between the centres of neighbouring squares, so it must exceed
    /// TileSize; here it leaves a gap of 0.08. Middle is the height of the board's centre.
    /// </summary>
    const float Pitch = 0.6f, Middle = 1.5f, TileSize = 0.52f;

    // The stool stands to the side, clear of the view of the board; the chest on the other side.
    static readonly Vector3 Seat = new(-1.9f, 0, 0.9f), Chest = new(2.9f, 0, 0.5f);

    /// <summary>
    /// The painted squares start at the lowest row and repeat upwards, at heights 0.9, 1.5 and 2.1.
    /// The tiles made in TicTacToe work out the same centres from Pitch and Middle, so the two
    /// layouts must change together.
    /// </summary>
    static Mesh Stand => Model.Of(m => m
        .RoundBox(2.2, 2.2, 0.18, Navy, 0.1).At(0, Middle, -0.12)
        .RoundBox(1.92, 1.92, 0.06, Yellow, 0.04).At(0, Middle, -0.02)
        .Group(g => g.RoundBox(TileSize, TileSize, 0.04, Cream, 0.05).At(-Pitch, Middle - Pitch, 0.01).Repeat(3, Pitch)).Repeat(3, 0, Pitch)
        .RoundBox(0.18, Middle - 0.9, 0.16, Wood).On(0.85, 0, -0.12).Mirror()
        .RoundBox(0.26, 0.1, 0.9, Wood, 0.04).On(0.85, 0, -0.12).Mirror()
        .Sphere(0.12, Coral).At(1.1, Middle + 1.1, -0.12).Mirror()
        .RoundBox(1.5, 0.44, 0.1, Navy, 0.08).At(0, Middle + 1.26, -0.12));

    static Mesh Stool => Model.Of(m => m
        .Puck(0.34, 0.1, Red, 0.04).On(0, 0.5, 0)
        .Cylinder(0.045, 0.5, Steel).On(0.2, 0, 0).Mirror().Cylinder(0.045, 0.5, Steel).On(0, 0, 0.2).MirrorZ());

    static Mesh Cross => Model.Of(m => m
        .RoundBox(0.44, 0.1, 0.08, Red, 0.04).Roll(45).RoundBox(0.44, 0.1, 0.08, Red, 0.04).Roll(-45));

    static Mesh Nought => Model.Of(m => m.Torus(0.16, 0.05, Blue).AlongZ());

    static Mesh ChestBody => Model.Of(m => m
        .RoundBox(1.1, 0.55, 0.7, Purple, 0.06).On(0, 0, 0).RoundBox(1.14, 0.08, 0.74, Gold, 0.03).At(0, 0.5, 0)
        .Star(0.14, 0.04, Yellow).At(0, 0.28, 0.36));

    /// <summary>
    /// Modelled forward from its origin, over z 0 to 0.74, so that the origin is the back edge and
    /// turning the lid swings it open like a hinge.
    /// </summary>
    static Mesh ChestLid => Model.Of(m => m
        .RoundBox(1.14, 0.18, 0.74, Lilac, 0.07).On(0, 0, 0.37).RoundBox(0.2, 0.14, 0.06, Gold, 0.03).At(0, 0.06, 0.74));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// The board, facing +z from <paramref name="at"/>, which gives up <paramref name="prize"/> from its chest when the player
        /// wins. Its aftermath is to be won, with the prize gone.
        /// </summary>
        public MiniGameTicTacToe TicTacToe(string name, Vector3 at, double yaw, MiniGameTicTacToe.Difficulty difficulty,
            PickupItemType prize, string prizeObjective)
        {
            var stand = level.Spot(name, at, yaw, clear: 2.6);
            stand.Show(Stand);
            stand.Readout(difficulty == MiniGameTicTacToe.Difficulty.Easy ? "EASY" : "TRICKY", new(0, Middle + 1.26f, -0.06f), 0.3f, White);
            stand.Block(new(0, 0, -0.12f), new(2.2f, Middle + 1.1f, 0.3f));

            var tiles = stand.Child("Tiles").Hidden();
            var marks = new List<SceneObject>();
            // Marks go into one flat list, row by row from the top, cross before nought. The cross
            // of a square is at (row * 3 + column) * 2 and its nought one further: row 1, column 2
            // has 10 and 11, at x 0.6 and height 1.5.
            for (int row = 0; row < 3; row++)
            {
                for (int column = 0; column < 3; column++)
                {
                    var tile = tiles.Child($"Tile_{row}_{column}", new((column - 1) * Pitch, Middle + (1 - row) * Pitch, 0.04f));
                    tile.Layer = GameLayers.Furniture;
                    tile.Add(new BoxCollider { Size = new(TileSize, TileSize, 0.05f) });
                    marks.Add(tile.Piece("X", Cross, new(0, 0, 0.05f)).PoppingUp());
                    marks.Add(tile.Piece("O", Nought, new(0, 0, 0.05f)).PoppingUp());
                }
            }

            var chest = stand.Piece("Prize chest", ChestBody, Chest);
            // Keeps the floor round the chest free of other things; where no room is found at that
            // point, nothing is reserved.
            level.Site.RoomAt(chest.Transform.Position + Vector3.Up * 0.1f)?.Reserve(chest.Transform.Position, 1.3);
            var lid = chest.Piece("Lid", ChestLid, new(0, 0.55f, -0.37f)).Moving(part => part.TurnLocalTo(Quaternion.Euler(-110, 0, 0), 0.6f));
            chest.Block(default, new(1.1f, 0.6f, 0.7f));
            // The item is placed in the level and not under the chest, so its spot has to be
            // turned into world coordinates first. It stays hidden until the game is won.
            var piece = level.Item(prize, chest.Transform.PointToWorld(new(0, 0.68f, 0)), yaw + 180).Saying(prizeObjective);
            piece.Owner.Hidden();

            var tap = stand.Readout("TAP A SQUARE", new(0, Middle - 1.25f, 0.2f), 0.22f, Yellow);
            tap.outlineColor = Navy;
            var pointer = tap.Owner.Hidden();
            pointer.Add(new TweenPlayer { make = text => text.PunchScale(new Vector3(0.15f), 1, swings: 2).Looped(Tween.Forever) });
            var game = stand.Child("Game").Add(new MiniGameTicTacToe
            {
                aiDifficulty = difficulty, rings = marks, hand = pointer,
                // The board sits low in the picture, so that the hints over the middle of the screen leave its top row clear.
                vCamGame = stand.CloseUp(new(0, Middle + 0.85f, 4.9f), new(0, Middle + 0.45f, 0), 45),
                vCamBoxFocus = stand.CloseUp(Chest + new Vector3(-1.4f, 2.2f, 3.4f), Chest + Vector3.Up * 0.5f, 45),
                blueParticle = stand.Rising(ParticleShapes.Sparkle, new(0, Middle + 1.3f, 0), 1, 0.2f, 6, Sky, White).Owner,
                boxAnim = lid.Get<TweenPlayer>(),
            });
            game.onComplete.Add(piece.Owner.Activate);
            game.onComplete.Add(chest.Starburst(new(0, 0.8f, 0), Yellow).Play);
            // The lambda looks up the UiManager when a game is lost, not while the level is being
            // built.
            game.onFail.Add(() => UiManager.Instance.ShowMessage("No win this time. The computer starts next."));

            // Seat is given relative to the stand, so converting it keeps the stool beside the
            // board whatever its position and yaw.
            var seat = level.Spot(name + " stool", stand.Transform.PointToWorld(Seat), yaw + 20, clear: 0.9);
            seat.Show(Stool);
            var starter = seat.MakeUsable(new StartMiniGameInteraction
            {
                tiles = tiles, vCamera = game.vCamGame, miniGameTicTacToe = game,
            }, Bounds.Around(new(0, 0.3f, 0), new(0.7f, 0.6f, 0.7f)));
            starter.trigger = seat.FindDescendant("Reach")!;

            Aftermath.Of(game, () =>
            {
                tiles.Activate();
                game.blueParticle.Deactivate();
                // The same angle that the lid's tween ends on, set outright so that no animation
                // has to play; change both together.
                lid.Transform.LocalRotation = Quaternion.Euler(-110, 0, 0);
                seat.Retire();
                starter.trigger.Deactivate();
                // Applies the prize's own aftermath as well, so that a finished board does not
                // offer it a second time.
                Aftermath.Apply(piece);
            });
            return game;
        }
    }
}
