/*
 * Reports itself in play exactly while active and enabled, and takes the hero and goods as
 * interfaces, with a devil-shop flag.
 */
namespace Vexlane;

/// <summary>The shop of a merchant or a devil.</summary>
public sealed class NPCShopUI : Behaviour
{
    public bool IsPlay => IsActiveAndEnabled;

    public void OnCloseButtonClicked() => throw new NotImplementedException();

    public void SetDatas(
        IHeroDataForUI heroDataForUI,
        List<INPCShopGoodsDataForUI> npcShopGoodsDatas,
        int nShopUniqueIndex,
        bool isDevilShop
    ) => throw new NotImplementedException();
}
