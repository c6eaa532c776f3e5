namespace Vexlane.Game.Combat;

/// <summary>A state that a character is in for a while.</summary>
public interface IExtraStateForBCES
{
    bool IsThisEnd(IBattleCharExtraStateDataForEndCheck data);
}
