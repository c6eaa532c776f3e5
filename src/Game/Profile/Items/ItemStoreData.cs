/*
 * Keeps the entries in a list and finds them by a linear search on the item index. Additions first
 * try to join an existing stack through AddToStack and otherwise go to Append; both raise
 * ChangeCount and then the add event. Removals and loading raise ChangeCount alone. The capacity
 * is checked by the callers of these helpers, and not in the same way: single parts need a free
 * entry, pieces added by index are counted one by one, and a ready-made stack is let in
 * regardless.
 */
namespace Vexlane.Game.Profile;

/// <summary>An inventory: one entry for each part, and one for each index of a stackable item.</summary>
public sealed class ItemStoreData<T>(int maxCount) : ISerializableCopySeedDataMakeable<ItemStoreCopySeed>
    where T : ItemData
{
    /// <summary>
    /// Editing this list directly bypasses ChangeCount and the add event, so changes should go
    /// through the methods below.
    /// </summary>
    public List<T> itemDataList = [];

    public event Action? OnAfterAddItemEvent;

    public int maxCount { get; private set; } = maxCount;

    /// <summary>Goes up at every change of the entries or their counts, so that a screen can tell that its rows are stale.</summary>
    public int ChangeCount { get; private set; }

    public bool isFull => itemDataList.Count >= maxCount;

    /// <summary>
    /// Widened to long so that a huge count cannot overflow and seem to fit. Filling up exactly is
    /// allowed: 3 entries plus 2 do not exceed 5.
    /// </summary>
    public bool isWillBeOverMaxCount(int toAdd) => (long)itemDataList.Count + toAdd > maxCount;

    public bool AddItem(T? item) =>
        item switch
        {
            StackableItemData stack => AddItem(item, stack.stackCount),
            UnstackableItemData => !isFull && Append(item),
            _ => false,
        };

    public bool AddItem(int index) => AddItem(ItemDataManager.Make(index, 1) as T);

    /// <summary>Adds pieces of a stackable item whatever the capacity.</summary>
    public bool AddItem(T? item, int count)
    {
        if (count < 1)
        {
            Log.Error("[Error] 인벤토리에 추가되는 아이템이 0개 이하일 수 없습니다.");
            return false;
        }
        if (item is not StackableItemData stack)
            return item != null && RefuseUnstackable();
        // When a stack of the index exists, it grows and the object passed in is not kept.
        // Otherwise that object itself becomes the entry, with its own count replaced.
        if (AddToStack(item.itemIndex, count))
            return true;

        stack.stackCount = count;
        return Append(item);
    }

    /// <summary>Adds consumables or materials. Every piece counts against the capacity, even if it joins a stack.</summary>
    public bool AddItem(int index, int count)
    {
        if (TableManager._DATA_ITEM.GetRow(index) == null)
        {
            Log.Error($"[Error] 인덱스 {index}에 해당하는 항목이 DATA_ITEM에 없습니다!");
            return false;
        }
        // A capacity of 0 or less sets no limit here. With 8 entries of 10, adding 3 materials is
        // refused, since 11 is over 10, even if they would join a stack.
        if (!IsCountedByIndex(index) || (maxCount > 0 && isWillBeOverMaxCount(count)))
            return false;

        return AddToStack(index, count) || (ItemDataManager.Make(index, count) is T item && Append(item));
    }

    /// <summary>Takes out that very object.</summary>
    public bool RemoveItem(T? item) => item != null && itemDataList.Remove(item) && Changed();

    /// <summary>Takes out the first entry of the index, with all its pieces.</summary>
    public bool RemoveItem(int index) => RemoveItem(GetFirstOrNullById(index));

    /// <summary>
    /// Takes pieces from the first stack with the item's index, which need not be the object passed
    /// in.
    /// </summary>
    public bool RemoveItem(T? item, int count) =>
        item is StackableItemData ? RemoveFromStack(item.itemIndex, count) : item != null && RefuseUnstackable();

    public bool RemoveItem(int index, int count) => IsCountedByIndex(index) && RemoveFromStack(index, count);

    public void RemoveAll()
    {
        itemDataList.Clear();
        Changed();
    }

    /// <summary>
    /// False when there is no entry at all, even for a count of 0.
    /// </summary>
    public bool Holds(ItemIDAndCount pair) =>
        GetFirstOrNullById(pair.itemIndex) is StackableItemData stack && stack.stackCount >= pair.count;

    /// <summary>Removes the pieces if they are all there.</summary>
    public bool Take(ItemIDAndCount pair) => Holds(pair) && RemoveItem(pair.itemIndex, pair.count);

    public int GetCountById(int index) =>
        GetFirstOrNullById(index) switch
        {
            null => 0,
            StackableItemData stack => stack.stackCount,
            _ => 1,
        };

    /// <summary>
    /// Several parts can share an index, in which case the earliest in the list is returned.
    /// </summary>
    public T? GetFirstOrNullById(int index)
    {
        foreach (var item in itemDataList)
        {
            if (item.itemIndex == index)
                return item;
        }
        return null;
    }

    public void WriteAfterMake(ItemStoreCopySeed toWrite)
    {
        toWrite.itemDataForSaveList = [.. itemDataList.Select(item => item.MakeCopySeed())];
        toWrite.maxCount = maxCount;
    }

    public void WriteFromSeed(ItemStoreCopySeed seed)
    {
        // Seeds that give null or an item of another type are dropped, and a missing list leaves
        // the store empty. Story basic parts come back as their registered objects.
        itemDataList = [.. (seed.itemDataForSaveList ?? []).Select(ItemDataManager.Make).OfType<T>()];
        maxCount = seed.maxCount;
        Changed();
    }

    static bool IsCountedByIndex(int index) =>
        TableManager._DATA_ITEM.GetRow(index)?.m_ItemKind switch
        {
            ItemKind.Consumable or ItemKind.Material => true,
            ItemKind.Equipment => RefuseUnstackable(),
            _ => false,
        };

    static bool RefuseUnstackable()
    {
        Log.Warning("This item cannot be stacked!");
        return false;
    }

    /// <summary>
    /// Returns true so that it can end a condition, as in RemoveItem.
    /// </summary>
    bool Changed()
    {
        ChangeCount++;
        return true;
    }

    bool Append(T item)
    {
        itemDataList.Add(item);
        Changed();
        OnAfterAddItemEvent?.Invoke();
        return true;
    }

    /// <summary>
    /// False means that there is no stack to join, which tells the callers to append a new entry.
    /// </summary>
    bool AddToStack(int index, int count)
    {
        if (GetFirstOrNullById(index) is not StackableItemData stack)
            return false;

        stack.Add(count);
        Changed();
        OnAfterAddItemEvent?.Invoke();
        return true;
    }

    bool RemoveFromStack(int index, int count)
    {
        var entry = GetFirstOrNullById(index);
        if (entry is not StackableItemData stack)
            return false;

        bool removed = stack.Remove(count);
        // An emptied stack leaves the list, so the index no longer finds an entry and a later
        // addition starts a new one.
        if (stack.stackCount <= 0)
            itemDataList.Remove(entry);
        Changed();
        return removed;
    }
}
