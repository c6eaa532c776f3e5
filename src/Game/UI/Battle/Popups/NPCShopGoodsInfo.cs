namespace Vexlane.Game.UI.Battle;

/// <summary>One offer of the NPC shops' goods table.</summary>
public sealed class NPCShopGoodsInfo : INPCShopGoodsDataForUI
{
    public static List<INPCShopGoodsDataForUI> MakeListFromDataShopListIndex(int index) =>
        throw new NotImplementedException();
}
