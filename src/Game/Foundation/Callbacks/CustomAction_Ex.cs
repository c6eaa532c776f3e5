namespace Vexlane.Game.Foundation;

/// <summary>Ways to add to a callback list.</summary>
public static class CustomAction_Ex
{
    /// <summary>The list with the entry once, at its end. Store it back where the list is kept.</summary>
    public static CustomAction AddToAvoidDuplication(this CustomAction? list, CustomAction entry) =>
        list - entry + entry;

    /// <summary>Adds an entry that leaves the list, which the two accessors reach, after its first run.</summary>
    public static void AddOnlyOneTimeCallBack(
        Func<CustomAction?> getList,
        Action<CustomAction?> setList,
        CustomAction entry
    )
    {
        setList(getList() + entry + Remove);

        void Remove(params object[] args) => setList(getList() - entry - Remove);
    }
}
