/*
 * Builds the start-up screen and the object that carries the services, then shows how far start-up
 * has come. AddSchool hands back the minute hand, which goes with the bar to StartUpProgress. Each
 * status that PluginsInitializer announces raises the time that component may show, and on each
 * frame the shown time moves towards it and sets both bar and hand.
 */
namespace LastBell.Content;

/// <summary>Starts the services that last for the whole run, behind a picture of the school whose clock runs up to the bell.</summary>
static class StartUpScene
{
    /// <summary>How far the lawn reaches up the screen.</summary>
    const float Lawn = 330;

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { background = Palette.Sky });
        // These come before StartUpProgress, which reads PluginsInitializer.Instance when it is
        // enabled.
        var services = new SceneObject("Services");
        services.Add<PluginsInitializer>();
        services.Add<PrivacyConsentManager>();
        services.Add<LumoCoreSDK>();

        var screen = new SceneObject("Start-up").Screen("Screen", ScreenOrder.Hud);
        AddSky(screen);
        var minuteHand = AddSchool(screen);
        Logo.AddTo(screen, Pin.Center(-490, 215, 0, 0), scale: 0.86f).Add(new PopIn { fromScale = 0.4f, seconds = 0.6f });
        AddControls(screen);

        var status = screen.Text("", Pin.Bottom(0, 34, 1400, 44), Lettering.Small);
        screen.Add(new StartUpProgress { bar = screen.Bar(Pin.Bottom(0, 82, 1100, 40), Palette.Yellow, 0), minuteHand = minuteHand });
        screen.Add(new CoreSceneLoader { statusLbl = status });
    }

    static void AddSky(SceneObject screen)
    {
        screen.Wash("Sky", Color.White, StartUpArt.Sky);
        // Centred almost on the school, which is added later and so hides the middle of the rays.
        screen.Rays(Pin.Bottom(440, Lawn + 330, 2600, 2600), Color.White.WithAlpha(0.3f));
        Cloud(-780, -90, 300, period: 23);
        Cloud(90, -130, 380, period: 31);
        Cloud(790, -210, 320, period: 27);

        // The three periods differ, so the clouds drift out of step.
        void Cloud(float x, float y, float width, float period) => screen.Icon(StartUpArt.Cloud, Pin.Top(x, y, width, width / 2)).Owner
            .Add(new Wobble { travel = new Vector2(60, 0), period = period });
    }

    static Transform AddSchool(SceneObject screen)
    {
        // Anchored across the whole foot with no extra width. Its middle is at 330 and its height
        // is 660, so the picture's lower half, the lawn, fills just the lowest 330.
        var acrossTheFoot = new Pin(Vector2.Zero, Vector2.UnitX, new Vector2(0, Lawn), new Vector2(0, 2 * Lawn));
        screen.Box("Hills", acrossTheFoot).Add(new Image { texture = StartUpArt.Hills });
        // Its middle is at 655 and half its height is 350, so its foot stands at 305, a little
        // below the top of the lawn.
        var school = screen.Icon(StartUpArt.School, Pin.Bottom(440, Lawn + 325, 960, 700)).Owner;
        var bell = school.Icon(Icons.Bell, Pin.Top(0, -138, 92, 92));
        // The pivot is near the top of the bell, so it swings from there and not about its middle.
        bell.Rect.pivot = new Vector2(0.5f, 0.88f);
        bell.Owner.Add(new Wobble { rock = 10, period = 1.6f });

        // Negative angles turn clockwise, so the hour hand points to three. The minute hand is
        // added after it and lies on top.
        Hand(length: 40, Skin.Ink).LocalAngles = new Vector3(0, 0, -90);
        return Hand(length: 60, Palette.Red);

        Transform Hand(float length, Color color)
        {
            var hand = school.Patch(Pin.Top(0, -316, 12, length), color, corner: 6);
            // Puts the pivot 6 from the lower end, in the middle of the rounded tip: 0.1 for a
            // length of 60, 0.15 for 40. The hand then turns about the clock's centre.
            hand.Rect.pivot = new Vector2(0.5f, 6 / length);
            return hand.Transform;
        }
    }

    static void AddControls(SceneObject screen)
    {
        var row = screen.Row(Pin.Bottom(0, 205, 1800, 130), spacing: 22);
        (Texture Icon, string What, string How)[] controls =
        [
            (Icons.Up, "Move", "W A S D"), (Icons.Hand, "Look", "Drag"), (Icons.Jump, "Jump", "Space"),
            (Icons.Grab, "Use", "E or click"), (Icons.Map, "Map", "M"),
        ];
        foreach (var (index, (icon, what, how)) in controls.Index())
        {
            var card = row.Card(Pin.Sized(320, 130));
            card.Add<FadeGroup>();
            // The cards pop in one after another, from 0.4 seconds for the first to 1.4 for the
            // fifth.
            card.Add(new PopIn { delay = 0.4f + 0.25f * index });
            card.Icon(SkinArt.Disc, Pin.Left(68, 4, 92, 92), Skin.Plain).Owner.Icon(icon, Pin.Fill(14));
            card.Text(what, Pin.Fill(128, 16, 14, 62), Lettering.Body.Left);
            card.Text(how, Pin.Fill(128, 64, 14, 24), Lettering.Note.Left);
        }
    }
}

/// <summary>Fills a bar, and brings a minute hand round to the hour, as start-up announces its steps.</summary>
public sealed class StartUpProgress : Component
{
    /// <summary>About how many seconds each announced step lasts; the bar waits at the end of one that takes longer.</summary>
    static readonly float[] stepSeconds = [0, 0.3f, 0, 1, 3, 1, 2, 2, 2];

    /// <summary>
    /// Comes to 11.3. It must stay below the array, which has to be set before it is summed.
    /// </summary>
    static readonly float totalSeconds = stepSeconds.Sum();

    public required Image bar;
    public required Transform minuteHand;

    int steps;
    /// <summary>
    /// Both are in seconds; shown follows allowed and does not pass it.
    /// </summary>
    float shown, allowed;

    /// <summary>
    /// The first announcement adds 0, the second 0.3. One beyond the end of the list adds 0, so
    /// allowed cannot exceed the total.
    /// </summary>
    protected override void OnEnable() =>
        Listen(PluginsInitializer.Instance.initializationStatus, _ => allowed += stepSeconds.ElementAtOrDefault(steps++));

    protected override void OnFrame()
    {
        // Moves at most one second for each real second. After five announcements allowed is 4.3,
        // so the bar waits at 0.38 and the hand at about 137 degrees.
        shown = Maths.Approach(shown, allowed, Clock.RealDelta);
        bar.fillAmount = shown / totalSeconds;
        minuteHand.LocalAngles = new Vector3(0, 0, -360 * bar.fillAmount);
    }
}
