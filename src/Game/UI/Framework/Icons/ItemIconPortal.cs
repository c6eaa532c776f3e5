namespace Vexlane.Game.UI.Framework;

/// <summary>The icon of the fuel that a floor portal takes.</summary>
public sealed class ItemIconPortal : ItemIcon;
