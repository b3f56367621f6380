/*
 * Build lays the scene out on one timeline, whose seconds are shared by shots, captions, walks,
 * clips and signals, and gives it to the OnBoardingTimeline it adds to the root. Skipping calls
 * that component's OnEndReaction. The Prologue component works on the level's side: OnWake returns
 * at once unless the onboarding preference is set, and otherwise disables the LevelController and
 * starts Play, which closes the loading panel only after LoadOnBoarding has finished.
 */
namespace LastBell.Content;

/// <summary>
/// The opening cut scene, played once in the first level's classroom. As a component of that level it holds the level back while
/// the scene plays; the scene's end loads the level afresh.
/// </summary>
public sealed class Prologue : Component
{
    public static void Build(SceneObject root)
    {
        var door = Stage.FindNamed(LockedClassroom.DoorName)!.Transform;
        var scene = new CutScene(root, "Prologue");
        var onboarding = root.Add(new OnBoardingTimeline { introPlayable = scene.Timeline, IsCutScene = true });
        scene.Skippable(onboarding.OnEndReaction);

        Vector3 aisle = new(7.5f, 0, 7), doorstep = new(13.6f, 0, 10.5f), corridor = new(18, 0, 10.5f), head = Vector3.Up * 1.2f;
        // Read before the door is swung open by 95 degrees, because the signal at 9.1 turns it
        // back to this rotation.
        var shut = door.Rotation;
        door.Turn(Vector3.Down * 95);

        var pimble = Cast.Pimble(scene.Mark("Pimble", aisle, 20));
        var warden = Cast.Warden(scene.Mark("Warden", new(9.6f, 0, 10.3f), 215));
        for (int i = 0; i < 3; i++)
        {
            // The three start at x = 12.7, 11.1 and 9.5 and reach the corridor at 2.4, 2.7 and 3.0
            // seconds, all before they are hidden at 3.2, when the next shot begins.
            var start = new Vector3(11.5f - i * 1.6f, 0, 10.4f + i % 2 * 0.3f) + Vector3.Right * 1.2f;
            var classmate = Cast.Classmate(scene.Mark("Classmate", start), i);
            scene.Walk(classmate, 0, 2.4f + i * 0.3f, start, corridor);
            scene.Timeline.Hide(classmate.Owner, 3.2f);
        }

        scene.Shot(0, 3.2f, new(3, 3.4f, 3), new(11, 1.2f, 10), glidingTo: new(4.5f, 2.8f, 4.5f))
            .Caption(0.1f, 3.1f, "The last bell! Everyone is going home.", Sounds.Of(SoundNames.RollCallStart))
            .Shot(3.2f, 6.6f, new(7, 1.3f, 7.4f), warden.Transform.Position + Vector3.Up * 1.6f, glidingTo: new(7.4f, 1.3f, 7.8f))
            .Caption(3.3f, 6.5f, "\"Not you, Pimble. You stay right here!\"", Voices.Say(Voices.Warden, "Not you Pimble. You stay right here"))
            .Shot(6.6f, 10.2f, new(7.5f, 2.2f, 8), doorstep + head)
            .Walk(warden, 6.6f, 9.2f, new(10.6f, 0, 10.5f), corridor)
            .Shot(10.2f, 12.4f, new(6.4f, 1.7f, 9.4f), new(7.95f, 1, 11.45f), glidingTo: new(6.9f, 1.5f, 10))
            .Caption(10.3f, 12.3f, "But he has left the spare key behind...")
            .Shot(12.4f, 15, aisle + new Vector3(0.7f, 1.2f, 3), aisle + Vector3.Up * 0.95f, glidingTo: aisle + new Vector3(0.5f, 1.15f, 2.4f))
            .Caption(12.5f, 15, "Time to go home!", Voices.Say(Voices.Pimble, "Time to go home"));

        // These times depend on the shots and walks above. Scolding stops at 6.6, as the warden
        // sets off; the door starts to close at 9.1, as his walk ends, and takes 0.35 seconds, so
        // the sound at 9.4 falls just before it is shut.
        scene.Timeline
            .Clip(3.2f, warden.animator, Clips.Scold).Signal(6.6f, () => warden.animator.StopPerforming())
            .Clip(3.2f, pimble.animator, Clips.Sulk).Clip(12.8f, pimble.animator, Clips.Cheer)
            .Signal(9.1f, () => door.TurnTo(shut, 0.35f).Eased(Ease.InQuad))
            .Signal(9.4f, () => SoundManager.Instance.PlaySoundEffect(SoundNames.Door));
    }

    protected override void OnWake()
    {
        if (!UserPrefs.Instance.IsOnboardingscene)
            return;
        Get<LevelController>().Enabled = false;
        Run(Play());
    }

    IEnumerable<Wait> Play()
    {
        yield return Wait.For(LevelsManager.Instance.LoadOnBoarding());
        LoadScreenManager.Instance.CloseLoadingPanel();
    }
}
