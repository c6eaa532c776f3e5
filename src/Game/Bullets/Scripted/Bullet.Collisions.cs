/*
 * Moves the bullet and settles what it touches. MoveAndTest tests targets, then walls, then
 * bullets to erase, then the distance limit; HitTarget and HitWall decide whether the bullet goes
 * on, bounces or ends. Hits are paid from the durability fields, and TreatDurabilityZero ends the
 * bullet or starts its explosion script. Since a hit can return the bullet to its pool in
 * mid-step, isLive is asked again between the tests.
 */
namespace Vexlane.Game.Bullets;

public sealed partial class Bullet
{
    const float PowerAfterPierce = 0.6f;
    const float PowerAfterWallBounce = 0.5f;

    EnemyCollideType enemyCollideType;

    // Hits that it survives. Those for targets and for walls are spent before the common ones.
    int commonDurability;
    int enemyHitDurability;
    int wallHitDurability;
    /// <summary>
    /// Shared by targets and walls, and not cleared when contact ends. The same area cannot be
    /// struck twice in a row, but can be again after another one.
    /// </summary>
    Area? recentHitArea;
    Area? missShownedArea;

    // Whether its erase circle is on, kept here as well, since every step asks and few bullets ever switch it on.
    bool erases;

    WallCollideType wallCollideType
    {
        get;
        set
        {
            // The value is stored even when it is logged; HitWall then leaves a mark and lets the
            // bullet fly on.
            if (value == WallCollideType.NotUse)
                Log.Error("[Error] wallCollideType NotUse");
            field = value;
        }
    }

    /// <summary>
    /// Needs dataBullet and figureAdjust to be set. It must run before the modifiers, as it zeroes
    /// the durabilities that they add to.
    /// </summary>
    void InitCollisions()
    {
        recentHitArea = missShownedArea = null;
        SwitchErasing(false);
        enemyCollideType = (EnemyCollideType)dataBullet.m_EnemyCollideType;
        wallCollideType = (WallCollideType)dataBullet.m_WallCollideType;
        commonDurability = dataBullet.m_Durability;
        enemyHitDurability = wallHitDurability = 0;
    }

    // Any of the tests may send the bullet back to its pool.
    void MoveAndTest(Vector2 to)
    {
        if (!isLive)
            return;

        MoveWithoutTests(to);
        if (figureAdjust.IsBulletHitAreaEnable)
        {
            if (IsNewContact(figureAdjust.GetHitTarget()))
                HitTarget(recentHitArea!);
            else
                missShownedArea = null;
        }

        if (isLive && figureAdjust.IsWallHitAreaEnable && IsNewContact(figureAdjust.GetHitWall()))
            HitWall();
        if (isLive && erases)
            EraseBullets();
        if (distanceLimit > 0 && accumulateDistance >= distanceLimit)
            Break();
    }

    bool IsNewContact(Area? area)
    {
        if (area == null || area == recentHitArea)
            return false;

        recentHitArea = area;
        return true;
    }

    void HitTarget(Area area)
    {
        // A miss costs no durability or power, and the bullet flies on.
        if (BulletRules.DeliverAndJudgeMiss(area, GetBulletHitData()))
        {
            // New areas missed in successive steps show a single miss.
            if (missShownedArea == null)
                BulletRules.ShowMiss(missShownedArea = area);
            return;
        }

        // A hero's hit adds to the combo unless the struck character is an armoured enemy;
        // receivers that are not characters count too.
        if (
            bulletExtraData.shooter is HeroCommander hero
            && area.messageReceiver is not BattleCharCommander { battleCharData: EnemyData { Armored: true } }
        )
            hero.heroData.comboValue.CountUp();

        // Whatever the hit set off may have sent this bullet back to its pool.
        if (!isLive)
            return;

        // Judged before spending, so a durability of 1 allows one pierce or bounce and the next
        // hit ends the bullet.
        var survives = commonDurability + enemyHitDurability > 0;
        switch (enemyCollideType)
        {
            case EnemyCollideType.Reflect when survives:
                DecreaseTotalEnemyHitDurability(1);
                ReflectByRecentHitArea(isWall: false);
                PlayDurabilityBehavior();
                break;
            case EnemyCollideType.Pierce when survives:
                DecreaseTotalEnemyHitDurability(1);
                // Lowered after the hit was delivered: the first target takes full power, the
                // second 0.6 and the third 0.36 of it.
                powerMult *= PowerAfterPierce;
                PlayDurabilityBehavior();
                break;
            case EnemyCollideType.ImmExplode or EnemyCollideType.Pierce or EnemyCollideType.Reflect:
                BreakByHitTarget();
                break;
        }
    }

    void HitWall()
    {
        BulletRules.ShowWallMark(Transform.Position);
        switch (wallCollideType)
        {
            case WallCollideType.Reflect when commonDurability + wallHitDurability > 0:
                DecreaseTotalWallHitDurability(1);
                // Comes before the bounce, whose own MoveAndTest can already hit a target.
                powerMult *= PowerAfterWallBounce;
                ReflectByRecentHitArea(isWall: true);
                PlayDurabilityBehavior();
                break;
            case WallCollideType.ImmExplode or WallCollideType.Reflect:
                BreakByHitWall();
                break;
        }
    }

    void DecreaseTotalEnemyHitDurability(int amount) => Spend(ref enemyHitDurability, amount);

    void DecreaseTotalWallHitDurability(int amount) => Spend(ref wallHitDurability, amount);

    /// <summary>
    /// Takes what the specific durability cannot cover from the common one, which must be worked
    /// out first because it uses the old specific value. With 1 specific, 5 common and an amount of
    /// 3, common becomes 3 and specific 0.
    /// </summary>
    void Spend(ref int specific, int amount)
    {
        if (specific < amount)
            commonDurability = Math.Max(0, commonDurability + specific - amount);
        specific = Math.Max(0, specific - amount);
    }

    void PlayDurabilityBehavior()
    {
        // The bounce before this call may have ended the bullet, hence the isLive test.
        if (isLive && dataBullet.m_Link_DurabilityDecreaseBehavior != 0)
            Flow.AddMultiPlay(dataBullet.m_Link_DurabilityDecreaseBehavior);
    }

    // If the x part of the last move alone makes the contact, the bullet struck a side.
    void ReflectByRecentHitArea(bool isWall)
    {
        // With a last move from (0, 0) to (3, 2), the contact is tried again at (3, 0), the x part
        // alone.
        var before = localPos - GetModifiedMoveDistanceOneFrameIfNeeded();
        MoveWithoutTests(localPos with { Y = before.Y });
        var offSide = isWall
            ? recentHitArea!.IsOverlap(figureAdjust.wallHitArea!)
            : AreaManager.IsOverlap(recentHitArea!, figureAdjust.bulletHitAreaList);
        radAngle = Heading.Bounce(radAngle, offSide);
        // Puts the bullet back where the move began. This nested step cannot strike the same area
        // again, as recentHitArea still holds it.
        MoveAndTest(before);
    }

    void BreakByHitTarget() =>
        TreatDurabilityZero(
            (ExplodePlayType)dataBullet.m_TargetExplodeBehaviorPlayType,
            dataBullet.m_Link_TargetExplodeBehavior
        );

    void BreakByHitWall() =>
        TreatDurabilityZero(
            (ExplodePlayType)dataBullet.m_WallExplodeBehaviorPlayType,
            dataBullet.m_Link_WallExplodeBehavior
        );

    void TreatDurabilityZero(ExplodePlayType playType, int group)
    {
        isBreaked = true;
        if (playType == ExplodePlayType.Break)
            Break();
        if (playType is not (ExplodePlayType.SwitchScript or ExplodePlayType.AddScript))
            return;

        PlayExplodeSound();
        PlayExplodeEffect();
        // The bullet stays live while the script plays, so its areas go off first to stop further
        // hits.
        figureAdjust.AllFigureAreaOn(false);
        if (playType == ExplodePlayType.SwitchScript)
            Flow.Play(group);
        else
            Flow.AddMultiPlay(group);
    }

    /// <summary>
    /// Sets the area and its cached flag together; changing only one would let them disagree.
    /// </summary>
    void SwitchErasing(bool on) => erases = figureAdjust.bulletEraseArea.IsActived = on;

    void EraseBullets()
    {
        var bullets = BulletManager.bullets;
        // Breaking another bullet can shorten the list or end this one, so both are checked on
        // each pass.
        for (var i = 0; i < bullets.Count && isLive; i++)
        {
            var other = bullets[i];
            var isHostile = other.GetBulletExtraData().targetAreaType != bulletExtraData.targetAreaType;
            if (!isHostile || !figureAdjust.bulletEraseArea.CheckContainTransform(other.Transform))
                continue;

            other.Break();
            // If the break removed the bullet, another may now fill its slot. After a removal at
            // 2, i drops to 1 and the loop's increment tests slot 2 again.
            if (i >= bullets.Count || bullets[i] != other)
                i--;
        }
    }
}
