namespace Vexlane.Game.Profile;

/// <summary>A gun that has a magazine and must be reloaded.</summary>
public sealed class GunData
{
    public required Data_GunRow native;
    public int bulletCount;
    public int bulletCountInMagazine;
    public bool isReloading;

    /// <summary>Seconds until the reload ends.</summary>
    public float currentReloadDelay;
    public GunAction? gunAction;
}
