namespace Vexlane.Game.Foundation;

/// <summary>Holds items that have one parent at a time. Change it through <see cref="IContainer_EX"/>.</summary>
public interface IContainer<TContainer, TItem>
    where TContainer : class, IContainer<TContainer, TItem>
    where TItem : class, IItem<TContainer, TItem>
{
    /// <summary>Null until the container is first used.</summary>
    List<TItem> childItemList { get; set; }

    bool CanContainThisItem_Custom(TItem item);

    bool CanTakeOutThisItem_Custom(TItem item);

    void OnContainItem(TItem item);

    void OnTakeOutItem(TItem item);
}
