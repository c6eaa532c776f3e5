namespace Vexlane.Game.Tables;

/// <summary>A command of a bullet's script.</summary>
public sealed class Data_Bullet_BehaviorRow : BehaviorRow;

public sealed class Data_Bullet_BehaviorList : TableList<Data_Bullet_BehaviorRow>;
