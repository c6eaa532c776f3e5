namespace Vexlane.Game.Foundation;

/// <summary>An item that may sit in several containers, and keeps a list of them.</summary>
public interface IContainerItem
{
    /// <summary>Null until <see cref="IContainerItem_EX.InitAsIContainerItem"/> has run.</summary>
    List<IContainer> containerList { get; set; }

    bool CanContainAsContainerItem(IContainer container);

    bool CanTakeOutAsContainerItem(IContainer container);

    void OnItemAdded(IContainer container);

    void OnItemRemoved(IContainer container);
}
