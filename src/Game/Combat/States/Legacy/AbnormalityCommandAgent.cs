namespace Vexlane.Game.Combat;

/// <summary>Ties an <see cref="AbnormalityData"/> to its character; <see cref="BattleCharAbnormal"/> took over its work.</summary>
public sealed class AbnormalityCommandAgent(BattleCharCommander commander, AbnormalityData abnormalityData)
{
    public readonly BattleCharCommander commander = commander;
    public readonly AbnormalityData abnormalityData = abnormalityData;
    public float flameTime;
    public float electricTime;

    public void Run() { }
}
