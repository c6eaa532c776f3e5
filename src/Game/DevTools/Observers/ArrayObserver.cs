namespace Vexlane.Game.DevTools;

/// <summary>Mirrors each slot of an observable array of the room model with one object, or with none.</summary>
public class ArrayObserver<TData, TObject> : IObserver, IRuntimeEditorWindowOpenable
    where TObject : class
{
    List<IContainer> _containerList = null!;

    /// <summary>The array it mirrors.</summary>
    public ObserverbleArray<TData>? observerbleArray;

    /// <summary>One object per slot, or null.</summary>
    public TObject?[]? objectArray;

    /// <summary>Makes a slot's object; null makes none.</summary>
    public Func<TObject?>? MakeNewObjectFunc;

    /// <summary>Applies a slot's value to its object.</summary>
    public Action<TData, TObject> OnObjectInitEvent = static (_, _) => { };

    /// <summary>Kept for an inspecting window; never raised.</summary>
    public Action OnInitAsEditorWindowEvent = static () => { };

    /// <summary>An inspecting window's drawing hook; never raised.</summary>
    public Action OnEditorWindowGUIEvent = static () => { };

    public ArrayObserver(
        ObserverbleArray<TData>? array,
        Func<TObject?>? makeNewObjectFunc,
        Action<TData, TObject>? onObjectInitEvent,
        Action? onInitAsEditorWindowEvent,
        Action? onEditorWindowGUIEvent
    )
    {
        MakeNewObjectFunc = makeNewObjectFunc;
        OnObjectInitEvent = Once(OnObjectInitEvent, onObjectInitEvent);
        OnInitAsEditorWindowEvent = Once(OnInitAsEditorWindowEvent, onInitAsEditorWindowEvent);
        OnEditorWindowGUIEvent = Once(OnEditorWindowGUIEvent, onEditorWindowGUIEvent);
        objectArray = null;
        if (array != null)
            this.InitAsObserver(array);
    }

    public List<IContainer> containerList
    {
        get => _containerList;
        set => _containerList = value;
    }

    public virtual void ApplyObservableChange(IObservable toApply)
    {
        if (toApply != observerbleArray || observerbleArray == null || objectArray == null)
            return;

        var values = observerbleArray.GetArray();
        for (var i = 0; i < objectArray.Length && i < values.Length; i++)
        {
            if (objectArray[i] is { } made)
                OnObjectInitEvent(values[i], made);
        }
    }

    public bool CanContainAsContainerItem(IContainer container) => true;

    public bool CanTakeOutAsContainerItem(IContainer container) => true;

    public virtual void OnItemAdded(IContainer container)
    {
        if (container is not ObserverbleArray<TData> array)
            return;

        observerbleArray = array;
        var length = array.GetArray().Length;
        var made = new TObject?[length];
        if (objectArray != null)
            Array.Copy(objectArray, made, Math.Min(objectArray.Length, length));
        else
        {
            for (var i = 0; i < length; i++)
                made[i] = MakeNewObject();
        }
        objectArray = made;
    }

    public virtual void OnItemRemoved(IContainer container) { }

    /// <summary>Adds the event, which a second addition then does not double.</summary>
    static T Once<T>(T current, T? added)
        where T : Delegate => added == null ? current : (T)Delegate.Combine(Delegate.Remove(current, added), added);

    public virtual TObject? MakeNewObject() => MakeNewObjectFunc?.Invoke();

    public virtual void ObjectInit(TData data, TObject obj) => OnObjectInitEvent(data, obj);
}
