namespace Vexlane.Game.UI.Battle;

/// <summary>The frame of the arcade's stage selection, which shows what its template holds.</summary>
public sealed class Popup_ArcadeModeStageSelect : PopUpForUI
{
    public override void Init() { }
}
