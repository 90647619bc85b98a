/*
 * Breaks an object into the named, typed values that NrbfWriter puts in its class record. Enums,
 * lists, dictionaries, pairs and the default comparer get a hand-made layout, and any other type
 * gives its stored fields. NrbfReader looks up several of the same names, such as "_items" and
 * "KeyValuePairs", so a name changed here must change there too.
 */
namespace Game.Core;

/// <summary>One named value of a class record.</summary>
internal readonly record struct NrbfMember(string Name, Type Type, object? Value)
{
    /// <summary>Any small prime will do: whoever reads a dictionary grows its table as needed.</summary>
    private const int HashSize = 3;

    /// <summary>
    /// Looked up by name because the runtime does not make this type public.
    /// </summary>
    private static readonly Type DefaultComparer =
        Type.GetType("System.Collections.Generic.ObjectEqualityComparer`1", throwOnError: true)!;

    /// <summary>An object's members. The standard collections keep the layout that readers expect.</summary>
    public static NrbfMember[] Of(object value)
    {
        var type = value.GetType();
        if (type.IsEnum)
        {
            var number = type.GetEnumUnderlyingType();
            return [new("value__", number, Convert.ChangeType(value, number))];
        }

        // These checks must come before the use of StoredFields, which throws for a type of the
        // standard library.
        if (type.IsMadeFrom(typeof(List<>)))
            return OfList((ICollection)value, type.GenericTypeArguments[0]);
        if (type.IsMadeFrom(typeof(Dictionary<,>)))
            return OfDictionary((ICollection)value, type);
        if (type.IsMadeFrom(typeof(KeyValuePair<,>)))
            return [OfProperty("key", "Key", value), OfProperty("value", "Value", value)];
        if (type.IsMadeFrom(DefaultComparer))
            return [];
        return Array.ConvertAll(
            type.StoredFields, field => new NrbfMember(field.Name, field.FieldType, field.GetValue(value)));
    }

    /// <summary>
    /// OfItems makes the array exactly as long as the count, without the list's spare capacity. A
    /// list of 3 with room for 4 gives three items and a "_size" of 3, and the reader refuses a
    /// size beyond the array's length.
    /// </summary>
    private static NrbfMember[] OfList(ICollection list, Type element) =>
        [OfItems("_items", list, element), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)];

    private static NrbfMember[] OfDictionary(ICollection dictionary, Type type)
    {
        // The comparer is a new default one for the key type; the dictionary's own is not
        // consulted.
        var comparer = DefaultComparer.MakeGenericType(type.GenericTypeArguments[0]);
        return
        [
            new("Version", typeof(int), 0),
            new("Comparer", comparer, Activator.CreateInstance(comparer)),
            new("HashSize", typeof(int), HashSize),
            OfItems("KeyValuePairs", dictionary, NrbfTypes.PairOf(type)),
        ];
    }

    private static NrbfMember OfItems(string name, ICollection collection, Type element)
    {
        var items = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(items, 0);
        return new NrbfMember(name, items.GetType(), items);
    }

    /// <summary>
    /// The stored name is the pair's lower-case field, while the value is read through the public
    /// property.
    /// </summary>
    private static NrbfMember OfProperty(string name, string propertyName, object owner)
    {
        var property = owner.GetType().GetProperty(propertyName)!;
        return new NrbfMember(name, property.PropertyType, property.GetValue(owner));
    }
}
