/*
 * Turns a tree of NrbfObject and NrbfArray records into the bytes of one MS-NRBF stream. Encode
 * makes a writer for that stream, which queues the root and then writes queued values until none
 * are left. Writing a value queues the objects and arrays that it refers to, so their records come
 * after their holder's. A library has to be declared before a class in it is named, because the
 * class record holds only the library's id.
 */
using System.Text;

namespace LastBell.Engine;

/// <summary>A class as an MS-NRBF stream names it. Without a library it is one of the system's own.</summary>
public sealed record NrbfType(string Name, string? Library = null);

/// <summary>
/// An object to be written. A member holds none, a string, a <see cref="bool"/>, <see cref="int"/>, <see cref="float"/> or
/// <see cref="DateTime"/>, an array of one of those four, another object, or an <see cref="NrbfArray"/>.
/// </summary>
public sealed record NrbfObject(NrbfType Type, params (string Name, object? Value)[] Members)
{
    /// <summary>A structure is written in its holder's place instead of being referred to.</summary>
    public bool IsStructure { get; init; }
}

/// <summary>
/// The items have to be of ElementType, as that is what is written for the array whatever the items
/// say of themselves.
/// </summary>
public sealed record NrbfArray(NrbfType ElementType, IReadOnlyList<NrbfObject> Items);

/// <summary>Writes a tree of objects in the MS-NRBF format, for which the class library has only a reader.</summary>
public sealed class NrbfWriter
{
    readonly BinaryWriter stream;
    /// <summary>
    /// Values that have an id, and perhaps a reference in the stream, but no record yet.
    /// </summary>
    readonly Queue<(int Id, object Value)> pending = [];
    readonly Dictionary<string, int> libraryIds = [];
    /// <summary>
    /// One counter serves objects, arrays, strings and libraries, so that no two records share a
    /// number.
    /// </summary>
    int lastId;

    NrbfWriter(BinaryWriter stream) => this.stream = stream;

    enum Record : byte
    {
        Header = 0, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5, String = 6, Array = 7, Reference = 9,
        Null = 10, End = 11, Library = 12, PrimitiveArray = 15,
    }

    enum Kind : byte { Primitive = 0, String = 1, Object = 2, SystemClass = 3, Class = 4, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    public static byte[] Encode(NrbfObject root)
    {
        // The inner block closes the writer, which flushes it, before the bytes are taken; a
        // closed MemoryStream still gives them.
        using var bytes = new MemoryStream();
        using (var stream = new BinaryWriter(bytes, Encoding.UTF8))
            new NrbfWriter(stream).WriteStream(root);
        return bytes.ToArray();
    }

    /// <summary>
    /// For an array this gets the element type. A double or an array of strings ends in the
    /// exception, and Encode then returns nothing.
    /// </summary>
    static Primitive PrimitiveOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => Primitive.Boolean,
        TypeCode.Int32 => Primitive.Int32,
        TypeCode.Single => Primitive.Single,
        TypeCode.DateTime => Primitive.DateTime,
        _ => throw new NotSupportedException($"A {type.Name} cannot be written."),
    };

    /// <summary>
    /// An array goes by its element's name with brackets, so elements named Item make an Item[] of
    /// the same library.
    /// </summary>
    static NrbfType? ClassOf(object? value) => value switch
    {
        NrbfObject instance => instance.Type,
        NrbfArray array => array.ElementType with { Name = array.ElementType.Name + "[]" },
        _ => null,
    };

    static Kind KindOf(NrbfType type) => type.Library is null ? Kind.SystemClass : Kind.Class;

    /// <summary>
    /// A null says nothing of its class, so its member is declared as a plain object, a kind that
    /// needs no further type details.
    /// </summary>
    static Kind KindOf(object? value) => ClassOf(value) is { } type ? KindOf(type) : value switch
    {
        null => Kind.Object,
        string => Kind.String,
        Array => Kind.PrimitiveArray,
        _ => Kind.Primitive,
    };

    void WriteStream(NrbfObject root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // Enqueue runs before the record is written, so the root takes id 1 and the loop has its
        // first value. The fields are 1, -1, 1 and 0.
        Begin(Record.Header, Enqueue(root), NoHeaders, MajorVersion, MinorVersion);
        while (pending.TryDequeue(out var next))
        {
            if (next.Value is NrbfObject instance)
                WriteObject(next.Id, instance);
            else if (next.Value is NrbfArray array)
                WriteArray(next.Id, array);
            else
                WritePrimitiveArray(next.Id, (Array)next.Value);
        }
        Begin(Record.End);
    }

    void WriteObject(int id, NrbfObject instance)
    {
        // A library record cannot stand among the names, kinds and types below, so the libraries
        // that they mention are declared first.
        Declare(instance.Type);
        foreach (var (_, value) in instance.Members)
            Declare(ClassOf(value));

        Begin(instance.Type.Library is null ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        stream.Write(instance.Type.Name);
        stream.Write(instance.Members.Length);
        foreach (var (name, _) in instance.Members)
            stream.Write(name);
        // Kinds, types and values each keep the order of the names, since a reader matches them by
        // position.
        foreach (var (_, value) in instance.Members)
            stream.Write((byte)KindOf(value));
        foreach (var (_, value) in instance.Members)
            WriteTypeOf(value);
        WriteLibraryOf(instance.Type);
        foreach (var (_, value) in instance.Members)
            WriteValue(value);
    }

    void WriteArray(int id, NrbfArray array)
    {
        const byte ZeroBased = 0;
        const int Rank = 1;
        Declare(array.ElementType);
        Begin(Record.Array, id);
        stream.Write(ZeroBased);
        stream.Write(Rank);
        stream.Write(array.Items.Count);
        stream.Write((byte)KindOf(array.ElementType));
        WriteType(array.ElementType);
        foreach (var item in array.Items)
            WriteValue(item);
    }

    void WritePrimitiveArray(int id, Array array)
    {
        Begin(Record.PrimitiveArray, id, array.Length);
        // The type is given once for the whole array, so the items follow as bare values.
        WriteTypeOf(array);
        foreach (object item in array)
            WriteValue(item);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(Record.Null);
                break;
            case bool flag:
                stream.Write(flag);
                break;
            case int whole:
                stream.Write(whole);
                break;
            case float number:
                stream.Write(number);
                break;
            case DateTime date:
                // The top two bits hold the kind. The latest date has about 3.2e18 ticks, less
                // than 2^62 or about 4.6e18, so the two never overlap; Utc, which is 1, sets bit
                // 62.
                stream.Write(date.Ticks | (long)date.Kind << 62);
                break;
            case string text:
                // A string takes a new id even when the same text was written before.
                Begin(Record.String, ++lastId);
                stream.Write(text);
                break;
            case NrbfObject { IsStructure: true } structure:
                // The id of a structure is negative: with lastId at 4 this writes -5, and the next
                // id is 6.
                WriteObject(-++lastId, structure);
                break;
            default:
                // Only the id is written here; the record follows when WriteStream reaches the
                // value in the queue.
                Begin(Record.Reference, Enqueue(value));
                break;
        }
    }

    void WriteTypeOf(object? value)
    {
        // The kind alone describes a null or a string. GetElementType gives int for an int[] but
        // null for a single int, whose own type is then used.
        if (ClassOf(value) is { } type)
            WriteType(type);
        else if (value is not (null or string))
            stream.Write((byte)PrimitiveOf(value.GetType().GetElementType() ?? value.GetType()));
    }

    void WriteType(NrbfType type)
    {
        stream.Write(type.Name);
        WriteLibraryOf(type);
    }

    void WriteLibraryOf(NrbfType type)
    {
        // The lookup throws if Declare has not yet seen the library.
        if (type.Library is { } library)
            stream.Write(libraryIds[library]);
    }

    /// <summary>A library has a record of its own ahead of the first one that mentions it.</summary>
    void Declare(NrbfType? type)
    {
        // TryAdd both tests and enters, so a known library stops here. The id that it stores is
        // the one that the record takes next.
        if (type?.Library is not { } library || !libraryIds.TryAdd(library, lastId + 1))
            return;
        Begin(Record.Library, ++lastId);
        stream.Write(library);
    }

    /// <summary>
    /// Earlier entries are not searched: an object held by two members is written twice, and a
    /// cycle would never end.
    /// </summary>
    int Enqueue(object value)
    {
        pending.Enqueue((++lastId, value));
        return lastId;
    }

    void Begin(Record record, params ReadOnlySpan<int> fields)
    {
        stream.Write((byte)record);
        foreach (int field in fields)
            stream.Write(field);
    }
}
