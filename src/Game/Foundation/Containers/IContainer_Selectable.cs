namespace Vexlane.Game.Foundation;

/// <summary>A one-parent container of which one child is selected.</summary>
public interface IContainer_Selectable<TContainer, TItem> : IContainer<TContainer, TItem>
    where TContainer : class, IContainer_Selectable<TContainer, TItem>
    where TItem : class, IItem_Selectable<TContainer, TItem>
{
    TItem? selectedChildItem { get; set; }
}
