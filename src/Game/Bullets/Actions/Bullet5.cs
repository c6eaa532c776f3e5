using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Bullets;

/// <summary>Spends its durability on bouncing off targets and walls.</summary>
public sealed class Bullet5(BulletAction.Launch launch, int remainDurability) : Bullet3(launch, remainDurability)
{
    protected override bool IsBreakByHitWall() => IsBreakBy_Common();

    protected override bool IsHitWall([NotNullWhen(true)] out Area? area)
    {
        if (!AreaManager.IsOverlap(Data.wallColideArea, AreaType.Wall, IsNotRecent, out area))
            return false;

        recentHitArea = area;
        return true;
    }

    protected override void AfterHitTarget() => AfterHit_Common(isWall: false);

    protected override void AfterHitWall() => AfterHit_Common(isWall: true);

    // If the x part of the last move alone makes the contact, the bullet struck a side.
    void AfterHit_Common(bool isWall)
    {
        var before = Position - Stride;
        Position = Position.GetZChanged(before.Z);
        var offSide = isWall
            ? Data.wallColideArea.IsOverlap(recentHitArea!)
            : AreaManager.IsOverlap(recentHitArea!, Data.bulletAreaList);
        radAngle = Heading.Bounce(radAngle, offSide);
        Position = before;
    }
}
