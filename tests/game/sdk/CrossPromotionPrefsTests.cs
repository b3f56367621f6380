/*
 * Checks the cross-promotion store, a text file of "key : value : type" entries separated by
 * semicolons, and the rules by which an ad joins a campaign. The store keeps changes in memory
 * until Flush writes them. Tests call Flush and then Restart, so that later reads must come from
 * the file.
 */
namespace LastBell.Tests;

public sealed class CrossPromotionPrefsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    string FilePath => Path.Combine(game.DataFolder, CrossPromotionPrefs.FileName);

    [Fact]
    public void Separators_in_keys_and_values_survive_a_write_and_a_read()
    {
        // The colon, semicolon and backslash have a meaning in the file, so both key and value
        // need escaping; the backslash at the very end would otherwise run into the separator.
        CrossPromotionPrefs.SetString("a:b;c", "x : y ; z\\");
        CrossPromotionPrefs.SetInt("n", -5);
        // Asking for a missing key with a default also stores that default, which is why the key
        // exists after the restart.
        Assert.False(CrossPromotionPrefs.GetBool("adClicked_com.example.x", false));
        CrossPromotionPrefs.Flush();

        game.Restart();
        Assert.Equal("x : y ; z\\", CrossPromotionPrefs.GetString("a:b;c"));
        Assert.Equal(-5, CrossPromotionPrefs.GetInt("n"));
        Assert.True(CrossPromotionPrefs.HasKey("adClicked_com.example.x"));
    }

    [Fact]
    public void Unreadable_entries_are_skipped_one_of_an_unknown_type_has_no_value_and_the_rest_is_kept_and_written_back()
    {
        // The file is written after the game was made but before the store is first used, which is
        // when it gets read. The entry "bad" has a value that does not fit its type, "short" lacks
        // the type, and "odd" has a type the store does not support.
        File.WriteAllText(FilePath,
            "key1 : True : System.Boolean ; key2 : 5 : System.Int32 ; bad : five : System.Int32 ; odd : 1.5 : System.Double ; short : 1\n");

        Assert.Equal((true, 5), (CrossPromotionPrefs.GetBool("key1"), CrossPromotionPrefs.GetInt("key2")));
        Assert.False(CrossPromotionPrefs.HasKey("bad") || CrossPromotionPrefs.HasKey("short"));
        Assert.Contains(game.Lines, line => line.EndsWith("Unsupported type: System.Double"));
        Assert.True(CrossPromotionPrefs.HasKey("odd"));
        // The key exists, so GetBool does not fall back on the given default of true but returns
        // false.
        Assert.Equal((null, 0f, false), (CrossPromotionPrefs.GetString("odd"), CrossPromotionPrefs.GetFloat("odd"), CrossPromotionPrefs.GetBool("odd", true)));

        // A change is needed first, since Flush writes nothing without one. The rewritten file
        // then drops "odd" and keeps the readable entries.
        CrossPromotionPrefs.SetBool("key3", false);
        CrossPromotionPrefs.Flush();
        game.Restart();
        Assert.Equal((true, 5, true), (CrossPromotionPrefs.GetBool("key1"), CrossPromotionPrefs.GetInt("key2"), CrossPromotionPrefs.HasKey("key3")));
        Assert.False(CrossPromotionPrefs.HasKey("odd"));
    }

    [Fact]
    public void A_flush_replaces_the_file_instead_of_writing_into_it_and_only_after_a_change()
    {
        CrossPromotionPrefs.SetInt("n", 1);
        CrossPromotionPrefs.Flush();
        string before = File.ReadAllText(FilePath);

        // Another name for the old file keeps the old content only if the new one was written beside it.
        string other = FilePath + ".old";
        Assert.True(Link(FilePath, other));

        CrossPromotionPrefs.SetInt("n", 2);
        CrossPromotionPrefs.Flush();
        Assert.Equal(before, File.ReadAllText(other));
        Assert.Contains("n : 2 : System.Int32", File.ReadAllText(FilePath));

        game.Restart();
        // The file is gone before the store is used again, so the key is unknown. Deleting it is
        // no change, and Flush must not create a file.
        File.Delete(FilePath);
        CrossPromotionPrefs.DeleteKey("n");
        CrossPromotionPrefs.Flush();
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// Each refused row spoils one thing: a line break in the id, an address that is not a web
    /// address, an address without a scheme, the game's own id, and a blank id.
    /// </summary>
    [Theory]
    [InlineData("com.example.ok", "https://example.com/game", true)]
    [InlineData("com.example.two\nlines", "https://example.com/game", false)]
    [InlineData("com.example.ok", "file:///etc/passwd", false)]
    [InlineData("com.example.ok", "example.com/game", false)]
    [InlineData(Services.ApplicationId, "https://example.com/game", false)]
    [InlineData(" ", "https://example.com/game", false)]
    public void Only_a_complete_entry_with_a_web_address_and_a_one_line_id_joins_the_campaign(string id, string url, bool joins)
    {
        var campaign = new CPCampaignInfo();
        campaign.AddCPAd(new CrossPromotionAd { cpType = "game_ad1", Title = "T", Description = "D", Url = url, BundleId = id });
        Assert.Equal(joins, campaign.cp_game_ads.Count == 1);
    }

    /// <summary>A second hard link, so that writing into the file would show through it.</summary>
    internal static bool Link(string existing, string name) => link(existing, name) == 0;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    static extern int link(string oldpath, string newpath);
}
