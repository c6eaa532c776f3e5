namespace Vexlane.Game.UI.Battle;

/// <summary>The popup that offers the floors a portal leads to. The shipped scene has none.</summary>
public abstract class PortalPopUpForUI : PopUpForUI;
