/*
 * Turns a MapData into bytes and back. Encode builds a tree of named records from the inside out,
 * scene tables holding fog tables, and hands it to the writer; Decode walks the same tree from the
 * root, checking each record's type name before taking values from it. Both tables go through one
 * shared pair of helpers, EncodeDictionary and Pairs, so their layouts must change together.
 * Member names are plain strings repeated on both sides, and a name changed on only one side makes
 * reading fail.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Cartovel;

/// <summary>The bytes are not map data.</summary>
public sealed class MapFileException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Map data as an MS-NRBF stream. Reading takes values out of the known records, by name and type, and makes no other object,
/// so a file can hold nothing but data.
/// </summary>
public static class MapFile
{
    /// <summary>
    /// Written beside the type names; reading compares type names alone and leaves the library out.
    /// </summary>
    const string Library = "LastBell.Game";
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string Dictionary = "System.Collections.Generic.Dictionary`2";
    const string Pair = "System.Collections.Generic.KeyValuePair`2";

    /// <summary>A few bytes can claim an array of any length.</summary>
    const int MostEntries = 1 << 20;

    static readonly NrbfType mapType = new("Cartovel.MapData", Library);
    static readonly NrbfType sceneType = new("Cartovel.MapSceneData", Library);
    static readonly NrbfType fogType = new("Cartovel.FogId", Library);

    static readonly string stringName = Qualified("System.String", SystemLibrary);
    static readonly string singleName = Qualified("System.Single", SystemLibrary);
    /// <summary>
    /// Static fields are set from top to bottom, so the type fields these names are built from must
    /// stay above them.
    /// </summary>
    static readonly string sceneName = Qualified(sceneType.Name, Library);
    static readonly string fogName = Qualified(fogType.Name, Library);

    /// <summary>
    /// A null scene table is written as an empty one, because Decode rejects a missing table.
    /// </summary>
    public static byte[] Encode(MapData data) => NrbfWriter.Encode(new NrbfObject(mapType,
        ("filename", data.filename),
        ("version", data.version),
        ("last_save", data.last_save),
        ("scenes_data", EncodeDictionary(stringName, sceneName, data.scenes_data ?? [],
            (name, scene) => (name, EncodeScene(scene))))));

    /// <exception cref="MapFileException">The bytes are not such a stream, or it holds something else.</exception>
    public static MapData Decode(byte[] bytes)
    {
        try
        {
            // A root of another type is refused here, before any value is read.
            var root = Expect(mapType.Name, NrbfDecoder.Decode(new MemoryStream(bytes), leaveOpen: false));
            // The constructor fills in the running version and the present time; the initializer
            // then replaces both with what the file recorded.
            var data = new MapData(root.GetString("filename") ?? "")
            {
                version = root.GetString("version") ?? "",
                last_save = root.GetDateTime("last_save"),
                scenes_data = [],
            };
            foreach (var pair in Pairs(root.GetClassRecord("scenes_data"), stringName, sceneName))
            {
                // An entry with a null name is skipped, and a repeated name keeps its last scene.
                if (pair.GetString("key") is { } name)
                    data.scenes_data[name] = DecodeScene(pair.GetClassRecord("value"));
            }
            return data;
        }
        catch (Exception exception) when (exception is SerializationException or IOException or NotSupportedException or
            InvalidOperationException or KeyNotFoundException or ArgumentException or InvalidCastException or FormatException or
            OverflowException)
        {
            // Reader failures, such as a missing member or a truncated stream, become the one type
            // that SaveSystem.LoadFile expects. A MapFileException thrown by the checks below
            // isn't in the filter and passes through unchanged.
            throw new MapFileException(exception.Message, exception);
        }
    }

    /// <summary>
    /// FogId is a value type, so its record is marked as a structure, as the pairs are in
    /// EncodeDictionary.
    /// </summary>
    static NrbfObject EncodeScene(MapSceneData scene) => new(sceneType,
        ("fog_reveal", EncodeDictionary(fogName, singleName, scene.fog_reveal ?? [], (point, radius) => (new NrbfObject(fogType,
            ("x", point.x), ("y", point.y), ("zone", point.zone)) { IsStructure = true }, radius))));

    /// <summary>As the runtime's own dictionary writes itself: its buckets are left out while it has never held anything.</summary>
    static NrbfObject EncodeDictionary<TKey, TValue>(string key, string value, Dictionary<TKey, TValue> entries,
        Func<TKey, TValue, (object Key, object Value)> encode) where TKey : notnull
    {
        // Each argument has its own inner brackets because its qualified name contains commas, as
        // in [[Cartovel.FogId, LastBell.Game],[System.Single, mscorlib, ...]].
        string arguments = $"[[{key}],[{value}]]";
        var pairType = new NrbfType(Pair + arguments);
        // Written for the layout's sake: Pairs reads only KeyValuePairs and ignores the version,
        // comparer and hash size.
        var comparer = new NrbfObject(new NrbfType($"System.Collections.Generic.ObjectEqualityComparer`1[[{key}]]"));
        var pairs = new List<NrbfObject>(entries.Count);
        foreach (var (each, item) in entries)
        {
            var (encodedKey, encodedValue) = encode(each, item);
            pairs.Add(new NrbfObject(pairType, ("key", encodedKey), ("value", encodedValue)) { IsStructure = true });
        }
        var type = new NrbfType(Dictionary + arguments);
        const int Version = 0;
        // An empty table has no KeyValuePairs member at all, which Pairs takes to mean no entries.
        return pairs.Count == 0
            ? new NrbfObject(type, ("Version", Version), ("Comparer", comparer), ("HashSize", 0))
            : new NrbfObject(type, ("Version", Version), ("Comparer", comparer), ("HashSize", BucketsFor(pairs.Count)),
                ("KeyValuePairs", new NrbfArray(pairType, pairs)));
    }

    /// <summary>The smallest prime the runtime would give a table of that many entries.</summary>
    static int BucketsFor(int count)
    {
        // Setting the lowest bit makes the start odd, so only odd candidates and divisors need
        // trying. One entry gives 3, four give 5, and eight start at 9, which 3 divides, and end
        // at 11.
        for (int candidate = Math.Max(3, count) | 1; ; candidate += 2)
        {
            bool isPrime = true;
            for (int divisor = 3; divisor * divisor <= candidate && isPrime; divisor += 2)
                isPrime = candidate % divisor != 0;
            if (isPrime)
                return candidate;
        }
    }

    /// <summary>
    /// A null record fails in Expect, so a scene entry without a value makes the whole file
    /// unreadable rather than giving an empty scene.
    /// </summary>
    static MapSceneData DecodeScene(ClassRecord? record)
    {
        var scene = new MapSceneData();
        var fog = scene.fog_reveal!;
        foreach (var pair in Pairs(Expect(sceneType.Name, record).GetClassRecord("fog_reveal"), fogName, singleName))
        {
            var point = Expect(fogType.Name, pair.GetClassRecord("key"));
            // Assigned directly and not through Reveal, so a point listed twice keeps its last
            // radius, not its largest.
            fog[new FogId(point.GetInt32("x"), point.GetInt32("y"), point.GetInt32("zone"))] = pair.GetSingle("value");
        }
        return scene;
    }

    /// <summary>The entries of a dictionary of the given key and value types.</summary>
    static IEnumerable<ClassRecord> Pairs(ClassRecord? record, string key, string value)
    {
        if (record is null || !IsConstructed(record.TypeName, Dictionary, key, value))
            throw new MapFileException($"It holds a {record?.TypeName.FullName ?? "nothing"} where a table was expected.");
        if (!record.HasMember("KeyValuePairs"))
            return [];
        // The pattern also fails on null and on other kinds of array. The length is tested before
        // GetArray is called, so an oversized claim is refused before memory is set aside for it.
        if (record.GetArrayRecord("KeyValuePairs") is not SZArrayRecord<SerializationRecord> { Length: <= MostEntries } pairs)
            throw new MapFileException("Its table holds no list of entries.");
        var entries = new List<ClassRecord>(pairs.Length);
        foreach (var pair in pairs.GetArray())
        {
            // Null elements fail this test too, so callers get only real entries.
            if (pair is not ClassRecord entry || !IsConstructed(entry.TypeName, Pair, key, value))
                throw new MapFileException("Its table holds something other than entries.");
            entries.Add(entry);
        }
        return entries;
    }

    /// <summary>
    /// The full name of a constructed type carries its arguments' library names, so the definition
    /// and each argument are compared separately, by name and in order.
    /// </summary>
    static bool IsConstructed(TypeName type, string definition, params ReadOnlySpan<string> arguments)
    {
        if (!type.IsConstructedGenericType || type.GetGenericTypeDefinition().FullName != definition)
            return false;
        var given = type.GetGenericArguments();
        if (given.Length != arguments.Length)
            return false;
        for (int i = 0; i < given.Length; i++)
        {
            if (given[i].FullName != NameOf(arguments[i]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Null counts as a mismatch, so callers can pass an optional member straight in and use the
    /// result without a check.
    /// </summary>
    static ClassRecord Expect(string type, SerializationRecord? record) =>
        record is ClassRecord found && found.TypeName.FullName == type
            ? found
            : throw new MapFileException($"It holds something other than a {type}.");

    static string Qualified(string type, string library) => $"{type}, {library}";

    /// <summary>
    /// Cuts "System.Single, mscorlib, ..." down to "System.Single". The name must contain a comma,
    /// or the range throws; the names passed in all come from Qualified.
    /// </summary>
    static string NameOf(string qualified) => qualified[..qualified.IndexOf(',')];
}
