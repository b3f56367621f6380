using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>What every playground course has: its run from start to finish, its HUD, stars, coins, signs and a goal.</summary>
public static class Course
{
    /// <summary>
    /// The start, finish, respawn and pause of a course, its score and its HUD. Opened on its own, a course makes the
    /// playground's flow for itself.
    /// </summary>
    public static CourseController AddFlow(SceneObject root, PlayerRig rig)
    {
        PlaygroundHub.AddFlow();
        root.Add<Level>();
        root.Add<LevelScore>();
        root.Add<LevelStarter>().OnStarted.Add(rig.Director.InitializeCamera);
        root.Add(new LevelFinisher { nextScene = PlaygroundHub.Levels, exitScene = PlaygroundHub.Levels, unlockNextLevel = true });
        // Game over leaves the retries at none; the course gives the first ones back as it starts again.
        var respawner = root.Add<LevelRespawner>();
        var games = root.Add<GameController>();
        respawner.OnGameOver.Add(() => games.AddRetries(SlotGame.instance?.initialRetries ?? 0));
        rig.Player.Owner.Add<PlayerLevelPause>();
        var controller = root.Add<CourseController>();
        AddHud(root, controller);
        return controller;
    }

    /// <summary>A heart that gives a retry back; an item box hands out those that are <paramref name="hidden"/>.</summary>
    public static Collectable Heart(SceneObject root, Vector3 at, bool hidden = false)
    {
        var heart = root.Child("Heart", at);
        var looks = heart.Child("Looks");
        looks.Show(Model.Of(m => m.Sphere(0.17, Red, 14).At(-0.12, 0.08, 0).Sphere(0.17, Red, 14).At(0.12, 0.08, 0)
            .Cone(0.27, 0.34, Red, 0, 14).Roll(180).At(0, 0.02, 0)), Materials.Shiny);
        looks.Add(new Rotator { eulers = new(0, 120, 0) });
        heart.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        var games = root.Get<GameController>();
        var collectable = heart.Add(new Collectable { display = looks, clip = WorldSounds.Heart, hidden = hidden });
        collectable.onCollect.Add(_ => games.AddRetries(1));
        return collectable;
    }

    static void AddHud(SceneObject root, CourseController controller)
    {
        var screen = root.Screen("Course HUD", ScreenOrder.Shared);
        var safe = screen.Box("Safe area", Pin.Fill());
        safe.Add<SafeArea>();
        var stars = safe.Row(Pin.Top(140, -70, 300, 90), spacing: 10);
        root.Add(new HUD
        {
            coins = safe.Counter(Icons.Coin, "", Pin.TopLeft(330, -78, 220, 70)),
            retries = safe.Counter(Icons.Heart, "", Pin.TopLeft(570, -78, 180, 70)),
            health = safe.Counter(Icons.Energy, "", Pin.TopLeft(770, -78, 160, 70)),
            timer = safe.Counter(Icons.Clock, "", Pin.TopRight(-330, -78, 260, 70)),
            starsImages = StarRow(stars, 80),
        });
        safe.IconButton("Leave", Icons.Home, Skin.Plain, Pin.TopLeft(90, -78, 108, 108), controller.Exit).WithKey(Key.Escape, PadButton.Start);

        // Darkness around a respawn, and the white of a portal jump.
        var veil = root.Screen("Veil", ScreenOrder.Popups);
        var fade = veil.Wash("Fade", Skin.Ink);
        var flash = veil.Wash("Flash", White);
        fade.Alpha = flash.Alpha = 0;
        fade.Owner.Add(new Fader { speed = 3 });
        flash.Owner.Add(new Flash { duration = 0.05f, fadeDuration = 0.4f });

        var over = root.Screen("Game Over", ScreenOrder.Popups);
        var dusk = over.Wash("Dusk", Skin.Ink.WithAlpha(0.5f));
        dusk.Owner.Text("GAME OVER", Pin.Center(0, 60, 900, 120), Lettering.Title);
        dusk.Owner.Text("No retries left: the course starts again.", Pin.Center(0, -60, 1100, 60), Lettering.Small);
        over.Deactivate();
        root.Add(new GameOverNotice { screen = over });

        var pause = root.Screen("Pause", ScreenOrder.Popups);
        var shade = pause.Wash("Shade", Skin.Ink.WithAlpha(0.6f));
        shade.Owner.Text("PAUSED", Pin.Center(0, 120, 900, 120), Lettering.Title);
        shade.Owner.Button("Go on", Skin.Go, Pin.Center(-200, -60, 340, 110), () => controller.Pause(false));
        shade.Owner.Button("Restart", Skin.Quiet, Pin.Center(200, -60, 340, 110), controller.Restart);
        shade.Owner.Text("Enter or Start pauses and goes on.", Pin.Center(0, -190, 1000, 60), Lettering.Small);
        pause.Add(new Animator { graph = Popup, timing = AnimatorTiming.RealTime });
        var pauser = root.Add(new LevelPauser { pauseScreen = pause.Add(new UIAnimator { hidenOnAwake = true }) });
        safe.IconButton("Pause", Icons.Pause, Skin.Plain, Pin.TopRight(-90, -78, 108, 108), () => pauser.Pause(!pauser.paused));
    }

    static readonly AnimatorGraph Popup = PlaygroundHub.Popping("Shade", 0.2f);

    /// <summary>A course's stars in a row, each over its own shadow so that one still to be found shows as a gap.</summary>
    internal static Image[] StarRow(SceneObject row, float size) =>
    [
        .. Enumerable.Range(0, GameLevel.StarsPerLevel).Select(i =>
        {
            var place = row.Box($"Star {i + 1}", Pin.Sized(size, size));
            place.Icon(Icons.Star, Pin.Fill(), Skin.Ink.WithAlpha(0.3f));
            return place.Icon(Icons.Star, Pin.Fill());
        }),
    ];

    /// <summary>A spinning star, numbered within its course.</summary>
    public static Star Star(SceneObject root, Vector3 at, int index)
    {
        var star = root.Child($"Star {index + 1}", at);
        var looks = star.Child("Looks");
        looks.Show(Model.Of(m => m.Star(0.45, 0.14, Gold, 5).At(0, 0, 0)));
        looks.Add(new Rotator { eulers = new(0, 90, 0) });
        looks.Add(new Floater { speed = 2.5f, amplitude = 0.2f });
        star.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        return star.Add(new Star { index = index, display = looks, clip = WorldSounds.Star });
    }

    /// <summary>A question box whose bottom is at <paramref name="bottom"/>; each knock from below gives up the next of what it holds.</summary>
    public static ItemBox ItemBox(SceneObject root, Vector3 bottom, params Collectable[] inside)
    {
        var box = root.Child("Item Box", bottom + Vector3.Up * 0.35f);
        var renderer = box.Show(Model.Of(m => m.RoundBox(0.7, 0.7, 0.7, Gold, 0.06).At(0, 0, 0)
            .Box(0.12, 0.3, 0.72, White).At(0, 0.08, 0).Box(0.12, 0.1, 0.72, White).At(0, -0.22, 0)), Materials.Shiny);
        box.Add(new BoxCollider { Size = new(0.7f) });
        var itemBox = box.Add(new ItemBox
        {
            collectables = [.. inside], itemBoxRenderer = renderer, emptyItemBoxMaterial = Material.Default,
        });
        // Emptied, it loses its gold and its mark and stands as a plain riveted block.
        itemBox.onDisable.Add(() => renderer.mesh = EmptyBox);
        return itemBox;
    }

    static Mesh EmptyBox => Model.Of(m =>
    {
        m.RoundBox(0.7, 0.7, 0.7, Brown, 0.06).At(0, 0, 0);
        foreach (var (x, y) in new[] { (-0.23, -0.23), (-0.23, 0.23), (0.23, -0.23), (0.23, 0.23) })
            m.Box(0.08, 0.08, 0.72, Brown.Darker(0.45f)).At(x, y, 0).Box(0.72, 0.08, 0.08, Brown.Darker(0.45f)).At(0, y, x);
    });

    /// <summary>A row of coins from one point to another, each worth one.</summary>
    public static void Coins(SceneObject root, CourseController course, Vector3 from, Vector3 to, int count)
    {
        for (int i = 0; i < count; i++)
            Coin(root, course, Vector3.Lerp(from, to, count == 1 ? 0 : i / (count - 1f)));
    }

    /// <summary>A spinning coin worth one.</summary>
    public static Collectable Coin(SceneObject root, CourseController course, Vector3 at)
    {
        var coin = root.Child("Coin", at);
        var looks = coin.Child("Looks");
        looks.Show(Model.Of(m => m.Cylinder(0.22, 0.05, Gold, 18).AlongZ().At(0, 0, 0)));
        looks.Add(new Rotator { eulers = new(0, 180, 0) });
        coin.Add(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        var collectable = coin.Add(new Collectable { display = looks, clip = WorldSounds.Coin });
        collectable.onCollect.Add(_ => course.AddCoins(1));
        return collectable;
    }

    /// <summary>A flag on a ring; reaching it ends the course.</summary>
    public static void Goal(SceneObject root, CourseController course, Vector3 foot)
    {
        var goal = root.Child("Goal", foot);
        goal.Show(Model.Of(m => m.Cylinder(1.1, 0.12, White, 24).On(0, 0, 0).Cylinder(0.9, 0.13, Green, 24).On(0, 0, 0)
            .Cylinder(0.05, 2.4, Silver, 8).On(0, 0, 0).Box(0.9, 0.6, 0.04, Red).At(0.45, 2.05, 0)));
        // Wider than the ring, so that stepping onto any of it finishes the course.
        goal.Add(new BoxCollider { Size = new(2.8f, 2, 2.8f), Center = Vector3.Up, IsTrigger = true });
        goal.Add(new GoalLine { course = course });
    }

    /// <summary>A board on a post whose card rises as he comes up to read it.</summary>
    public static void Sign(SceneObject root, Vector3 foot, double yaw, string text)
    {
        var sign = root.Child("Sign", foot, (float)yaw);
        sign.Show(Model.Of(m => m.Cylinder(0.05, 1.1, Wood, 8).On(0, 0, 0).RoundBox(0.8, 0.5, 0.06, Pine, 0.02).At(0, 1.2, 0)));
        sign.Add(new BoxCollider { Size = new(3, 2.5f, 3), Center = new(0, 1.2f, 1.2f), IsTrigger = true });
        var card = sign.WorldScreen("Card", new(0, 2.1f, 0), 700, 260, 2.2f);
        // A canvas is read looking along its forward, and the reader faces the sign's front, so it is turned round.
        card.Transform.LocalAngles = new(0, 180, 0);
        var canvas = card.Get<Canvas>();
        var patch = card.Patch(Pin.Fill(), Cream);
        sign.Add(new Sign { text = text, canvas = canvas, uiText = patch.Text("", Pin.Fill(24), Lettering.Body with { Size = 46 }) });
    }

    /// <summary>Shows its screen from a death that finds no retry left until the course is loaded again.</summary>
    sealed class GameOverNotice : Component
    {
        public SceneObject screen = null!;

        protected override void OnStart() => Level.instance?.player?.playerEvents.OnDie.Add(() =>
        {
            if (SlotGame.instance is { retries: 0 })
                screen.Activate();
        });
    }

    /// <summary>Finishes the course the first time he crosses it.</summary>
    sealed class GoalLine : Component
    {
        public CourseController course = null!;
        bool m_crossed;

        protected override void OnTriggerEnter(Collider other)
        {
            if (m_crossed || !other.HasTag(GameTags.Player))
                return;
            m_crossed = true;
            course.Finish();
        }
    }
}
