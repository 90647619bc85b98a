using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Game.Core;

/// <summary>
/// Lets a JSON file name only the types that a record can hold: the declared types of its members, and the classes
/// that derive from those in the record's own assembly or theirs. A name is compared, never loaded.
/// </summary>
internal sealed class ExpectedTypesBinder : DefaultSerializationBinder
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public;

    private readonly HashSet<Type> _expected = [];
    private readonly Assembly _rootAssembly;

    public ExpectedTypesBinder(Type root)
    {
        _rootAssembly = root.Assembly;
        Expect(root);
    }

    public override Type BindToType(string? assemblyName, string typeName) =>
        _expected.FirstOrDefault(type => type.FullName == typeName)
        ?? throw new JsonSerializationException($"The file names the unexpected type \"{typeName}\".");

    private static bool IsFromTheRuntime(Type type) => type.Namespace?.Split('.')[0] == nameof(System);

    private void Expect(Type type)
    {
        if (type.GetElementType() is { } element)
            Expect(element);
        foreach (var argument in type.GenericTypeArguments)
            Expect(argument);
        if (type.IsArray || IsFromTheRuntime(type) || !_expected.Add(type))
            return;

        var held = type.GetFields(Members).Select(field => field.FieldType)
            .Concat(type.GetProperties(Members).Select(property => property.PropertyType));
        var derived = type.Assembly.GetTypes().Union(_rootAssembly.GetTypes()).Where(type.IsAssignableFrom);
        foreach (var next in held.Concat(derived))
            Expect(next);
    }
}
