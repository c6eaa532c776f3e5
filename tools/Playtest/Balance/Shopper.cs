/*
 * Spends a profile's earnings through the lobby in a fixed order: rewards are collected, boxes
 * opened, parts combined and worn, and only then are upgrades bought. Upgrades come last because
 * levels put into a part are lost once a better one replaces it. Each choice is made from the
 * profile and screens as the deed before left them.
 */
namespace Vexlane.Playtest;

/// <summary>Decides what a campaign does with its earnings. It pays no real money.</summary>
sealed class Shopper(Lobby lobby)
{
    const int PartsPerCombine = 3;

    /// <summary>In enchant levels, which are lost with the part that a better one replaces.</summary>
    const int TalentWorth = 3;

    static RootUI Root => RootUI.singleton;

    static SaveManager Profile => SaveManager.singleton;

    static IEnumerable<EquipItemData> Worn => Loadout.Slots.Select(Loadout.WornIn).OfType<EquipItemData>();

    /// <summary>
    /// Worn parts come first, so that among equals MaxBy picks the worn one and WearTheBest doesn't
    /// swap it for nothing.
    /// </summary>
    static IEnumerable<EquipItemData> Owned => Worn.Concat(Profile.EquipItemStoreData.itemDataList);

    public void SpendEarnings()
    {
        while (Root.WorldUI.m_IcoNewStageReward.ActiveSelf)
            lobby.ReceiveChapterReward();
        if (Lobby.IsOpen(Root.MenuBarUI.m_btnShop))
            OpenBoxes();
        if (Lobby.IsOpen(Root.MenuBarUI.m_btnEquip))
            WearTheBest();
        while (BuyCheapestUpgrade()) { }
    }

    /// <summary>
    /// Tuples compare by their first item, so rarity 3 at level 0 beats rarity 2 at level 20.
    /// </summary>
    static (int Rarity, int Level) Worth(EquipItemData part) => (part.GetRarity(), part.upgradeLevel);

    /// <summary>The most enchanted go first, since combining pays their levels back.</summary>
    internal static EquipItemData[]? FindCombination() =>
        Owned
            .Where(part => part.GetRarity() < CombineUI.TopRarity)
            .GroupBy(part => (part.GetRarity(), part.GetCombineSpecies()))
            .Select(alike => alike.OrderByDescending(Worth).Take(PartsPerCombine).ToArray())
            .FirstOrDefault(parts => parts.Length == PartsPerCombine);

    // Ruvi are saved up for the better box.
    void OpenBoxes()
    {
        if (Root.ShopUI.m_scrNormalBox.getData.IsAlternativeMoneyPayable())
            lobby.OpenBox(Root.ShopUI.m_scrNormalBox);
        while (Root.ShopUI.m_scrAdvancedBox.getData.CanBuy())
            lobby.OpenBox(Root.ShopUI.m_scrAdvancedBox);
    }

    void WearTheBest()
    {
        // Searches again after each combine, since the part it made may complete another three.
        while (FindCombination() is { } parts)
            lobby.Combine(parts);
        foreach (var kind in Owned.GroupBy(part => part.dataItemPart.m_PartKind).ToList())
        {
            if (kind.MaxBy(Worth) is { } best && !best.IsHeroEquipThis())
                lobby.Equip(best);
        }
    }

    bool BuyCheapestUpgrade()
    {
        // Null if no worn part's upgrade can be paid.
        var part = Worn.Where(Profile.CheckCanPayForUpgrade).MinBy(each => each.GetBoltRequiredToEnchant());
        // With the cheapest enchant at 100 bolts, a talent goes first at up to 300. With no
        // payable enchant, its price doesn't matter.
        var talentIsNext =
            Lobby.IsOpen(Root.MenuBarUI.m_btnAbility)
            && Root.TalentUI.IsUpgradeable()
            && (part == null || Profile.GetTalentUpgradeBolt() <= TalentWorth * part.GetBoltRequiredToEnchant());
        if (talentIsNext)
            lobby.UpgradeTalent();
        else if (part != null)
            lobby.Enchant(part);
        // False once nothing was bought, which ends the loop in SpendEarnings.
        return talentIsNext || part != null;
    }
}
