/*
 * Replaces the base class's move with three phases driven by one countdown,
 * m_RemainFirstStateTime. The bullet trembles once the countdown is down to m_SignalTime, and
 * takes aim when it reaches zero. The base class still tests for targets and walls after every
 * move, so the bullet can hit in any phase.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Eases out to a spread point, trembles as a warning, and then flies straight at the hero.</summary>
public sealed class Bullet6(
    BulletAction.Launch launch,
    float m_FirstStateTime,
    float m_SignalTime,
    float m_SpreadDistance
) : BulletAction_SingleTarget(launch)
{
    const float EasePerStep = 0.1f;
    const float Tremble = 5;

    Phase m_State;
    float m_RemainFirstStateTime;
    Vector3 m_V3TargetPos;
    int m_FigLeftCount;

    enum Phase
    {
        Spreading,
        Trembling,
        Flying,
    }

    protected override void Start()
    {
        base.Start();
        // This must follow base.Start, which sets dropStartTime. The added time keeps the wait
        // from using up the flight's range.
        dropStartTime += m_FirstStateTime;
        m_RemainFirstStateTime = m_FirstStateTime;
        m_V3TargetPos = Position + (Heading.Direction(radAngle) * m_SpreadDistance).ToCarpetPosV3();
    }

    protected override void OneMove()
    {
        if (m_State == Phase.Flying)
        {
            base.OneMove();
            return;
        }

        // Each step covers a tenth of what is left: from 100 units away, 90 remain, then 81.
        Position = Vector3.Lerp(Position, m_V3TargetPos, EasePerStep);
        m_RemainFirstStateTime -= Time.FixedStep;
        if (m_State == Phase.Trembling)
        {
            // From the first shift of 2.5, the offset runs -2.5, -7.5, -2.5, 2.5 and repeats, so
            // the figure does not drift.
            ShiftFigure(m_FigLeftCount++ % 4 < 2 ? -Tremble : Tremble);
            if (m_RemainFirstStateTime <= 0)
                Aim();
        }
        else if (m_SignalTime >= m_RemainFirstStateTime)
        {
            m_State = Phase.Trembling;
            ShiftFigure(Tremble / 2);
        }
    }

    void ShiftFigure(float x) => Data.rotTf.LocalPosition += Vector3.UnitX * x;

    void Aim()
    {
        // The aim is taken once, and without a hero the bullet keeps its launch angle.
        m_State = Phase.Flying;
        Data.rotTf.LocalPosition = Vector3.Zero;
        var hero = HeroManager.GetFirstHero();
        if (hero != null)
            radAngle = Heading.Of((hero.Transform.Position - Position).XZ());
    }
}
