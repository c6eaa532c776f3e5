namespace Vexlane.Game.Combat;

/// <summary>What a list of states last heard about its character.</summary>
public interface IBattleCharExtraStateDataForEndCheck
{
    float totalMoveDistance { get; }
    float curBCHpRate { get; }
    float curBCMpRate { get; }
}
