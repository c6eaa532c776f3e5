namespace Vexlane.Game.Foundation;

/// <summary>An item that sits in at most one container.</summary>
public interface IItem<TContainer, TItem>
    where TContainer : class, IContainer<TContainer, TItem>
    where TItem : class, IItem<TContainer, TItem>
{
    TContainer? parentContainer { get; set; }

    bool CanAddToThisContainer_Custom(TContainer container);

    bool CanRemoveFromParentContainer_Custom();

    void OnAddTo();

    void OnRemoveFrom();
}
