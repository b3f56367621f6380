/*
 * Feeds damaged copies of good samples to the readers of preferences, save slots, fog maps,
 * campaign documents, key-value entries, pictures and the services file. Each test runs inside
 * Isolated, which gives it a game on a thread of its own with a deadline, and passes its sample
 * and a callback to Survives. For each round Survives has Mutate damage the sample, runs the
 * callback on the result and checks for exceptions, allocation and time. The callbacks also count
 * an outcome, such as refusals, and a closing assertion on that count shows that the damage really
 * bit.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace LastBell.Tests;

/// <summary>
/// Every file the game reads, damaged in thousands of ways from a good sample: each reader must turn the damage away without
/// an exception escaping, without hanging and without claiming memory for sizes that the file only says it has.
/// </summary>
public sealed class MutatedFileTests
{
    /// <summary>
    /// Survives also takes this as its random seed, so changing it changes all the mutations, not
    /// just their number.
    /// </summary>
    const int Rounds = 2000;

    /// <summary>Many times the largest sample, to allow for the decoded objects; a size taken on trust runs far past it.</summary>
    const long MostBytesPerRead = 32 << 20;

    static string PathOf(TestGame game, string name) => Path.Combine(game.DataFolder, name);

    [Fact]
    public void Damaged_preferences_are_set_aside_and_the_store_starts_empty() => Isolated(game =>
    {
        Storage.Preferences.SetInt("level", 12);
        Storage.Preferences.SetFloat("volume", 0.5f);
        // Quotes, a backslash and a non-ASCII letter put escapes and a multi-byte character into
        // the sample for the damage to hit.
        Storage.Preferences.SetString("last_save_map", "slot \"one\" \\ ü");
        Storage.Preferences.Save();

        string file = PathOf(game, PreferenceStore.FileName), aside = file + ".unreadable";
        int setAside = 0;
        Survives(File.ReadAllBytes(file), Rounds, bytes =>
        {
            // A copy left by the round before would make this round look set aside.
            File.Delete(aside);
            File.WriteAllBytes(file, bytes);
            game.Restart();
            // Fetched after the restart, so that it is the store read from the damaged bytes and
            // not the one filled above.
            var store = Storage.Preferences;
            if (File.Exists(aside))
            {
                setAside++;
                Assert.False(File.Exists(file), "A damaged store was copied aside but left in place.");
                Assert.Equal(bytes, File.ReadAllBytes(aside));
                Assert.False(store.Has("level") || store.Has("volume") || store.Has("last_save_map"),
                    "A store that was set aside still gave values.");
            }
            else
            {
                // Some damage leaves valid JSON, such as a flipped bit that turns one digit into
                // another. Such a file may be read, but must stay untouched.
                Assert.True(IsJson(bytes), "Text that is not JSON was read as preferences.");
                Assert.Equal(bytes, File.ReadAllBytes(file));
            }
        });
        // More than 1000 of the 2000 must be refused; fewer would mean that the damage is too mild
        // or the reader too lenient.
        Assert.True(setAside > Rounds / 2, $"Only {setAside} of {Rounds} damaged stores were set aside.");
    });

    [Theory]
    [InlineData(GameSaver.Mode.Binary)]
    [InlineData(GameSaver.Mode.JSON)]
    [InlineData(GameSaver.Mode.PreferenceStore)]
    public void A_damaged_slot_loads_as_empty_or_as_a_whole_slot(GameSaver.Mode mode) => Isolated(game =>
    {
        var flow = new SceneObject("Flow");
        flow.Add(new SlotGame { levels = [new() { scene = "A" }, new() { scene = "B" }, new() { scene = "C", locked = true }] });
        var saver = flow.Add(new GameSaver { mode = mode });
        var data = SlotData.Create();
        (data.retries, data.levels[1].coins, data.levels[1].stars) = (7, 42, [true, false, true]);
        saver.Save(data, 1);
        // The file modes leave one file for slot 1. The preference mode leaves none, and a null
        // file then stands for the key "1" in the store throughout this test.
        string? file = Directory.GetFiles(game.DataFolder, "*_1.*").SingleOrDefault();
        byte[] sample = file is null ? Encoding.UTF8.GetBytes(Storage.Preferences.GetString("1")) : File.ReadAllBytes(file);

        int empty = 0;
        Survives(sample, Rounds, bytes =>
        {
            var store = Storage.Preferences;
            // In the preference mode the bytes pass through a string, which turns invalid UTF-8
            // into replacement characters. The check of the kept copy below therefore compares
            // with the same decoding, not with the raw bytes.
            if (file is null)
                store.SetString("1", Encoding.UTF8.GetString(bytes));
            else
                File.WriteAllBytes(file, bytes);
            if (saver.Load(1) is not { } slot)
            {
                // What could not be read is kept beside the slot, which is then free.
                empty++;
                if (file is null)
                {
                    Assert.False(store.Has("1"));
                    Assert.Equal(Encoding.UTF8.GetString(bytes), store.GetString("1.unreadable"));
                }
                else
                {
                    Assert.False(File.Exists(file), "A slot that loaded as empty is still in place.");
                    Assert.Equal(bytes, File.ReadAllBytes(file + ".unreadable"));
                    // Removed so that the next round cannot mistake it for its own copy.
                    File.Delete(file + ".unreadable");
                }
                return;
            }
            Assert.NotNull(slot.levels);
            // IsType also fails on a null entry, so a list with holes in it does not pass as a
            // whole slot.
            Assert.All(slot.levels, level => Assert.Equal(GameLevel.StarsPerLevel, Assert.IsType<LevelData>(level).stars.Length));
            // The sum itself does not matter: an exception thrown while adding up would reach
            // Survives and fail the round.
            _ = slot.TotalStars() + slot.TotalCoins();
        });
        Assert.True(empty > Rounds / 2, $"Only {empty} of {Rounds} damaged slots loaded as empty.");
    });

    [Fact]
    public void A_damaged_reveal_file_reads_as_no_map_unless_it_is_still_map_data() => Isolated(game =>
    {
        var data = new MapData("slot");
        data.GetSceneData("GamePlay").Reveal(new FogId(12, 38, 2), 10);
        data.GetSceneData("GamePlay").Reveal(new FogId(62, 88, 3), 7.5f);
        // A scene with nothing revealed, so that the sample holds an empty entry beside the filled
        // one.
        data.GetSceneData("Playground");
        MapData.Save("slot", data);
        string file = Directory.GetFiles(game.DataFolder, "*" + SaveSystem.extension).Single();

        int none = 0;
        Survives(File.ReadAllBytes(file), Rounds, bytes =>
        {
            File.WriteAllBytes(file, bytes);
            // The log grows over all the rounds, so only a count higher than this one shows that
            // this very load gave its reason.
            int logged = game.Lines.Count(line => line.Contains("Error Loading Data "));
            var map = SaveSystem.LoadFile("slot");
            // Unlike a slot or the preferences, a map that cannot be read stays where it is.
            Assert.True(File.Exists(file), "The map's file was moved.");
            if (map is null)
            {
                none++;
                Assert.True(game.Lines.Count(line => line.Contains("Error Loading Data ")) > logged, "No map, and nothing said why.");
                return;
            }
            Assert.True(IsNrbf(bytes), "Bytes that are no serialised stream were read as a map.");
            Assert.NotNull(map.scenes_data);
            Assert.All(map.scenes_data, scene => Assert.NotNull(scene.Value.fog_reveal));
        });
        Assert.True(none > Rounds / 2, $"Only {none} of {Rounds} damaged files read as no map.");
    });

    [Fact]
    public void A_damaged_campaign_document_gives_no_campaign_or_a_whole_one() => Isolated(_ =>
    {
        // The method is not public, so it is found by name. Renaming it breaks this test at run
        // time, not when compiling.
        var extract = typeof(CampaignParser).GetMethod("ExtractCampaignData", BindingFlags.NonPublic | BindingFlags.Static)!;
        int none = 0;
        Survives(Encoding.UTF8.GetBytes(SampleCampaign.Document(SampleCampaign.Endpoint)), Rounds, bytes =>
        {
            string text = Encoding.UTF8.GetString(bytes);
            if (Call(extract, text, PublishingStores.GooglePlayStore) is not CPCampaignInfo campaign)
            {
                none++;
                return;
            }
            // JsonDocument refuses a byte order mark at the start of raw bytes, so the mark is
            // trimmed and not held against the reader.
            Assert.True(IsJson(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'))), "Text that is not JSON gave a campaign.");
            Assert.All(campaign.cp_game_ads, game => Assert.True(game.IsReadyToUse(checkImageAssets: false),
                $"The campaign holds the incomplete entry {game.cpType}."));
            // Mutate can insert 1e309, which parses as infinity; a refresh rate like that must not
            // have been stored.
            Assert.True(float.IsFinite(LumoCorePrefs.Instance.GetValue(CampaignDownloader.RefreshRateKey, 24f)));
        });
        Assert.True(none > Rounds / 2, $"Only {none} of {Rounds} damaged documents gave no campaign.");
    });

    [Fact]
    public void A_damaged_key_value_file_keeps_what_it_can_read() => Isolated(game =>
    {
        // Key and value both contain the file's own separators, and the value ends in a backslash,
        // so the sample tests the escaping too.
        CrossPromotionPrefs.SetString("a:b;c", "x : y ; z\\");
        CrossPromotionPrefs.SetInt("n", -5);
        CrossPromotionPrefs.SetBool("adClicked_com.example.x", true);
        CrossPromotionPrefs.SetFloat("f", 1.5f);
        CrossPromotionPrefs.Flush();

        string file = PathOf(game, CrossPromotionPrefs.FileName);
        // Separators inside keys and values are escaped, so this splits between entries and not
        // within one.
        var written = File.ReadAllText(file).TrimEnd('\n').Split(" ; ");
        var expected = new Dictionary<string, object>
        {
            ["a:b;c"] = "x : y ; z\\", ["n"] = -5, ["adClicked_com.example.x"] = true, ["f"] = 1.5f,
        };
        int whole = 0;
        Survives(File.ReadAllBytes(file), Rounds, bytes =>
        {
            File.WriteAllBytes(file, bytes);
            game.Restart();
            // Every entry that still stands whole on the first line, and only once, is read back as it was written.
            string[] standing = (new StringReader(Encoding.UTF8.GetString(bytes)).ReadLine() ?? "").Split(" ; ");
            foreach (string entry in written)
            {
                string escapedKey = entry[..entry.IndexOf(" : ")];
                // A repeated slice can put the same key on the line twice. Which of the two wins
                // is left open, so such entries are skipped.
                if (!standing.Contains(entry) || standing.Count(other => other.StartsWith(escapedKey + " : ")) > 1)
                    continue;
                string key = escapedKey.Replace(@"\:", ":").Replace(@"\;", ";");
                Assert.True(CrossPromotionPrefs.HasKey(key), $"The whole entry {entry} was not read.");
                // Values of all types are compared as text, -5 as "-5" and true as "True".
                Assert.Equal(expected[key].ToString(), CrossPromotionPrefs.GetString(key));
                whole++;
            }
        });
        // Up to four entries can stand whole in a file; on average more than one must, or the
        // check above would have had little to do.
        Assert.True(whole > Rounds, $"Only {whole} whole entries stood in {Rounds} damaged files.");
    });

    [Theory]
    [InlineData(SkiaSharp.SKEncodedImageFormat.Png)]
    [InlineData(SkiaSharp.SKEncodedImageFormat.Jpeg)]
    public void A_damaged_campaign_picture_is_refused_or_drawn(SkiaSharp.SKEncodedImageFormat format) => Isolated(_ =>
    {
        // The pictures come from the web, and are kept in the key-value file until the window draws them.
        var draw = Type.GetType("LastBell.Desktop.Bitmaps, LastBell")!.GetMethod("Rasterise")!;
        int drawn = 0;
        Survives(Picture(format), Rounds, bytes =>
        {
            // Base64 carries the damaged bytes unchanged to the reader, so the damage hits the
            // picture and not its encoding.
            CrossPromotionPrefs.SetString("cpGame0_ic_tex_x", Convert.ToBase64String(bytes));
            // A picture can be refused twice: by RetriveTexture, which then gives null, or by the
            // drawing, which then gives no pixels.
            if (CrossPromotionAd.RetriveTexture("cpGame0_ic_tex_x") is { } picture && Call(draw, picture) is uint[])
                drawn++;
        });
        // Without this the test would also pass if no picture ever got as far as being drawn.
        Assert.True(drawn > 0, "No damaged picture was even drawn.");
    });

    [Theory]
    [InlineData("everything")]
    [InlineData("built-in")]
    public void A_damaged_services_file_is_named_as_faulty_or_read(string sample) => Isolated(game =>
    {
        string file = PathOf(game, "services.json");
        using var bundled = typeof(ServicesConfig).Assembly.GetManifestResourceStream($"services/{sample}")!;
        using var copy = new MemoryStream();
        bundled.CopyTo(copy);

        int faulty = 0;
        Survives(copy.ToArray(), Rounds, bytes =>
        {
            File.WriteAllBytes(file, bytes);
            if (ServicesConfig.FaultIn(file) is not { } fault)
            {
                // Comments are allowed here, as a services file may carry them and still be read.
                Assert.True(IsJson(bytes, comments: true), "Text that is not JSON was read as a services file.");
                return;
            }
            faulty++;
            // The fault has to name the file and fit on one line.
            Assert.Contains(file, fault);
            Assert.DoesNotContain("\n", fault);
        });
        Assert.True(faulty > Rounds / 2, $"Only {faulty} of {Rounds} damaged services files were named as faulty.");
    });

    /// <summary>
    /// Judges the text apart from the game's readers. The depth is raised from the default of 64,
    /// at which valid but deeply nested text would count as not JSON.
    /// </summary>
    static bool IsJson(byte[] bytes, bool comments = false)
    {
        try
        {
            using var _ = System.Text.Json.JsonDocument.Parse(bytes, new System.Text.Json.JsonDocumentOptions
            {
                CommentHandling = comments ? System.Text.Json.JsonCommentHandling.Skip : System.Text.Json.JsonCommentHandling.Disallow,
                MaxDepth = 4096,
            });
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// NrbfDecoder only reads the records and does not create the types they name. The exceptions
    /// listed mean that the bytes are no such stream; any other goes on to Survives and fails the
    /// round.
    /// </summary>
    static bool IsNrbf(byte[] bytes)
    {
        try
        {
            _ = System.Formats.Nrbf.NrbfDecoder.Decode(new MemoryStream(bytes));
            return true;
        }
        catch (Exception exception) when (exception is System.Runtime.Serialization.SerializationException or IOException or
            NotSupportedException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Reads each of the sample's mutations, each in time and within its memory.</summary>
    static void Survives(byte[] sample, int rounds, Action<byte[]> read)
    {
        // The fixed seed gives the same mutations in each run, so the round number in a failure is
        // enough to find its bytes again.
        var random = new Random(rounds);
        for (int round = 0; round < rounds; round++)
        {
            byte[] bytes = Mutate(sample, random);
            // Taken after Mutate, so its own lists are not counted. The figure is all that this
            // thread allocates, garbage included; work that a reader gave to another thread would
            // not show.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var watch = Stopwatch.StartNew();
            // Failed assertions in the callback are exceptions too, so they also come out with
            // their round and bytes.
            try
            {
                read(bytes);
            }
            catch (Exception exception)
            {
                Assert.Fail($"Mutation {round} ({Preview(bytes)}) let {exception} escape.");
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(allocated < MostBytesPerRead, $"Mutation {round} ({Preview(bytes)}) allocated {allocated} bytes.");
            // Reached only once the read has returned. A read that never does is caught by the
            // deadline in Isolated.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5), $"Mutation {round} ({Preview(bytes)}) took {watch.Elapsed}.");
        }
    }

    /// <summary>Runs a game and its test on a thread of its own, which must finish in time: a reader that loops fails the test.</summary>
    static void Isolated(Action<TestGame> test)
    {
        Exception? failure = null;
        // An exception escaping a plain thread would end the process, so it is kept and thrown
        // again by the caller. The 16 MB stack leaves room for deep nesting, since .NET cannot
        // catch a stack overflow, and a background thread that hangs does not keep the process
        // alive.
        var thread = new Thread(() =>
        {
            try
            {
                using var game = new TestGame { ExpectsErrors = true };
                test(game);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        }, maxStackSize: 16 << 20) { IsBackground = true };
        thread.Start();
        // The four minutes cover the whole test. Once Join returns true the thread has ended, so
        // failure can be read without a lock.
        Assert.True(thread.Join(TimeSpan.FromMinutes(4)), "A reader hung.");
        if (failure is not null)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Calls a hidden reader, letting its own exceptions out as they are.</summary>
    static object? Call(MethodInfo reader, params object[] arguments)
    {
        try
        {
            return reader.Invoke(null, arguments);
        }
        catch (TargetInvocationException invocation)
        {
            // Reflection wraps what the reader throws. Throwing the inner exception this way keeps
            // its type and stack trace for the report.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(invocation.InnerException!);
            // Not reached, but the compiler wants a value here.
            return null;
        }
    }

    /// <summary>A small picture with some detail in it, as a promoted game's icon has.</summary>
    static byte[] Picture(SkiaSharp.SKEncodedImageFormat format)
    {
        using var bitmap = new SkiaSharp.SKBitmap(48, 32);
        // The factors keep the colours within a byte: 47 * 5 is 235 and 31 * 8 is 248.
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
                bitmap.SetPixel(x, y, new SkiaSharp.SKColor((byte)(x * 5), (byte)(y * 8), (byte)(x ^ y), (byte)(255 - x)));
        }
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        using var file = image.Encode(format, 90);
        return file.ToArray();
    }

    /// <summary>
    /// At most 600 bytes, which make 800 characters. A longer mutation has to be rebuilt from its
    /// round number.
    /// </summary>
    static string Preview(byte[] bytes) => Convert.ToBase64String(bytes, 0, Math.Min(bytes.Length, 600));

    /// <summary>One to three kinds of damage, each of a kind that files come to harm by or that a hand-edit makes.</summary>
    static byte[] Mutate(byte[] sample, Random random)
    {
        // Works on a copy, as the same sample serves all the rounds.
        var bytes = new List<byte>(sample);
        // Next excludes its upper bound, so this gives one to three. Each kind of damage works on
        // what the last one left, which may be nothing at all.
        for (int count = random.Next(1, 4); count > 0; count--)
        {
            // The position may be the very end, where an insertion appends. The span stops at the
            // end: with 100 bytes and position 90 it is at most 10.
            int at = random.Next(bytes.Count + 1), span = Math.Min(bytes.Count - Math.Min(at, bytes.Count), random.Next(1, 64));
            switch (random.Next(7))
            {
                case 0:
                    // An earlier cut can have emptied the list, and then there is no byte whose
                    // bit could be flipped.
                    if (bytes.Count > 0)
                        bytes[random.Next(bytes.Count)] ^= (byte)(1 << random.Next(8));
                    break;
                case 1:
                    // A cut at 0 leaves an empty file, and one at the end changes nothing.
                    int cut = random.Next(bytes.Count + 1);
                    bytes.RemoveRange(cut, bytes.Count - cut);
                    break;
                case 2:
                    var noise = new byte[random.Next(1, 16)];
                    random.NextBytes(noise);
                    bytes.InsertRange(at, noise);
                    break;
                case 3:
                    // Up to 63 bytes, inserted 1 to 49 times over. At the very end the slice is
                    // empty and the bytes stay as they are.
                    var slice = bytes.GetRange(Math.Min(at, bytes.Count), span);
                    for (int again = random.Next(1, 50); again > 0; again--)
                        bytes.InsertRange(Math.Min(at, bytes.Count), slice);
                    break;
                case 4:
                    // Numbers at or past the edge of a type: -2147483649 is one below the smallest
                    // int, 4294967296 one above the largest uint, and 1e309 is beyond a double.
                    bytes.InsertRange(at, Encoding.ASCII.GetBytes(Pick(random, "99999999999999999999999", "-2147483649", "2147483647",
                        "1e309", "-0", "NaN", "4294967296", "1.7976931348623157E+309")));
                    break;
                case 5:
                    // A size field in a binary file: the largest lengths a reader might trust.
                    var huge = BitConverter.GetBytes(Pick(random, int.MaxValue, -1, int.MinValue, 0x10000000));
                    // Overwrites without changing the length, and writes fewer than four bytes
                    // close to the end.
                    for (int i = 0; i < 4 && at + i < bytes.Count; i++)
                        bytes[at + i] = huge[i];
                    break;
                default:
                    // Opens 64 to 4999 times and never closes, against readers that recurse for
                    // each level. The longest piece opens three levels, so it can reach 14997.
                    string open = Pick(random, "[", "{\"a\":", "[{\"b\":[");
                    bytes.InsertRange(at, Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(open, random.Next(64, 5000)))));
                    break;
            }
        }
        return [.. bytes];
    }

    static T Pick<T>(Random random, params T[] choices) => choices[random.Next(choices.Length)];
}
