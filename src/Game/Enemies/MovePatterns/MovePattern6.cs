/*
 * Sets the armour flag in Init, so the change needs no step and the pattern counts as ended
 * throughout.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Puts the enemy's armour on.</summary>
public sealed class MovePattern6(Data_MovePatternRow row) : MovePattern(row)
{
    public override bool isMoveEnd => true;

    public override void Init()
    {
        if (m_EnemyComm != null)
            m_EnemyComm.enemyData.Armored = true;
    }

    public override void FixedUpdate() { }
}
