namespace Vexlane.Game.UI.Framework;

/// <summary>Marks a screen's reload display.</summary>
public sealed class ReloadUICommander : Component;
