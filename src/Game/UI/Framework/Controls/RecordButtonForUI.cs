namespace Vexlane.Game.UI.Framework;

/// <summary>Marks a screen's record button.</summary>
public sealed class RecordButtonForUI : ObjectForUI;
