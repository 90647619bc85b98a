/*
 * Turns a root object into bytes by working through a queue of objects. Writing an object's
 * members gives an id to each newly met reference and queues it, so the loop in WriteGraph ends
 * once nothing new turns up. NrbfMember supplies the members and NrbfTypes the names and codes.
 * The ids, the described types and the announced libraries belong to one stream, which is why
 * Write makes a new writer for each call.
 */
using System.Formats.Nrbf;

namespace Game.Core;

/// <summary>
/// Writes an object graph as an MS-NRBF stream. Texts and value types stand where they are used; every other object
/// is referred to by its id and follows later, once.
/// </summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1;

    private readonly BinaryWriter _output;
    private readonly Queue<object> _unwritten = [];
    /// <summary>
    /// Compares by reference, so two records with equal contents stay two objects, and one object
    /// used twice stays shared.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first object written of each type, whose record holds the description that
    /// later ones point to.
    /// </summary>
    private readonly Dictionary<Type, int> _describedBy = [];
    private readonly Dictionary<string, int> _libraryIds = [];
    /// <summary>
    /// Objects, texts and libraries all draw on this one counter, so no two share a number.
    /// </summary>
    private int _nextId = RootId;

    private NrbfWriter(Stream stream) => _output = new BinaryWriter(stream);

    /// <summary>What a member or an array element is declared to be.</summary>
    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        StandardClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        new NrbfWriter(stream).WriteGraph(root);
        return stream.ToArray();
    }

    /// <summary>
    /// The order matters: string and the arrays of bare values are standard types too, and would
    /// otherwise fall through to StandardClass.
    /// </summary>
    private static Kind KindOf(Type type) => type switch
    {
        { IsStoredBare: true } => Kind.Primitive,
        _ when type == typeof(string) => Kind.String,
        _ when type == typeof(string[]) => Kind.StringArray,
        _ when type.GetElementType() is { IsStoredBare: true } => Kind.PrimitiveArray,
        _ => type.IsStandard ? Kind.StandardClass : Kind.Class,
    };

    private void WriteGraph(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // The root is the first to ask for an id and so gets RootId. The same call queues it,
        // which starts the loop. If the root holds a list, the root is 1, its library takes 2 when
        // its class is described, and the list becomes 3.
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root), NoHeaders, MajorVersion, MinorVersion);
        while (_unwritten.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, _objectIds[next]);
            else
                WriteClass(next, _objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = NrbfMember.Of(value);
        // Only the first object of a type carries names and kinds. With two pairs in a dictionary,
        // the second holds just its own id, the first one's id and its values.
        if (_describedBy.TryAdd(type, id))
            DescribeClass(type, members, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, _describedBy[type]);

        // The values must follow the order of the description, as nothing in the stream names them
        // again.
        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    private void DescribeClass(Type type, NrbfMember[] members, int id)
    {
        // Libraries come first because the description refers to them by id, and no other record
        // may stand inside it.
        AnnounceLibraries([type, .. members.Select(member => member.Type)]);
        Begin(type.IsStandard
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes, id);
        _output.Write(type.StoredName);
        _output.Write(members.Length);
        // The format wants all the names, then all the kinds, then all the details, so these loops
        // cannot be merged.
        foreach (var member in members)
            _output.Write(member.Name);
        foreach (var member in members)
            _output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        if (!type.IsStandard)
            _output.Write(_libraryIds[type.LibraryName]);
    }

    private void WriteArray(Array array, int id)
    {
        const byte SingleDimension = 0;
        var element = array.GetType().GetElementType()!;
        switch (KindOf(element))
        {
            case Kind.String:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            case Kind.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
                break;
            // Everything else, enums and nested arrays included, takes the general array record,
            // which spells out its rank, length and element kind.
            default:
                AnnounceLibraries([element]);
                Begin(SerializationRecordType.BinaryArray, id);
                _output.Write(SingleDimension);
                _output.Write(array.Rank);
                _output.Write(array.Length);
                _output.Write((byte)KindOf(element));
                break;
        }

        // Writes the code for bare elements and nothing for strings, so the one call suits all
        // three kinds of array record.
        WriteTypeDetails(element);
        foreach (var value in array)
            WriteValue(element, value);
    }

    /// <summary>
    /// What follows a kind: a code for bare values, a name for standard classes, and a name and
    /// library id for our own. Strings and string arrays need nothing more. The library must have
    /// been announced already, or the lookup throws.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            _output.Write((type.GetElementType() ?? type).PrimitiveCode);
        if (kind is Kind.StandardClass or Kind.Class)
            _output.Write(type.StoredName);
        if (kind is Kind.Class)
            _output.Write(_libraryIds[type.LibraryName]);
    }

    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (value is string text)
        {
            // The id is used up but not remembered, so a text that is used twice is written twice.
            Begin(SerializationRecordType.BinaryObjectString, _nextId++);
            _output.Write(text);
        }
        else if (declared.IsStoredBare)
        {
            // Bare values have no record type before them, because the declared type already tells
            // the reader how many bytes to take.
            WritePrimitive(value);
        }
        else if (declared.IsValueType)
        {
            // Nothing refers to a value type, which a negative id says.
            WriteClass(value, -_nextId++);
        }
        else
        {
            // Writes only the id; the object itself waits in the queue. An object that refers back
            // to itself therefore ends in a reference rather than in endless recursion.
            Begin(SerializationRecordType.MemberReference, IdOf(value));
        }
    }

    /// <summary>
    /// Needs a case for each type in PrimitiveCodes. One without a case would write nothing, and
    /// the reader would take the bytes after it for the value.
    /// </summary>
    private void WritePrimitive(object value)
    {
        const int KindShift = 62;
        switch (value)
        {
            case bool flag: _output.Write(flag); break;
            case byte number: _output.Write(number); break;
            case int number: _output.Write(number); break;
            case long number: _output.Write(number); break;
            case float number: _output.Write(number); break;
            case double number: _output.Write(number); break;
            // Ticks stay below 2 to the power of 62, which leaves the top two bits free for the
            // kind: Utc, which is 1, sets bit 62, and Local, which is 2, sets bit 63.
            case DateTime time: _output.Write(time.Ticks | ((long)time.Kind << KindShift)); break;
        }
    }

    private void AnnounceLibraries(IEnumerable<Type> types)
    {
        foreach (var name in types.Where(type => !type.IsStandard).Select(type => type.LibraryName))
        {
            // The counter moves on only for a new name, so a known library uses up no id.
            if (!_libraryIds.TryAdd(name, _nextId))
                continue;

            Begin(SerializationRecordType.BinaryLibrary, _nextId++);
            _output.Write(name);
        }
    }

    private int IdOf(object value)
    {
        if (_objectIds.TryGetValue(value, out var id))
            return id;

        // Queued only on the first meeting, which is what makes each object's record appear once.
        _unwritten.Enqueue(value);
        return _objectIds[value] = _nextId++;
    }

    /// <summary>
    /// A record opens with its type as one byte, followed by the numbers as four bytes each.
    /// </summary>
    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
            _output.Write(number);
    }
}
