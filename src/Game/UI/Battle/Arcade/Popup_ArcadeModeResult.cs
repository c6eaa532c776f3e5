namespace Vexlane.Game.UI.Battle;

/// <summary>The frame of the arcade's result, which shows what its template holds.</summary>
public sealed class Popup_ArcadeModeResult : PopUpForUI
{
    public override void Init() { }
}
