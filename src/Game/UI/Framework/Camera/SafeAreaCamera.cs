namespace Vexlane.Game.UI.Framework;

/// <summary>Marks a camera that belongs inside the safe area.</summary>
public sealed class SafeAreaCamera : Component;
