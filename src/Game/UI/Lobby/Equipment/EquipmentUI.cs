namespace Vexlane;

/// <summary>The equipment tab.</summary>
public sealed class EquipmentUI : Behaviour
{
    public void SetHeroData(IHeroDataForUI? heroData) => throw new NotImplementedException();

    public void SetItemList() => throw new NotImplementedException();
}
