namespace Vexlane.Game.Combat;

/// <summary>A character's abnormal states.</summary>
public sealed class BattleCharAbnormal : Behaviour
{
    public IAbnormalData data => throw new NotImplementedException();
}
