/*
 * Opens reward boxes and runs the upgrade, shop and roulette routines. Each routine looks up its
 * rows for the current chapter or floor, fills a screen and hands over to CoLeaveAfter, which
 * waits for the screen to close and then disposes of the NPC. CoSell stops early when it finds no
 * shop or goods, and the NPC then stays.
 */
namespace Vexlane.Game.Enemies;

// The NPCs that offer something once, and leave when their screen closes.
public sealed partial class NPCCommander
{
    const int NoAbility = -1;
    const string LeaveEffectPath = "Prefab/effect/warp_eff";

    /// <summary>Drops one of the rewards of the box that this NPC is.</summary>
    public void OpenBox()
    {
        var rewards = ((BoxData_legacy2)data).dataRewardAry;
        var roll = rewards.Sum(reward => (float)reward.m_Rewardprob) * Rng.Value;
        Log.Info($"chance {roll}");
        // Each reward takes its weight off the roll, and the one that brings it below zero wins.
        // With weights 30 and 70 and a roll of 45, the first leaves 15 and the second -55, so the
        // second is picked. The last reward is the fallback when none gets below zero, and an
        // empty array gives null.
        var picked = rewards.FirstOrDefault(reward => (roll -= reward.m_Rewardprob) < 0) ?? rewards.LastOrDefault();
        if (picked is { m_Link_RewardIndex: not 0 })
            LootObjectManager.Make(
                this,
                picked.m_Link_RewardIndex,
                picked.m_RewardCount,
                Transform.Position with
                {
                    Y = 0,
                },
                spread: false
            );
        Pool.DisposePooledInstance(data);
    }

    static Data_ShopRow? FindShop(int type) =>
        TableManager._DATA_SHOP.m_Data.Values.FirstOrDefault(shop =>
            shop.m_Type == type && shop.m_Chapter == GameStageManager.ChapterIndex
        );

    /// <summary>
    /// A null shop matches no goods, so callers get an empty sequence and PickByWeight turns that
    /// into null.
    /// </summary>
    static IEnumerable<Data_Shop_GoodsRow> GoodsOf(Data_ShopRow? shop) =>
        TableManager._DATA_SHOP_GOODS.m_Data.Values.Where(goods => goods.m_Group == shop?.m_LinkGoodsGroup);

    static Data_Shop_GoodsRow? PickByWeight(IEnumerable<Data_Shop_GoodsRow> candidates) =>
        candidates.ToList() is { Count: > 0 } rows
            ? RandomPicker.GetRandomItemWithWeight(rows, row => row.m_Percent)
            : null;

    IEnumerator upgrade()
    {
        var screen = RootUI.singleton.NpcAbilitySelect;
        screen.SceneObject.SetActive(true);
        var upgradable = GoodsOf(FindShop(ShopType.Upgrade))
            .Where(goods => !AbilityDataHelper.IsMaxUpgraded(goods.m_GoodsIndex1));

        // Also with nothing to offer: the screen only starts, and so can only close, once it has been told.
        screen.SetAbilityIndex(PickByWeight(upgradable)?.m_GoodsIndex1 ?? NoAbility);
        yield return CoLeaveAfter(screen);
    }

    IEnumerator blackshop() => CoSell(ShopType.Black);

    IEnumerator devilshop() => CoSell(ShopType.Devil);

    IEnumerator CoSell(int shopType)
    {
        if (FindShop(shopType) is not { } shop || PickByWeight(GoodsOf(shop)) is not { } goods)
            yield break;

        var screen = RootUI.singleton.NPCShopUI;
        screen.SceneObject.SetActive(true);
        screen.SetDatas(
            SaveManager.singleton,
            NPCShopGoodsInfo.MakeListFromDataShopListIndex(goods.m_UniqueIndex),
            shop.m_UniqueIndex,
            shopType == ShopType.Devil
        );
        yield return CoLeaveAfter(screen);
    }

    IEnumerator roulette()
    {
        var screen = RootUI.singleton.AddRewardUI;
        if (
            TableManager._DATA_ROULETTE.m_Data.Values.FirstOrDefault(row => row.m_Floor == GameStageManager.floor) is
            { } wheel
        )
        {
            screen.SceneObject.SetActive(true);
            screen.SetAddRewardItemDatas(AddRewardItemInfo.MakeListFromDataRoulette(wheel.m_UniqueIndex));
        }
        // Without a wheel for this floor the screen is not opened here, so if it is inactive the
        // NPC leaves at once.
        yield return CoLeaveAfter(screen);
    }

    IEnumerator CoLeaveAfter(Component screen)
    {
        while (screen.SceneObject.ActiveSelf)
            yield return Wait.Frame;

        EffectManager.MakeInstantEffect(Transform.Position, LeaveEffectPath);
        DisposeData();
    }
}
