namespace Vexlane.Game.UI.Battle;

/// <summary>The arcade shop's list of equipment.</summary>
public sealed class PopUp_Shop : PopUpForUI
{
    public override void Init() => throw new NotImplementedException();
}
