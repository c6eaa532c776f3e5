namespace Vexlane.Game.DevTools;

/// <summary>Whether an editor tile shows, and whether the pointer picks it.</summary>
public enum SelectableState
{
    None = 0,
    Selectable = 1,
    Sleep = 2,
    NoShow = 3,
}
