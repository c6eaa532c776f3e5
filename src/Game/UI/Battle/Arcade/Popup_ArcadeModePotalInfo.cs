namespace Vexlane.Game.UI.Battle;

/// <summary>The frame of an arcade portal's description, which shows what its template holds.</summary>
public sealed class Popup_ArcadeModePotalInfo : ObjectForUI;
