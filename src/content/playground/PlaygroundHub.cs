/*
 * Builds the playground's two menu scenes, one of save slots and one of courses, together with the
 * game, saver and loader objects that both rely on. Each scene's builder starts with Backdrop,
 * which calls AddFlow before anything else on the screen is made, so either scene can be the first
 * one entered. A slot card names the course scene as its next, and the buttons there go back or
 * onward through the loader. The form the slots are kept in lives both in the running saver and in
 * a stored preference, and KeepSlotsAs changes the two together.
 */
using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>
/// The playground's front door: five save slots, then a board of its courses. The flow that outlives its scenes (the level
/// list, the saver and the loading curtain) is made here, once, and a later visit keeps the first.
/// </summary>
public static class PlaygroundHub
{
    /// <summary>
    /// Both are the keys the scenes are registered under and loaded by, and Backdrop also names the
    /// root object of either scene with the first.
    /// </summary>
    public const string Name = "Playground", Levels = "PlaygroundLevels";

    public static void AddTo(Catalog catalog)
    {
        catalog.AddScene(Name, BuildSlots);
        catalog.AddScene(Levels, BuildLevels);
    }

    /// <summary>The courses, in order: the first open, the second opened by finishing the first, the third by stars.</summary>
    static List<GameLevel> Courses() =>
    [
        new() { name = "The Gym", scene = PlayerPlayground.Name, image = Icons.Trophy, description = "Every move, one corner at a time." },
        new()
        {
            name = "The Yard", scene = PlaygroundYard.Name, image = Icons.Coin, locked = true,
            description = "A robot on patrol, a caged bag of coins and a pipe to walk round.",
        },
        new()
        {
            name = "The Roof", scene = PlaygroundRoof.Name, image = Icons.Star, requiredStars = 4,
            description = "A portal, a well to dash across and a skate ramp to run up.",
        },
    ];

    /// <summary>What every scene of the playground shares; the first one made stays for the rest of the run.</summary>
    public static void AddFlow()
    {
        // On a root of its own, since the scene that makes it goes and it stays.
        var flow = new SceneObject("Playground Flow");
        // The order of the list matters, since HandleLocking names the entry before a locked
        // course as the one to finish.
        flow.Add(new SlotGame { levels = Courses(), initialRetries = 3 });
        // The stored preference is read here, when the flow is made; a later change of form goes
        // through KeepSlotsAs.
        flow.Add(new GameSaver { mode = KeptAs });
        var curtain = flow.Screen("Loading", ScreenOrder.Loading);
        var shade = curtain.Wash("Curtain", Navy);
        shade.Owner.Text("LOADING", Pin.Center(0, 0, 900, 120), Lettering.Title);
        curtain.Add(new Animator { graph = Curtain, timing = AnimatorTiming.RealTime });
        var loading = curtain.Add(new UIAnimator { hidenOnAwake = true });
        // Both delays are longer than the 0.25 seconds Curtain takes to grow or shrink, so check
        // them if that time is raised.
        flow.Add(new GameLoader { loadingScreen = loading, startDelay = 0.4f, finishDelay = 0.4f });
    }

    /// <summary>
    /// The target must match the name of the wash made in AddFlow, because the clips find what they
    /// scale by that name.
    /// </summary>
    static readonly AnimatorGraph Curtain = Popping("Curtain", 0.25f);

    /// <summary>The preference that remembers which form the slots are kept in.</summary>
    const string KeptAsKey = "PlaygroundSlotsKeptAs";

    /// <summary>
    /// The number of entries is also the upper bound in KeptAs, so the modes listed here must be
    /// numbered from 0 without gaps.
    /// </summary>
    static readonly (GameSaver.Mode Mode, string Caption)[] Forms =
        [(GameSaver.Mode.Binary, "Binary file"), (GameSaver.Mode.JSON, "JSON file"), (GameSaver.Mode.PreferenceStore, "Preferences")];

    /// <summary>
    /// A stored number outside the list is pulled to its nearest end: with three forms, 7 is read
    /// as 2 and -1 as 0.
    /// </summary>
    static GameSaver.Mode KeptAs => (GameSaver.Mode)Math.Clamp(Storage.Preferences.GetInt(KeptAsKey), 0, Forms.Length - 1);

    /// <summary>Each form has slots of its own, so the menu is made again from those of the new one.</summary>
    static void KeepSlotsAs(GameSaver.Mode mode)
    {
        // Does nothing without a saver or a loader, when the form is already in use, or while a
        // scene is still loading.
        if (GameSaver.instance is not { } saver || saver.mode == mode || GameLoader.instance is not { isLoading: false } loader)
            return;
        // The mode has to change before the reload, since BuildSlots reads it from the saver to
        // mark the chosen button.
        saver.mode = mode;
        Storage.Preferences.SetInt(KeptAsKey, (int)mode);
        loader.Reload();
    }

    /// <summary>What a <see cref="UIAnimator"/> plays: its child of that name grows in on "Show" and shrinks away on "Hide".</summary>
    internal static AnimatorGraph Popping(string target, float seconds)
    {
        var graph = new AnimatorGraph();
        var layer = graph.Base;
        // Holds the target at no size until a trigger arrives.
        layer.State(new AnimationClip("Normal", 1).Scale(target, (0, Vector3.Zero)));
        var show = layer.State(new AnimationClip("Show", seconds).Scale(target, (0, Vector3.Zero), (seconds, Vector3.One)));
        var hide = layer.State(new AnimationClip("Hide", seconds).Scale(target, (0, Vector3.One), (seconds, Vector3.Zero)));
        // Either trigger works from any state, and each clip begins at its own first key, so
        // "Hide" starts from full size.
        layer.AnyTo(show, 0, When.Triggered("Show")).AnyTo(hide, 0, When.Triggered("Hide"));
        return graph;
    }

    /// <summary>
    /// Returns the safe area, to which the caller adds its own content; the rays stay outside it on
    /// the full screen.
    /// </summary>
    static SceneObject Backdrop(string title, string note)
    {
        new SceneObject("Camera").Add(new Camera { background = Navy });
        var root = new SceneObject(Name);
        AddFlow();
        var screen = root.Screen("Menu", ScreenOrder.Hud);
        screen.Rays(Pin.Sized(2600, 2600), Skin.Plain.WithAlpha(0.25f));
        var safe = screen.Box("Safe area", Pin.Fill());
        safe.Add<SafeArea>();
        safe.Text(title, Pin.Top(0, -90, 1400, 100), Lettering.Title);
        safe.Text(note, Pin.Top(0, -170, 1600, 50), Lettering.Small);
        safe.IconButton("Main menu", Icons.Home, Skin.Plain, Pin.TopLeft(90, -78, 108, 108),
            () => GameManager.Instance.LoadMainMenuScene()).WithKey(Key.Escape, PadButton.Start);
        return safe;
    }

    static void BuildSlots()
    {
        var safe = Backdrop("PLAYGROUND", "Pick a slot. Each keeps its own stars, coins and open courses.");
        var row = safe.Row(Pin.Center(0, -40, 1800, 620), spacing: 20);
        // Five cards of 340 with four gaps of 20 take 1780 of the row's 1800, so a wider card or
        // another slot needs a new layout.
        safe.Add(new UISaveList { card = new Template("Slot", SlotCard), container = row.Transform });

        // Read after Backdrop, which has called AddFlow; with no saver the binary form is marked.
        var kept = GameSaver.instance?.mode ?? GameSaver.Mode.Binary;
        safe.Text("Slots kept as", Pin.Bottom(-560, 66, 320, 60), Lettering.Caption);
        // The centres fall at -250, 80 and 410, leaving 20 between buttons 310 wide. Each button
        // captures its own mode.
        foreach (var ((mode, caption), i) in Forms.Select((form, i) => (form, i)))
            safe.Button(caption, mode == kept ? Skin.Go : Skin.Quiet, Pin.Bottom(-250 + i * 330, 66, 310, 90), () => KeepSlotsAs(mode));
    }

    /// <summary>
    /// The filled and empty halves cover the same area, and both are handed to UISaveCard as its
    /// containers. The blank labels are handed over with them.
    /// </summary>
    static void SlotCard(SceneObject slot)
    {
        slot.Add(Pin.Sized(340, 600).ToRect());
        var card = slot.Card(Pin.Fill(), Cream);
        var filled = card.Box("Filled", Pin.Fill());
        var empty = card.Box("Empty", Pin.Fill());
        empty.Text("EMPTY", Pin.Top(0, -150, 320, 60), Lettering.Heading.In(Grey));
        empty.Icon(Icons.Plus, Pin.Top(0, -250, 150, 150), Skin.Ink.WithAlpha(0.18f));
        var stars = filled.Counter(Icons.Star, "", Pin.Top(0, -70, 260, 66));
        var coins = filled.Counter(Icons.Coin, "", Pin.Top(0, -150, 260, 66));
        var retries = filled.Counter(Icons.Heart, "", Pin.Top(0, -230, 260, 66));
        filled.Text("Started", Pin.Top(0, -300, 360, 34), Lettering.Note);
        var created = filled.Text("", Pin.Top(0, -336, 320, 40), Lettering.Body with { Size = 32 });
        filled.Text("Last played", Pin.Top(0, -384, 360, 34), Lettering.Note);
        var updated = filled.Text("", Pin.Top(0, -420, 320, 40), Lettering.Body with { Size = 32 });
        slot.Add(new UISaveCard
        {
            nextScene = Levels,
            dataContainer = filled, emptyContainer = empty,
            retries = retries, stars = stars, coins = coins, createdAt = created, updatedAt = updated,
            loadButton = filled.Button("Play", Skin.Go, Pin.Bottom(-62, 56, 180, 96)),
            deleteButton = filled.IconButton("Delete", Icons.Cross, Skin.Stop, Pin.Bottom(95, 56, 96, 96)),
            newGameButton = empty.Button("New game", Skin.Plain, Pin.Bottom(0, 56, 290, 96)),
        });
    }

    static void BuildLevels()
    {
        var safe = Backdrop("COURSES", "Finish a course to open the next. The last opens to stars.");
        // A window onto the cards, which the arrows or the pad scroll a card at a time.
        var row = safe.Scroller(Pin.Center(0, -40, 1600, 660), new StackLayout { spacing = 40, padding = 10 }, horizontal: true);
        // The scroller returns the row that holds the cards, so the scrolling goes on its parent,
        // the window around it.
        row.Parent!.Add<UIHorizontalAutoScroll>();
        safe.Add<UIFocusKeeper>();
        // Three cards of 600 with two gaps of 40 need 1880, more than the window's 1600, hence the
        // scrolling.
        safe.Add(new UILevelList { card = new Template("Course", CourseCard), container = row.Transform });
        safe.Button("Slots", Skin.Quiet, Pin.Bottom(-180, 70, 300, 96), () => GameLoader.instance?.Load(Name)).AsBack();
        safe.Button("Rig yard", Skin.Plain, Pin.Bottom(180, 70, 300, 96), () => GameLoader.instance?.Load(RigYard.Name));
    }

    static void CourseCard(SceneObject course)
    {
        course.Add(Pin.Sized(600, 620).ToRect());
        var card = course.Card(Pin.Fill(), Cream);
        var picture = card.Icon(Icons.Star, Pin.Top(0, -110, 150, 150));
        var title = card.Text("", Pin.Top(0, -220, 560, 64), Lettering.Body with { Size = 56 });
        var about = card.Text("", Pin.Top(0, -290, 540, 80), Lettering.Note);
        var stars = card.Row(Pin.Top(0, -370, 300, 80), spacing: 10);
        var starImages = Course.StarRow(stars, 80);
        var coins = card.Counter(Icons.Coin, "", Pin.Top(-120, -460, 220, 60));
        var time = card.Counter(Icons.Clock, "", Pin.Top(120, -460, 240, 60));
        var play = card.Box("Play", Pin.Bottom(0, 70, 300, 100));
        // This box, the play box and the waiting box share the foot of the card, so the two locked
        // forms start hidden.
        var missing = card.Box("Missing stars", Pin.Bottom(0, 70, 500, 100)).Hidden();
        missing.Icon(Icons.Lock, Pin.Left(120, 0, 80, 80));
        missing.Icon(Icons.Star, Pin.Left(300, 0, 70, 70));
        var waiting = card.Box("Waiting", Pin.Bottom(0, 70, 560, 100)).Hidden();
        waiting.Icon(Icons.Lock, Pin.Left(170, 0, 80, 80));
        course.Add(new CourseLevelCard
        {
            title = title, description = about, coins = coins, time = time, image = picture, starsImages = starImages,
            play = play.Button("Play", Skin.Go, Pin.Sized(300, 100)),
            playContainer = play, missingStarsContainer = missing,
            missingStarsText = missing.Text("", Pin.Left(230, 0, 80, 70), Lettering.Caption.Right),
            waitingContainer = waiting, waitingText = waiting.Text("", Pin.Left(395, 0, 340, 70), Lettering.Caption.Left),
        });
    }

    /// <summary>A card that shows, on a course opened by finishing the one before it, which course that is.</summary>
    sealed class CourseLevelCard : UILevelCard
    {
        public required SceneObject waitingContainer;
        public required Label waitingText;

        /// <summary>
        /// Settles what the foot of the card shows, adding the waiting box to the base class's
        /// choices.
        /// </summary>
        public override void HandleLocking(GameLevel level)
        {
            // Runs first, so that the visibility set below has the last word on courses without a
            // star price.
            base.HandleLocking(level);
            // A course opened by stars is left to the base class, and its waiting box stays hidden
            // as CourseCard made it.
            if (level.requiredStars > 0)
                return;
            // With no game running the list is empty, the search gives -1 and the text falls back
            // to "Locked".
            var courses = Halvern.Tumblekit.Game.instance?.levels ?? [];
            // Courses are matched by scene, so no two may share one. The Yard is found at 1 and
            // reads "Finish The Gym"; index 0 has no course before it and reads "Locked".
            int index = courses.FindIndex(each => each.scene == level.scene);
            waitingText.text = index > 0 ? $"Finish {courses[index - 1].name}" : "Locked";
            // The play and waiting boxes take opposite values of the same flag, so they never show
            // together here.
            playContainer?.SetActive(!locked);
            waitingContainer.SetActive(locked);
        }
    }
}
