namespace LastBell.Playtest;

/// <summary>What the playground's routes that begin at the slot screen share: its slots and the course board's cards.</summary>
abstract class PlaygroundRoute : SceneRoute
{
    public override string Name => PlaygroundHub.Name;

    protected static List<UISaveCard> Slots => Stage.FindAll<UISaveCard>();

    protected static List<UILevelCard> Cards => Stage.FindAll<UILevelCard>();

    protected static void WaitForSlots(Pilot pilot) => pilot.WaitUntil(() => Slots.Count == GameSaver.TotalSlots, 10);
}

/// <summary>
/// The playground as a player first meets it: a new game in the first slot, the board with one course open, the gym run
/// to its goal, and the yard open on the board afterwards.
/// </summary>
sealed class PlaygroundFirstCourseRoute : PlaygroundRoute
{
    public override void Play(Pilot pilot)
    {
        WaitForSlots(pilot);
        pilot.Expect(Slots.All(card => !card.isFilled));
        pilot.Shoot("five empty slots");
        pilot.Click("New game");
        pilot.WaitUntil(() => Slots[0].isFilled, 5);
        pilot.Shoot("a new game in the first slot");

        pilot.Click("Play");
        pilot.WaitUntil(() => Stage.Current.Name == PlaygroundHub.Levels && Cards.Count == 3, 10);
        pilot.Wait(1);
        pilot.Expect(Cards is [{ locked: false }, { locked: true }, { locked: true }]);
        pilot.Shoot("the board, with the gym open");

        pilot.Click("Play");
        pilot.WaitUntil(() => Stage.Current.Name == PlayerPlayground.Name, 10);
        pilot.WaitForControl();
        pilot.Wait(1.2);
        pilot.Shoot("the gym");
        // The goal takes the controls from him as he crosses it.
        pilot.WalkTo("Goal", within: 0.8, until: () => Stage.Find<Player>() is not { inputs.Enabled: true });
        pilot.WaitUntil(() => Stage.Current.Name == PlaygroundHub.Levels && Cards.Count == 3, 15);
        pilot.Wait(1);
        pilot.Expect(Cards is [{ locked: false }, { locked: false }, { locked: true }]);
        pilot.Expect(SlotGame.instance!.levels[0].time > 0);
        pilot.Shoot("back on the board, with the yard open");
    }
}

/// <summary>
/// In each of the three forms that slots are kept in, a game made in the third slot is still there after the game is quit
/// and started again, and is not seen in the other forms; deleting empties it.
/// </summary>
sealed class PlaygroundSlotRoute : PlaygroundRoute
{
    static readonly (string Caption, GameSaver.Mode Mode)[] Forms =
        [("JSON file", GameSaver.Mode.JSON), ("Preferences", GameSaver.Mode.PreferenceStore), ("Binary file", GameSaver.Mode.Binary)];

    static bool[] Filled => [.. Slots.Select(slot => slot.isFilled)];

    public override void Play(Pilot pilot)
    {
        WaitForSlots(pilot);
        foreach (var (caption, mode) in Forms)
        {
            KeepAs(pilot, caption, mode);
            pilot.Expect(Filled.All(filled => !filled));
            pilot.Click(Slots[2].newGameButton.Rect.ScreenCenter);
            pilot.WaitUntil(() => Slots[2].isFilled, 5);

            pilot.Restart(new Launch { Scene = Name });
            WaitForSlots(pilot);
            pilot.Expect(GameSaver.instance!.mode == mode);
            pilot.Expect(Filled.SequenceEqual([false, false, true, false, false]));
            pilot.Shoot($"the third slot, kept as {caption} across a restart");
        }
        foreach (var (caption, mode) in Forms)
        {
            KeepAs(pilot, caption, mode);
            pilot.Expect(Filled.SequenceEqual([false, false, true, false, false]));
            pilot.Click(Slots[2].deleteButton.Rect.ScreenCenter);
            pilot.WaitUntil(() => !Slots[2].isFilled, 5);
        }
        pilot.Restart(new Launch { Scene = Name });
        WaitForSlots(pilot);
        pilot.Expect(Filled.All(filled => !filled));
    }

    /// <summary>Picks the form on the slot screen, which is made again from the slots kept in it.</summary>
    static void KeepAs(Pilot pilot, string caption, GameSaver.Mode mode)
    {
        pilot.Click(caption);
        pilot.WaitUntil(() => GameSaver.instance?.mode == mode && GameLoader.instance is { isLoading: false } &&
            Slots.Count == GameSaver.TotalSlots, 10);
    }
}
