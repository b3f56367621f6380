/*
 * Checks the map's save file from the bytes up to the names allowed on disk. Sample supplies the
 * data that the encoding and saving tests share, and Unreadable and WithScenes build files that
 * must be turned down. Damaged files go in through MapData.LoadLast, which has to log one line and
 * still return usable data, whereas MapFile.Decode throws. Each test that touches the disk makes
 * its own TestGame first and works in that game's DataFolder.
 */
using System.Formats.Nrbf;

namespace LastBell.Tests;

public class MapFileTests
{
    /// <summary>
    /// One scene has two points in zones 2 and 3, with a whole and a fractional radius; the other
    /// has no points, which covers the empty table.
    /// </summary>
    static MapData Sample()
    {
        var data = new MapData("player");
        var scene = data.GetSceneData("GamePlay");
        scene.Reveal(new FogId(12, 38, 2), 10);
        scene.Reveal(new FogId(62, 88, 3), 7.5f);
        data.GetSceneData("Playground");
        return data;
    }

    [Fact]
    public void A_written_file_is_read_back_by_the_standard_reader_as_the_records_it_should_hold()
    {
        using var game = new TestGame();
        var bytes = MapFile.Encode(Sample());

        // Reads with the library's decoder instead of MapFile.Decode, so a mistake shared by the
        // game's encoder and decoder would still show.
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes));
        Assert.Equal("Cartovel.MapData", root.TypeName.FullName);
        Assert.Equal("player", root.GetString("filename"));
        Assert.Equal(DateTimeKind.Local, root.GetDateTime("last_save").Kind);
        var scenes = root.GetClassRecord("scenes_data")!;
        Assert.StartsWith("System.Collections.Generic.Dictionary`2", scenes.TypeName.FullName);
        // The members and their order are those of a serialized .NET dictionary. KeyValuePairs is
        // there only because this table has entries.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], scenes.MemberNames);

        var pairs = ((SZArrayRecord<SerializationRecord>)scenes.GetArrayRecord("KeyValuePairs")!).GetArray();
        // Entries are looked up by key, so the test does not depend on the order in which the
        // table was written.
        var gameplay = pairs.Cast<ClassRecord>().Single(pair => pair.GetString("key") == "GamePlay");
        var fog = gameplay.GetClassRecord("value")!.GetClassRecord("fog_reveal")!;
        var entries = ((SZArrayRecord<SerializationRecord>)fog.GetArrayRecord("KeyValuePairs")!).GetArray().Cast<ClassRecord>();
        var point = entries.Single(entry => entry.GetClassRecord("key")!.GetInt32("zone") == 3);
        Assert.Equal("Cartovel.FogId", point.GetClassRecord("key")!.TypeName.FullName);
        Assert.Equal((62, 88, 7.5f), (point.GetClassRecord("key")!.GetInt32("x"), point.GetClassRecord("key")!.GetInt32("y"),
            point.GetSingle("value")));

        // An empty dictionary is written with HashSize 0 and without the KeyValuePairs member, not
        // with an array of length zero.
        var empty = pairs.Cast<ClassRecord>().Single(pair => pair.GetString("key") == "Playground");
        var nothing = empty.GetClassRecord("value")!.GetClassRecord("fog_reveal")!;
        Assert.Equal(0, nothing.GetInt32("HashSize"));
        Assert.False(nothing.HasMember("KeyValuePairs"));
    }

    [Fact]
    public void The_game_reads_the_last_saved_file_when_its_map_first_starts()
    {
        using var game = new TestGame();
        MapData.Save("slot", Sample());
        // Drops the data held in memory, so that the values below have to come from the file.
        MapData.Unload();
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "slot.map")));

        var loaded = MapData.LoadLast()!;
        Assert.True(MapData.IsLoaded());
        // The name given to Save wins over the "player" that Sample put into the data.
        Assert.Equal("slot", loaded.filename);
        // A newly made FogId finds the entry, so keys must be equal by value after loading.
        Assert.Equal(10, loaded.GetSceneData("GamePlay").fog_reveal![new FogId(12, 38, 2)]);
        Assert.Equal(7.5f, loaded.GetSceneData("GamePlay").fog_reveal![new FogId(62, 88, 3)]);
        Assert.Empty(loaded.GetSceneData("Playground").fog_reveal!);
    }

    /// <summary>
    /// The first two kinds are not complete streams at all. The rest are well-formed streams
    /// holding the wrong types, so they pass the format and must fail on type names. The last arm
    /// serves the table of strings.
    /// </summary>
    static byte[] Unreadable(string kind) => kind switch
    {
        "truncated" => MapFile.Encode(Sample())[..90],
        "not a stream" => "{\"filename\":\"player\"}"u8.ToArray(),
        "foreign root" => NrbfWriter.Encode(new NrbfObject(new NrbfType("Halvern.Tumblekit.GameData", "LastBell.Game"), ("retries", 3))),
        "a command where the table should be" => WithScenes(new NrbfObject(new NrbfType("System.Diagnostics.Process"),
            ("StartInfo", "rm -rf ~"))),
        _ => WithScenes(new NrbfObject(new NrbfType(
            "System.Collections.Generic.Dictionary`2[[System.String, mscorlib],[System.String, mscorlib]]"), ("Version", 1),
            ("HashSize", 3))),
    };

    /// <summary>
    /// The root has the type name and plain fields of real map data, which leaves the scenes table
    /// as the only thing to object to.
    /// </summary>
    static byte[] WithScenes(NrbfObject scenes) => NrbfWriter.Encode(new NrbfObject(new NrbfType("Cartovel.MapData", "LastBell.Game"),
        ("filename", "player"), ("version", "1"), ("last_save", new DateTime(2026, 1, 1)), ("scenes_data", scenes)));

    [Theory]
    [InlineData("truncated")]
    [InlineData("not a stream")]
    [InlineData("foreign root")]
    [InlineData("a command where the table should be")]
    [InlineData("a table of strings posing as scenes")]
    public void A_file_that_is_not_map_data_gives_one_line_and_an_unexplored_map(string kind)
    {
        using var game = new TestGame();
        // The file is put on disk without a Save, so LoadLast has to arrive at the name "player"
        // without a recorded last save.
        File.WriteAllBytes(Path.Combine(game.DataFolder, "player.map"), Unreadable(kind));

        var data = MapData.LoadLast()!;
        // Single demands exactly one such line. The data returned must still have a name and an
        // empty fog table, so play can go on, and the rejected file must stay on disk.
        Assert.Single(game.Lines, line => line.StartsWith("Error Loading Data ", StringComparison.Ordinal));
        Assert.Equal("player", data.filename);
        Assert.Empty(data.GetSceneData("GamePlay").fog_reveal!);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "player.map")), kind);
    }

    [Fact]
    public void A_file_too_large_to_be_map_data_is_not_read_and_stays_where_it_is()
    {
        using var game = new TestGame();
        string path = Path.Combine(game.DataFolder, "player.map");
        // 65 << 20 is 68,157,440 bytes. SetLength gives the file that size without writing
        // content, and the block closes it before LoadLast opens it.
        using (var file = File.Create(path))
            file.SetLength(65 << 20);

        var data = MapData.LoadLast()!;
        Assert.Single(game.Lines, line => line.StartsWith("Error Loading Data ", StringComparison.Ordinal));
        Assert.Empty(data.GetSceneData("GamePlay").fog_reveal!);
        // The trailing star also catches a renamed file or a copy beside it, so the untouched file
        // must be the only match.
        Assert.Equal([path], Directory.GetFiles(game.DataFolder, "player.map*"));
    }

    [Fact]
    public void A_table_that_claims_more_entries_than_any_map_holds_is_refused()
    {
        using var game = new TestGame();
        var bytes = MapFile.Encode(Sample());
        // The array of the first table claims a length; the bytes after it are left as they were.
        int length = FindArrayLength(bytes);
        BitConverter.GetBytes(int.MaxValue).CopyTo(bytes, length);
        // Throws accepts this exact type only, so running out of memory or reaching the end of the
        // stream would not pass as a refusal.
        Assert.Throws<MapFileException>(() => MapFile.Decode(bytes));

        static int FindArrayLength(byte[] bytes)
        {
            const byte BinaryArray = 7;
            for (int i = 0; i < bytes.Length - 9; i++)
            {
                // The record is a type byte at i, a four-byte id, the array kind at i + 5 and a
                // four-byte rank at i + 6, so the length starts at i + 10. Checking kind 0 and
                // rank 1 as well avoids stopping at a stray 7.
                if (bytes[i] == BinaryArray && bytes[i + 5] == 0 && BitConverter.ToInt32(bytes, i + 6) == 1)
                    return i + 10;
            }
            throw new InvalidOperationException("No array found.");
        }
    }

    /// <summary>
    /// A dot is refused even in a harmless name, in keeping with GetAllSave, which cuts names at
    /// the first dot: "my.save" would be listed as "my".
    /// </summary>
    [Theory]
    [InlineData("player", true)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("my.save", false)]
    [InlineData("../player", false)]
    [InlineData("saves/player", false)]
    public void Save_names_are_plain_names_without_a_dot(string name, bool valid) =>
        Assert.Equal(valid, SaveSystem.IsValidFilename(name));

    [Fact]
    public void Deleting_with_a_name_that_leaves_the_folder_deletes_nothing()
    {
        using var game = new TestGame();
        // A neighbour of the data folder, named after it so that it is unlikely to meet another
        // file. With the map extension added, the name passed to DeleteFile points exactly here.
        string outside = Path.Combine(Path.GetDirectoryName(game.DataFolder)!, Path.GetFileName(game.DataFolder) + "-kept.map");
        File.WriteAllText(outside, "kept");
        try
        {
            SaveSystem.DeleteFile("../" + Path.GetFileNameWithoutExtension(outside));
            Assert.True(File.Exists(outside));

            // The counterpart: a plain name does delete its file, and Get then still returns data,
            // with nothing explored.
            MapData.Save("player", Sample());
            MapData.Delete("player");
            Assert.False(SaveSystem.DoesFileExist("player"));
            Assert.Empty(MapData.Get()!.GetSceneData("GamePlay").fog_reveal!);
        }
        finally
        {
            // The file is outside the game's folder, so the test removes it itself, even when an
            // assertion fails.
            File.Delete(outside);
        }
    }

    [Fact]
    public void The_saves_in_the_folder_are_named_up_to_their_first_dot_and_empty_saves_change_nothing()
    {
        using var game = new TestGame();
        foreach (string file in (string[])["player.map", "player.map.bak", "slot.2.map", "notes.txt"])
            File.WriteAllText(Path.Combine(game.DataFolder, file), "");
        // "slot.2.map" is listed as "slot", the backup adds no second "player" and the text file
        // is left out. The names are sorted because the listing promises no order.
        Assert.Equal(["player", "slot"], SaveSystem.GetAllSave().Order());

        // An empty name and null data are each ignored: nothing becomes current and no last save
        // is recorded.
        MapData.Save("", Sample());
        MapData.Save("player", null);
        Assert.Null(MapData.Get());
        Assert.Equal("", SaveSystem.GetLastSave());
    }
}
