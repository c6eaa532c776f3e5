/*
 * Links observers to observables and carries changes between them. InitAsObserverable must come
 * first, since it makes the log and, in the editor, the container; InitAsObserver then registers
 * an observer and shows it the present state. Later a setter fills changeLog and calls Update,
 * which passes the observable to its observers, and they can read the log from it.
 */
namespace Vexlane.Game.Rooms;

/// <summary>Registers and tells observers. Only the editor has any: in a game, observables are plain data.</summary>
public static class IObserverObservable_Ex
{
    public static void InitAsObserverable(this IObservable target)
    {
        // In a game the list of items is left unset here, which is why MakeObserverList accepts
        // null.
        if (GameSceneManager.isDeveloperEditorMode)
            target.InitAsContainer();
        target.changeLog = new ChangeLog();
    }

    public static void InitAsObserver(this IObserver target) => target.InitAsObserver([]);

    public static void InitAsObserver(this IObserver target, IObservable? observable) =>
        target.InitAsObserver(observable == null ? [] : [observable]);

    public static void InitAsObserver(this IObserver target, IEnumerable<IObservable> observables)
    {
        target.InitAsIContainerItem();
        // Old registrations go first, so running this again replaces them instead of adding to
        // them.
        target.RemoveFromContainersWhichCanTakeOut();
        foreach (var observable in observables)
        {
            target.AddTo(observable);
            target.ApplyObservableChange(observable);
        }
    }

    public static void Update(this IObservable target, object? changeInfo)
    {
        if (!GameSceneManager.isDeveloperEditorMode)
            return;

        // A copy is walked, so an observer may register or leave while it is being told.
        foreach (var observer in target.MakeObserverList())
            observer.ApplyObservableChange(target);
    }

    public static void ReInitAllObserver(this IObservable target)
    {
        foreach (var observer in target.MakeObserverList())
            observer.InitAsObserver(observer.MakeObserverableList());
    }

    public static List<IObserver> MakeObserverList(this IObservable target) =>
        [.. target.contaningItemList?.OfType<IObserver>() ?? []];

    public static List<IObservable> MakeObserverableList(this IObserver target) =>
        [.. target.containerList.OfType<IObservable>()];

    public static T? GetObservable<T>(this IObserver target)
        where T : class => target.containerList.OfType<T>().FirstOrDefault();

    /// <summary>The change being reported. It holds one only while the observers run.</summary>
    public sealed class ChangeLog
    {
        /// <summary>
        /// Kinds and indexes start at 0 or above, so -1 can stand for neither.
        /// </summary>
        public const int None = -1;

        public int type = None;
        public int value = None;
        public object? value_obj;

        public void init() => SetAll(None, None, null);

        public void SetAll(int type, int value, object? value_obj) =>
            (this.type, this.value, this.value_obj) = (type, value, value_obj);

        /// <summary>
        /// Leaves value_obj as it was, so an object set earlier stays in the log.
        /// </summary>
        public void SetTypeAndValue(int type, int value) => SetAll(type, value, value_obj);

        public void SetTypeAndValueObj(int type, object? value_obj) => SetAll(type, value, value_obj);
    }
}
