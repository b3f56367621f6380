/*
 * Builds the whole mini-game in code: field, player, rival runners, mascot, scoreboard, marshals,
 * triggers and screen. Build runs the helpers in the order their results are needed: the mascot's
 * glare goes to the scoreboard, and the head, clock, green lamp, runners and first marshal then go
 * to the Detector. The game begins when the screen's timer completes, not when the scene is built.
 * All positions are measured along z, from the runners' start at 0 past the finish to the mascot.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// Red light green light on the sports field: Pimble and six classmates race from the start line to the finish while the
/// wind-up mascot counts down; when she turns round, whoever she sees moving is out.
/// </summary>
static class RedLightScene
{
    /// <summary>
    /// Finish and half width in metres, with x = 0 down the middle of the field. Lines, triggers,
    /// goals, fences and decorations are derived from these, but the stands and marquees use fixed
    /// positions and don't follow a change.
    /// </summary>
    public const float FinishZ = 30, HalfWidth = 9;
    const float DollZ = 37, DollScale = 3;

    public static void AddTo(Catalog catalog) => catalog.AddScene(nameof(MiniGameScene.RedLightGreenLight), Build);

    static void Build()
    {
        var root = new SceneObject("Red Light Green Light");
        var day = Stage(root);
        var rig = PlayerRig.Build(root, PlayMode.MiniGame, Vector3.Zero);

        // Low enough to keep the doll's head and the clock in view down the whole field.
        rig.Follower.initialAngleY = 11;
        var player = rig.Player;
        // Made first because the game, the marshals and the detector below all hold this same
        // component.
        var runnerPart = player.Owner.Add(new RLGL.playerRLGL { m_player = player, alert = DangerSigns.Alarm(player.Owner, 1.4f) });

        var game = root.Child("Game").Add(new RLGL.Gamemanager { playerRLGL = runnerPart });
        var runners = AddRunners(root, game);
        var (doll, head, glare) = AddDoll(root);
        var (clock, green) = AddScoreboard(root, glare);
        var guards = root.Child("Guards");
        // This marshal alone is given the player as target, and it is the one handed to the
        // detector and the zone as their soilder.
        var cannon = Guard(guards, -4.6f, 0, runnerPart, player);
        Guard(guards, 4.6f, 1, runnerPart, null);
        Guard(guards, -7.2f, 2, runnerPart, null);

        // The box is centred on z = 14.5 and 31 long, so it covers z from -1 to 30. The finish
        // trigger is centred on 31 and 2 deep, covering 30 to 32. The two meet at the line without
        // a gap, so a change to one must be matched in the other.
        var zone = root.Child("Red light zone", new Vector3(0, 1.5f, FinishZ / 2 - 0.5f));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * HalfWidth, 3, FinishZ + 1) });
        // The timer of 60 goes with the "1:00" that the scoreboard's clock shows at first; change
        // both together. The sound clip is null when no SoundManager exists, as when this scene is
        // opened without the splash.
        var detector = doll.Add(new Detector
        {
            dollHead = head, bg = green, timerText = clock, guardParent = guards.Transform, Player = runnerPart, _player = player,
            enemies = [.. runners], soilder = cannon, redLightZone = zone, timer = 60,
            audio = doll.Add(new SoundSource { clip = SoundManager.Existing?.GetAudioClip(SoundNames.RollCallStart) }),
        });
        zone.Add(new PlaneDetactionGLRL { detector = detector, soilder = cannon });

        var finish = root.Child("Finish line", new Vector3(0, 1, FinishZ + 1));
        finish.Tag = LevelTags.Finish;
        finish.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2 * HalfWidth, 2, 2) });
        var party = root.Child("Celebration");
        SportsDay.Confetti(party, new Vector3(-4, 0, FinishZ + 1));
        SportsDay.Confetti(party, new Vector3(4, 0, FinishZ + 1));
        // Built hidden, and handed to the game through its particles list.
        party.Deactivate();
        game.particles = [party];

        var screen = MiniGameScreen.Build(root, MiniGameType.RedGreenLight, "RED LIGHT, GREEN LIGHT",
            "Run on green. Freeze when she turns round!");
        screen.Revive.Clicked.Add(screen.Frame.ReviveRad);
        // Connects the countdown on the screen to the start of play; without this line nothing in
        // this scene calls StartGame.
        screen.Frame.onTimerComplete.Add(game.StartGame);
        HudControls.AddJump(screen.Controls);
        // A runner looks at the field, not at the stick: it comes to wherever the thumb lands.
        HudControls.AddMovableStick(
            screen.Controls, (background, handle) => new FloatingJoystick { background = background, handle = handle });
        day.Finish();
    }

    static SportsDay Stage(SceneObject root)
    {
        var day = new SportsDay(root, (36, 58), new Vector3(-18, 0, -12));
        // The back fence stands behind the camera that waits behind the start line.
        day.Keep(-HalfWidth - 2, -8, HalfWidth + 2, DollZ + 5);
        // The fence lies inside the area kept above: x from -9.3 to 9.3 within -11 to 11, and z
        // from -7.5 to 41 within -8 to 42. Widen the kept area if the fence moves outwards.
        day.Enclose(-HalfWidth - 0.3, -7.5, HalfWidth + 0.3, DollZ + 4);

        var lines = root.Child("Lines");
        // The heights differ by a few millimetres, 0.012 for lanes, 0.015 for cross lines and 0.02
        // for squares, so that overlapping quads don't flicker. The eight lane lines stand at x =
        // -7, -5 and so on to 7. The squares are half a metre wide and one metre apart,
        // alternating dark and white just beyond the finish line.
        lines.Show(Model.Of(m => m
            .Quad(2 * HalfWidth, 0.3, White).FaceUp().At(0, 0.015, -0.6)
            .Quad(2 * HalfWidth, 0.5, White).FaceUp().At(0, 0.015, FinishZ)
            .Each(8, i => m.Quad(0.12, FinishZ, White.WithAlpha(0.8f)).FaceUp().At(-HalfWidth + 2 + i * 2, 0.012, FinishZ / 2))
            .Each(18, i => m.Quad(0.5, 0.5, i % 2 == 0 ? Ink : White).FaceUp().At(-HalfWidth + 0.25 + i, 0.02, FinishZ + 0.5))),
            castsShadow: false);

        // Runs for -1 and 1, so the multiplied values mirror everything across the field. The
        // stands' seeds come out as 3 and 9 on one side, 5 and 11 on the other, so no two stands
        // share one.
        for (int side = -1; side <= 1; side += 2)
        {
            day.Stand(side * 12.5, 6, side * -90, seed: side + 4);
            day.Stand(side * 12.5, 16, side * -90, seed: side + 10);
            day.Marquee(side * 13.5, -2, side * -90, side < 0 ? Red : Blue);
            day.Marquee(side * 13.5, 31, side * -90, side < 0 ? Green : Yellow);
            day.Bunting(SportsDay.At(side * (HalfWidth + 1), -2), SportsDay.At(side * (HalfWidth + 1), 17));
            day.Bunting(SportsDay.At(side * (HalfWidth + 1), 17), SportsDay.At(side * (HalfWidth + 1), 36));
            day.Balloons(SportsDay.At(side * (HalfWidth - 0.4), FinishZ + 0.4), SportsDay.At(side * (HalfWidth - 0.4), -1.2));
        }
        day.Tape(new Vector3(0, 0, FinishZ + 0.2f), 2 * HalfWidth - 1, Red);
        return day;
    }

    static List<enemies> AddRunners(SceneObject root, RLGL.Gamemanager game)
    {
        // The length of this array sets the number of runners. The placing below is worked out for
        // six, three on each side.
        EnemyType[] skills = [EnemyType.Smart, EnemyType.Normal, EnemyType.Dumb, EnemyType.Normal, EnemyType.Smart, EnemyType.Dumb];
        var runners = new List<enemies>();
        for (int place = 0; place < skills.Length; place++)
        {
            // Places 0 to 2 stand at x = -7.5, -5 and -2.5, places 3 to 5 at 2.5, 5 and 7.5. The
            // gap in the middle is the player's, who starts at x = 0.
            float x = (place < 3 ? -7.5f : 2.5f) + place % 3 * 2.5f;
            var goals = root.Child($"Goals {place}", new Vector3(x, 0, FinishZ + 3));
            // The goals lie at z = 33.4, 34.2 and 33, all beyond the finish trigger's far edge at
            // 32, so a runner has to cross it to reach any of them.
            foreach (var (dx, dz) in ((float, float)[])[(-0.8f, 0.4f), (0, 1.2f), (0.8f, 0)])
                goals.Child("Goal", new Vector3(dx, 0, dz));

            var runner = root.Child($"Runner {place}", new Vector3(x, 0, 0));
            var figure = Cast.Classmate(runner, place + 5);
            runner.Add(new NavigationAgent { speed = 2, acceleration = 20, radius = 0.3f, avoidsOthers = true });
            runners.Add(runner.Add(new enemies
            {
                enemyType = skills[place], movePosParent = goals.Transform, alert = DangerSigns.Alarm(runner, 2.1f),
                anim = figure.animator,
            }));
        }
        game.enemiesList = [.. runners];
        return runners;
    }

    /// <summary>
    /// The mascot, a giant with her back to the field: her head turns round to look at the runners. Gives her, her turning head
    /// and its glare.
    /// </summary>
    static (SceneObject Doll, Transform Head, SceneObject Glare) AddDoll(SceneObject root)
    {
        var plinth = root.Child("Plinth", new Vector3(0, 0, DollZ));
        plinth.Show(Model.Of(m => m.Puck(2.2, 0.5, Stone, 0.1).On(0, 0, 0).Puck(1.9, 0.1, Red, 0.04).At(0, 0.55, 0)));
        plinth.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(4, 0.6f, 4) });
        // 0.6 is the height of the plinth's collider, so her feet rest on its top.
        var doll = plinth.Child("Doll", Vector3.Up * 0.6f);
        doll.Transform.LocalScale = new Vector3(DollScale);
        var figure = Cast.Doll(doll);
        // The glare is taken as the first child of the swivel, so this depends on the order in
        // which Cast.Doll builds the head.
        return (doll, figure.swivel, figure.swivel.Children[0].Owner);
    }

    /// <summary>
    /// The board beside her with the clock and the traffic light; gives the clock and the green lamp. The red lamp lights
    /// while her glare shows, from the moment she starts to turn.
    /// </summary>
    static (WorldText Clock, SceneObject Green) AddScoreboard(SceneObject root, SceneObject glare)
    {
        // Half a turn points the board's +z side, where the panel, lamps and texts sit, at the
        // runners. The extra 12 degrees angle it in towards the middle of the field.
        var board = root.Child("Scoreboard", new Vector3(7.2f, 0, DollZ + 1), 180 + 12);
        board.Show(Model.Of(m => m
            .Box(0.25, 5, 0.25, Steel).On(-1.8, 0, 0).Box(0.25, 5, 0.25, Steel).On(1.8, 0, 0)
            .RoundBox(4.6, 2.4, 0.35, Navy, 0.12).At(0, 5.4, 0).RoundBox(4.2, 1.3, 0.05, Ink, 0.06).At(0, 5.1, 0.19)
            .RoundBox(4.6, 0.5, 0.4, Yellow, 0.1).At(0, 6.5, 0)
            .RoundBox(0.9, 2, 0.5, Charcoal, 0.15).At(2.9, 5.2, 0).Sphere(0.3, Red.Darker(0.55f), 12).At(2.9, 5.65, 0.22)
            .Sphere(0.3, Green.Darker(0.55f), 12).At(2.9, 4.8, 0.22)));
        board.Add(new BoxCollider { Center = new(0, 2.5f, 0), Size = new(4, 5, 0.4f) });
        board.Child("Title", new Vector3(0, 6.5f, 0.21f), 180).Add(new WorldText
        {
            text = "TIME", size = 0.4f, tint = Navy, box = new(4, 0.5f),
        });
        var clock = board.Child("Clock", new Vector3(0, 5.1f, 0.23f), 180).Add(new WorldText
        {
            text = "1:00", size = 1.05f, tint = Yellow, outlineColor = Orange.Darker(0.4f), box = new(4, 1.3f),
        });
        // Each lit lamp is slightly larger than the dark one modelled on the board and sits a
        // little in front of it. Showing it covers the dark lamp, and hiding it leaves the dark
        // one in view.
        var green = board.Child("Green lamp", new Vector3(2.9f, 4.8f, 0.26f));
        green.Show(Model.Of(m => m.Sphere(0.31, Lime, 12)), Materials.Glow, castsShadow: false);
        var red = board.Child("Red lamp", new Vector3(2.9f, 5.65f, 0.26f));
        red.Show(Model.Of(m => m.Sphere(0.31, Red.Lighter(0.15f), 12)), Materials.Glow, castsShadow: false);
        red.Deactivate();
        // Sits on the board, not on the lamp it switches, so that it goes on running while the
        // lamp is hidden.
        board.Add(new LampWithGlare { lamp = red, glare = glare });
        return (clock, green);
    }

    sealed class LampWithGlare : Component
    {
        public required SceneObject lamp, glare;

        /// <summary>
        /// Copies the glare's state late in the frame, after ordinary frame updates may have
        /// changed it, and touches the lamp just when the two differ.
        /// </summary>
        protected override void OnLateFrame()
        {
            if (lamp.IsActiveSelf != glare.IsActive)
                lamp.SetActive(glare.IsActive);
        }
    }

    /// <summary>A marshal with a water pistol beside the doll; the first one covers the player.</summary>
    static soilder Guard(SceneObject guards, float x, int which, RLGL.playerRLGL runner, Player? target)
    {
        // Stands 1.5 in front of the mascot, at z = 35.5, turned to face the runners.
        var spot = guards.Child($"Marshal {which}", new Vector3(x, 0, DollZ - 1.5f), 180);
        var figure = Cast.Guard(spot, which);
        // Hung from the hand, so the pistol and its muzzle follow the figure's animation.
        var gun = figure.hand.Owner.Child("Water pistol");
        gun.Show(WeaponModels.Of(WeaponNames.WaterGun), Materials.Shiny);
        gun.Child("Muzzle", new Vector3(0, 0, 0.36f)).Add(new ParticleEmitter
        {
            burst = 40, coneAngle = 6, lifetime = (0.4f, 0.7f), speed = (14, 18), size = (0.08f, 0.16f), gravity = 9,
            colors = [Water, White], texture = ParticleShapes.Puff,
        });
        spot.Add(new SoundSource { clip = SoundManager.Existing?.GetAudioClip(SoundNames.Whoosh), spatialBlend = 0.6f });
        // A null target means both that this is not the player's cannon and that it has no shoot
        // point, so the two can't disagree. The runner is passed in either case.
        return spot.Add(new soilder
        {
            isPlayerCannon = target is not null, player = runner, debugShooting = false,
            playerShootPoint = target?.Transform,
        });
    }
}
