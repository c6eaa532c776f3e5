namespace Vexlane.Game.Profile;

/// <summary>Puts rewards and purchases into the profile, and takes them back.</summary>
public static class ItemDataForUIHelper
{
    /// <summary>Whether the store has room for the list's parts. Ask before taking payment.</summary>
    public static bool CanApplyItems(this IEnumerable<IItemDataForUI> toApplyItems)
    {
        var parts = toApplyItems.Count(item => item.IsEquipItem());
        return parts == 0 || !SaveManager.singleton.EquipItemStoreData.isWillBeOverMaxCount(parts);
    }

    /// <summary>Does not save, and drops the parts that a full store refuses.</summary>
    public static void ApplyItems(this IEnumerable<IItemDataForUI> toApplyItems)
    {
        var profile = SaveManager.singleton;
        foreach (var item in toApplyItems)
        {
            if (item is EquipItemData part)
                profile.EquipItemStoreData.AddItem(part);
            else if (item is MaterialItemData material)
                profile.MaterialItemStoreData.AddItem(CopyOf(material));
            else
                AddCurrency(item, item.GetStackCount());
        }
    }

    public static void UnApplyItems(this IEnumerable<IItemDataForUI> toApplyItems)
    {
        var profile = SaveManager.singleton;
        foreach (var item in toApplyItems)
        {
            if (item is EquipItemData part)
                profile.EquipItemStoreData.RemoveItem(part);
            else if (item is MaterialItemData material)
                profile.MaterialItemStoreData.RemoveItem(material, material.stackCount);
            else
                AddCurrency(item, -item.GetStackCount());
        }
    }

    /// <summary>
    /// Reports success only once the items are in the profile file, and takes them back if a signed-in player's cloud
    /// save fails. After a failure the profile and its file are as they were. A store purchase's transaction is
    /// recorded in the same save as its items.
    /// </summary>
    public static IEnumerator CoApplyItemsAndSaveToCloudIfSignIn(
        this IReadOnlyList<IItemDataForUI> toApplyItems,
        Action<bool>? SetProcessSuccess,
        string? transactionID = null
    )
    {
        var success = ApplyItemsAndSave(toApplyItems, transactionID);
        if (success && SocialService.IsSignedIn)
        {
            success = false;
            yield return SocialService.singleton.CoSaveToCloudCurrentData(uploaded => success = uploaded);
            if (!success)
                success = !TakeBackAndSave(toApplyItems, transactionID);
        }
        SetProcessSuccess?.Invoke(success);
    }

    /// <summary>False, with the profile as it was, when the store lacks room or the file cannot be written.</summary>
    public static bool ApplyItemsAndSave(this IReadOnlyList<IItemDataForUI> toApplyItems) =>
        ApplyItemsAndSave(toApplyItems, null);

    static bool ApplyItemsAndSave(IReadOnlyList<IItemDataForUI> items, string? transactionID)
    {
        if (!CanApplyItems(items))
            return false;

        Grant(items, transactionID);
        if (SaveManager.singleton.Save())
            return true;

        TakeBack(items, transactionID);
        return false;
    }

    // Items that cannot be taken out of the file stay granted, or a restart would grant their purchase a second time.
    static bool TakeBackAndSave(IReadOnlyList<IItemDataForUI> items, string? transactionID)
    {
        TakeBack(items, transactionID);
        var takenBack = SaveManager.singleton.Save();
        if (!takenBack)
            Grant(items, transactionID);
        CashShopRecord.singleton.Save();
        return takenBack;
    }

    static void Grant(IReadOnlyList<IItemDataForUI> items, string? transactionID)
    {
        ApplyItems(items);
        if (transactionID != null)
            SaveManager.singleton.RecordGrantedPurchase(transactionID);
    }

    static void TakeBack(IReadOnlyList<IItemDataForUI> items, string? transactionID)
    {
        UnApplyItems(items);
        if (transactionID != null)
            SaveManager.singleton.ForgetGrantedPurchase(transactionID);
    }

    // A stack that became the store's entry would grow and shrink with it, and no longer say what the list gave.
    static MaterialItemData? CopyOf(MaterialItemData stack) =>
        ItemDataManager.Make(stack.itemIndex, stack.stackCount) as MaterialItemData;

    static void AddCurrency(IItemDataForUI item, int amount)
    {
        if (item.IsBolt())
            SaveManager.singleton.Bolt += amount;
        else if (item.IsRuvi())
            SaveManager.singleton.Ruvi += amount;
    }
}
