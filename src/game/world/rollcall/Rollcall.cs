/*
 * Runs one roll call from the crossing of the box to its end. StartRollCall runs a routine that
 * waits out the delay, raises the alarm and starts the per-frame countdown in StartTimer, which
 * leads to Enrol or TimeOut. A skip or a completed level arrives through the listeners set in
 * OnEnable and stops that countdown from outside. These endings meet in ResetRollcall, which
 * relies on the references that OnStart fetches. The private flags carry such outside events to
 * the routines, which check them as they go.
 */
namespace LastBell.Game;

/// <summary>
/// A while after the player has crossed its box, an alarm rings and he has to stand in the assembly area before time runs out.
/// Being enrolled, or skipping it for a video, completes it; missing it fails the level.
/// </summary>
public sealed class Rollcall : WalkInInteraction
{
    /// <summary>
    /// MusicFade is both the length of a fade and the wait before the next track is cued, so the
    /// two stay in step.
    /// </summary>
    const float HurrySeconds = 10, SecondsToRevivePanel = 3, MusicFade = 0.5f;

    static readonly Color HurryColor = new(1, 0, 0);

    /// <summary>Seconds: from the start to the alarm, of the countdown, and of the unbroken stay that enrols.</summary>
    public float delayBeforeStart = 120, totalTime = 30, requiredStayTime = 10;

    /// <summary>The pupils and the Warden, shown with the alarm.</summary>
    public List<SceneObject?> Npc = [];

    /// <summary>Switched when the roll call ends, however it does.</summary>
    public List<SceneObject?> ToBeOf = [], ToBeOn = [];

    /// <summary>If none, the one on its own object.</summary>
    public SoundSource? alarmAudioSource;

    /// <summary>The hint that comes with the alarm.</summary>
    public string rollcall_text = "";

    /// <summary>Whether the alarm types an objective.</summary>
    public bool showStartText = true;

    /// <summary>Whether the end types <see cref="ObjectiveTask"/>.</summary>
    public bool isobjectiveTask;
    public string ObjectiveTask = "";

    /// <summary>Where the Warden appears when time runs out.</summary>
    public required Transform WardenPos;

    /// <summary>Written by the assembly area.</summary>
    public bool isInsideAssembly;

    /// <summary>
    /// Only Detention is cleared again; the other three stay set once they are raised.
    /// </summary>
    bool isLevelComplete, isLevelFail, isRollCallskip, Detention;
    Label timerText = null!;
    Transform assemblyPoint = null!, player = null!;
    Image fillImage = null!;
    AudioClip? alarmClip;
    /// <summary>
    /// Null until the alarm has rung, so whoever stops it has to allow for that.
    /// </summary>
    Routine? countdown;

    public float timeInAssembly { get; private set; }

    static ReferenceManager References => ReferenceManager.Instance;
    static SoundManager Sounds => SoundManager.Instance;

    /// <summary>
    /// Tested at the box and again after the delay, because each of these can change during the
    /// wait.
    /// </summary>
    bool IsCalledOff => isLevelComplete || Detention || isLevelFail;

    public bool IsPlayerInAssembly() => isInsideAssembly;

    public void StartRollCall()
    {
        Owner.Activate();
        // With the box off, a second crossing cannot start a second delay and countdown.
        Get<BoxCollider>().Enabled = false;
        Run(DelayAndStartTimer());
    }

    public void OnSkipRollCall()
    {
        OnComplete();
        countdown?.Stop();
        isRollCallskip = true;
        Hud.ShowMessage("");
        ResetRollcall();
    }

    /// <summary>Any level that carries a roll call counts for its quests, whether the alarm rang or not.</summary>
    public void OnLevelComplete()
    {
        // Stopped first, so that the countdown cannot run out and call TimeOut in a level that is
        // already won.
        countdown?.Stop();
        isLevelComplete = true;
        QuestsManager.ChangeQuestValue(QuestType.AttendRollCall);
        QuestsManager.ChangeQuestValue(QuestType.AttendThreeRollCall);
        ResetRollcall();
    }

    public void OnDeath()
    {
        // Ends a start that is still waiting out its delay, and holds back the hurry effects of a
        // running countdown.
        isLevelFail = true;
        CalmDown();
    }

    public void OnDetentionStart() => Detention = true;
    public void OnDetentionEnd() => Detention = false;
    public void TurnOnNpcAndWarden() => Npc.SetActive(true);

    public void TurnOfAndOn()
    {
        // The order matters for an object in both lists: it ends up switched on.
        ToBeOf.SetActive(false);
        ToBeOn.SetActive(true);
    }

    /// <summary>
    /// Needs OnStart to have run, since the label, the marker and the fill image come from there.
    /// ShowStay(0) also clears the stay that has been counted so far.
    /// </summary>
    public void ResetRollcall()
    {
        TurnOfAndOn();
        CalmDown();
        Hud.DisableRollCallTimer();
        timerText.Owner.Deactivate();
        timerText.text = "";
        assemblyPoint.Owner.Deactivate();
        ShowStay(0);
        Hud.SkipRollCallBtn.Owner.Deactivate();
        if (isobjectiveTask)
            Hud.TypeNewObjectiveTask(ObjectiveTask);
    }

    public void PlayAlarmSound()
    {
        // Without a source or a clip the background music is left as it is, too.
        if (alarmAudioSource is null || alarmClip is null)
            return;
        Sounds.FadeOutBGMusic(MusicFade);
        alarmAudioSource.Play();
        Run(ChangeRollCallBg());
    }

    protected override void OnEnable()
    {
        Listen(GameEventsManager.LevelComplete, OnLevelComplete);
        Listen(GameEventsManager.SkipRollCall, OnSkipRollCall);
        Listen(GameEventsManager.StartDetention, OnDetentionStart);
        Listen(GameEventsManager.ExitDetention, OnDetentionEnd);
        Listen(GameEventsManager.Death, OnDeath);
    }

    protected override void OnStart()
    {
        // The assembly area can write isInsideAssembly only from here on; before that it has no
        // roll call to write to.
        References.assemblyPointInteraction.rollcall = this;
        (assemblyPoint, player, timerText) = (References.assemblyPoint, References.player, Hud.RollCallTimer);
        fillImage = References.assemblyPointInteraction.fillImage;
        alarmClip = Sounds.GetAudioClip(SoundNames.RollCallStart);
        alarmAudioSource ??= Find<SoundSource>();
        if (alarmClip is not null)
            alarmAudioSource?.clip = alarmClip;
        fillImage.Owner.Deactivate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GameTags.Player) && !IsCalledOff)
            StartRollCall();
    }

    static void CalmDown()
    {
        Sounds.StopLoopingSound();
        Sounds.PlayBGMusic(SoundNames.MenuBG);
    }

    static IEnumerable<Wait> ChangeRollCallBg()
    {
        // Waits out the fade that PlayAlarmSound has begun, so that the track changes when the old
        // one has faded.
        yield return Wait.Seconds(MusicFade);
        Sounds.CueBGMusic(SoundNames.RollCallBg);
        Sounds.FadeInBGMusic(MusicFade);
    }

    void Hurry()
    {
        timerText.color = HurryColor;
        PlaySound(SoundNames.TImerTik_Tik);
        // Loops without end; StartTimer stops it when the time has run out.
        timerText.Transform.ScaleTo(1.2f, 0.5f).Looped(Tween.Forever, backAndForth: true);
    }

    IEnumerable<Wait> DelayAndStartTimer()
    {
        yield return Wait.Seconds(delayBeforeStart);
        Hud.taskobjectiveBg.texture = Hud.taskobjectiveBgReplacement;
        assemblyPoint.Owner.Activate();
        // A death, a win or a detention during the delay ends the routine here, before the alarm
        // and the countdown.
        if (IsCalledOff)
            yield break;

        if (showStartText)
            Run(Hud.TypeObjectiveText("Find assembly area and attend roll call."));
        PlayAlarmSound();
        Hud.EnableRollCallTimer();
        Hud.SkipRollCallBtn.Owner.Activate();
        Hud.ShowMessage(rollcall_text);
        // Kept so that a skip or a completed level can stop it.
        countdown = Run(StartTimer());
        TurnOnNpcAndWarden();
        Hud.EnableRollCallEffect();
        LevelsManager.Instance.CurLevel?.ShowRollCallPath();
    }

    IEnumerable<Wait> StartTimer()
    {
        // No whole second equals -1, so the first pass writes the label. The cast cuts off the
        // fraction: with 29.9 seconds left it shows 29, and in the last second 0. The text is
        // rebuilt only when that number changes.
        var (shown, isHurrying) = (-1, false);
        timerText.Owner.Activate();
        for (float remaining = totalTime; remaining > 0;)
        {
            if (shown != (int)remaining)
                timerText.text = $"{shown = (int)remaining}";

            // One frame outside sets the stay back to 0. With the default times, a stay begun with
            // 12 seconds left enrols at about 2, while one begun with 8 left comes too late.
            ShowStay(isInsideAssembly ? timeInAssembly + Clock.Delta : 0);
            if (isInsideAssembly && timeInAssembly >= requiredStayTime)
            {
                Enrol();
                // Leaves the routine rather than the loop, so that TimeOut below is not reached.
                yield break;
            }

            if (remaining <= HurrySeconds && !isHurrying && !isRollCallskip && !isLevelFail)
            {
                isHurrying = true;
                Hurry();
            }
            remaining -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        if (!isLevelComplete && !isRollCallskip)
            TimeOut();
        timerText.color = Color.White;
        // The looping tween has to end before the scale is set back, or it would go on changing
        // it.
        timerText.Transform.StopTweens();
        timerText.Transform.LocalScale = Vector3.One;
    }

    void ShowStay(float seconds)
    {
        timeInAssembly = seconds;
        // A stay of 2.5 seconds out of 10 fills a quarter of the image; at 0 the image is hidden
        // as well.
        fillImage.fillAmount = seconds > 0 ? seconds / requiredStayTime : 0;
        fillImage.Owner.SetActive(seconds > 0);
    }

    /// <summary>
    /// Called from within the countdown, which ends right afterwards, so there is no routine to
    /// stop here as there is in a skip.
    /// </summary>
    void Enrol()
    {
        Hud.ShowMessage("Enrolled.");
        PlaySound(SoundNames.Restart);
        Sounds.StopLoopingSound();
        player.Rotation = Quaternion.Yaw(90);
        LevelsManager.Instance.CurLevel?.EndtutorialPath();
        References.assemblyPointInteraction.completionText.Activate();
        OnComplete();
        ResetRollcall();
    }

    void TimeOut()
    {
        var warden = References.wardenCatchRollCall;
        // The Warden is moved before being shown, so that he does not appear at his old place
        // first.
        warden.Transform.Position = WardenPos.Position;
        warden.Activate();
        CameraController.Instance.AssignFailCam(warden.Transform);
        Run(ShowRevivePanel());
        Notify(GameEvents.PlayerDeath);
    }

    IEnumerable<Wait> ShowRevivePanel()
    {
        yield return Wait.Seconds(SecondsToRevivePanel);
        Hud.EnableRevivePanel();
        // The reset comes only now, so the roll call's display is not cleared while the player
        // watches the Warden.
        ResetRollcall();
    }
}
