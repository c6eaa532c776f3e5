namespace Vexlane.Game.UI.Items;

/// <summary>A marker that the templates of the compare column carry; it does nothing itself.</summary>
public sealed class StatCompareForEquipInfoUI : Component;
