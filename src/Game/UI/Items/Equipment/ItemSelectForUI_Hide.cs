namespace Vexlane.Game.UI.Items;

/// <summary>Marks a control of the item selection popup that a page may hide, such as its equip buttons.</summary>
public sealed class ItemSelectForUI_Hide : Component;
