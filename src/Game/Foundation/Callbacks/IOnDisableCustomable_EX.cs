namespace Vexlane.Game.Foundation;

/// <summary>Ties the life of a callback to a component.</summary>
public static class IOnDisableCustomable_EX
{
    /// <summary>Keeps the entry in the list, which the two accessors reach, until the target is first disabled.</summary>
    public static void AddCustomActionWillBeDestroyedWithThis(
        this IOnDisableCustomable target,
        Func<CustomAction?> getList,
        Action<CustomAction?> setList,
        CustomAction entry
    )
    {
        setList(getList().AddToAvoidDuplication(entry));
        target.onDisableCallback = target.onDisableCallback.AddToAvoidDuplication(Remove);

        void Remove(params object[] args)
        {
            setList(getList() - entry);
            target.onDisableCallback -= Remove;
        }
    }
}
