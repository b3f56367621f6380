/*
 * Registers two scenes and builds both from one course along z: a start deck, a pit crossed by
 * rows of tiles, and a finish deck. Stage lays out the field and pit, Row and MakeTile make the
 * tiles, and Build then branches: the race gets a stick, a jump button, a hint and rivals, the
 * other game two jump buttons. Either branch puts a path handler on the board that holds the same
 * array of rows. The code here only places and wires components; it does not choose which tile
 * gives way. The player must exist before the screen is wired, and the field is finished last.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The two tile races of sports day: rows of two tiles over the foam pit, one tile of each row ready to give way. In the tile
/// jump Pimble runs and jumps against three classmates; in the red and green one the rows rise one at a time and he jumps
/// only by the two buttons, watching for the cracked tile.
/// </summary>
static class TileJumpScenes
{
    public const int Rows = 8;
    /// <summary>
    /// Rows are centred at z = FirstRow + index * RowPitch, so from 1.55 to 19.05. Tiles sit at x =
    /// -1.5 and 1.5.
    /// </summary>
    public const float RowPitch = 2.5f, FirstRow = 1.55f, SideOffset = 1.5f;

    /// <summary>The tiles' tops, and the height that a row rises to.</summary>
    public const float TileTop = 0.45f, RowY = 0.15f;

    /// <summary>
    /// FirstRow and RowPitch are tied to these sizes: 1.55 - 1.9 / 2 and 2.5 - 1.9 both give the
    /// 0.6 of Gap, so each jump is equally long. The tile sizes must also match those in TileLooks,
    /// or the colliders no longer fit the looks.
    /// </summary>
    const float TileWidth = 2.1f, TileDepth = 1.9f, Gap = 0.6f, TileThickness = 0.3f, HalfWidth = 5.2f, HiddenRowY = -3;
    const float StartZ = -4, PitDepth = 2.6f;

    /// <summary>
    /// The last row's centre plus half a tile plus one gap: 1.55 + 7 * 2.5 + 0.95 + 0.6 = 20.6.
    /// Pit, finish deck, trigger and landings follow from it, so a change of Rows moves them too.
    /// </summary>
    static float FinishZ => FirstRow + (Rows - 1) * RowPitch + TileDepth / 2 + Gap;
    static float FarZ => FinishZ + 4.2f;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(nameof(MiniGameScene.TileJumpMiniGame), () => Build(MiniGameType.TileJump));
        // The scene's name says blue, but the tiles and buttons built for it are green and red.
        catalog.AddScene(nameof(MiniGameScene.TileJumpMiniGameRedBlue), () => Build(MiniGameType.RedGreenTile));
    }

    static void Build(MiniGameType type)
    {
        bool isRace = type == MiniGameType.TileJump;
        var root = new SceneObject(isRace ? "Tile Jump" : "Red and Green Tiles");
        var day = Stage(root);
        var rig = PlayerRig.Build(root, PlayMode.MiniGame, new Vector3(0, TileTop, StartZ + 1.6f));
        // Added before the screen is built, because the revive button looks this handler up on the
        // player.
        rig.Player.Owner.Add(new PlayerTriggrHandler { gameType = type, reviveHeight = TileTop + PlayerTemplate.Height / 2 });

        var board = root.Child("Board");
        var rows = new TileParent[Rows];
        for (int row = 0; row < Rows; row++)
            rows[row] = Row(board, row, type);

        var screen = isRace
            ? MiniGameScreen.Build(root, type, "TILE JUMP", "Jump across to the finish! One tile in each row gives way.", 40)
            : MiniGameScreen.Build(root, type, "RED & GREEN", "Jump green or red. Look out for the cracked tile!", 35);
        screen.Revive.Clicked.Add(rig.Player.Get<PlayerTriggrHandler>().AdsReviveReward);

        TilesPathHandler path;
        if (isRace)
        {
            path = board.Add(new TilesPathHandler { tileParents = rows });
            HudControls.AddJump(screen.Controls);

            // In a long race the thumb drifts; the stick follows it rather than let it slip off the edge.
            HudControls.AddMovableStick(
                screen.Controls, (background, handle) => new DynamicJoystick { background = background, handle = handle });
            AddHint(screen, path);
            AddRivals(root, path);
        }
        else
        {
            // The handler gets the tiles' Transforms, not their positions, so it can still read
            // where they are after the rows below are sunk.
            path = AddButtons(board, screen, rows, rig.Player);
            // Row 0 stays up as the first target; the others start sunk and inactive.
            foreach (var row in rows[1..])
            {
                // At -3 a tile's top lies at -2.7, just under the pit floor at -2.6. Only Y
                // changes, so the row keeps its place along the course.
                row.Transform.LocalPosition = row.Transform.LocalPosition with { Y = HiddenRowY };
                row.Owner.Deactivate();
            }
        }
        AddFinish(root, day);
        day.Finish();
    }

    /// <summary>The field, with the pit and the two decks inside a picket fence, and the crowd outside it.</summary>
    static SportsDay Stage(SceneObject root)
    {
        var day = new SportsDay(root, (34, 46), new Vector3(-17, 0, -12));
        var field = day.Field;
        // The reserved strip reaches 8.2 m to each side, which leaves the stands at 9.5 and the
        // marquees at 11 outside it.
        day.Keep(-HalfWidth - 3, StartZ - 4.5, HalfWidth + 3, FarZ + 1);
        field.Platform(day.Local(-HalfWidth, StartZ), day.Local(HalfWidth, 0), TileTop, Covering.Planks);
        field.Platform(day.Local(-HalfWidth, FinishZ), day.Local(HalfWidth, FarZ), TileTop, Covering.Planks);
        field.Pit(day.Local(-HalfWidth, 0), day.Local(HalfWidth, FinishZ), PitDepth, Covering.Tiles(Sky));
        // The back fence stands behind the camera that waits behind the start.
        day.Enclose(-HalfWidth - 0.25, StartZ - 4, HalfWidth + 0.25, FarZ + 0.25);

        var pit = root.Child("Foam");
        // The remainders scatter the cubes without a random source, so the foam looks the same at
        // every build. Each modulus keeps the cubes' centres at least 0.4 m inside the pit's sides
        // and ends.
        pit.Show(Model.Of(m => m.Each(70, i => m.RoundBox(0.55, 0.55, 0.55, Bright(i * 7 % 11), 0.1)
            .Turn(i * 37 % 90, i * 53 % 180, i * 11 % 40)
            .At(-HalfWidth + 0.4 + i * 1.37 % (2 * HalfWidth - 0.8), -PitDepth + 0.3 + i % 3 * 0.18,
                0.4 + i * 2.71 % (FinishZ - 0.8)))));
        // The trigger fills the pit's whole length and width from y = -2 to -1, above the floor,
        // so a falling player meets it before landing.
        var death = root.Child("Pit floor", new Vector3(0, -1.5f, FinishZ / 2));
        death.Tag = LevelTags.Death;
        death.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * HalfWidth, 1, FinishZ) });

        for (int side = -1; side <= 1; side += 2)
        {
            day.Stand(side * 9.5, 6, side * -90, seed: side + 3);
            day.Stand(side * 9.5, 14, side * -90, seed: side + 9);
            day.Marquee(side * 11, 22, side * -90, side < 0 ? Red : Blue);
            day.Marquee(side * 11, -4, side * -90, side < 0 ? Yellow : Green);
            day.Bunting(SportsDay.At(side * 6.2, StartZ), SportsDay.At(side * 6.2, FarZ));
            day.Balloons(SportsDay.At(side * 6.6, StartZ - 0.6), SportsDay.At(side * 6.6, FinishZ + 0.4));
        }
        return day;
    }

    static TileParent Row(SceneObject board, int index, MiniGameType type)
    {
        var row = board.Child($"Row {index}", new Vector3(0, RowY, FirstRow + index * RowPitch));
        var tiles = new Tile[2];
        for (int side = 0; side < 2; side++)
            tiles[side] = MakeTile(row, index, side, type);
        return row.Add(new TileParent { tiles = tiles });
    }

    static readonly Color[] RowColors = [Sky.Lighter(0.35f), Pink.Lighter(0.35f), Mint, Lilac.Lighter(0.3f), Cream];

    static Tile MakeTile(SceneObject row, int index, int side, MiniGameType type)
    {
        // Side 0 gives x = -1.5 and side 1 gives 1.5. The height is relative to the row, so the
        // top stands at TileTop only while the row is at RowY.
        var root = row.Child(side == 0 ? "Left tile" : "Right tile", new Vector3((side * 2 - 1) * SideOffset, TileTop - RowY, 0));
        var color = type == MiniGameType.RedGreenTile ? side == 0 ? Green : Red : RowColors[index % RowColors.Length];
        var intact = Slab(root, "Intact", TileLooks.Plain(color));
        var other = Slab(root, type == MiniGameType.TileJump ? "Stepped" : "Cracked",
            type == MiniGameType.TileJump ? TileLooks.Stepped : TileLooks.Cracked(color));
        // Both looks carry a solid top in the same place, so only one of them starts active.
        other.Deactivate();

        var broken = root.Child("Broken");
        var shards = new List<RigidBody>();
        for (int piece = 0; piece < 6; piece++)
        {
            // Three columns by two rows, with piece / 3 as a whole-number division: piece 4 is
            // column 1 of row 1, at x = 0 and z = 0.475. The colliders are 0.06 smaller than their
            // cells so that neighbours do not overlap.
            var shard = broken.Child("Shard", new Vector3((piece % 3 - 1) * TileWidth / 3, -TileThickness / 2, (piece / 3 - 0.5f) * TileDepth / 2));
            shard.Layer = GameLayers.Debris;
            shard.Show(TileLooks.Shard(color, piece));
            shard.Add(new BoxCollider { Size = new Vector3(TileWidth / 3 - 0.06f, TileThickness, TileDepth / 2 - 0.06f) });
            // Kinematic and without gravity, a shard stays in place until its body is released.
            shards.Add(shard.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Mass = 2 }));
        }
        broken.Deactivate();

        var step = root.Child("Step", Vector3.Up * 0.2f);
        (step.Layer, step.Tag) = (GameLayers.Debris, LevelTags.Tile);
        // Reaches from 0.05 to 0.35 above the tile's top and stops 0.1 short of each edge, so a
        // touch on the very rim does not count as a step.
        step.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(TileWidth - 0.2f, 0.3f, TileDepth - 0.2f) });
        // Without a SoundManager the clip is null and the tile is still built.
        var crack = root.Add(new SoundSource { clip = SoundManager.Existing?.GetAudioClip(SoundNames.Pop), spatialBlend = 0.5f });
        var outline = root.Add(new Outline { color = Lime, width = 6 });
        outline.Enabled = false;
        var tile = root.Add(new Tile
        {
            completeTile = intact, alternateTile = other, breakAbleTile = broken, trigger = step, breakAbles = [.. shards],
            breakSoundAudioSource = crack, outline = outline, gameType = type,
        });
        step.Add(new TileStepTrigger { tile = tile });
        return tile;
    }

    /// <summary>A look of a tile, with the solid top that the player stands on.</summary>
    static SceneObject Slab(SceneObject tile, string name, Mesh look)
    {
        var slab = tile.Child(name);
        slab.Tag = LevelTags.Tile;
        slab.Layer = GameLayers.Ground;
        slab.Show(look);
        // Lowered by half its thickness, so that the solid top lies at the tile's origin, as the
        // painted one does.
        slab.Add(new BoxCollider { Center = Vector3.Down * TileThickness / 2, Size = new Vector3(TileWidth, TileThickness, TileDepth) });
        return slab;
    }

    static void AddFinish(SceneObject root, SportsDay day)
    {
        var finish = root.Child("Finish", new Vector3(0, TileTop + 1, FinishZ + 2.4f));
        finish.Tag = LevelTags.Finish;
        // Covers z from 21.5 to 24.5 across the whole deck, so the buttons' last landing, at 22.6,
        // falls inside it.
        finish.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * HalfWidth, 2, 3) });
        var party = root.Child("Celebration");
        SportsDay.Confetti(party, new Vector3(-3, TileTop, FinishZ + 2));
        SportsDay.Confetti(party, new Vector3(3, TileTop, FinishZ + 2));
        // The confetti plays when enabled, so its parent waits inactive and is handed to
        // CompleteTileJump.
        party.Deactivate();
        finish.Add(new CompleteTileJump { completionParticles = [party] });
        day.Arch(new Vector3(0, TileTop, FinishZ + 1.2f), 2 * HalfWidth - 0.6, "FINISH", Red);
    }

    /// <summary>A hint for a video: every safe tile lights up.</summary>
    static void AddHint(MiniGameScreen screen, TilesPathHandler path)
    {
        var hint = screen.Controls.VideoButton("Hint", Pin.TopRight(-150, -200, 230, 96)).WithKey(Key.H);
        hint.Clicked.Add(() => MediationHandler.Instance.ShowRewardedVideo(() =>
        {
            path.EnableOutline();
            // The button goes once the reward is given, so the hint works once per build.
            hint.Owner.Deactivate();
        }, null, "TileJumpHint"));
    }

    /// <summary>
    /// Read by the same index as RivalSpots and the skills in AddRivals; another rival needs an
    /// entry in all three.
    /// </summary>
    static readonly float[] RivalLanes = [-3.8f, 3.8f, -2.2f];

    /// <summary>Each rival's spot on a tile, apart from the others' and from the middle where Pimble tends to land.</summary>
    static readonly Vector3[] RivalSpots = [new(-0.55f, 0, 0.35f), new(0.55f, 0, -0.35f), new(0.5f, 0, 0.45f)];

    static void AddRivals(SceneObject root, TilesPathHandler path)
    {
        AIType[] skills = [AIType.Smart, AIType.Normal, AIType.Dumb];
        for (int rival = 0; rival < skills.Length; rival++)
        {
            // Out of the player's lane, and out of the camera's way behind him.
            float x = RivalLanes[rival];
            var spawn = root.Child($"Spawn {rival}", new Vector3(x, TileTop, StartZ + 1.2f - rival * 0.4f));
            // Pulls the lanes inward, 3.8 to 2.09 and 2.2 to 1.21, so each rival starts in line
            // with a tile, which spans 0.45 to 2.55.
            var start = root.Child($"Start {rival}", new Vector3(x * 0.55f, TileTop, -0.5f));
            var done = root.Child($"Done {rival}", new Vector3(x, TileTop, FinishZ + 3.2f), yaw: 180);
            var runner = root.Child($"Rival {rival}", spawn.Transform.Position);
            var figure = Cast.Classmate(runner, rival + 2);
            runner.Add(new StateBasedAI
            {
                aiType = skills[rival], startPoint = start.Transform, spawnPos = spawn.Transform, completePos = done.Transform,
                pathHandler = path, animator = figure.animator, jumpHeight = 2.6f, jumpDuration = 0.9f,
                waitTimeAtStart = 1.5f + rival * 0.8f, waitTimeAtTile = 0.8f + rival * 0.3f, showDebugInfo = false,
                landingOffset = RivalSpots[rival],
            });
        }
    }

    /// <summary>The two jump buttons and the landing lines: green on the left tiles, red on the right, both ending on the finish deck.</summary>
    static TilesPathHandlerRedGreen AddButtons(SceneObject board, MiniGameScreen screen, TileParent[] rows, Player player)
    {
        var green = MiniGameScreen.JumpButton(screen.Controls, "Green", Skin.Go, Pin.BottomLeft(260, 200, 360, 170), Key.A,
            PadButton.West);
        green.secondKey = Key.Left;
        var red = MiniGameScreen.JumpButton(screen.Controls, "Red", Skin.Stop, Pin.BottomRight(-260, 200, 360, 170), Key.D,
            PadButton.East);
        red.secondKey = Key.Right;
        // One landing more than there are rows: index 8 in either list is the finish deck, so the
        // last jump needs no special case in the lists.
        Transform Landing(int side) => board.Child("Landing", new Vector3((side * 2 - 1) * SideOffset, TileTop, FinishZ + 2)).Transform;
        return board.Add(new TilesPathHandlerRedGreen
        {
            tileParents = rows, player = player, jumpHeight = 11, GreenTileJump = green, RedTileJump = red,
            GreenTiles = [.. rows.Select(row => row.tiles[0]!.Transform), Landing(0)],
            redTiles = [.. rows.Select(row => row.tiles[1]!.Transform), Landing(1)],
        });
    }
}
