using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Game.Core;

/// <summary>
/// Builds a record from an MS-NRBF stream. The declared types lead and the file only supplies values, so it cannot
/// have anything else built. A member that the file lacks keeps a new record's value; one in excess is ignored.
/// </summary>
internal sealed class NrbfReader
{
    private const int MaxBytes = 4 << 20;
    private const int MaxDepth = 32;

    /// <summary>Over all arrays together. A few bytes can claim two billion empty elements.</summary>
    private const int MaxElements = 100_000;

    private readonly Dictionary<SerializationRecord, object> _built = [];
    private int _depth;
    private int _elementsLeft = MaxElements;

    public static object Read(Stream stream, Type type)
    {
        if (stream.CanSeek && stream.Length - stream.Position > MaxBytes)
            throw new SerializationException("The file is too long to be a saved record.");

        return new NrbfReader().Build(type, NrbfDecoder.Decode(stream, leaveOpen: true))!;
    }

    private static SerializationException Mismatch(Type expected) =>
        new($"The file holds something else where {expected} belongs.");

    private object? Build(Type type, object? stored) => stored switch
    {
        null => type.IsValueType ? throw Mismatch(type) : null,
        PrimitiveTypeRecord boxed => Build(type, boxed.Value),
        SerializationRecord record => BuildOnce(type, record),
        _ => stored.GetType() == type ? stored : throw Mismatch(type),
    };

    /// <summary>What the file shares stays shared. A cycle finishes no record and meets the depth limit.</summary>
    private object BuildOnce(Type type, SerializationRecord record)
    {
        if (!record.TypeNameMatches(type))
            throw Mismatch(type);
        if (_built.TryGetValue(record, out var known))
            return known;
        if (++_depth > MaxDepth)
            throw new SerializationException("The file's records are nested too deeply.");

        var value = record switch
        {
            ArrayRecord array when type.IsSZArray => BuildArray(type, array),
            ClassRecord members when type.IsEnum =>
                Enum.ToObject(type, Member(members, "value__", type.GetEnumUnderlyingType())!),
            ClassRecord members when type.IsMadeFrom(typeof(List<>)) => BuildList(type, members),
            ClassRecord members when type.IsMadeFrom(typeof(Dictionary<,>)) => BuildDictionary(type, members),
            ClassRecord members when type.IsMadeFrom(typeof(KeyValuePair<,>)) => BuildPair(type, members),
            ClassRecord members => BuildRecord(type, members),
            _ => throw Mismatch(type),
        };
        _depth--;
        return _built[record] = value;
    }

    private Array BuildArray(Type type, ArrayRecord record)
    {
        Spend(record.Lengths[0]);
        var stored = record.GetArray(type);
        var array = Array.CreateInstanceFromArrayType(type, stored.Length);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Build(type.GetElementType()!, stored.GetValue(i)), i);
        return array;
    }

    private IList BuildList(Type type, ClassRecord record)
    {
        var size = record.GetInt32("_size");
        if (Member(record, "_items", type.GenericTypeArguments[0].MakeArrayType()) is not Array items
            || size < 0 || size > items.Length)
            throw Mismatch(type);

        Spend(size);
        var list = (IList)Activator.CreateInstance(type)!;
        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i));
        return list;
    }

    private object BuildDictionary(Type type, ClassRecord record)
    {
        // A dictionary that never held anything may be stored without its pairs.
        if (!record.HasMember("KeyValuePairs"))
            return Activator.CreateInstance(type)!;

        var pairs = (Array?)Member(record, "KeyValuePairs", NrbfTypes.PairOf(type).MakeArrayType())
            ?? throw Mismatch(type);
        Spend(pairs.Length);
        return Activator.CreateInstance(type, [pairs])!;
    }

    private object BuildPair(Type type, ClassRecord record) => Activator.CreateInstance(type,
        [Member(record, "key", type.GenericTypeArguments[0]), Member(record, "value", type.GenericTypeArguments[1])])!;

    private object BuildRecord(Type type, ClassRecord record)
    {
        var fields = type.StoredFields;
        var value = type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields.Where(field => record.HasMember(field.Name)))
            field.SetValue(value, Member(record, field.Name, field.FieldType));
        return value;
    }

    private object? Member(ClassRecord record, string name, Type type) => Build(type, record.GetRawValue(name));

    private void Spend(int elements)
    {
        if (elements > _elementsLeft)
            throw new SerializationException("The file claims too many elements.");
        _elementsLeft -= elements;
    }
}
