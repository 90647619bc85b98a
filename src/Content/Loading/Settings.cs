using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Content;

/// <summary>
/// The JSON files of the content folder, each named by its path without the extension and read once a run.
/// <see cref="SettingsReader"/> describes how they are written.
/// </summary>
public static class Settings
{
    private static readonly RunLocal<Dictionary<string, object>> Loaded = new(() => []);

    private static readonly RunLocal<Dictionary<object, (string File, string Path)>> Origins =
        new(() => new(ReferenceEqualityComparer.Instance));

    public static T Get<T>(string name) where T : class => (T)Get(name, typeof(T));

    /// <summary>
    /// Checks a constraint on something that was loaded, and reports a breach at <paramref name="member"/> of the
    /// place where <paramref name="owner"/> was written.
    /// </summary>
    public static void Require([DoesNotReturnIf(false)] bool condition, object owner, string member, string reason)
    {
        if (condition)
            return;

        var (file, path) = Origins.Value.GetValueOrDefault(owner, (owner.ToString() ?? "", ""));
        throw new ContentException(file, $"{path}.{member}".Trim('.'), reason);
    }

    internal static bool Exists(string name) => Loaded.Value.ContainsKey(name) || File.Exists(PathOf(name));

    internal static object Get(string name, Type type)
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

    internal static void RememberOrigin(object value, string file, string path) => Origins.Value[value] = (file, path);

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
        catch (Exception exception) when (exception is JsonReaderException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(name + ".json", (exception as JsonReaderException)?.Path ?? "", exception.Message);
        }
    }
}
