namespace Vexlane.Engine;

/// <summary>Puts a behaviour's step and frame hooks before those of all unmarked behaviours.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsEarlyAttribute : Attribute;
