namespace Vexlane.Game.UI.Battle;

/// <summary>The popup that offers the floors a portal leads to. No scene has one yet.</summary>
public abstract class PortalPopUpForUI : PopUpForUI;
