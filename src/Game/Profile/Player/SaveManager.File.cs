/*
 * Turns the profile into a SaveData and back, while the delegate handles the file itself.
 * WriteToDataObject gathers the profile into a new record. CheckDataObject changes nothing and
 * throws on data that must not be applied. ApplyDataObject overwrites the profile field by field
 * and counts on that check, since an exception halfway would leave old and new values mixed. Items
 * are restored first, then the numbers are brought into range, and either step can cause a copy of
 * the file to be kept.
 */
namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
    : SaveLoaderWithDataObjectDelegate<SaveData>.IDelegator,
        ISaveLoaderWithDataObject<SaveData>
{
    /// <summary>
    /// Has to be set before any of the file calls below, which go straight to it.
    /// </summary>
    SaveLoaderWithDataObjectDelegate<SaveData> saveLoaderWithDataObjectDelegate = null!;

    public string _GetFilePath() => FileStorage.FullPath("save0");

    public SaveData GetAsDataObject() => saveLoaderWithDataObjectDelegate.GetAsDataObject();

    public string GetFilePath() => saveLoaderWithDataObjectDelegate.GetFilePath();

    public bool Save() => saveLoaderWithDataObjectDelegate.Save();

    public bool Load() => saveLoaderWithDataObjectDelegate.Load();

    public bool Exists() => saveLoaderWithDataObjectDelegate.Exists();

    public bool CanLoad(string fileText) => saveLoaderWithDataObjectDelegate.CanLoad(fileText);

    public void WriteToDataObject(ref SaveData dataObject)
    {
        // Asked for once, so that the five slots and the parts added to the store's seed come from
        // the same loadout. The support part is read from the profile itself.
        var worn = CurrentLoadout();
        // Replaces whatever record was passed in. Each dictionary is saved as two lists paired by
        // position, so keys and values must be listed in the same order.
        dataObject = new SaveData
        {
            heroSaveData = new HeroSaveData
            {
                m_Item_weapon = worn.Weapon.MakeCopySeed(),
                m_Item_head = worn.Head.MakeCopySeed(),
                m_Item_body = worn.Body.MakeCopySeed(),
                m_Item_engine = worn.Engine.MakeCopySeed(),
                m_Item_module = worn.Module.MakeCopySeed(),
                m_Item_support = EquipItemSupport.MakeCopySeed(),
                equipItemStoreData = StoreSeedWith(worn.ToStore),
                materialItemStoreData = MaterialItemStoreData.MakeCopySeed(),
            },
            ruvi = Ruvi,
            bolt = Bolt,
            chapterProgressKeys = [.. ChapterProgress.Keys],
            chapterProgressValues = [.. ChapterProgress.Values],
            recentChapter = RecentChapter,
            talentLevelKeys = [.. TalentLevel.Keys],
            talentLevelValues = [.. TalentLevel.Values],
            recentNormalBoxOpenedTime = DateTimeHelper.ToStandardUTCFormatString(RecentNormalBoxOpenedTime),
            recentAdvancedBoxOpenedTime = DateTimeHelper.ToStandardUTCFormatString(RecentAdvancedBoxOpenedTime),
            playerExp = PlayerExp,
            playerLevel = PlayerLevel,
            recentEnergyChargedTime = DateTimeHelper.ToStandardUTCFormatString(RecentEnergyChargedTime),
            energy = Energy,
            gameResultShowCount = GameResultShowCount,
            enteredChapters = [.. EnteredChapters],
            receivedRewards = [.. ReceivedRewards],
            grantedPurchases = [.. grantedPurchases],
        };
    }

    public void CheckDataObject(SaveData dataObject)
    {
        // Runs over the worn and stored items alike, and one incomplete item rejects the whole
        // record.
        foreach (var seed in dataObject.heroSaveData.GetItemSeeds())
            if (!IsComplete(seed))
                throw new FormatException($"Item {seed.dataItemID} lacks its stats or its count.");

        SavedPairs.Check(dataObject.chapterProgressKeys, dataObject.chapterProgressValues, nameof(ChapterProgress));
        SavedPairs.Check(dataObject.talentLevelKeys, dataObject.talentLevelValues, nameof(TalentLevel));
        // The parsed times are dropped: the calls are here so that unreadable text fails before
        // the profile is touched. An empty time passes.
        ParseTime(dataObject.recentNormalBoxOpenedTime);
        ParseTime(dataObject.recentAdvancedBoxOpenedTime);
        ParseTime(dataObject.recentEnergyChargedTime);
    }

    public void ApplyDataObject(SaveData dataObject)
    {
        // What these tables have no place for is left out, and what the game could never have saved is brought
        // into range; another version of the game may know better, so the file is kept as it was.
        var knowsAllItems = RestoreItems(dataObject.heroSaveData);
        // Cleared by any InRange call that has to change its value and not set again, so one
        // number out of range is enough to keep a copy.
        var isInRange = true;

        Ruvi = InRange(dataObject.ruvi, 0, int.MaxValue, ref isInRange);
        Bolt = InRange(dataObject.bolt, 0, int.MaxValue, ref isInRange);
        SavedPairs.Restore(ChapterProgress, dataObject.chapterProgressKeys, dataObject.chapterProgressValues);
        RecentChapter = dataObject.recentChapter;
        SavedPairs.Restore(TalentLevel, dataObject.talentLevelKeys, dataObject.talentLevelValues);
        // Runs over a copy of the keys, because the loop writes to the dictionary.
        foreach (var chapter in ChapterProgress.Keys.ToList())
            ChapterProgress[chapter] = InRange(ChapterProgress[chapter], 0, int.MaxValue, ref isInRange);
        // One bound for all talents, the highest in the table: with rows of 10 and 20, a level of
        // 15 passes for both. The cast makes Max give null for an empty table instead of throwing,
        // and the bound is then 0.
        var talentMost = TableManager._DATA_TALENT.m_Data.Values.Max(row => (int?)row.m_MaxLv) ?? 0;
        foreach (var talent in TalentLevel.Keys.ToList())
            TalentLevel[talent] = InRange(TalentLevel[talent], 0, talentMost, ref isInRange);
        playerExp = InRange(dataObject.playerExp, 0, int.MaxValue, ref isInRange);
        // A file without a level reads 0, which is no fault of the file.
        PlayerLevel = Math.Max(1, InRange(dataObject.playerLevel, int.MinValue, PlayerMaxLevel, ref isInRange));
        // Not capped at MaxEnergy, because a paid refill can lift the energy above it.
        Energy = InRange(dataObject.energy, 0, int.MaxValue, ref isInRange);
        GameResultShowCount = InRange(dataObject.gameResultShowCount, 0, int.MaxValue, ref isInRange);
        EnteredChapters.Clear();
        EnteredChapters.AddRange(dataObject.enteredChapters);
        ReceivedRewards.Clear();
        ReceivedRewards.AddRange(dataObject.receivedRewards);
        RestoreGrantedPurchases(dataObject.grantedPurchases);
        // An empty time leaves the profile's present value in place.
        RecentNormalBoxOpenedTime = ParseTime(dataObject.recentNormalBoxOpenedTime) ?? RecentNormalBoxOpenedTime;
        RecentAdvancedBoxOpenedTime = ParseTime(dataObject.recentAdvancedBoxOpenedTime) ?? RecentAdvancedBoxOpenedTime;
        RecentEnergyChargedTime = ParseTime(dataObject.recentEnergyChargedTime) ?? RecentEnergyChargedTime;
        // The floors started so far were another profile's, or this one's before the file that replaces it.
        GameStageManager.maxFloor = 0;

        // Done at load, before a later save writes the reduced profile over the file.
        if (!knowsAllItems || !isInRange)
            saveLoaderWithDataObjectDelegate.KeepCopyOfFile();
    }

    /// <summary>
    /// Clamps and reports: -3 with a least of 0 gives 0 and clears the flag, while 4 stays 4 and
    /// leaves the flag as it stood.
    /// </summary>
    static int InRange(int value, int least, int most, ref bool isInRange)
    {
        var kept = Math.Clamp(value, least, most);
        isInRange &= kept == value;
        return kept;
    }

    /// <summary>False when the tables lack one of the items.</summary>
    bool RestoreItems(HeroSaveData hero)
    {
        // Counts the parts that reach their slots; the stores' entries are added below and the sum
        // is held against the file's seeds. With 6 worn seeds, one of them in the wrong slot, and
        // 10 stored ones that all load, 5 + 11 meets 16.
        var restored = 0;
        List<ItemDataCopySeed> misplaced = [];
        // A null from RestorePart becomes the basic weapon in the setter, and that one is not
        // counted.
        EquipItemWeapon = RestorePart(hero.m_Item_weapon, EquipType.Weapon);
        EquipItemHead = RestorePart(hero.m_Item_head, EquipType.Head);
        EquipItemBody = RestorePart(hero.m_Item_body, EquipType.Body);
        EquipItemEngine = RestorePart(hero.m_Item_engine, EquipType.Engine);
        EquipItemModule = RestorePart(hero.m_Item_module, EquipType.Module);
        EquipItemSupport = RestorePart(hero.m_Item_support, EquipType.Support);
        // Has to follow the six slots, because restoring them is what fills the misplaced list.
        EquipItemStoreData.WriteFromSeed(WithRoomForItsItems(hero.equipItemStoreData, misplaced));
        MaterialItemStoreData.WriteFromSeed(WithRoomForItsItems(hero.materialItemStoreData, []));

        restored += EquipItemStoreData.itemDataList.Count + MaterialItemStoreData.itemDataList.Count;
        return restored == hero.GetItemSeeds().Count();

        EquipItemData? RestorePart(ItemDataCopySeed? seed, int slot)
        {
            // A seed that yields no equipment part leaves the slot empty and uncounted, so the
            // totals differ and the file is copied.
            if (seed == null || ItemDataManager.Make(seed) is not EquipItemData part)
                return null;

            if (part.GetEquipType() != slot)
            {
                // A basic part is everyone's already, so the store has no place for it.
                var whither = part is BasicPartItemData ? "is left out" : "goes to the store";
                Log.Warning($"The saved part {part.itemIndex} does not fit slot {slot}, and {whither}.");
                if (part is not BasicPartItemData)
                    misplaced.Add(seed);
                return null;
            }

            // A misplaced part does not get here; it is counted as an entry of the store.
            restored++;
            return part;
        }
    }

    // A store that the file lacks would otherwise refuse every part for ever.
    static ItemStoreCopySeed WithRoomForItsItems(ItemStoreCopySeed? seed, List<ItemDataCopySeed> added)
    {
        List<ItemDataCopySeed> items = [.. seed?.itemDataForSaveList ?? [], .. added];
        // A missing store, or a capacity of 0 or less, gets the standard 999. The capacity then
        // grows to fit: 999 stored parts and 2 misplaced ones give 1001.
        var capacity = seed?.maxCount > 0 ? seed.maxCount : StoreCapacity;
        return new ItemStoreCopySeed { itemDataForSaveList = items, maxCount = Math.Max(capacity, items.Count) };
    }

    /// <summary>
    /// An item the table lacks counts as complete, so it does not reject the file here and is left
    /// to RestoreItems. The stackable case relies on the order of the ItemKind values.
    /// </summary>
    static bool IsComplete(ItemDataCopySeed seed) =>
        TableManager._DATA_ITEM.GetRow(seed.dataItemID)?.m_ItemKind switch
        {
            ItemKind.Equipment => seed.asEquip != null,
            >= ItemKind.Consumable and <= ItemKind.OtherStackable => seed.asStackable != null,
            _ => true,
        };

    /// <summary>
    /// Null means that no time was saved, which callers take as nothing to restore.
    /// </summary>
    static DateTime? ParseTime(string? text) =>
        string.IsNullOrEmpty(text) ? null : DateTimeHelper.ParseFromStandardUTCFormatString(text);
}
