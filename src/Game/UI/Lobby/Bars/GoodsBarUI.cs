namespace Vexlane;

/// <summary>The bar of the player's level, energy and money.</summary>
public sealed class GoodsBarUI : Behaviour
{
    public void SetHeroData(IHeroDataForUI heroData) => throw new NotImplementedException();
}
