namespace Vexlane.Game.Tables;

/// <summary>Marks an integer column in which an unreadable cell stops loading instead of giving 0.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StrictAttribute : Attribute;
