namespace Vexlane.Game.Profile;

public sealed partial class SaveManager
    : SaveLoaderWithDataObjectDelegate<SaveData>.IDelegator,
        ISaveLoaderWithDataObject<SaveData>
{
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
        var worn = CurrentLoadout();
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
        foreach (var seed in dataObject.heroSaveData.GetItemSeeds())
            if (!IsComplete(seed))
                throw new FormatException($"Item {seed.dataItemID} lacks its stats or its count.");

        SavedPairs.Check(dataObject.chapterProgressKeys, dataObject.chapterProgressValues, nameof(ChapterProgress));
        SavedPairs.Check(dataObject.talentLevelKeys, dataObject.talentLevelValues, nameof(TalentLevel));
        ParseTime(dataObject.recentNormalBoxOpenedTime);
        ParseTime(dataObject.recentAdvancedBoxOpenedTime);
        ParseTime(dataObject.recentEnergyChargedTime);
    }

    public void ApplyDataObject(SaveData dataObject)
    {
        // What these tables have no place for is left out, but another version of the game may know it.
        var knowsAllItems = RestoreItems(dataObject.heroSaveData);
        if (!knowsAllItems || dataObject.playerLevel > PlayerMaxLevel)
            saveLoaderWithDataObjectDelegate.KeepCopyOfFile();

        Ruvi = dataObject.ruvi;
        Bolt = dataObject.bolt;
        SavedPairs.Restore(ChapterProgress, dataObject.chapterProgressKeys, dataObject.chapterProgressValues);
        RecentChapter = dataObject.recentChapter;
        SavedPairs.Restore(TalentLevel, dataObject.talentLevelKeys, dataObject.talentLevelValues);
        playerExp = dataObject.playerExp;
        PlayerLevel = Math.Clamp(dataObject.playerLevel, 1, PlayerMaxLevel);
        Energy = dataObject.energy;
        GameResultShowCount = dataObject.gameResultShowCount;
        EnteredChapters.Clear();
        EnteredChapters.AddRange(dataObject.enteredChapters);
        ReceivedRewards.Clear();
        ReceivedRewards.AddRange(dataObject.receivedRewards);
        RestoreGrantedPurchases(dataObject.grantedPurchases);
        RecentNormalBoxOpenedTime = ParseTime(dataObject.recentNormalBoxOpenedTime) ?? RecentNormalBoxOpenedTime;
        RecentAdvancedBoxOpenedTime = ParseTime(dataObject.recentAdvancedBoxOpenedTime) ?? RecentAdvancedBoxOpenedTime;
        RecentEnergyChargedTime = ParseTime(dataObject.recentEnergyChargedTime) ?? RecentEnergyChargedTime;
    }

    /// <summary>False when the tables lack one of the items.</summary>
    bool RestoreItems(HeroSaveData hero)
    {
        var restored = 0;
        EquipItemWeapon = RestorePart(hero.m_Item_weapon);
        EquipItemHead = RestorePart(hero.m_Item_head);
        EquipItemBody = RestorePart(hero.m_Item_body);
        EquipItemEngine = RestorePart(hero.m_Item_engine);
        EquipItemModule = RestorePart(hero.m_Item_module);
        EquipItemSupport = RestorePart(hero.m_Item_support);
        EquipItemStoreData.WriteFromSeed(WithRoomForItsItems(hero.equipItemStoreData));
        MaterialItemStoreData.WriteFromSeed(WithRoomForItsItems(hero.materialItemStoreData));

        restored += EquipItemStoreData.itemDataList.Count + MaterialItemStoreData.itemDataList.Count;
        return restored == hero.GetItemSeeds().Count();

        EquipItemData? RestorePart(ItemDataCopySeed? seed)
        {
            if (seed == null || ItemDataManager.Make(seed) is not EquipItemData part)
                return null;

            restored++;
            return part;
        }
    }

    // A store that the file lacks would otherwise refuse every part for ever.
    static ItemStoreCopySeed WithRoomForItsItems(ItemStoreCopySeed? seed)
    {
        var items = seed?.itemDataForSaveList ?? [];
        var capacity = seed?.maxCount > 0 ? seed.maxCount : StoreCapacity;
        return new ItemStoreCopySeed { itemDataForSaveList = items, maxCount = Math.Max(capacity, items.Count) };
    }

    static bool IsComplete(ItemDataCopySeed seed) =>
        TableManager._DATA_ITEM.GetRow(seed.dataItemID)?.m_ItemKind switch
        {
            ItemKind.Equipment => seed.asEquip != null,
            >= ItemKind.Consumable and <= ItemKind.OtherStackable => seed.asStackable != null,
            _ => true,
        };

    static DateTime? ParseTime(string? text) =>
        string.IsNullOrEmpty(text) ? null : DateTimeHelper.ParseFromStandardUTCFormatString(text);
}
