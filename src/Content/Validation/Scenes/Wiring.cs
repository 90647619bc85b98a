/*
 * Walks breadth-first from the given components through whatever their authored members refer to,
 * and returns each object once. Following decides where an object leads, and MemberValues reads
 * its members after checking that no required one is empty. A breach therefore ends the walk with
 * an exception, and callers get only complete objects.
 */
using Game;
using Game.UI;

namespace Content;

/// <summary>Follows the authored members of components, to the templates and records that they lead to.</summary>
internal static class Wiring
{
    /// <summary>The components and everything that they reach. A required member may not be empty.</summary>
    public static HashSet<object> Trace(IEnumerable<Component> components)
    {
        // Compares by reference, so two records with equal contents are both visited and checked.
        var reached = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<object>(components);
        while (waiting.TryDequeue(out var part))
        {
            // Ends cycles: a component leads to its scene object, which leads back to that same
            // component.
            if (!reached.Add(part))
                continue;

            foreach (var next in Following(part).Where(next => next is not (null or string)))
                waiting.Enqueue(next!);
        }

        return reached;
    }

    /// <summary>
    /// A reference to one component pulls in its scene object and so all the components below it.
    /// Of a map only the values are followed, not the keys.
    /// </summary>
    private static IEnumerable<object?> Following(object part) => part switch
    {
        SceneObject sceneObject => sceneObject.GetAllInChildren<Component>(includeInactive: true),
        Component component => [component.SceneObject, .. MemberValues(component)],
        IDictionary map => map.Values.Cast<object?>(),
        IList list => list.Cast<object?>(),
        _ => IsOfTheGame(part.GetType()) ? MemberValues(part) : [],
    };

    private static IEnumerable<object?> MemberValues(object part)
    {
        var missing = AuthoredTypes.MissingMembers(part).FirstOrDefault();
        Settings.Require(missing is null, part, missing ?? "", "must not be left empty");
        return AuthoredTypes.MembersOf(part.GetType()).Select(member => member.Get(part));
    }

    /// <summary>
    /// The walk stops at types from other assemblies, whose members are not authored data of the
    /// game.
    /// </summary>
    private static bool IsOfTheGame(Type type) =>
        !type.IsEnum && (type.Assembly == typeof(GameManager).Assembly || type.Assembly == typeof(UIPopup).Assembly);
}
