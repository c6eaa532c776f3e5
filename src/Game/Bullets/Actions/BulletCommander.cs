/*
 * Runs one coroutine for each flight, which steps the bullet's action and turns its look. Enabling
 * the component registers the bullet with its shooter and starts the coroutine; disabling undoes
 * both. A break only raises doBreak, and the coroutine shows the explosion and pools the bullet
 * once the current Run has returned.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Steps a pattern bullet's action, and ends the bullet after the step in which it was told to break.</summary>
public sealed class BulletCommander : Behaviour, IBullet
{
    /// <summary>What the type of a look means to a pattern bullet.</summary>
    internal const int PointingLook = 1;
    internal const int SpinningLook = 2;

    // In screens beyond the edge.
    const float ScreenMargin = 0.5f;

    public BulletData bulletData { get; internal set; } = null!;
    public Vector3 wtvp { get; private set; }
    public bool doBreak { get; private set; }

    public BulletExtraData GetBulletExtraData() => bulletData.extraData;

    public void Break() => DoBreak();

    /// <summary>
    /// When the call comes from outside Run, as from a barrier, the bullet still makes one more Run
    /// before it is pooled.
    /// </summary>
    public void DoBreak()
    {
        doBreak = true;
        BulletManager.Forget(this);
    }

    public void WallHitEff() => BulletRules.ShowWallMark(Transform.Position);

    public bool CheckWall()
    {
        var touches = AreaManager.IsOverlap(bulletData.wallColideArea, AreaType.Wall);
        if (touches)
            WallHitEff();
        return touches;
    }

    public bool CheckScreenOut()
    {
        wtvp = Camera.Main!.WorldToViewportPoint(Transform.Position);
        // With a margin of 0.5, a viewport coordinate is out below -0.5 or above 1.5.
        return wtvp.X is < -ScreenMargin or > 1 + ScreenMargin || wtvp.Y is < -ScreenMargin or > 1 + ScreenMargin;
    }

    public bool CheckForcedBreak() =>
        BulletManager.disposeAllBullets && bulletData.extraData.targetAreaType == AreaType.Wall;

    public void RotateBullet()
    {
        if (bulletData.figureCallData is { dataBulletNormal.m_BulletType: SpinningLook } look)
            bulletData.rotateDegY -= look.degAngleVelocityPerFrame;
    }

    protected override void OnEnable()
    {
        // Assemble sets bulletData only after adding this component, so an enable before that must
        // do nothing. Later enables need Load to have run, since the shooter is read here.
        if (bulletData == null)
            return;

        bulletData.extraData.shooter.PutListShootingBullet(this);
        StartRoutine(job());
    }

    protected override void OnDisable()
    {
        if (bulletData != null)
            bulletData.extraData.shooter.RemoveFromListShootingBullet(this);
        StopAllRoutines();
    }

    IEnumerator job()
    {
        // The component is reused with its pooled object, so the mark of the last flight has to be
        // cleared.
        doBreak = false;
        var action = bulletData.bulletAction;
        yield return Wait.FixedStep;
        action.Init(this);
        while (true)
        {
            action.Run();
            RotateBullet();
            // The bullet may already have been pooled during Run, and must not be disposed twice.
            // The loop has no exit of its own; OnDisable stops it.
            if (doBreak && !bulletData.isInQueue)
            {
                BulletRules.ShowEffect(Bullet.BASIC_EXPLODE_EFFECT_PATH, Transform.Position);
                Pool.DisposePooledInstance(bulletData);
            }
            yield return Wait.FixedStep;
        }
    }
}
