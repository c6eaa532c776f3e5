namespace Vexlane.Game.DevTools;

/// <summary>A list observer that selects each object made for an item added while it shows its objects.</summary>
public abstract class ItemSelectableListObserver<TData, TObject> : ListObserver<TData, TObject>
    where TData : class, ObservableList<TData>.IContainerItem, new()
    where TObject : class, IObserver, ListObserver<TData, TObject>.IMadeByThis
{
    protected float recentApplyTime;

    /// <summary>Seconds.</summary>
    public virtual float GetApplyTimeGap() => 0.5f;

    public abstract void ObjectSelect(TObject obj);

    /// <summary>The item whose object is the given one, or null.</summary>
    public TData? ObjectToData_NULL(TObject obj)
    {
        var made = MakeObjectListMadeByThisLinkedWithNthData();
        var index = made.FindIndex(candidate => ReferenceEquals(candidate, obj));
        return index < 0 || observerbleList == null ? null : observerbleList.GetList()[index];
    }

    public override void OnAfterManuallyMakeNewObject(TObject obj)
    {
        if (!CanChangeShowAndSelectState())
            return;

        SetGameobjectShowAndSelectMode(currentGameobjectShowAndSelectMode);
        if (currentGameobjectShowAndSelectMode == GameobjectShowAndSelectMode.Show)
            ObjectSelect(obj);
    }
}
