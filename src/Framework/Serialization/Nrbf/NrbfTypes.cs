/*
 * Answers what the writer, the reader and NrbfMember need to know of a type. Its extension members
 * give the names and codes that go into the stream, and StoredFields lists what a record keeps.
 * The field search walks up the base classes, refuses types that are not marked serializable, and
 * is cached for each type.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Game.Core;

/// <summary>How the format sees a type: its name, its library and its stored fields.</summary>
internal static class NrbfTypes
{
    /// <summary>
    /// Standard types are stored under this name whatever assembly the running platform keeps them
    /// in.
    /// </summary>
    private const string StandardLibrary =
        "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>
    /// The cached arrays are handed out as they are, so callers must not alter them.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>The format's numbers for the values that it stores bare.</summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    extension(Type type)
    {
        public bool IsStoredBare => PrimitiveCodes.ContainsKey(type);
        public byte PrimitiveCode => PrimitiveCodes[type];
        // An array is judged by its element, so an array of our own records is not standard. A
        // generic type is judged by its definition, so a list of them is.
        public bool IsStandard => (type.GetElementType() ?? type).Assembly == typeof(object).Assembly;
        public string LibraryName => type.IsStandard ? StandardLibrary : type.Assembly.GetName().Name!;

        // Recursive, so a List of int gives "System.Collections.Generic.List`1[[System.Int32,
        // mscorlib, ...]]", and an array of such lists gives the same with "[]" at the end.
        public string StoredName => type switch
        {
            { IsArray: true } => type.GetElementType()!.StoredName + "[]",
            { IsGenericType: true } => NameOfGeneric(type.GetGenericTypeDefinition().FullName!,
                type.GenericTypeArguments),
            _ => type.FullName!,
        };

        /// <summary>The fields of one of our own records in declaration order, those of its base class first.</summary>
        public FieldInfo[] StoredFields => FieldsByType.GetOrAdd(type, FindFields);

        public bool IsMadeFrom(Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;
    }

    public static Type PairOf(Type dictionary) =>
        typeof(KeyValuePair<,>).MakeGenericType(dictionary.GenericTypeArguments);

    private static string NameOfGeneric(string definition, Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(type => $"[{type.StoredName}, {type.LibraryName}]"))}]";

    /// <summary>
    /// The recursion ends at object or ValueType. Each class on the way must carry the Serializable
    /// attribute itself, since the check does not look at inherited ones.
    /// </summary>
    private static FieldInfo[] FindFields(Type type)
    {
        if (type == typeof(object) || type == typeof(ValueType))
            return [];
        if (type.IsStandard || !type.IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new SerializationException($"{type} cannot be stored.");

        // Private fields count too. DeclaredOnly leaves the base class's fields to the recursive
        // call, which would otherwise repeat some, and sorting by token gives a fixed order that
        // reflection does not promise.
        var own = type
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken);
        return [.. FindFields(type.BaseType!), .. own];
    }
}
