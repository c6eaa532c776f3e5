namespace Vexlane.Game.Foundation;

/// <summary>Holds items that may sit in other containers as well.</summary>
public interface IContainer
{
    /// <summary>Null until <see cref="IContainer_EX.InitAsContainer"/> has run.</summary>
    List<IContainerItem> contaningItemList { get; set; }

    bool CanContainAsContainer(IContainerItem item);

    bool CanTakeOutAsContainer(IContainerItem item);

    void OnContainItem(IContainerItem item);

    void OnTakeOutItem(IContainerItem item);
}
