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

    /// <summary>
    /// The names of the members that may not be empty and are. Given what was <paramref name="written"/>, also the
    /// numbers that must be written and were not, which would otherwise count as 0 without a word.
    /// </summary>
    public static IEnumerable<string> MissingMembers(object value, IReadOnlySet<Member>? written = null) =>
        MembersOf(value.GetType())
            .Where(member => member.Type.IsValueType
                ? written is not null && member.MustBeWritten && !written.Contains(member) && member.IsUnset(value)
                : member.IsRequired && member.Get(value) is null)
            .Select(member => member.Name);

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
        private static readonly Type[] Numbers =
            [typeof(int), typeof(float), typeof(Vector2), typeof(Vector3), typeof(Vector4), typeof(Vector2Int)];

        private readonly Lazy<bool> _isRequired = new(() => NullabilityOf(Info).ReadState == NullabilityState.NotNull);

        private readonly Lazy<bool> _mustBeWritten =
            new(() => Numbers.Contains(Type) && !Info.IsDefined(typeof(OptionalAttribute)));

        private readonly Lazy<object?> _unset = new(() => Type.IsValueType ? Activator.CreateInstance(Type) : null);

        public string Name => Info.Name;
        public bool IsRequired => _isRequired.Value;

        /// <summary>A number that the content may not leave out, unless its class gives it a value.</summary>
        public bool MustBeWritten => _mustBeWritten.Value;

        /// <summary>Whether it holds what a member of its type holds before anything is set.</summary>
        public bool IsUnset(object owner) => Equals(Get(owner), _unset.Value);

        private static NullabilityInfo NullabilityOf(MemberInfo info) => info is FieldInfo field
            ? new NullabilityInfoContext().Create(field)
            : new NullabilityInfoContext().Create((PropertyInfo)info);
    }
}
