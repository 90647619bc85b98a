namespace Engine;

/// <summary>Marks a field that the content fills in. Unless its type is nullable, it must not be left empty.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
