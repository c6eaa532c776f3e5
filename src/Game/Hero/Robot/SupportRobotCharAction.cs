namespace Vexlane.Game.Hero;

/// <summary>Holds the robot's skill and shooting agents; its commander does the stepping.</summary>
public sealed class SupportRobotCharAction : BattleCharAction<SupportRobotCharCommander>
{
    AnimPlayer _attackAnimPlayer = null!;

    public override AnimPlayer attackAnimPlayer => _attackAnimPlayer;

    public void SetAttackAnimPlayer(AnimPlayer player) => _attackAnimPlayer = player;

    public override void MakeAndSetAllFSM() { }

    public override void InitAllFSM() { }

    public override void Run(SupportRobotCharCommander bcc) { }
}
