namespace LastBell.Game;

/// <summary>The level reached in the stand-alone mini-games: one counter that all of them share.</summary>
public sealed class MiniGamePlayerrPref : Component
{
    const string Key = "key";

    /// <param name="key">The game's name. Every game reads the same entry.</param>
    public int GetLevelReachMiniGame(string key) => Storage.Preferences.GetInt(Key, 1);

    public void SetLevelReachMiniGame(string key, int value) => Storage.Preferences.SetInt(Key, value);
}
