using System.Collections.Concurrent;
using System.Reflection;

namespace Content;

/// <summary>Which members of a class the content may fill in: the public ones and those marked as authored.</summary>
internal static class AuthoredTypes
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    /// <summary>A class by its short name, looked for only beside its base.</summary>
    public static Type? FindDerived(Type baseType, string name)
    {
        var type = baseType.Assembly.GetType(baseType.Namespace is null ? name : $"{baseType.Namespace}.{name}");
        return baseType.IsAssignableFrom(type) ? type : null;
    }

    public static IReadOnlyList<Member> MembersOf(Type type) => MembersByType.GetOrAdd(type, Collect);

    public static Member? FindMember(Type type, string name) => MembersOf(type)
        .FirstOrDefault(member => member.Name.AsSpan().TrimStart('_').Equals(name.AsSpan().TrimStart('_'),
            StringComparison.OrdinalIgnoreCase));

    /// <summary>The names of the members that may not be empty and are.</summary>
    public static IEnumerable<string> MissingMembers(object value) => MembersOf(value.GetType())
        .Where(member => member.Get(value) is null && member.IsRequired).Select(member => member.Name);

    private static Member[] Collect(Type type)
    {
        var fields = type.GetFields(OwnMembers)
            .Where(field => IsAuthored(field) || field is { IsPublic: true, IsInitOnly: false });
        var properties = type.GetProperties(OwnMembers)
            .Where(property => IsAuthored(property)
                || (property.SetMethod?.IsPublic == true && !type.IsAssignableTo(typeof(Component))));
        return
        [
            .. type.BaseType is { } baseType ? MembersOf(baseType) : [],
            .. fields.Select(field => new Member(field, field.FieldType, field.GetValue, field.SetValue)),
            .. properties.Where(property => property.GetIndexParameters().Length == 0)
                .Select(property => new Member(property, property.PropertyType, property.GetValue, property.SetValue)),
        ];
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));

    public sealed record Member(MemberInfo Info, Type Type, Func<object, object?> Get, Action<object, object?> Set)
    {
        private readonly Lazy<bool> _isRequired = new(() => NullabilityOf(Info).ReadState == NullabilityState.NotNull);

        public string Name => Info.Name;
        public bool IsRequired => _isRequired.Value;

        private static NullabilityInfo NullabilityOf(MemberInfo info) => info is FieldInfo field
            ? new NullabilityInfoContext().Create(field)
            : new NullabilityInfoContext().Create((PropertyInfo)info);
    }
}
