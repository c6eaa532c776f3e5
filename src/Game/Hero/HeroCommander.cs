namespace Vexlane.Game.Hero;

/// <summary>The hero's behaviour.</summary>
public sealed partial class HeroCommander : Behaviour
{
    public HeroData heroData = null!;

    public void UnregisterAndUnequipAndRemove(EquipItemData item) => throw new NotImplementedException();
}
