/*
 * Plays the pop quiz level: a number question, two pictures under a lookout's eye, a spelled
 * password, then the cage and the exit. The first question is answered wrongly once before the
 * right answer, so both outcomes are exercised. In the science room both picture positions are
 * fixed before the wait, because the gap is judged for the pair.
 */
namespace LastBell.Playtest;

sealed class PopQuizRoute : LevelRoute<PopQuiz>
{
    public override Action<Pilot>[] Tasks =>
    [
        pilot =>
        {
            pilot.Use("Answer 15");
            pilot.Wait(0.8);
            pilot.Shoot("wrong answer");
            pilot.Use("Answer 12");
        },
        pilot =>
        {
            pilot.WalkTo(pilot.PlaceOf("Science shutter") + Vector3.Right * 2, within: 0.6);
            // One gap for both pictures: the lookout turns back before a slow walker could wait for a second.
            var (teddy, balloons) = (pilot.PlaceOf("Picture Teddy") + Vector3.Back * 1.4f, pilot.PlaceOf("Picture Balloons") + Vector3.Back * 1.4f);
            pilot.AwaitGap(teddy, balloons);
            pilot.WalkTo(teddy);
            Tap(pilot, "Picture Teddy");
            pilot.WalkTo(balloons);
            Tap(pilot, "Picture Balloons");
            pilot.Wait(0.6);
            pilot.Shoot("picture quiz");
        },
        pilot =>
        {
            // The four buttons spell BELL. The digit tells buttons apart, as the two Ls are
            // separate objects.
            foreach (string letter in new[] { "B2", "E3", "L1", "L4" })
            {
                var button = pilot.Find($"Letter {letter}");
                // Stands 0.7 in front of the button and faces it, so that the click lands on this
                // letter and not on one beside it.
                pilot.WalkTo(button.Transform.Position + button.Transform.Forward * 0.7f, within: 0.2);
                pilot.Face(button.Transform.Position);
                pilot.Click("Use");
                // The button's hint going out shows that the press was taken; the next letter
                // waits for that.
                pilot.WaitUntil(() => !button.FindDescendant("Hint")!.IsActive, 2, $"the letter {letter[0]} to go in");
            }
            pilot.Shoot("password");
        },
        pilot =>
        {
            pilot.Use("Cage");
            pilot.Wait(1.5);
            pilot.Shoot("Max set free");
            pilot.WalkTo("Outside");
        },
    ];

    public override (int, string, Action<Pilot>)[] Failures =>
    [
        (1, "seen in the science room", pilot =>
        {
            pilot.WalkTo(pilot.PlaceOf("Science shutter") + Vector3.Right * 2, within: 0.6);
            // Starts from the same spot as the winning run but goes up to the lookout without
            // waiting for a gap.
            pilot.WalkTo(pilot.PlaceOf("Lookout") + Vector3.Left * 1.5f, within: 1);
        }),
    ];

    /// <summary>
    /// The use is aimed at the picture's Model child, not at the named parent.
    /// </summary>
    static void Tap(Pilot pilot, string picture) => pilot.Use(pilot.Find(picture).FindDescendant("Model")!);

    public override IReadOnlyDictionary<int, string> Unfailable => new Dictionary<int, string>
    {
        [0] = Unreachable("the exam hall"),
        [3] = Unreachable("the spelling room"),
    };
}
