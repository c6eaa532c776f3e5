namespace Vexlane;

/// <summary>The main menu's tabs, from left to right.</summary>
public enum MenuType : byte
{
    Shop,
    Equipment,
    World,
    Ability,
    Option,
}
