namespace LastBell.Playtest;

/// <summary>The roll call skipped for a video, from the skip button, which counts it as answered.</summary>
sealed class RollCallSkipRoute : SceneRoute
{
    public override string Name => "RollCallSkip";

    public override void Start(Session session) =>
        Story.StartAt(session, Campaign.PlaceOf(Campaign.Levels.First(level => level is RollCall)), task: 1);

    public override void Play(Pilot pilot)
    {
        var level = pilot.WaitForLevel();
        pilot.WalkTo("Roll call start");
        pilot.WaitUntil(() => UiManager.Instance.SkipRollCallBtn.Owner.IsActive, 10, "the skip button");
        pilot.Shoot("skip button");
        pilot.Press(Key.Tab);
        pilot.WaitUntil(() => level.CurTaskNum == 2 || SaysNoVideo, 15, "the roll call to count as answered");
        if (level.CurTaskNum != 2)
        {
            // No video to skip it by: the roll call goes on as if the skip had not been asked for.
            pilot.Wait(1);
            pilot.Expect(level.CurTaskNum == 1 && UiManager.Instance.RollCallTimer.Owner.IsActive, "the roll call to go on");
            pilot.Shoot("no video");
            return;
        }
        pilot.Expect(!UiManager.Instance.RollCallTimer.Owner.IsActive, "the countdown to be gone");
        pilot.Shoot("skipped");
    }
}
