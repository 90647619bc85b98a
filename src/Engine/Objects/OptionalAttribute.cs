namespace Engine;

/// <summary>
/// Marks a number that the content may leave out, which then counts as 0. Any other number must be written, unless its
/// class gives it a value of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class OptionalAttribute : Attribute;
