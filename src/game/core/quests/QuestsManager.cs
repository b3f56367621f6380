namespace LastBell.Game;

public delegate void OnQuestValueChanged(QuestType type);

/// <summary>
/// The two quest schedules and their screen. It outlives scenes, and its rows count while the screen is closed.
/// </summary>
public sealed partial class QuestsManager : SoleComponent<QuestsManager>
{
    static readonly PerGame<Announcements> shared = new(() => new());

    public QuestDataHandler dailyQuestHandler = new(), weeklyQuestHandler = new();
    public int totalDays = 7, totalWeeks = 3;
    public readonly SceneEvent onDailyQuestDayEnd = new();

    /// <summary>The <see cref="QuestData.idForAd"/> of the quest that last asked for a video.</summary>
    public int idForAds;

    public QuestsManager() => isDontDestroy = true;

    public static SceneEventOf<OnQuestValueChanged> QuestValueChanged => shared.Value;
    public static SceneEvent onPannelOpen => shared.Value.Opened;
    public static SceneEvent onPannelClosed => shared.Value.Closed;

    /// <summary>Reports one event of a kind. Only the quests now listed count it.</summary>
    public static void ChangeQuestValue(QuestType type) => shared.Value.Raise(type);

    public void OnDailyQuestDayEnd() => onDailyQuestDayEnd.Invoke();

    public void Init()
    {
        InstantiateDailyQuests();
        InstantiateWeeklyQuests();
        DailyQuestClick();
    }

    protected override void OnEnable()
    {
        Listen(dailyQuestBtn.Clicked, DailyQuestClick);
        Listen(weeklyQuestBtn.Clicked, WeejlyQuestClick);
        Listen(onDailyQuestDayEnd, InstantiateDailyQuests);
    }

    protected override void OnStart() => Init();

    sealed class Announcements : SceneEventOf<OnQuestValueChanged>
    {
        public readonly SceneEvent Opened = new(), Closed = new();

        public void Raise(QuestType type) => Listeners?.Invoke(type);
    }
}
