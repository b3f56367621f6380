namespace LastBell.Playtest;

/// <summary>The moves that win each course's three stars, shared by the routes that play them.</summary>
static class PlaygroundCourses
{
    static LevelScore Score => LevelScore.instance ?? throw new Miss("There is no score.");

    public static bool HasStar(int index) => Score.stars[index];

    /// <summary>Where the course's one thing of a kind stands; the dressing may hold others of the same name.</summary>
    static Vector3 Only<T>() where T : Component => Stage.Find<T>()?.Transform.Position ?? throw new Miss($"There is no {typeof(T).Name}.");

    /// <summary>The gym: the gallery by the ladder, the top of the pole, and the high block by the springboard.</summary>
    public static void Gym(Pilot pilot)
    {
        ShootFromAbove(pilot, InGym(12, 0.5, 9.5), InGym(12, 16), "the gym from under its ceiling");
        CoursePuzzleSteps.CoinBox(pilot);
        // Up the ramp to the landing below the ladder, then up it with the camera behind him.
        // West of the rail, which he would take hold of.
        var ladder = Only<Ladder>();
        pilot.WalkTo(InGym(7, 6), within: 0.5);
        pilot.WalkTo(InGym(6.8, 13), within: 0.5);
        pilot.WalkTo(ladder + Vector3.Back * 2.2f, within: 0.3);
        pilot.Face(ladder);
        pilot.LookAlong(Vector3.Forward);
        pilot.HeadFor(ladder + Vector3.Forward * 2, until: () => pilot.Feet.Y > 4);
        pilot.WalkTo("Star 1", within: 0.3, until: () => HasStar(0));
        pilot.Expect(HasStar(0));
        pilot.Shoot("the first star, on the gallery");

        // Off the gallery's east edge, and up the pole to jump off its top.
        var pole = Only<Pole>();
        pilot.HeadFor(InGym(10.5, 18.2), until: () => pilot.Feet.Y < 0.3f);
        pilot.WalkTo(pole + Vector3.Right * 1.6f, within: 0.3);
        pilot.Face(pole);

        // He takes hold of it from the ground only with the stick pushed forward.
        pilot.LookAlong(pole - pilot.Feet);
        pilot.HeadFor(pole, within: 0.1, until: () => pilot.Player.states.current is PoleClimbingPlayerState);
        pilot.Holding(Key.W, () => pilot.WaitUntil(() => HasStar(1), 12));
        pilot.Shoot("the second star, at the top of the pole");
        pilot.Press(Key.Space);
        pilot.WaitUntil(() => pilot.Player.isGrounded, 4);

        // Up the block's painted wall, whose pull stands him on it, and over its top.
        var wall = pilot.Find("Parallel Pull").Get<GravityField>();
        var foot = InGym(15.6, 22.6);
        pilot.WalkTo(foot, within: 0.3);
        pilot.Face(foot + Vector3.Right);
        pilot.LookAlong(Vector3.Right);
        pilot.WaitUntil(() => Along(pilot, foot, Vector3.Right, () => pilot.Player.gravityField == wall), 3);
        pilot.WaitUntil(() => Along(pilot, foot, Vector3.Right, () => pilot.Player.Transform.Up.X < -0.9f && pilot.Player.isGrounded), 3);
        pilot.Shoot("walking up the painted wall");
        pilot.Holding(Key.W, () => pilot.WaitUntil(() => OnTop(pilot, 2.9f), 5));
        pilot.WalkTo("Star 3", within: 0.3, until: () => HasStar(2));
        pilot.Expect(HasStar(2));
        pilot.Shoot("the third star, on the block");
    }

    /// <summary>The springboard, over the lava and onto the block, by the checkpoint.</summary>
    public static void ToTheBlock(Pilot pilot)
    {
        var board = Only<Spring>();
        pilot.WalkTo(board + Vector3.Back * 2.2f, within: 0.3);
        pilot.Face(board);
        pilot.HeadFor(board + Vector3.Forward * 5, until: () => pilot.Feet.Y > 2.9f && pilot.Player.isGrounded);
        pilot.WalkTo(Only<Checkpoint>() + Vector3.Back, within: 0.4);
    }

    /// <summary>Off the block's south edge onto the lava, until he dies.</summary>
    public static void IntoTheLava(Pilot pilot)
    {
        var lava = Only<KillZone>();
        pilot.HeadFor(lava, within: 0.2, until: () => !pilot.Player.inputs.Enabled);
        pilot.WaitUntil(() => !pilot.Player.inputs.Enabled, 4);
    }

    /// <summary>The yard: the end of the belt, the wall walk by the springboard, and behind the robot past the gate.</summary>
    public static void Yard(Pilot pilot)
    {
        ShootFromAbove(pilot, InYard(8, -8, 22), InYard(8, 30), "the yard from above");
        ShootFromAbove(pilot, InYard(8, 30, 22), InYard(8, 66), "the far end of the yard from above");
        CoursePuzzleSteps.CrateCage(pilot);
        // The sign by the start, read from in front of it.
        pilot.WalkTo(InYard(5.6, 7.2), within: 0.3);
        pilot.Face(InYard(5.6, 30));
        pilot.Wait(1);
        pilot.Shoot("the belt's sign");
        pilot.Holding(Key.LeftShift, () => pilot.HeadFor("Star 1", until: () => HasStar(0)));
        pilot.Expect(HasStar(0));
        pilot.Shoot("the first star, off the belt");

        // A jump under the box knocks the heart out of it, a retry more.
        int retries = SlotGame.instance!.retries;
        pilot.HeadFor(Only<ItemBox>(), within: 0.15);
        pilot.Hold(Key.Space, 0.3);
        pilot.WaitUntil(() => pilot.Player.isGrounded, 3);
        pilot.Expect(SlotGame.instance!.retries == retries + 1);
        pilot.Shoot("the heart out of the box");

        pilot.WalkTo(Only<Panel>(), within: 0.3);
        var gate = Only<Mover>();
        pilot.WaitUntil(() => Stage.Find<Mover>()!.Transform.Position.Y < gate.Y - 2, 4);
        pilot.Shoot("the gate down");

        var board = Only<Spring>();
        pilot.WalkTo(board + Vector3.Back * 2.2f, within: 0.3);
        pilot.Face(board);
        pilot.HeadFor(InYard(1.8, 23), until: () => pilot.Feet.Y > 2.5f && pilot.Player.isGrounded);
        pilot.HeadFor("Star 2", until: () => HasStar(1));
        pilot.Expect(HasStar(1));
        pilot.Shoot("the second star, on the wall walk");

        pilot.HeadFor(InYard(6, 29.5), until: () => pilot.Feet.Y < 0.3f);
        pilot.WalkTo("Star 3", within: 0.3, until: () => HasStar(2));
        pilot.Expect(HasStar(2));
        pilot.Shoot("the third star, behind the robot");

        // Clear of the robot's beat up the east side, then over the pipe, the block and the pillar, whose pulls hold him on.
        pilot.HeadFor(InYard(14.5, 36.5), within: 0.5);
        UpAndOver(pilot, "Cylinder Pull", 5, InYard(8, 36));
        UpAndOver(pilot, "Box Pull", 3, InYard(8, 47.4));
        UpAndOver(pilot, "Capsule Pull", 3, InYard(8, 57.3), hop: true);

        // Over the pond with a jump and a dive in the air; landing from a dive, he bounces up once more.
        LeapOver<AirDivePlayerState>(pilot, InYard(8, 64.6), 1.1f, Key.Q, 71);
        pilot.WaitUntil(() => pilot.Player.states.current is IdlePlayerState, 3);
        pilot.Shoot("over the pond with a dive");

        // A backflip from a crouch, with his back to the winner's block, takes him up onto it.
        var below = InYard(8, 74.4);
        pilot.WalkTo(below, within: 0.25, until: () => pilot.DistanceTo(below) < 0.25f && pilot.Player.isGrounded);
        pilot.Face(below + Vector3.Back * 20);
        pilot.Holding(Key.Q, () =>
        {
            pilot.Wait(0.3);
            pilot.Press(Key.Space);
            pilot.Expect(pilot.Player.states.current is BackflipPlayerState);
        });
        pilot.WaitUntil(() => pilot.Player.isGrounded, 3);
        pilot.Expect(pilot.Feet.Y > 3.3f);
        pilot.Shoot("up onto the winner's block with a backflip");
    }

    static int Coins => Score.coins;

    /// <summary>A picture of a course from high over its south end, looking down along it, for looking over its layout.</summary>
    public static void ShootFromAbove(Pilot pilot, Vector3 from, Vector3 at, string label)
    {
        // Once the loading screen has gone.
        pilot.WaitUntil(() => pilot.Player.inputs.Enabled, 5);
        pilot.Wait(0.6);
        var camera = Camera.Main!.Transform;
        var (position, rotation) = (camera.Position, camera.Rotation);
        camera.Position = from;
        camera.LookAt(at);
        pilot.Shoot(label);
        (camera.Position, camera.Rotation) = (position, rotation);
    }

    /// <summary>
    /// From a place in front of a gap, a run north and a jump from its edge, that far on, with a move in the air that takes
    /// him over to land on his feet beyond <paramref name="beyond"/>, as the builder measures.
    /// </summary>
    static void LeapOver<TMove>(Pilot pilot, Vector3 start, float run, Key move, double beyond) where TMove : PlayerState
    {
        pilot.WalkTo(start, within: 0.3);
        pilot.Face(start + Vector3.Forward * 20);
        pilot.LookAlong(Vector3.Forward);
        pilot.WaitUntil(() => Along(pilot, start, Vector3.Forward, () => pilot.Feet.Z > start.Z + run), 3);
        pilot.Hold(Key.Space, 0.3);
        pilot.Press(move);
        pilot.Expect(pilot.Player.states.current is TMove);
        pilot.WaitUntil(() => Along(pilot, start, Vector3.Forward, () => pilot.Player.isGrounded && !pilot.Player.onWater), 4);
        pilot.LetGo();
        pilot.Expect(pilot.Feet.Z > InYard(8, beyond).Z && pilot.Feet.Y > -0.1f);
    }

    /// <summary>Standing on his feet, free of every pull, at least that high.</summary>
    static bool OnTop(Pilot pilot, float height) =>
        pilot.Feet.Y > height && pilot.Player.isGrounded && pilot.Player.gravityField is null && pilot.Player.Transform.Up.Y > 0.99f;

    /// <summary>Steers along a line through a place, pulled back to it whenever he strays to one side, and tells whether he is there.</summary>
    static bool Along(Pilot pilot, Vector3 place, Vector3 heading, Func<bool> until)
    {
        var side = Vector3.Cross(Vector3.Up, heading).Normalized;
        pilot.Steer(heading + side * Math.Clamp(Vector3.Dot(place - pilot.Feet, side), -0.5f, 0.5f));
        return until();
    }

    /// <summary>
    /// From the south, a jump at a body's side, which its pull takes him by; up and over it with the stick held forward,
    /// and down its north side until it lets him go, with the coins over its top. The ground beyond may be another body's.
    /// With <paramref name="hop"/> he jumps off its side on the way up, and lands back on it.
    /// </summary>
    static void UpAndOver(Pilot pilot, string pull, int coins, Vector3 approach, bool hop = false)
    {
        var field = pilot.Find(pull).Get<GravityField>();
        int before = Coins;
        pilot.WalkTo(approach, within: 0.3);
        pilot.Face(approach + Vector3.Forward);
        pilot.LookAlong(Vector3.Forward);
        bool Onwards(Func<bool> until) => Along(pilot, approach, Vector3.Forward, until);
        pilot.WaitUntil(() => Onwards(() => pilot.Feet.Z > approach.Z + 0.55f), 2);
        pilot.Hold(Key.Space, 0.3);
        pilot.WaitUntil(() => Onwards(() => pilot.Player.gravityField == field), 2);
        if (hop)
        {
            // Standing on its side, a jump away from it falls back onto it.
            pilot.WaitUntil(() => Onwards(() => pilot.Player.Transform.Up.Y < 0.3f && pilot.Player.isGrounded), 3);
            pilot.LetGo();
            pilot.Wait(0.4);
            pilot.Hold(Key.Space, 0.3);
            pilot.Expect(!pilot.Player.isGrounded);
            pilot.WaitUntil(() => pilot.Player.isGrounded, 3);
            pilot.Expect(pilot.Player.gravityField == field && pilot.Player.Transform.Up.Y < 0.3f);
            pilot.Shoot($"back on the side of the {field.shape.ToString().ToLowerInvariant()} after a jump");
        }
        pilot.WaitUntil(() => Onwards(() => pilot.Player.Transform.Up.Y > 0.9f && pilot.Player.isGrounded), 6);
        pilot.Shoot($"on top of the {field.shape.ToString().ToLowerInvariant()}");
        pilot.WaitUntil(() => Onwards(() => pilot.Player.gravityField != field && pilot.Player.isGrounded), 8);
        pilot.LetGo();
        pilot.Expect(pilot.Player.Transform.Up.Y > 0.99f && pilot.Feet.Y < 0.3f && Coins == before + coins);
    }

    /// <summary>The roof: the ledge through the portal, the crown of the ball, and behind the boxes, broken by a spin.</summary>
    public static void Roof(Pilot pilot)
    {
        ShootFromAbove(pilot, InYard(8, -8, 22), InYard(8, 30), "the roof from above");
        ShootFromAbove(pilot, InYard(8, 32, 22), InYard(8, 66), "the far end of the roof from above");
        CoursePuzzleSteps.StompCage(pilot);
        var portal = pilot.PlaceOf("Portal");
        pilot.WalkTo(portal + Vector3.Back * 2, within: 0.3);
        pilot.Face(portal);
        pilot.HeadFor(portal + Vector3.Forward * 2, until: () => pilot.Feet.Y > 3.5f);

        // Past the portal's white flash, which would be all there is to see.
        pilot.Wait(0.5);
        pilot.Shoot("out of the portal on the ledge");
        pilot.WalkTo("Star 1", within: 0.3, until: () => HasStar(0));
        pilot.Expect(HasStar(0));

        // Off the ledge's west side, and up and over the ball.
        pilot.HeadFor(InYard(7.5, 19), until: () => pilot.Feet.Y < 0.3f);
        var ball = pilot.PlaceOf("Gravity Ball");
        pilot.HeadFor(ball, within: 0.1, until: () => HasStar(1));
        pilot.Expect(HasStar(1));
        pilot.Shoot("the second star, on the ball");
        pilot.HeadFor(InYard(1, 22), until: () => pilot.Feet.Y < 0.3f && pilot.DistanceTo(ball) > 2.2f);

        // Through the fan's gust to the boxes, which a spin breaks.
        pilot.WalkTo(InYard(8.5, 26.8), within: 0.3);
        pilot.Face(InYard(8.5, 30));
        pilot.Click(Machine.ScreenSize / 2 + new Vector2(0, 120));
        pilot.Wait(0.6);
        pilot.Shoot("the boxes broken");
        pilot.HeadFor("Star 3", until: () => HasStar(2));
        pilot.Expect(HasStar(2));

        // Over the light well with a jump and a dash in the air, and through the hatch beyond on all fours.
        LeapOver<DashPlayerState>(pilot, InYard(8, 30.8), 0.9f, Key.F, 37);
        pilot.Shoot("over the light well with a dash");

        var hatch = InYard(8, 41.4);
        pilot.WalkTo(hatch, within: 0.3);
        pilot.Face(hatch + Vector3.Forward);
        bool crawled = false;
        pilot.Holding(Key.Q, () => pilot.WaitUntil(() => Along(pilot, hatch, Vector3.Forward, () =>
        {
            crawled |= pilot.Player.states.current is CrawlingPlayerState && pilot.Feet.Z > InYard(8, 43).Z;
            return pilot.Feet.Z > InYard(8, 45.6).Z;
        }), 6));
        pilot.LetGo();
        pilot.Expect(crawled);
        pilot.Shoot("through the hatch on all fours");

        // Over the coin on its rim and along the duct, whose pulls hold him on.
        UpAndOver(pilot, "Disc Pull", 3, InYard(8, 49.6));
        UpAndOver(pilot, "Spline Pull", 3, InYard(8, 55.2));

        // A run straight up the skate ramp, which tips him onto the deck at its top.
        var ramp = pilot.Find("HalfPipe Pull").Get<GravityField>();
        int before = Coins;
        pilot.WalkTo(InYard(8, 64.5), within: 0.3);
        pilot.Face(InYard(8, 70));
        pilot.LookAlong(Vector3.Forward);
        var line = InYard(8, 0);
        pilot.WaitUntil(() => Along(pilot, line, Vector3.Forward, () => pilot.Player.gravityField == ramp), 3);
        pilot.WaitUntil(() => Along(pilot, line, Vector3.Forward, () => pilot.Player.Transform.Up.Z < -0.7f), 3);
        pilot.Shoot("up the skate ramp's wall");
        pilot.WaitUntil(() => Along(pilot, line, Vector3.Forward, () => OnTop(pilot, 2.9f)), 4);
        pilot.LetGo();
        pilot.Expect(Coins == before + 3 && pilot.Player.Transform.Up.Y > 0.99f);
        pilot.Shoot("up the skate ramp onto the deck");
    }

    static Vector3 InYard(double x, double z, double y = 0) => new((float)x - 8, (float)y, (float)z - 4);

    /// <summary>A place in the gym, measured as its builder measures.</summary>
    static Vector3 InGym(double x, double z, double y = 0) => PlayerPlayground.Corner + new Vector3((float)x, (float)y, (float)z - 4);

    /// <summary>Walks to the goal, which takes the controls from him as he crosses it.</summary>
    public static void Finish(Pilot pilot)
    {
        pilot.WalkTo("Goal", within: 0.8, until: () => Stage.Find<Player>() is not { inputs.Enabled: true });
        pilot.WaitUntil(() => Stage.Current.Name == PlaygroundHub.Levels, 15);
    }
}

/// <summary>
/// All three courses from a new game, each with its three stars: the gym first, which opens the yard, whose stars open the
/// roof. The stars and times are in the slot when the game is started again.
/// </summary>
sealed class PlaygroundAllStarsRoute : PlaygroundRoute
{
    public override void Play(Pilot pilot)
    {
        WaitForSlots(pilot);
        pilot.Click("New game");
        pilot.WaitUntil(() => Slots[0].isFilled, 5);
        pilot.Click("Play");

        (int Card, Action<Pilot> Course, string Name)[] courses =
        [
            (0, PlaygroundCourses.Gym, PlayerPlayground.Name), (1, PlaygroundCourses.Yard, PlaygroundYard.Name),
            (2, PlaygroundCourses.Roof, PlaygroundRoof.Name),
        ];
        foreach (var (card, course, scene) in courses)
        {
            pilot.WaitUntil(() => Stage.Current.Name == PlaygroundHub.Levels && Cards.Count == 3, 15);
            pilot.Wait(1);
            pilot.Expect(!Cards[card].locked);
            pilot.Expect(card == 2 || Cards[2].locked);
            if (card == 0)
                pilot.Shoot("the courses, the yard waiting for the gym");
            pilot.Click(Cards[card].play.Rect.ScreenCenter);
            pilot.WaitUntil(() => Stage.Current.Name == scene, 10);
            pilot.WaitForControl();
            course(pilot);
            PlaygroundCourses.Finish(pilot);
            pilot.Expect(SlotGame.instance!.levels[card].stars is [true, true, true]);
        }
        pilot.WaitUntil(() => Cards.Count == 3, 10);
        pilot.Wait(1);
        pilot.Shoot("the board with nine stars");

        pilot.Restart(new Launch { Scene = Name });
        WaitForSlots(pilot);
        pilot.Expect(Slots[0].stars.text == "09");
    }
}

/// <summary>
/// The gym's pause, its checkpoint and its lava: he pauses and goes on, dies on the lava and comes back at the checkpoint
/// until his retries are gone, and the next death is game over, which starts the gym again with the first retries back.
/// </summary>
sealed class PlaygroundGameOverRoute : SceneRoute
{
    public override string Name => PlayerPlayground.Name;

    static int Retries => SlotGame.instance!.retries;

    public override void Play(Pilot pilot)
    {
        pilot.WaitForControl();
        pilot.WaitUntil(() => pilot.Player.inputs.Enabled, 5);
        pilot.Press(Key.Enter);
        pilot.WaitUntil(() => LevelPauser.instance!.paused && Clock.Scale == 0, 2);
        pilot.Shoot("paused");
        pilot.Click("Go on");
        pilot.WaitUntil(() => !LevelPauser.instance!.paused && Clock.Scale == 1, 2);

        PlaygroundCourses.ToTheBlock(pilot);
        pilot.Expect(Retries == 3);
        pilot.MayDie = true;
        for (int left = 2; left >= 0; left--)
        {
            PlaygroundCourses.IntoTheLava(pilot);
            pilot.WaitUntil(() => Retries == left && pilot.Player.inputs.Enabled, 8);
            pilot.Expect(pilot.Feet.Y > 2.9f);
            pilot.Shoot($"back at the checkpoint with {left} retries");
        }

        var before = pilot.Player;
        PlaygroundCourses.IntoTheLava(pilot);
        pilot.Wait(2);
        pilot.Expect(Stage.FindNamed("Game Over") is not null);
        pilot.Shoot("game over");
        pilot.WaitUntil(() => Stage.Find<Player>() is { } after && after != before && pilot.HasControl, 12);
        pilot.Expect(Retries == SlotGame.instance!.initialRetries);
        pilot.Expect(pilot.Feet.Y < 0.3f && !PlaygroundCourses.HasStar(2));
        pilot.Shoot("the gym again, with the retries back");
    }
}
