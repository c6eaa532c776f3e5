/*
 * Chooses a point away from the hero and leaves the run there to the base class, but ends it early
 * when the row's time is used up.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Leaps away from the hero, for no longer than the row's time.</summary>
public sealed class MovePattern4(Data_MovePatternRow row) : StraightMovePattern(row)
{
    const int ShortestLeap = 200;
    const int LongestLeap = 300;

    float m_RemainTime;

    public override void Init()
    {
        base.Init();
        m_RemainTime = dataMovePattern.m_Time;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (m_RemainTime <= 0)
            m_State = Progress.Ended;
        m_RemainTime -= Time.FixedStep;
    }

    protected override Vector2 ChooseTarget(EnemyData enemy)
    {
        var away = enemy.GroundPosition - HeroPosition(enemy);
        return enemy.GroundPosition + new Vector2(Leap(away.X), Leap(away.Y));
    }

    /// <summary>
    /// Each axis rolls its own length: an enemy at (50, -10) from the hero leaps towards positive x
    /// and negative y.
    /// </summary>
    static float Leap(float away) => Rng.Range(ShortestLeap, LongestLeap) * (away >= 0 ? 1 : -1);
}
