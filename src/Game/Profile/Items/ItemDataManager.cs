/*
 * Turns table indexes and save seeds into items. Every route ends in Make(int), which picks the
 * class by item kind, attaches the table rows and numbers parts and materials. Seeds go through
 * MakeUnregistered, which makes a fresh item and then overwrites it with the saved state;
 * Make(seed) adds the registration of the story mode's basic parts on top. The starting parts are
 * made once, at the first use of BasicEquipItemDic, and are then shared by all callers.
 */
namespace Vexlane.Game.Profile;

/// <summary>The one place where items are made, from an index or from a saved seed.</summary>
public static class ItemDataManager
{
    /// <summary>
    /// Raised before use, so the first part or material gets 0. Previews and restored items take a
    /// number too, so the numbers follow creation in this session and not the save.
    /// </summary>
    static int prevItemDataMakeOrder = -1;

    /// <summary>The starting parts of both game modes, by item index.</summary>
    public static Dictionary<int, EquipItemData?> BasicEquipItemDic => field ??= MakeBasicParts();

    public static ItemData? Make(int index)
    {
        if (TableManager._DATA_ITEM.GetRow(index) is not { } row)
        {
            Log.Error($"[Error] DATA_ITEM에 인덱스 {index}에 해당하는 항목이 없습니다");
            return null;
        }

        // An unknown kind, or equipment without a row in the part table, gives null.
        ItemData? item = row.m_ItemKind switch
        {
            ItemKind.Equipment => MakePart(index),
            ItemKind.Consumable => new ConsumeItemData(),
            ItemKind.Material => new MaterialItemData(),
            ItemKind.Bolt or ItemKind.Ruvi or ItemKind.OtherStackable => new StackableItemData(),
            ItemKind.OtherUnstackable => new UnstackableItemData(),
            _ => null,
        };
        if (item == null)
            return null;

        // Must precede FindTextRows, which reads the item's index through this row.
        item.dataItem = row;
        if (row.m_ItemKind != ItemKind.OtherUnstackable)
            item.FindTextRows();
        if (item is EquipItemData or MaterialItemData)
            item.makeOrder = ++prevItemDataMakeOrder;
        return item;
    }

    /// <summary>Makes a stack of <paramref name="count"/>, or a single item that does not stack.</summary>
    public static ItemData? Make(int index, int count)
    {
        // The count is set as given, without a range check, and is ignored for items that do not
        // stack.
        var item = Make(index);
        if (item is StackableItemData stack)
            stack.stackCount = count;
        return item;
    }

    /// <summary>Restores a saved item. A basic part becomes the registered one of its slot.</summary>
    public static ItemData? Make(ItemDataCopySeed? seed)
    {
        var item = MakeUnregistered(seed);
        if (item is not EquipItemData part)
            return item;

        // Only the four story parts have a registered object. Other parts, the arcade ones
        // included, are returned as they were made.
        EquipItemData? basic = part.itemIndex switch
        {
            BasicPartItemData.StoryWeaponIndex => BasicWeaponItemData.Regist(part),
            BasicPartItemData.StoryHeadIndex => BasicHeadItemData.Regist(part),
            BasicPartItemData.StoryBodyIndex => BasicBodyItemData.Regist(part),
            BasicPartItemData.StoryEngineIndex => BasicEngineItemData.Regist(part),
            _ => null,
        };
        if (basic == null)
            return part;

        Log.Info($"Make : {basic.GetType().Name}.Regist(toReturn as EquipItemData);");
        return basic;
    }

    /// <summary>Restores a saved item and leaves the registered basic parts alone.</summary>
    public static ItemData? MakeUnregistered(ItemDataCopySeed? seed)
    {
        // An index of 0 marks an empty seed, so it gives null without the error that Make logs for
        // an unknown index.
        if (seed == null || seed.dataItemID == 0)
            return null;

        var item = Make(seed.dataItemID);
        item?.WriteFromSeed(seed);
        return item;
    }

    public static EquipItemData? MakeInstantWeapon(int index)
    {
        // Checked before anything is made, so another kind of part, or an index outside the part
        // table, gives null and uses up no make order.
        if (TableManager._DATA_ITEM_PART.GetRow(index)?.m_PartKind != PartKind.Weapon)
            return null;

        var weapon = Make(index) as EquipItemData;
        weapon?.SetAsInstantWhenConstruct();
        return weapon;
    }

    /// <summary>
    /// Gives -1 for any pair without a starting part, such as the module slots 5 to 8.
    /// </summary>
    public static int GetBasicEquipItemIndexFromGameModeAndSlotIndex(
        GameStageManager.GameMode gameMode,
        int slotIndex
    ) =>
        (gameMode, slotIndex) switch
        {
            (GameStageManager.GameMode.Story, PartKind.Weapon) => BasicPartItemData.StoryWeaponIndex,
            (GameStageManager.GameMode.Story, PartKind.Head) => BasicPartItemData.StoryHeadIndex,
            (GameStageManager.GameMode.Story, PartKind.Body) => BasicPartItemData.StoryBodyIndex,
            (GameStageManager.GameMode.Story, PartKind.Engine) => BasicPartItemData.StoryEngineIndex,
            (GameStageManager.GameMode.Arcade, PartKind.Weapon) => ArcadeEquipItemData.BASIC_WEAPON_ID,
            (GameStageManager.GameMode.Arcade, PartKind.Head) => ArcadeEquipItemData.BASIC_HEAD_ID,
            (GameStageManager.GameMode.Arcade, PartKind.Body) => ArcadeEquipItemData.BASIC_BODY_ID,
            (GameStageManager.GameMode.Arcade, PartKind.Engine) => ArcadeEquipItemData.BASIC_ENGINE_ID,
            _ => -1,
        };

    /// <summary>
    /// Throws both when the slot has no starting part and when its part could not be made, which
    /// the dictionary records as null.
    /// </summary>
    public static EquipItemData GetBasicEquipItem(GameStageManager.GameMode gameMode, int slotIndex) =>
        BasicEquipItemDic.GetValueOrDefault(GetBasicEquipItemIndexFromGameModeAndSlotIndex(gameMode, slotIndex))
        ?? throw new KeyNotFoundException(
            $"The item tables hold no basic part for slot {slotIndex} of {gameMode} mode."
        );

    static EquipItemData? MakePart(int index)
    {
        if (TableManager._DATA_ITEM_PART.GetRow(index) is { } row)
            return new EquipItemData(row);

        Log.Error($"[Error] DATA_ITEM_PART에 인덱스 {index}에 해당하는 항목이 없습니다");
        return null;
    }

    /// <summary>
    /// Covers slots 1 to 4 of each mode. TryAdd lets an index come up twice, as -1 would for a mode
    /// without starting parts, and keeps the first part made for it.
    /// </summary>
    static Dictionary<int, EquipItemData?> MakeBasicParts()
    {
        var parts = new Dictionary<int, EquipItemData?>();
        foreach (var mode in Enum.GetValues<GameStageManager.GameMode>())
        {
            for (int slot = PartKind.Weapon; slot <= PartKind.Engine; slot++)
            {
                int index = GetBasicEquipItemIndexFromGameModeAndSlotIndex(mode, slot);
                parts.TryAdd(index, Make(index) as EquipItemData);
            }
        }
        return parts;
    }
}
