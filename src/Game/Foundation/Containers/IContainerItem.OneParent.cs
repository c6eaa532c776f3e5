namespace Vexlane.Game.Foundation;

/// <summary>An item with one parent, which puts itself into that parent's list.</summary>
public interface IContainerItem<T> : IRemoveFromParentable
    where T : class
{
    T? parentContainer { get; set; }

    bool ReadyToBeContained(T container);

    void AddToListAndAfter();
}
