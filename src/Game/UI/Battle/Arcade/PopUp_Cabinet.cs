namespace Vexlane.Game.UI.Battle;

/// <summary>The arcade cabinet: the weapons and parts the hero may equip.</summary>
public sealed class PopUp_Cabinet : PopUpForUI
{
    public override void Init() => throw new NotImplementedException();
}
