namespace Vexlane.Game.Tables;

/// <summary>A command of a cutscene.</summary>
public sealed class Data_EventAni_BehaviorRow : BehaviorRow;

public sealed class Data_EventAni_BehaviorList : TableList<Data_EventAni_BehaviorRow>;
