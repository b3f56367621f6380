using System.Globalization;

namespace LastBell.Game;

/// <summary>How the game keeps flags and times in the preference store.</summary>
public static class StoredValues
{
    const string TimeFormat = "O";

    extension(PreferenceStore store)
    {
        /// <summary>True only for a stored 1.</summary>
        public bool GetFlag(string key, bool fallback = false) => store.GetInt(key, fallback ? 1 : 0) == 1;

        public void SetFlag(string key, bool value) => store.SetInt(key, value ? 1 : 0);

        /// <summary>None when the key is absent or its text does not read back.</summary>
        public DateTimeOffset? GetTime(string key) =>
            DateTimeOffset.TryParseExact(store.GetString(key), TimeFormat, CultureInfo.InvariantCulture, default, out var time)
                ? time
                : null;

        public void SetTime(string key, DateTimeOffset time) =>
            store.SetString(key, time.ToString(TimeFormat, CultureInfo.InvariantCulture));
    }
}
