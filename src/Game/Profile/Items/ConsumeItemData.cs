namespace Vexlane.Game.Profile;

/// <summary>A stack of consumables.</summary>
public sealed class ConsumeItemData : StackableItemData;
