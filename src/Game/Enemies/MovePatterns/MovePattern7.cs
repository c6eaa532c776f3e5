/*
 * Clears the armour flag in Init, once an enemy is attached, and has nothing left to do in a step.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Takes the enemy's armour off.</summary>
public sealed class MovePattern7(Data_MovePatternRow row) : MovePattern(row)
{
    public override bool isMoveEnd => true;

    public override void Init()
    {
        if (m_EnemyComm != null)
            m_EnemyComm.enemyData.Armored = false;
    }

    public override void FixedUpdate() { }
}
