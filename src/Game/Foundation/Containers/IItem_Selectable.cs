namespace Vexlane.Game.Foundation;

/// <summary>An item that is told when it gains or loses its container's selection.</summary>
public interface IItem_Selectable<TContainer, TItem> : IItem<TContainer, TItem>
    where TContainer : class, IContainer_Selectable<TContainer, TItem>
    where TItem : class, IItem_Selectable<TContainer, TItem>
{
    void OnSelected();

    void OnUnselected();
}
