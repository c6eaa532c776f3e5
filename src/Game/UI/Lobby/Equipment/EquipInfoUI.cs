namespace Vexlane;

/// <summary>The popup that describes and enchants a part.</summary>
public sealed class EquipInfoUI : Behaviour;
