/*
 * Sets the enemy's angle on the first step only, then counts the row's time down.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Turns to a fixed angle and holds it for a time.</summary>
public sealed class MovePattern3(Data_MovePatternRow row) : MovePattern(row)
{
    Progress m_State;
    float m_RemainTime;

    public override bool isMoveEnd => m_State == Progress.Ended;

    public override void Init()
    {
        m_State = Progress.NotStarted;
        m_RemainTime = dataMovePattern.m_Time;
    }

    public override void FixedUpdate()
    {
        if (isMoveEnd || m_EnemyComm == null)
            return;

        if (m_State == Progress.NotStarted)
            m_EnemyComm.enemyData.rotDegY = -dataMovePattern.m_Angle;
        // The time is tested before it is reduced, so a row with a time of zero still turns the
        // enemy and ends in that same step.
        m_State = m_RemainTime <= 0 ? Progress.Ended : Progress.Moving;
        m_RemainTime -= Time.FixedStep;
    }
}
