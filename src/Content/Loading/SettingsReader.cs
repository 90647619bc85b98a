/*
 * Reads parsed JSON into objects in two steps, which Settings.Get calls in order: Create makes the
 * object, and Fill sets its members. In between, the object is registered under its name, which
 * lets files refer to each other in a circle. Fill passes each value to Read, which tries plain
 * values, references, collections and objects in turn, and nested objects come back to Fill.
 * Created objects and collections are remembered with their place in the file, so that
 * Settings.Require can later point there. Faults in the JSON are thrown as ContentException with
 * that place.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Content;

/// <summary>
/// Turns the JSON of one file into objects. Members are written with a capital and no leading underscore, and
/// <c>"$type"</c> chooses a derived class by its name. Sprites, sounds, mixer groups, templates and other records are
/// written as their names, colours as <c>"#rrggbb"</c>, vectors as arrays, and a cell that is a dictionary's key as
/// <c>"x,y"</c>. A plain value stands for an object whose constructor takes just that value. A member that is left out
/// keeps what its class gives it; one that may not be empty, and a number that is neither given a value nor
/// <see cref="OptionalAttribute"/>, is missing.
/// </summary>
internal sealed class SettingsReader(string file)
{
    private const string TypeKey = "$type";

    /// <summary>Makes the empty object that <paramref name="json"/> describes.</summary>
    public object Create(JObject json, Type declared)
    {
        var type = json[TypeKey] is { } name ? ReadKind(name, declared) : declared;
        if (type.IsAbstract)
            throw Fault(json, $"\"{TypeKey}\" must say which kind of {type.Name} this is");

        // Private constructors without parameters count too. Running the constructor sets the
        // defaults that left-out members keep.
        return WrittenAt(json, Activator.CreateInstance(type, nonPublic: true)!);
    }

    /// <summary>
    /// Fills the very object it is given and returns it. A name that matches no authored member is
    /// a fault, so a misspelt member is not silently ignored.
    /// </summary>
    public object Fill(object target, JObject json)
    {
        var type = target.GetType();
        // Comparing by identity is enough, because AuthoredTypes keeps one list of members per
        // type and hands out the same instances here and in MissingMembers.
        var written = new HashSet<AuthoredTypes.Member>(ReferenceEqualityComparer.Instance);
        foreach (var property in json.Properties().Where(property => property.Name != TypeKey))
        {
            var member = AuthoredTypes.FindMember(type, property.Name)
                ?? throw Fault(property, $"{type.Name} has no such member");
            // A JSON null clears the member. If that member is a reference that may not be null,
            // the check after the loop reports it as missing.
            member.Set(target, property.Value.Type == JTokenType.Null ? null : Read(property.Value, member.Type));
            written.Add(member);
        }

        // This must follow the loop, since it looks at the finished object. A left-out int that is
        // still 0 is reported, while one that its class sets to 5 passes. Only the first missing
        // member is named.
        if (AuthoredTypes.MissingMembers(target, written).FirstOrDefault() is { } missing)
            throw Fault(json, $"{missing} is missing");
        return target;
    }

    private object Read(JToken json, Type type)
    {
        // The steps below compare type names and base types, so an int? has to be treated as an
        // int.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // In the first three steps null means "not my kind of type", and a bad value throws
        // instead. The order matters: ReadObject accepts whatever type is left, so it must come
        // last.
        return ReadValue(json, type)
            ?? ReadReference(json, type)
            ?? ReadCollection(json, type)
            ?? ReadObject(json, type);
    }

    private Type ReadKind(JToken name, Type declared) =>
        AuthoredTypes.FindDerived(declared, Text(name)) ?? throw Fault(name, $"{name} is no kind of {declared.Name}");

    private object? ReadValue(JToken json, Type type) => type.Name switch
    {
        nameof(String) => Text(json),
        nameof(Boolean) => json.Type == JTokenType.Boolean ? (bool)json : throw Expected(json, "true or false"),
        nameof(Int32) => WholeNumber(json),
        nameof(Single) => Number(json),
        nameof(Color) => Color.TryParse(Text(json), out var color) ? color : throw Expected(json, "a colour"),
        nameof(Vector2) => new Vector2(Several(json, 2, Number)),
        nameof(Vector3) => new Vector3(Several(json, 3, Number)),
        nameof(Vector4) => new Vector4(Several(json, 4, Number)),
        nameof(Vector2Int) => Pair(Several(json, 2, WholeNumber)),
        _ when type.IsEnum => ParseEnum(Text(json), type) ?? throw Expected(json, $"a {type.Name}"),
        _ => null,
    };

    /// <summary>
    /// Finds things that are written as their names. The objects returned are shared, not made for
    /// this member.
    /// </summary>
    private object? ReadReference(JToken json, Type type)
    {
        if (type == typeof(Sprite))
            return Art.Exists(Text(json)) ? Art.Get(Text(json)) : throw Fault(json, $"there is no sprite \"{json}\"");

        if (type == typeof(AudioClip))
            return ReadClip(json);
        if (type == typeof(MixerGroup))
            return Sounds.Mixer.FindGroup(Text(json)) ?? throw Fault(json, $"there is no mixer group \"{json}\"");

        // A SceneObject member gets the template itself; a member of a component type gets the
        // template's first component of that type.
        if (type.IsAssignableTo(typeof(Entity)))
        {
            var template = Templates.Find(Text(json)) ?? throw Fault(json, $"there is no template \"{json}\"");
            return type == typeof(SceneObject)
                ? template
                : template.Components.FirstOrDefault(type.IsInstanceOfType) ?? throw Expected(json, $"a {type.Name}");
        }

        // A record may also be written in place as an object; null passes that on to ReadObject.
        if (json.Type != JTokenType.String || !type.IsAssignableTo(typeof(SettingsRecord)))
            return null;

        // In a circle of files this record may not be filled yet, so nothing here may rely on its
        // members.
        var record = Settings.Exists(Text(json))
            ? Settings.Get(Text(json), type)
            : throw Fault(json, $"there is no file \"{json}.json\"");
        // Settings.Get returns a file that is already loaded whatever type is asked for, so the
        // type has to be checked here.
        return type.IsInstanceOfType(record) ? record : throw Expected(json, $"a {type.Name}");
    }

    private AudioClip ReadClip(JToken json)
    {
        try
        {
            return AudioClip.Get(Text(json));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException
            or InvalidDataException)
        {
            // The sound's own file is at fault, not the settings that name it.
            var reason = exception is FileNotFoundException or DirectoryNotFoundException
                ? "the sound is missing"
                : exception.Message;
            throw new ContentException($"sounds/{Text(json)}.wav", "", reason);
        }
    }

    private object? ReadCollection(JToken json, Type type)
    {
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var entry in (json as JObject ?? throw Expected(json, "an object")).Properties())
            {
                var key = ReadKey(entry, type.GenericTypeArguments[0]);
                // The parser refuses identical names, but different spellings can give the same
                // key: "1,2" and "1, 2" are both the cell (1, 2).
                if (map.Contains(key))
                    throw Fault(entry, "this key is listed twice");
                map[key] = Read(entry.Value, type.GenericTypeArguments[1]);
            }

            return WrittenAt(json, map);
        }

        if (!type.IsAssignableTo(typeof(IList)))
            return null;

        var entries = json as JArray ?? throw Expected(json, "a list");
        // Elements are gathered in an array first, because a list type can be built from one
        // through its constructor. The element type comes from the array type or, for a list, from
        // its first type argument.
        var array = Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], entries.Count);
        for (var i = 0; i < entries.Count; i++)
            array.SetValue(Read(entries[i], array.GetType().GetElementType()!), i);
        return WrittenAt(json, type.IsArray ? array : Activator.CreateInstance(type, array)!);
    }

    private object ReadObject(JToken json, Type type)
    {
        // A struct works too: it stays in one box from Create through Fill, so the members set on
        // it are kept.
        if (json is JObject members)
            return Fill(Create(members, type), members);

        // The value is read as the constructor's parameter type, so it follows the same rules as a
        // member of that type. Only public constructors count.
        var constructor = Array.Find(type.GetConstructors(), candidate => candidate.GetParameters().Length == 1)
            ?? throw Expected(json, $"a {type.Name}");
        return constructor.Invoke([Read(json, constructor.GetParameters()[0].ParameterType)]);
    }

    /// <summary>
    /// JSON keys are always text, so numbers, cells and enum names are parsed from it, in the
    /// invariant culture so that "0.5" means the same on every machine.
    /// </summary>
    private object ReadKey(JProperty entry, Type type)
    {
        var (text, culture) = (entry.Name, CultureInfo.InvariantCulture);
        object? key = type.Name switch
        {
            nameof(String) => text,
            nameof(Int32) when int.TryParse(text, culture, out var whole) => whole,
            nameof(Single) when float.TryParse(text, culture, out var number) => number,
            nameof(Vector2Int) => ParseCell(text),
            _ when type.IsEnum => ParseEnum(text, type),
            _ => null,
        };
        return key ?? throw Fault(entry, $"the key is not a {type.Name}");
    }

    /// <summary>
    /// IsDefined lets through only an exact name, case included. Enum.Parse alone would also take
    /// "1" or "A, B".
    /// </summary>
    private static object? ParseEnum(string text, Type type) =>
        Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null;

    /// <summary>
    /// "3,-2" gives (3, -2), while "3" and "1,2,3" give null, which ReadKey reports.
    /// </summary>
    private static Vector2Int? ParseCell(string text) =>
        text.Split(',') is [var left, var right]
        && int.TryParse(left, CultureInfo.InvariantCulture, out var x)
        && int.TryParse(right, CultureInfo.InvariantCulture, out var y)
            ? new Vector2Int(x, y)
            : null;

    private static Vector2Int Pair(int[] numbers) => new(numbers[0], numbers[1]);

    /// <summary>
    /// Origins are looked up by identity, so the object passed here must be the one that ends up in
    /// use, not a copy.
    /// </summary>
    private object WrittenAt(JToken json, object value)
    {
        Settings.RememberOrigin(value, file, json);
        return value;
    }

    private string Text(JToken json) => json.Type == JTokenType.String ? (string)json! : throw Expected(json, "a text");

    /// <summary>
    /// The parser holds whole numbers as long, so 3.0 is refused, and so is 3000000000, which does
    /// not fit an int.
    /// </summary>
    private int WholeNumber(JToken json) => json is JValue { Value: long and >= int.MinValue and <= int.MaxValue }
        ? (int)json
        : throw Expected(json, "a whole number");

    /// <summary>
    /// The check is made after conversion to float, so 1e39, which becomes infinite there, is
    /// refused.
    /// </summary>
    private float Number(JToken json) =>
        json.Type is JTokenType.Integer or JTokenType.Float && float.IsFinite((float)json)
            ? (float)json
            : throw Expected(json, "a number");

    private T[] Several<T>(JToken json, int count, Func<JToken, T> read) => json is JArray list && list.Count == count
        ? [.. list.Select(read)]
        : throw Expected(json, $"a list of {count} numbers");

    private ContentException Expected(JToken json, string what) => Fault(json, $"expected {what}");

    private ContentException Fault(JToken json, string reason) => new(file, json.Path, reason);
}
