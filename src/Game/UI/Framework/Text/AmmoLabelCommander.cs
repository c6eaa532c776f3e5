namespace Vexlane.Game.UI.Framework;

/// <summary>Marks a screen's ammunition label.</summary>
public sealed class AmmoLabelCommander : Component;
