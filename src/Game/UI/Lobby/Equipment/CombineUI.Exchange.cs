/*
 * Swaps three matching parts for one of the next rarity, pays back what was spent on enchanting
 * them, and shows the outcome. EventCombine starts Combine, which works on the heroData that
 * SetDatas has stored. The refund list is made once, then both applied to the store and handed to
 * the reward popup.
 */
namespace Vexlane;

public sealed partial class CombineUI
{
    public const int TopRarity = 4;

    /// <summary>
    /// Both materials are compared with the main part, so they also match each other. Rarity 3 is
    /// the highest accepted, as a part at TopRarity has nowhere to go.
    /// </summary>
    public bool CanCombineLogically(IItemDataForUI? main, IItemDataForUI? first, IItemDataForUI? second) =>
        main != null
        && first != null
        && second != null
        && AreAlike(main, first)
        && AreAlike(main, second)
        && main.GetRarity() < TopRarity;

    public void Combine(IItemDataForUI main, IItemDataForUI first, IItemDataForUI second)
    {
        // Nothing has been changed yet, so a part without data for its next rarity leaves the
        // store as it was.
        if (!CanCombineLogically(main, first, second) || main.GetNextRarityItemData() is not { } result)
            return;

        var refunds = MakeRefundItems(main, first, second);
        // The stored parts go first, so that a full store has room for a worn one.
        foreach (var part in new[] { main, first, second }.OrderBy(part => part.IsHeroEquipThis()))
        {
            // A worn part passes through the store on its way out, so it is unequipped before it
            // is removed.
            heroData.Unequip(part);
            heroData.RemoveItemInStorage(part);
        }
        heroData.AddItemInStorage(result);
        refunds.ApplyItems();
        var profile = SaveManager.singleton;
        // Saves once the parts are gone and both result and refunds are in, so that this save
        // holds the finished exchange.
        profile.Save();

        ShowResult(main, result, refunds);
        // Empties the slots, whose icons still show the used parts, and lists the store afresh.
        SetDatas(profile);
        var values = new Dictionary<string, object>
        {
            ["item_id"] = result.GetItemIndex(),
            ["account_level"] = profile.PlayerLevel,
            ["max_reached_chapter"] = profile.GetMaxReachedChapter(),
            ["max_reached_chapter_floor"] = profile.GetMaxClearedChapterFloor(),
        };
        Attribution.SendRichEvent("equip_combine", values.MakeStringValueDictionary());
    }

    /// <summary>What enchanting the parts is paid back with, an entry for each kind of item.</summary>
    public List<IItemDataForUI> MakeRefundItems(params IItemDataForUI[] parts) =>
        [
            .. parts
                .OfType<EquipItemData>()
                .SelectMany(RefundOf)
                .Where(refund => refund.Index != 0)
                .GroupBy(refund => refund.Index, refund => refund.Count)
                .Select(counts => ItemDataManager.Make(counts.Key, counts.Sum()))
                .OfType<IItemDataForUI>(),
        ];

    static bool AreAlike(IItemDataForUI a, IItemDataForUI b) =>
        a.GetRarity() == b.GetRarity() && a.GetCombineSpecies() == b.GetCombineSpecies();

    /// <summary>
    /// Picks the row for the part's refund group whose grade equals its upgrade level; no row means
    /// no refund. MakeRefundItems drops entries with index 0 and adds up the rest by item, so three
    /// parts that each give 10 of one item make a single entry of 30.
    /// </summary>
    static (int Index, int Count)[] RefundOf(EquipItemData part)
    {
        var row = TableManager._DATA_REFUND.m_Data.Values.FirstOrDefault(row =>
            row.m_Group == part.dataItemPart.m_LinkRefund && row.m_Grade == part.upgradeLevel
        );
        return row == null ? [] : [(row.m_ItemIdx1, row.m_ItemValue1), (row.m_ItemIdx2, row.m_ItemValue2)];
    }

    static void ShowResult(IItemDataForUI main, IItemDataForUI result, List<IItemDataForUI> refunds)
    {
        var root = RootUI.singleton;
        root.CombineResultUI.SetActive(true);
        root.CombineResultUI.SetItemData(main, result);
        CommonAudioPlayer.PlaySound("ui_reward");

        // It finds its widgets when first shown, and then waits for the result to close.
        root.RewardGetUI.SetActive(true);
        root.RewardGetUI.SetActive(false);
        // The popup takes two entries, while ApplyItems was given the whole list. A missing entry
        // is passed as null.
        root.RewardGetUI.SetItems(refunds.ElementAtOrDefault(0), refunds.ElementAtOrDefault(1));
    }
}
