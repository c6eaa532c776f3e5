namespace Vexlane.Game.UI.Framework;

/// <summary>The anchor of the sign over the arcade mode's portal.</summary>
public sealed class UIObjectAsSceneAnchor_ArcadeModePotalInfo : UIObjectAsSceneAnchor;
