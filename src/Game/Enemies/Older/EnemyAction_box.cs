namespace Vexlane.Game.Enemies;

/// <summary>The action of a box-like enemy, which does nothing and cannot be initialised.</summary>
public sealed class EnemyAction_box : EnemyAction
{
    public override AnimPlayer attackAnimPlayer => throw NoMachines();

    public override void Run(EnemyCommander commander) { }

    public override void MakeAndSetAllFSM() => throw NoMachines();

    public override void InitAllFSM() => throw NoMachines();

    static NotSupportedException NoMachines() => new("A box has no clips and no state machines.");
}
