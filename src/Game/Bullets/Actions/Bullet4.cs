/*
 * Adds homing to the straight flight by turning the heading before each move, so that the move
 * already follows the new direction. Hits, walls and range are judged as in the base class.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Turns toward the nearest target within a radius, at a rate in degrees a second.</summary>
public sealed class Bullet4(BulletAction.Launch launch, float homingRadius, float homingAngleVelocity)
    : BulletAction_SingleTarget(launch)
{
    readonly Func<Area, float, bool> isInReach = (_, squareDistance) => squareDistance <= homingRadius * homingRadius;

    public Area? nearestArea { get; private set; }

    protected override void OneMove()
    {
        Steer();
        base.OneMove();
    }

    protected override void HalfMove()
    {
        Steer();
        base.HalfMove();
    }

    void Steer()
    {
        nearestArea = AreaManager.GetClosestArea(Position.XZ(), TargetType, isInReach);
        // With nothing in reach, the bullet flies on along its last heading.
        if (nearestArea == null)
            return;

        var wanted = Heading.Of((nearestArea.Transform.Position - Position).XZ());
        // This is one step's share of the rate: 90 a second gives 1.8 in a step of 0.02 seconds.
        radAngle = Heading.TurnTowards(radAngle, wanted, homingAngleVelocity * Time.FixedStep);
    }
}
