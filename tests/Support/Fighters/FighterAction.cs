namespace Vexlane.Tests;

/// <summary>Steps a <see cref="Fighter"/>'s clips and shots; it never acts by itself.</summary>
public sealed class FighterAction : BattleCharAction<Fighter>
{
    AnimPlayer player = null!;

    public override AnimPlayer attackAnimPlayer => player;

    public override void MakeAndSetAllFSM() =>
        player = new AnimPlayer(animation, [new("idle", AnimPlayer.AnimEndType.RepeatForever)]);

    public override void InitAllFSM() => player.InitFSM();

    public override void Run(Fighter commander)
    {
        player.Run();
        shootAgent.Run();
    }
}
