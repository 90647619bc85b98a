using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Content;

/// <summary>
/// The JSON files of the content folder, each named by its path without the extension and read once a run.
/// <see cref="SettingsReader"/> describes how they are written.
/// </summary>
internal static partial class Settings
{
    private static readonly RunLocal<Dictionary<string, object>> Loaded = new(() => []);

    private static readonly RunLocal<Dictionary<object, (string File, JToken Json)>> Origins =
        new(() => new(ReferenceEqualityComparer.Instance));

    public static T Get<T>(string name) where T : class => (T)Get(name, typeof(T));

    /// <summary>Every file of a folder, in the order of their names.</summary>
    public static IEnumerable<T> AllIn<T>(string folder) where T : class
    {
        var path = Path.Combine(Application.ContentFolder, folder);
        if (!Directory.Exists(path))
            throw new ContentException(folder, "", "the folder is missing");

        return Directory.EnumerateFiles(path, "*.json").Order(StringComparer.Ordinal)
            .Select(file => Get<T>($"{folder}/{Path.GetFileNameWithoutExtension(file)}"));
    }

    /// <summary>
    /// Checks a constraint on something that was loaded, and reports a breach at <paramref name="member"/> of the
    /// place where <paramref name="owner"/> was written.
    /// </summary>
    public static void Require([DoesNotReturnIf(false)] bool condition, object owner, string member, string reason)
    {
        if (condition)
            return;

        throw Origins.Value.TryGetValue(owner, out var origin)
            ? new ContentException(origin.File, PathTo(member, origin.Json), reason)
            : new ContentException(owner.ToString() ?? "", member, reason);
    }

    public static bool Exists(string name) => Loaded.Value.ContainsKey(name) || File.Exists(PathOf(name));

    public static object Get(string name, Type type)
    {
        if (Loaded.Value.TryGetValue(name, out var known))
            return known;

        var reader = new SettingsReader(name + ".json");
        var json = Parse(name);
        var record = reader.Create(json, type);
        if (record is SettingsRecord named)
            named.RecordName = Path.GetFileName(name);

        // Known before it is filled in, so that records and templates may refer to each other in a circle.
        Loaded.Value[name] = record;
        reader.Fill(record, json);
        return record;
    }

    /// <summary>
    /// Whether a member of something that was loaded is written in its file; true where that cannot be told, as for
    /// a member of a member.
    /// </summary>
    public static bool IsWritten(object owner, string member) =>
        member.Contains('.') || !Origins.Value.TryGetValue(owner, out var origin) || origin.Json is not JObject members
        || members.Property(member.TrimStart('_'), StringComparison.OrdinalIgnoreCase) is not null;

    public static void RememberOrigin(object value, string file, JToken json) => Origins.Value[value] = (file, json);

    /// <summary>Spells a member's name as its author did. The member of a list is an index in brackets.</summary>
    private static string PathTo(string member, JToken owner) => owner is JObject members
        ? members.Property(member.TrimStart('_'), StringComparison.OrdinalIgnoreCase)?.Path
            ?? $"{owner.Path}.{member}".Trim('.')
        : owner.Path + member;

    private static string PathOf(string name) => Path.Combine(Application.ContentFolder, name + ".json");

    private static JObject Parse(string name)
    {
        try
        {
            return JObject.Parse(File.ReadAllText(PathOf(name)), new JsonLoadSettings
            {
                DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
                LineInfoHandling = LineInfoHandling.Ignore,
            });
        }
        catch (JsonReaderException exception)
        {
            throw new ContentException(name + ".json", exception.Path ?? "", exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw ContentFolders.Fault(Application.ContentFolder) is { } fault
                ? new ContentException(Application.ContentFolder, "", $"the folder of the game's content {fault}")
                : new ContentException(name + ".json", "", exception.Message);
        }
    }
}
