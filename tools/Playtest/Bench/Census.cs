/*
 * Counts objects, event listeners, tweens and routines in a newly loaded menu, so that counts
 * taken at different times can be compared for growth. Listeners are found by reflection, through
 * the static event fields of whole assemblies and the instance event fields of the scene's
 * components, inactive ones included. Each event found is asked for its number of listeners, and
 * the numbers are summed.
 */
using System.Reflection;
using Game;
using Game.Core;

namespace Playtesting;

/// <summary>A count of everything that a run could pile up from level to level.</summary>
public readonly record struct Census(int Objects, int Listeners, int Tweens, int Routines)
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields out of each lookup. Lineage visits the base classes one
    /// by one instead, which also reaches their private fields and counts no field twice.
    /// </summary>
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Each type stands for its whole assembly, which StaticEvents searches.
    /// </summary>
    private static readonly Type[] OneTypePerProject = [typeof(Run), typeof(LoadScreen), typeof(GameManager)];

    /// <summary>Loads the menu anew first, since what it holds depends on the news that it has had to show.</summary>
    public static Census InFreshMenu(Playtest game)
    {
        SceneSystem.Instance.ReloadActiveScene(async: false);
        game.Seconds(2);

        var components = Scenes.FindAll<Component>(includeInactive: true);
        var events = StaticEvents().Concat(components.SelectMany(EventsOf));
        return new Census(
            components.OfType<Transform>().Count(),
            events.Sum(ListenersOf),
            Run.Current.TweenCount,
            Run.Current.RoutineCount);
    }

    /// <summary>
    /// Open generic types are left out, because a static field has no value to read until the type
    /// arguments are known.
    /// </summary>
    private static IEnumerable<object?> StaticEvents() => OneTypePerProject
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Static))
        .Where(IsEvent)
        .Select(field => field.GetValue(null));

    private static IEnumerable<object?> EventsOf(Component component) => Lineage(component.GetType())
        .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Instance))
        .Where(IsEvent)
        .Select(field => field.GetValue(component));

    /// <summary>
    /// Looks at the declared type of the field and its base classes, so an event class derived from
    /// the generic base at any depth qualifies.
    /// </summary>
    private static bool IsEvent(FieldInfo field) => Lineage(field.FieldType)
        .Any(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(GameEventBase<>));

    /// <summary>
    /// A field that holds null counts as 0. The property is looked up on the runtime type, since
    /// the event's type argument is not known here.
    /// </summary>
    private static int ListenersOf(object? gameEvent) =>
        gameEvent?.GetType().GetProperty(nameof(GameEvent.ListenerCount))!.GetValue(gameEvent) as int? ?? 0;

    private static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
