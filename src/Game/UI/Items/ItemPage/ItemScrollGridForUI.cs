namespace Vexlane.Game.UI.Items;

/// <summary>A second grid of stored items, which works as <see cref="EquipItemScrollGridForUI"/> does.</summary>
public sealed class ItemScrollGridForUI : EquipItemScrollGridForUI;
