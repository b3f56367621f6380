/*
 * Checks saving and loading of game slots in three storage modes: binary files, JSON files and the
 * preference store. Flow builds the game and its saver, and Played supplies a slot with
 * recognisable values. Each test saves or plants a slot, loads it again and compares. Damaged data
 * must load as an empty slot while its content is kept under a name ending in ".unreadable".
 */
using System.Globalization;

namespace LastBell.Tests;

public class SlotTests
{
    /// <summary>The level flow's own two objects, with a list of three levels, the last locked.</summary>
    static (SlotGame Game, GameSaver Saver) Flow(GameSaver.Mode mode)
    {
        var root = new SceneObject("Flow");
        var game = root.Add(new SlotGame
        {
            levels = [new() { scene = "A" }, new() { scene = "B" }, new() { scene = "C", locked = true }],
        });
        return (game, root.Add(new GameSaver { mode = mode }));
    }

    /// <summary>
    /// Callers build Flow first: a slot saved from this data reads back with three levels and the
    /// lock on the last, as Flow lists them.
    /// </summary>
    static SlotData Played()
    {
        var data = SlotData.Create();
        data.retries = 7;
        (data.levels[1].coins, data.levels[1].time, data.levels[1].stars) = (42, 75.5f, [true, false, true]);
        return data;
    }

    [Theory]
    [InlineData(GameSaver.Mode.Binary, "save_2.data")]
    [InlineData(GameSaver.Mode.JSON, "save_2.json")]
    [InlineData(GameSaver.Mode.PreferenceStore, null)]
    public void A_slot_comes_back_whole_after_a_restart_and_only_in_its_own_mode(GameSaver.Mode mode, string? file)
    {
        using var test = new TestGame();
        Flow(mode).Saver.Save(Played(), 2);
        // Flow is built again after the restart, so what is loaded must come from storage and not
        // from the first run's objects.
        test.Restart();
        test.Step();

        var (game, saver) = Flow(mode);
        var loaded = saver.LoadList();
        // Turns each slot into null for empty or false for filled, so that one comparison shows
        // that only index 2 of the five is in use.
        Assert.Equal([null, null, false, null, null], loaded.Select(slot => slot is null ? (bool?)null : false));
        // The preference store has no file to look for, so there both sides are false.
        Assert.Equal(file is not null, file is not null && File.Exists(Path.Combine(test.DataFolder, file)));
        var slot = loaded[2]!;
        // Stars true, false, true make 2, and the total equals level 1's 42 coins because the
        // other levels have none.
        Assert.Equal((7, 42, 2, 42), (slot.retries, slot.levels[1].coins, slot.TotalStars(), slot.TotalCoins()));
        Assert.Equal([false, false, true], slot.levels.Select(level => level.locked));

        game.LoadState(2, slot);
        // 75.5 seconds are 1 minute, 15 seconds and 50 hundredths.
        Assert.Equal((7, 75.5f, "1'15\"50"), (game.retries, game.levels[1].time, GameLevel.FormattedTime(game.levels[1].time)));

        foreach (var other in Enum.GetValues<GameSaver.Mode>().Where(other => other != mode))
            Assert.All(Flow(other).Saver.LoadList(), Assert.Null);
        saver.Delete(2);
        Assert.Null(saver.Load(2));
    }

    [Theory]
    [InlineData(GameSaver.Mode.Binary)]
    [InlineData(GameSaver.Mode.JSON)]
    [InlineData(GameSaver.Mode.PreferenceStore)]
    public void An_unreadable_slot_shows_as_empty_and_what_it_held_is_kept(GameSaver.Mode mode)
    {
        using var test = new TestGame();
        var (_, saver) = Flow(mode);
        saver.Save(Played(), 0);
        // JSON cut off in the middle of a name, which none of the three modes can read.
        const string damage = "{\"retries\":3,\"lev";
        if (mode == GameSaver.Mode.PreferenceStore)
            Storage.Preferences.SetString("1", damage);
        else
            File.WriteAllText(saver.GetFilePath(1), damage);

        var slots = saver.LoadList();
        // One damaged slot must not take the others in the list with it.
        Assert.NotNull(slots[0]);
        Assert.Null(slots[1]);
        string kept = mode == GameSaver.Mode.PreferenceStore
            ? Storage.Preferences.GetString("1.unreadable")
            : File.ReadAllText(saver.GetFilePath(1) + ".unreadable");
        Assert.Equal(damage, kept);

        // A new game goes in its place, and the damaged one stays aside.
        saver.Save(SlotData.Create(), 1);
        Assert.NotNull(saver.Load(1));
    }

    [Fact]
    public void A_binary_slot_holding_another_record_is_read_as_empty_without_making_it()
    {
        using var test = new TestGame();
        var (_, saver) = Flow(GameSaver.Mode.Binary);
        saver.Save(Played(), 3);
        string path = saver.GetFilePath(3);
        var bytes = File.ReadAllBytes(path);

        // The same stream naming a class of the runtime instead of the slot's record.
        var foreign = System.Text.Encoding.UTF8.GetBytes($"{"System.IO.FileInfo",-26}");
        // Both names take up 26 bytes, the new one padded with spaces, so overwriting one with the
        // other shifts nothing that follows in the stream.
        int at = IndexOf(bytes, System.Text.Encoding.UTF8.GetBytes("Halvern.Tumblekit.GameData"));
        Assert.True(at > 0);
        foreign.AsSpan(0, 26).CopyTo(bytes.AsSpan(at));
        File.WriteAllBytes(path, bytes);

        Assert.Null(saver.Load(3));
        Assert.True(File.Exists(path + ".unreadable"));

        // First throws when nothing matches, so a missing name ends the test here instead of
        // returning -1.
        static int IndexOf(byte[] haystack, byte[] needle) =>
            Enumerable.Range(0, haystack.Length - needle.Length).First(i => haystack.AsSpan(i, needle.Length).SequenceEqual(needle));
    }

    [Fact]
    public void A_slot_with_short_stars_and_a_foreign_date_keeps_its_progress()
    {
        using var test = new TestGame();
        var (game, saver) = Flow(GameSaver.Mode.JSON);
        // Written by hand with one star in the first level, none in the second, and a date whose
        // hour 25 and minute 61 cannot be parsed.
        File.WriteAllText(saver.GetFilePath(4),
            "{\"retries\":5,\"levels\":[{\"locked\":false,\"coins\":9,\"time\":3,\"stars\":[true]}," +
            "{\"locked\":true,\"coins\":0,\"time\":0,\"stars\":[]}],\"createdAt\":\"31.13.2025 25:61\",\"updatedAt\":\"\"}");

        var slot = saver.Load(4)!;
        Assert.All(slot.levels, level => Assert.Equal(GameLevel.StarsPerLevel, level.stars.Length));
        // The stars filled in to reach StarsPerLevel are unset ones, so the total stays at 1.
        Assert.Equal(1, slot.TotalStars());

        game.LoadState(4, slot);
        Assert.Equal((5, 9, 1), (game.retries, game.levels[0].coins, game.GetTotalStars()));
        // Flow lists this level as unlocked, so the lock can only come from the loaded slot.
        Assert.True(game.levels[1].locked);

        // Written again, the dates are readable ones.
        Assert.True(DateTime.TryParse(game.ToData().createdAt, CultureInfo.CurrentCulture, out _));
    }
}
