namespace Vexlane.Game.DevTools;

/// <summary>Shows the waves of a room, each by its own area observer, and numbers them by their place in the list.</summary>
public sealed class ObserverbleWaveDataListObserver
    : ItemSelectableListObserver<ObserverbleWaveData, ObserverbleWaveDataObserver>
{
    public override void ObjectInit(ObserverbleWaveData item, ObserverbleWaveDataObserver obj)
    {
        if (obj.containerList == null || !obj.containerList.Contains(item))
            obj.OpenRuntimeEditorWindow();
        base.ObjectInit(item, obj);
        if (observerbleList != null)
            item.SetWaveNumber(observerbleList.GetList().IndexOf(item));
    }

    public override void ObjectSelect(ObserverbleWaveDataObserver obj) => obj.OpenRuntimeEditorWindow();

    public override void AfterMakeNewObject(ObserverbleWaveDataObserver obj) { }
}
