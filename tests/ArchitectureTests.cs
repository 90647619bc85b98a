/*
 * Searches the named assemblies by reflection for static fields that could carry state from one
 * run into the next, and fails with their names.
 */
using System.Reflection;

namespace Tests;

public class ArchitectureTests
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Engine")]
    [InlineData("Framework")]
    [InlineData("Game")]
    [InlineData("Content")]
    [InlineData("Bumperhold")]
    public void No_static_state_outlives_a_run(string assembly)
    {
        // Constants and readonly fields pass, except a readonly event, whose listeners can still
        // change.
        var offenders = Assembly.Load(assembly).GetTypes()
            .Where(type => type != typeof(Run) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsLiteral: false, IsInitOnly: false } || IsInstanceEvent(field.FieldType))
            .Select(field => $"{field.DeclaringType}.{field.Name}");

        Assert.Empty(offenders);
    }

    /// <summary>
    /// Matching the start of the name also catches generic forms, such as GameEvent`1.
    /// </summary>
    private static bool IsInstanceEvent(Type type) =>
        type.Namespace == nameof(Engine) && type.Name.StartsWith(nameof(GameEvent));
}
