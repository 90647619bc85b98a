using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using System.Text;

namespace Game.Core;

/// <summary>
/// Builds a record from an MS-NRBF stream. The declared types lead and the file only supplies values, so it cannot
/// have anything else built. A member that the file lacks keeps a new record's value; one in excess is ignored. A text
/// with bytes that are not UTF-8, as a hand's edit may leave, is read with replacement characters, for the repair to
/// judge.
/// </summary>
internal sealed class NrbfReader
{
    private const int MaxBytes = 4 << 20;
    private const int MaxDepth = 32;

    /// <summary>Over all arrays together. A few bytes can claim two billion empty elements.</summary>
    private const int MaxElements = 100_000;

    /// <summary>Each is found by decoding the file again, so a file that is all bad texts costs only so much.</summary>
    private const int MaxMendedTexts = 256;

    /// <summary>The most bytes that the format's 7-bit encoding of a length takes.</summary>
    private const int MaxLengthBytes = 5;

    private readonly Dictionary<SerializationRecord, object> _built = [];
    private int _depth;
    private int _elementsLeft = MaxElements;

    public static object Read(Stream stream, Type type) => Read(ReadAll(stream), type);

    public static object Read(byte[] bytes, Type type)
    {
        for (var mended = 0; ; mended++)
        {
            using var payload = new NrbfPayload(bytes);
            try
            {
                return new NrbfReader().Build(type, NrbfDecoder.Decode(payload, leaveOpen: true))!;
            }
            catch (DecoderFallbackException) when (mended < MaxMendedTexts && Mend(bytes, payload) is { } better)
            {
                bytes = better;
            }
        }
    }

    private static byte[] ReadAll(Stream stream)
    {
        if (stream.CanSeek)
        {
            var length = stream.Length - stream.Position;
            var bytes = length <= MaxBytes ? new byte[length] : throw TooLong();
            stream.ReadExactly(bytes);
            return bytes;
        }

        using var copy = new MemoryStream();
        var buffer = new byte[4096];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            copy.Write(buffer, 0, read);
            if (copy.Length > MaxBytes)
                throw TooLong();
        }

        return copy.ToArray();

        static SerializationException TooLong() => new("The file is too long to be a saved record.");
    }

    /// <summary>
    /// The file with the latest text's bad bytes turned into replacement characters and its length written anew, or
    /// none where no text stands there.
    /// </summary>
    private static byte[]? Mend(byte[] bytes, NrbfPayload payload)
    {
        var textAt = payload.LatestTextAt;
        if (textAt <= 0 || bytes[textAt - 1] >= 0x80)
            return null;

        var lengthAt = textAt - 1;
        while (lengthAt > 0 && textAt - lengthAt < MaxLengthBytes && bytes[lengthAt - 1] >= 0x80)
            lengthAt--;

        long length = 0;
        for (var i = lengthAt; i < textAt; i++)
            length |= (long)(bytes[i] & 0x7F) << (7 * (i - lengthAt));
        if (length == 0 || textAt + length > bytes.Length)
            return null;

        var text = bytes.AsSpan(textAt, (int)length);
        var mended = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(text));
        if (text.SequenceEqual(mended))
            return null;

        using var result = new MemoryStream(bytes.Length + mended.Length);
        using var output = new BinaryWriter(result);
        output.Write(bytes.AsSpan(0, lengthAt));
        output.Write7BitEncodedInt(mended.Length);
        output.Write(mended);
        output.Write(bytes.AsSpan(textAt + (int)length));
        output.Flush();
        return result.ToArray();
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
