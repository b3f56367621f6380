/*
 * Gives the game a data folder at the location in its settings, and a preference store that reads
 * and writes through that folder.
 */
namespace LastBell.Engine;

/// <summary>What the game keeps between runs.</summary>
public static class Storage
{
    static readonly PerGame<DataFolder> folder = new(() => new(Simulation.Current.Settings.DataFolder));
    static readonly PerGame<PreferenceStore> preferences = new(() => new(Folder));

    public static DataFolder Folder => folder.Value;
    public static PreferenceStore Preferences => preferences.Value;

    internal static void SaveWhenDue() => Preferences.SaveWhenDue();
}
