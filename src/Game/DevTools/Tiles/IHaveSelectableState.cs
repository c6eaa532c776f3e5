namespace Vexlane.Game.DevTools;

/// <summary>Something of the editor that can be made pickable, dimmed or hidden.</summary>
public interface IHaveSelectableState
{
    SelectableState selectableState { get; set; }
}
