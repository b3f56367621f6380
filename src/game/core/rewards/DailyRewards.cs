namespace LastBell.Game;

public delegate void OnClaimPrize(int day);

/// <summary>
/// A row of prizes, of which the next can be claimed once on each calendar day. A missed day costs nothing, and after the last
/// prize the row begins again. It only reports claims: see <see cref="IntegrationDailyRewards"/>.
/// </summary>
public sealed class DailyRewards : SoleComponent<DailyRewards>
{
    public const string LastClaimKey = "DailyRewardLastClaim", LastDayKey = "DailyRewardLastDay";

    /// <summary>The marks on one day's card.</summary>
    public sealed record DayCard(SceneObject claimed, SceneObject today);

    public Reward[] rewards = [];
    public DayCard[] cards = [];
    public SceneObject panel = null!;

    /// <summary>Shown while a prize is waiting: the claim buttons, and the dot on the button that opens the panel.</summary>
    public SceneObject[] whileClaimable = [];

    /// <summary>Shown otherwise.</summary>
    public Label waitText = null!;

    /// <summary>The day on which the panel last opened by itself in this run, so that it greets once and then waits to be asked.</summary>
    static readonly PerGame<DateTime?> greetedOn = new();

    readonly Claims single = new(), doubled = new();

    /// <summary>Called with the claimed day, from 1.</summary>
    public SceneEventOf<OnClaimPrize> onClaimPrize => single;
    public SceneEventOf<OnClaimPrize> onClaimPrize2x => doubled;

    public bool IsOpen => panel.IsActiveSelf;

    /// <summary>A clock set back only lengthens the wait.</summary>
    public bool CanClaim => TimeUntilNextPrize <= TimeSpan.Zero;

    /// <summary>The day of the next prize, from 1.</summary>
    public int NextDay => LastDay % rewards.Length + 1;

    static PreferenceStore Store => Storage.Preferences;

    static TimeSpan TimeUntilNextPrize =>
        Store.GetTime(LastClaimKey) is { } last ? last.Date - Clock.Now + TimeSpan.FromDays(1) : TimeSpan.Zero;

    int LastDay => Math.Clamp(Store.GetInt(LastDayKey), 0, rewards.Length);

    public static DailyRewards? GetInstance() => Existing;

    public Reward GetReward(int day) => rewards[day - 1];

    public void Open()
    {
        Refresh();
        panel.Activate();
        SoundManager.Instance.PlaySoundEffect(SoundNames.uiPopUp);
    }

    public void Close()
    {
        panel.Deactivate();
        SoundManager.Instance.PlaySoundEffect(SoundNames.ButtonClick);
    }

    public void Claim() => Claim(single);

    public void ClaimDoubled() =>
        MediationHandler.Instance.ShowRewardedVideo(() => Claim(doubled), onAdShown: null, nameof(RewardsType.DailyRewards2x));

    protected override void OnStart()
    {
        // With the date of the last claim damaged, today's prize may have been paid: the row goes on tomorrow.
        if (Store.Has(LastClaimKey) && Store.GetTime(LastClaimKey) is null)
            Store.SetTime(LastClaimKey, Clock.Date);

        Run(KeepFresh());
        if (CanClaim && !UserPrefs.Instance.isFirstLaunch && !UserPrefs.isMiniGameNextClicked && greetedOn.Value != Clock.Now.Date)
        {
            greetedOn.Value = Clock.Now.Date;
            Open();
        }
    }

    IEnumerable<Wait> KeepFresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(1);
        }
    }

    void Claim(Claims listeners)
    {
        if (!CanClaim || !IsRunning)
            return;
        int day = NextDay;
        Store.SetInt(LastDayKey, day);
        Store.SetTime(LastClaimKey, Clock.Date);
        listeners.Raise(day);
        SoundManager.Instance.PlaySoundEffect(SoundNames.ChestOpen);
        Refresh();
    }

    void Refresh()
    {
        var wait = TimeUntilNextPrize;
        bool canClaim = wait <= TimeSpan.Zero;
        int claimedDays = canClaim ? NextDay - 1 : LastDay;
        for (int i = 0; i < cards.Length; i++)
        {
            cards[i].claimed.SetActive(i < claimedDays);
            cards[i].today.SetActive(canClaim && i == claimedDays);
        }
        whileClaimable.SetActive(canClaim);
        waitText.Owner.SetActive(!canClaim);
        waitText.text = $"Next prize in {(int)wait.TotalHours}h {wait.Minutes:D2}m {wait.Seconds:D2}s";
    }

    sealed class Claims : SceneEventOf<OnClaimPrize>
    {
        public void Raise(int day) => Listeners?.Invoke(day);
    }
}
