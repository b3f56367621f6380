/*
 * Turns a GameData into bytes and back. Encode writes one game record that holds an array of level
 * records; Decode walks the same shape, checks each record's type through Expect and builds fresh
 * objects from the values. The member names are plain strings in both directions and have to
 * agree.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Halvern.Tumblekit;

/// <summary>A slot as an MS-NRBF stream. Reading copies values out of the two known records and makes no other object.</summary>
static class BinarySlot
{
    const string Library = "LastBell.Game";

    /// <summary>A few bytes can claim an array of any length.</summary>
    const int MostLevels = 10_000;

    /// <summary>
    /// These names go into the stream and are compared on reading, so changing one makes slots
    /// written earlier unreadable.
    /// </summary>
    static readonly NrbfType gameType = new("Halvern.Tumblekit.GameData", Library);
    static readonly NrbfType levelType = new("Halvern.Tumblekit.LevelData", Library);

    public static byte[] Encode(GameData data) => NrbfWriter.Encode(new NrbfObject(gameType,
        ("retries", data.retries),
        ("levels", new NrbfArray(levelType, Array.ConvertAll(data.levels, level => new NrbfObject(levelType,
            ("locked", level.locked), ("coins", level.coins), ("time", level.time), ("stars", level.stars))))),
        ("createdAt", data.createdAt),
        ("updatedAt", data.updatedAt)));

    /// <exception cref="SerializationException">The bytes are not such a record.</exception>
    public static GameData Decode(byte[] bytes)
    {
        try
        {
            var game = Expect(gameType, NrbfDecoder.Decode(new MemoryStream(bytes)));
            // The length is checked before GetArray allocates anything: 10,000 levels pass, 10,001
            // are refused.
            if (game.GetArrayRecord("levels") is not SZArrayRecord<SerializationRecord> { Length: <= MostLevels } levels)
                throw new SerializationException("It has no list of levels.");
            return new GameData
            {
                retries = game.GetInt32("retries"),
                levels = Array.ConvertAll(levels.GetArray(), DecodeLevel),
                createdAt = game.GetString("createdAt"),
                updatedAt = game.GetString("updatedAt"),
            }.WithWholeStars();
        }
        catch (Exception exception) when (exception is IOException or NotSupportedException or InvalidOperationException or
            KeyNotFoundException or ArgumentException or InvalidCastException or FormatException)
        {
            // Gives callers a single exception type for truncated, malformed or mismatched data.
            // Those thrown above as SerializationException are not in the filter and pass through
            // unchanged.
            throw new SerializationException(exception.Message, exception);
        }
    }

    /// <summary>
    /// A null entry fails in Expect and so rejects the whole slot, whereas a null stars array just
    /// becomes an empty one.
    /// </summary>
    static LevelData DecodeLevel(SerializationRecord? record)
    {
        var level = Expect(levelType, record);
        return new()
        {
            locked = level.GetBoolean("locked"), coins = level.GetInt32("coins"), time = level.GetSingle("time"),
            stars = (level.GetArrayRecord("stars") as SZArrayRecord<bool>)?.GetArray() ?? [],
        };
    }

    static ClassRecord Expect(NrbfType type, SerializationRecord? record) =>
        record is ClassRecord found && found.TypeName.FullName == type.Name
            ? found
            : throw new SerializationException($"It holds something other than a {type.Name}.");
}
