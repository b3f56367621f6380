/*
 * Plays at random for a set time, and fails the trial when the game gets stuck or something in it
 * ends up nowhere. Play repeats one random act, a random wait of under 0.4 seconds and a round of
 * checks. Act notes the names of the buttons it pressed, and Check uses them to tell whether the
 * screen still has anything untried, forgetting them once the screen changes. Both time limits are
 * measured in Clock.RealTime from the last moment at which all was well.
 */
namespace LastBell.Playtest;

/// <summary>A player with no plan.</summary>
sealed class Monkey(Pilot pilot, Random random)
{
    /// <summary>Longer than any cut scene or start-up.</summary>
    const float LongestHelplessness = 45;

    /// <summary>
    /// Seconds he may be off the ground with nothing beneath him.
    /// </summary>
    const float LongestFall = 12;

    /// <summary>
    /// Repeats are weights: W comes up 3 times in 7, so he mostly goes forward.
    /// </summary>
    static readonly Key[] Walking = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space];
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Where(key => key is not (Key.None or >= Key.F1 and <= Key.F12))];
    static readonly Vector2[] Windows = [new(1280, 720), new(960, 540), new(2560, 1080), new(1024, 768), new(320, 900)];

    float lastWayOn, lastOverFloor;

    /// <summary>The scene and the buttons that can be pressed in it: what a press that works changes.</summary>
    string screen = "";

    /// <summary>
    /// Kept by name, so buttons that share a name count as one.
    /// </summary>
    readonly HashSet<string> pressed = [];

    static InputDevices Devices => Input.Devices;

    public void Play(double seconds)
    {
        pilot.MayDie = true;
        // Both clocks start now, so time that passed before the bout does not count against it.
        lastWayOn = lastOverFloor = Clock.RealTime;
        for (double end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            Act();
            pilot.Wait(random.NextDouble() * 0.4);
            Check();
        }
    }

    void Act()
    {
        // Each bound is a running total out of 100: 0 to 41 sets a walking key, 42 to 55 presses
        // E, and so on. 87 to 91 fall to the default, as do 92 to 99 when their condition fails.
        switch (random.Next(100))
        {
            // The key goes down 2 times in 3 and stays as set until a later act changes it, so
            // several can be held at once.
            case < 42: Devices.Keys.Set(Pick(Walking), random.Next(3) > 0); break;
            case < 56: pilot.Press(Key.E); break;
            case < 60: pilot.Press(Pick(AnyKey)); break;
            case < 62: pilot.Press(Pick(Enum.GetValues<PadButton>())); break;
            case < 66: Devices.LeftStick = RandomStick(); break;
            case < 68: (Devices.RightStick, Devices.RightTrigger) = (RandomStick(), random.Next(2)); break;
            case < 76: pilot.Click(RandomPixel()); break;
            case < 84: pilot.Drag(RandomPixel(), RandomPixel(), random.NextDouble() * 0.5); break;
            case < 86: Devices.Wheel = random.Next(-3, 4); break;
            case < 87: Machine.ScreenSize = Pick(Windows); break;
            // While he can move, a button is clicked in only 1 of 12 such draws; without control,
            // in each of them.
            case >= 92 when ReachableButtons() is [_, ..] buttons && (!pilot.HasControl || random.Next(12) == 0):
                // Each button on a screen is tried before any is tried again.
                var button = Pick(buttons.FindAll(each => !pressed.Contains(each.Owner.Name)) is [_, ..] untried ? untried : buttons);
                pressed.Add(button.Owner.Name);
                pilot.Click(button.Rect.ScreenCenter);
                break;
            default: MakeForSomethingUsable(); break;
        }
    }

    /// <summary>Pure chance would hardly ever bring an item to a machine.</summary>
    void MakeForSomethingUsable()
    {
        List<Component> things = [.. Stage.FindAll<InteractableItem>(), .. Stage.FindAll<CollectableItem>()];
        if (things.Count == 0 || !pilot.HasControl)
            return;
        // Act may have left walking keys down, and they would interfere with the walk.
        foreach (var key in Walking)
            Devices.Keys.Set(key, false);
        var (goal, end) = (Pick(things).Transform.Position, Clock.RealTime + 5);
        // The walk is given up after 5 seconds or when control is lost, and E is pressed wherever
        // he then stands.
        pilot.WalkTo(goal, within: 1.2, until: () => Clock.RealTime > end || !pilot.HasControl);
        pilot.Press(Key.E);
    }

    void Check()
    {
        // Out of the player's hands, the monkey keeps pressing the buttons there are: one of them has to lead somewhere.
        var buttons = ReachableButtons();
        // Sorted, so that the same buttons found in another order do not pass for a new screen.
        string shown = $"{Stage.Current.Name}: {string.Join(", ", buttons.Select(button => button.Owner.Name).Order())}";
        if (shown != screen)
            pressed.Clear();
        // The clock runs on only while he has no control, the screen stays the same and every
        // reachable button has been pressed. With no buttons at all, TrueForAll holds and it runs
        // too.
        if (pilot.HasControl || shown != screen || !buttons.TrueForAll(button => pressed.Contains(button.Owner.Name)))
            lastWayOn = Clock.RealTime;
        screen = shown;
        pilot.Expect(Clock.RealTime - lastWayOn < LongestHelplessness,
            buttons.Count == 0 ? "a way on" : $"a way on from {shown}, whose buttons lead nowhere");
        pilot.Expect(Camera.Main is not { } camera || IsSound(camera.Transform), "the camera to be somewhere");

        foreach (var body in Stage.FindAll<RigidBody>())
            pilot.Expect(IsSound(body.Transform), $"{body.Owner.Name} to be somewhere");
        foreach (var guard in Stage.FindAll<EnemyAI>())
            pilot.Expect(IsSound(guard.Transform), $"{guard.Owner.Name} to be somewhere");

        var player = Stage.Find<Player>();
        pilot.Expect(player is null || IsSound(player.Transform), "the player to be somewhere");
        // Being high up is no fall as long as the ray downwards hits something. The clock is also
        // reset while he is absent or down, or while time stands still.
        if (player is null || player.isDown || player.isGrounded || Clock.Scale == 0 ||
            Physics.Raycast(player.position, -player.Transform.Up, out _))
        {
            lastOverFloor = Clock.RealTime;
        }
        pilot.Expect(Clock.RealTime - lastOverFloor < LongestFall, "the player to stay in the world");
    }

    /// <summary>
    /// One infinite or NaN component makes the sum non-finite, so a single test covers position and
    /// rotation.
    /// </summary>
    static bool IsSound(Transform transform) => float.IsFinite(transform.Position.Length() + transform.Rotation.Length());

    static List<Button> ReachableButtons() => Stage.FindAll<Button>().FindAll(button => button.IsUsable && Ui.IsReachable(button));

    /// <summary>
    /// The list must not be empty; callers check this first where it could be.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    Vector2 RandomPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * Machine.ScreenSize;

    /// <summary>
    /// Half the time the factor is 0, which lets the stick go. Otherwise each axis is stretched
    /// from 0..1 to -1..1, so 0.75 becomes 0.5.
    /// </summary>
    Vector2 RandomStick() => random.Next(2) * (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One);
}
