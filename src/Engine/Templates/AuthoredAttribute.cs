namespace Vexlane.Engine;

/// <summary>
/// Lets templates set, and clones copy, a property or a non-public field. Public fields need no mark, and opt out with
/// <see cref="NonSerializedAttribute"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
