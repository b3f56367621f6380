/*
 * Checks that preferences survive restarts, damaged files and a folder that cannot be written.
 * Each test changes values through Storage.Preferences, lets time pass or restarts the game, and
 * reads them back. Restart keeps the data folder, so what is read afterwards comes from the file.
 */
namespace LastBell.Tests;

public class StorageTests
{
    [Fact]
    public void Preferences_save_themselves_soon_and_come_back_with_their_types()
    {
        using var game = new TestGame();
        Storage.Preferences.SetInt("coins", 7);
        game.Play(1);
        Assert.True(Storage.Folder.Exists(PreferenceStore.FileName));

        Storage.Preferences.SetFloat("volume", 1);
        Storage.Preferences.SetString("name", "Pim\"ble");
        // No time passes after the last two changes, so the restart itself has to see them saved.
        game.Restart();

        var store = Storage.Preferences;
        Assert.Equal((7, 1f, "Pim\"ble"), (store.GetInt("coins"), store.GetFloat("volume"), store.GetString("name")));
        // The name is stored as a float, so asking for an int gives the fallback and not a
        // converted 1.
        Assert.Equal(-1, store.GetInt("volume", -1));
    }

    /// <summary>
    /// In order: empty, cut off, a wrong type, a number beyond the range of int, and valid JSON
    /// that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"int\": {\"coins\": 7")]
    [InlineData("{\"int\": {\"coins\": \"many\"}}")]
    [InlineData("{\"int\": {\"coins\": 99999999999}}")]
    [InlineData("[1, 2]")]
    public void A_damaged_preference_file_is_set_aside(string text)
    {
        using var game = new TestGame();
        Storage.Folder.WriteText(PreferenceStore.FileName, text);

        Assert.Equal(50, Storage.Preferences.GetInt("coins", 50));
        Storage.Preferences.SetInt("coins", 1);
        game.Restart();

        Assert.Equal(1, Storage.Preferences.GetInt("coins"));
        // The damaged text must be kept unchanged beside the new file, not overwritten by the
        // later save.
        Assert.Equal(text, Storage.Folder.ReadText(PreferenceStore.FileName + ".unreadable"));
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void An_unwritable_folder_gives_one_warning_and_the_game_goes_on()
    {
        using var game = new TestGame(adjust: settings =>
        {
            string file = Path.Combine(settings.DataFolder, "a file");
            File.WriteAllText(file, "");
            // The folder would lie below an ordinary file, so it cannot be created.
            return settings with { DataFolder = Path.Combine(file, "below it") };
        });

        // Each round gives the store time for another failing save, yet the warning must not be
        // repeated and the value must stay in memory.
        for (int coins = 1; coins <= 3; coins++)
        {
            Storage.Preferences.SetInt("coins", coins);
            game.Play(1);
        }

        Assert.Equal(3, Storage.Preferences.GetInt("coins"));
        Assert.Single(game.Warnings);
    }
}
