namespace Vexlane.Game.Tables;

/// <summary>A command of the tutorial.</summary>
public sealed class Data_Tutorial_BehaviorRow : BehaviorRow;

public sealed class Data_Tutorial_BehaviorList : TableList<Data_Tutorial_BehaviorRow>;
