/*
 * Spends one durability on each new contact and breaks on the first hit that finds none left. An
 * area that was hit stays in recentHitArea and is filtered out of later tests until another takes
 * its place.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Bullets;

/// <summary>Passes through as many targets as its durability, and never hits one twice in a row.</summary>
public class Bullet3(BulletAction.Launch launch, int remainDurability) : BulletAction_SingleTarget(launch)
{
    protected Area? recentHitArea;

    protected Predicate<Area> IsNotRecent => field ??= area => area != recentHitArea;

    protected override bool IsBreakByHitTarget() => IsBreakBy_Common();

    protected override bool IsHitTarget([NotNullWhen(true)] out Area? area) => IsHit_Common(TargetType, out area);

    protected bool IsHit_Common(int areaType, [NotNullWhen(true)] out Area? area)
    {
        if (!AreaManager.IsOverlap(Data.bulletAreaList, areaType, IsNotRecent, out area))
            return false;

        recentHitArea = area;
        return true;
    }

    /// <summary>
    /// The test reads the count before lowering it. With durability 2, two hits see 2 and 1 and
    /// pass; the third sees 0 and breaks.
    /// </summary>
    protected bool IsBreakBy_Common() => remainDurability-- < 1;
}
