/*
 * Serialises a tree of NrbfObject and NrbfArray nodes, or an array of time spans, to MS-NRBF
 * bytes. Write makes a writer for one stream, and WriteStream emits the header, drains a queue
 * that starts with the root, then closes the stream. Writing an object can add to that queue,
 * because a member that is neither a primitive nor an inline value goes out as a bare reference
 * and its body follows later. Libraries and class layouts are described once and then named by id,
 * so the fields hold the state of a single stream.
 */
using Record = System.Formats.Nrbf.SerializationRecordType;

namespace Vellumhold;

/// <summary>Writes the part of the published MS-NRBF format that the game's files need.</summary>
sealed class NrbfWriter
{
    const int ROOT_ID = 1;
    const byte SINGLE_DIMENSION_ARRAY = 0;

    readonly BinaryWriter output;
    readonly Queue<(int Id, object Value)> referenced = new();
    readonly Dictionary<string, int> libraryIds = [];
    /// <summary>
    /// The first object of a layout lends its id to later ones of that layout. The member count is
    /// in the key because an empty collection omits its items: the same type then has three members
    /// instead of four.
    /// </summary>
    readonly Dictionary<(NrbfType Type, int MemberCount), int> describedClasses = [];
    /// <summary>
    /// Objects, strings and libraries draw on this one counter, so no number is given out twice.
    /// For a saved game the root is 1, the two libraries 2 and 3, the first inline enum -4 and the
    /// reference to Chests 5.
    /// </summary>
    int lastId = ROOT_ID;

    NrbfWriter(BinaryWriter output) => this.output = output;

    enum MemberKind : byte
    {
        Primitive = 0,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
    }

    /// <summary>
    /// These numbers go into the stream as they are, so they cannot be renumbered. TimeSpan is used
    /// by WriteTimeSpans alone; PrimitiveOf does not return it.
    /// </summary>
    enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
        TimeSpan = 12,
        DateTime = 13,
    }

    /// <summary>One whole stream, whose root is an <see cref="NrbfObject"/> or an array of time spans.</summary>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    static NrbfType? TypeOf(object value) => (value as NrbfObject)?.Type ?? (value as NrbfArray)?.Type;

    /// <summary>
    /// The order of the cases matters: a string array has no library either, and would pass for a
    /// system class if that case came first.
    /// </summary>
    static MemberKind KindOf(NrbfType? type) => type switch
    {
        null => MemberKind.Primitive,
        { Name: "System.String[]" } => MemberKind.StringArray,
        { Library: null } => MemberKind.SystemClass,
        _ => MemberKind.Class,
    };

    static Primitive PrimitiveOf(object value) => value switch
    {
        bool => Primitive.Boolean,
        int => Primitive.Int32,
        float => Primitive.Single,
        DateTime => Primitive.DateTime,
        _ => throw new ArgumentException($"'{value}' is of no type that the game stores.", nameof(value)),
    };

    void WriteStream(object root)
    {
        // The root's id, "no headers", and version 1.0.
        Begin(Record.SerializedStreamHeader, ROOT_ID, -1, 1, 0);
        referenced.Enqueue((ROOT_ID, root));
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is NrbfObject instance)
                WriteObject(next.Id, instance);
            else if (next.Value is NrbfArray array)
                WriteArray(next.Id, array);
            else
                WriteTimeSpans(next.Id, (TimeSpan[])next.Value);
        }

        Begin(Record.MessageEnd);
    }

    void WriteObject(int id, NrbfObject instance)
    {
        var layout = (instance.Type, instance.Members.Length);
        if (describedClasses.TryAdd(layout, id))
            DescribeClass(id, instance);
        else
            Begin(Record.ClassWithId, id, describedClasses[layout]);

        foreach (var member in instance.Members)
            WriteValue(member.Value);
    }

    void DescribeClass(int id, NrbfObject instance)
    {
        var (type, members) = instance;
        // Library records must come before the class record, which cannot be interrupted and looks
        // their ids up in libraryIds.
        DeclareLibrary(type);
        foreach (var member in members)
            DeclareLibrary(TypeOf(member.Value));

        Begin(type.Library == null ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        output.Write(type.Name);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);

        // The format wants all the names, then all the kinds, then all the type details, hence a
        // separate pass over the members for each.
        foreach (var member in members)
            output.Write((byte)KindOf(TypeOf(member.Value)));

        foreach (var member in members)
        {
            if (TypeOf(member.Value) is { } memberType)
                WriteTypeName(memberType);
            else
                output.Write((byte)PrimitiveOf(member.Value));
        }

        if (type.Library != null)
            output.Write(libraryIds[type.Library]);
    }

    void WriteArray(int id, NrbfArray array)
    {
        // A string array has a record type that implies its elements; other arrays spell out
        // shape, kind and type name.
        if (array.ElementType == NrbfType.String)
        {
            Begin(Record.ArraySingleString, id, array.Elements.Count);
        }
        else
        {
            DeclareLibrary(array.ElementType);
            Begin(Record.BinaryArray, id);
            output.Write(SINGLE_DIMENSION_ARRAY);
            output.Write(1); // rank
            output.Write(array.Elements.Count);
            output.Write((byte)KindOf(array.ElementType));
            WriteTypeName(array.ElementType);
        }

        foreach (var element in array.Elements)
            WriteValue(element);
    }

    void WriteTimeSpans(int id, TimeSpan[] spans)
    {
        // The element type is given once, so each span is just eight bytes of ticks.
        Begin(Record.ArraySinglePrimitive, id, spans.Length);
        output.Write((byte)Primitive.TimeSpan);
        foreach (var span in spans)
            output.Write(span.Ticks);
    }

    void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime time:
                // Ticks fill the low 62 bits and the kind the top two: Utc, which is 1, adds 1L <<
                // 62.
                output.Write(time.Ticks | (long)time.Kind << 62);
                break;
            case string text:
                // Strings arrive here as array elements. As a member, one makes PrimitiveOf throw
                // while its class is described.
                Begin(Record.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case NrbfObject { IsValue: true } instance:
                // Negative ids mark what nothing refers to.
                WriteObject(-++lastId, instance);
                break;
            default:
                // Just the id goes here; the loop in WriteStream writes the body under it.
                // Instances are not compared, so one referred to twice gets two ids and two
                // bodies.
                Begin(Record.MemberReference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    void WriteTypeName(NrbfType type)
    {
        // The kind byte says all there is to say of a string array. Other types add their name
        // and, outside the system library, a library id, which must be declared by then or the
        // lookup throws.
        if (KindOf(type) != MemberKind.StringArray)
            output.Write(type.Name);

        if (type.Library != null)
            output.Write(libraryIds[type.Library]);
    }

    void DeclareLibrary(NrbfType? type)
    {
        if (type?.Library == null || libraryIds.ContainsKey(type.Library))
            return;

        libraryIds[type.Library] = ++lastId;
        Begin(Record.BinaryLibrary, lastId);
        output.Write(type.Library);
    }

    /// <summary>
    /// Writes one byte for the record type and four for each number, so the stream header with its
    /// four numbers takes 17.
    /// </summary>
    void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
