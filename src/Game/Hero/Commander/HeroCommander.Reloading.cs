/*
 * Tracks reloading of the active gun and offers two small timed helpers. AutoReload waits for the
 * gun's delay and then calls StartReload, which marks the gun as reloading.
 */
namespace Vexlane.Game.Hero;

// The helpers of the older gun system, whose guns have magazines.
public sealed partial class HeroCommander
{
    public GunData? activeGunData { get; set; }

    public static IEnumerator RemoveAllBullets(float time)
    {
        // Not an iterator, so the flag is set at the call itself; the returned routine resets it
        // at its end.
        BulletManager.disposeAllBullets = true;
        return AnimPattern.None(time, End: static () => BulletManager.disposeAllBullets = false);
    }

    public static IEnumerator Blink(SpriteRenderer sprite)
    {
        sprite.enabled = true;
        yield return Wait.FixedStep;
        yield return Wait.FixedStep;
        sprite.enabled = false;
    }

    public GunData? GetActiveGunData() => activeGunData;

    public void StartReload()
    {
        // A gun that is already reloading keeps its current delay. The pending AutoReload is
        // stopped in either case.
        if (activeGunData is { isReloading: false } gun)
        {
            gun.isReloading = true;
            gun.currentReloadDelay = gun.native.m_ReloadDelay;
        }
        StopRoutine(nameof(AutoReload));
    }

    public IEnumerator AutoReload()
    {
        // Needs an active gun when it starts. StartReload then acts on whichever gun is active
        // after the wait.
        yield return Wait.Seconds(activeGunData!.native.m_ReloadDelay);
        StartReload();
    }
}
