/*
 * Gives the services one object per game that passes typed reads and writes to the preference
 * store under the caller's key. Creating it also settles whether this is the first launch.
 */
namespace LastBell.Game;

/// <summary>The services' view of the preference store.</summary>
public sealed class LumoCorePrefs
{
    const string FirstLaunchKey = "lumo_firstLaunch";

    static readonly PerGame<LumoCorePrefs> instance = new(() => new());

    /// <summary>
    /// A missing flag reads as true and is then stored as false, so the next run finds false. The
    /// property keeps the value read before the write, which is why it stays true for this whole
    /// run.
    /// </summary>
    LumoCorePrefs()
    {
        isFirstLaunch = GetValue(FirstLaunchKey, true);
        if (isFirstLaunch)
            SetValue(FirstLaunchKey, false);
    }

    public static LumoCorePrefs Instance => instance.Value;

    /// <summary>True throughout the first run after installation.</summary>
    public bool isFirstLaunch { get; }

    static PreferenceStore Store => Storage.Preferences;

    public bool GetValue(string key, bool fallback) => Store.GetFlag(key, fallback);
    public int GetValue(string key, int fallback) => Store.GetInt(key, fallback);
    public float GetValue(string key, float fallback) => Store.GetFloat(key, fallback);
    public string GetValue(string key, string fallback) => Store.GetString(key, fallback);

    public void SetValue(string key, bool value) => Store.SetFlag(key, value);
    public void SetValue(string key, int value) => Store.SetInt(key, value);
    public void SetValue(string key, float value) => Store.SetFloat(key, value);
    public void SetValue(string key, string value) => Store.SetString(key, value);

    public void Save() => Store.Save();
}
