namespace LastBell.Game;

/// <summary>
/// Boots the services from the start-up scene; its static side is the game's door to them. It shares the initialiser's object,
/// and so outlives the scene: a second one would ask for consent again.
/// </summary>
public sealed partial class LumoCoreSDK : AbstractManager<LumoCoreSDK>
{
    const string TAG = "LumoCoreSDK", NoSettings = "Can't find LumoCoreSettings file.";
    const float StartDelay = 0.25f;

    static readonly PerGame<bool> initialized = new();
    static readonly PerGame<LumoCoreSettings?> _settings = new(LumoCoreSettings.Load);

    /// <summary>Start-up has finished. Until then, whatever would start work does nothing or answers false.</summary>
    public static bool isInitialized => initialized.Value;

    public static bool HasSettings => _settings.Value is not null;
    public static LumoCoreSettings coreSettings => _settings.Value ?? throw new InvalidOperationException(NoSettings);

    protected override void OnWake()
    {
        LumoCoreLog.Initialize(LumoCoreLogLevel.DEBUG);
        if (HasSettings)
            LumoCoreLog.Log(TAG, $"Starting LumoCore sdk version : {LumoCoreSettings.LumoCore_SDK_version}");
        else
            LumoCoreLog.LogError(TAG, NoSettings);
    }

    protected override void OnStart() => AfterGameTime(StartDelay, InitializeSDK);

    static void InitializeSDK()
    {
        PluginsInitializer.Instance.SubscribeOnInitFinishedEvent(OnPluginsInitialized);
        PluginsInitializer.Instance.Initialize();
    }

    static void OnPluginsInitialized()
    {
        PluginsInitializer.Instance.UnsubscribeOnInitFinishedEvent(OnPluginsInitialized);
        initialized.Value = true;
    }
}
