namespace LastBell.Game;

public interface IAnalyticsProvider
{
    /// <param name="onRemoteConfigsUpdated">For a provider that serves remote configuration to call when that arrives.</param>
    void Initialize(LumoCoreSettings coreSettings, bool consent, Action<IAnalyticsProvider> onRemoteConfigsUpdated);

    string GetRemoteConfigsValueAsString(string key, string defaultValue);
}
