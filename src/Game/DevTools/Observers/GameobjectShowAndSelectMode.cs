namespace Vexlane.Game.DevTools;

/// <summary>How the objects of a list observer show in the editor, and whether the pointer picks them.</summary>
public enum GameobjectShowAndSelectMode
{
    Show = 0,
    ShowButNotSelect = 1,
    Invisible = 2,
}
