namespace Vexlane.Game.Tables;

/// <summary>A command of an NPC's script.</summary>
public sealed class Data_NPC_BehaviorRow : BehaviorRow;

public sealed class Data_NPC_BehaviorList : TableList<Data_NPC_BehaviorRow>;
