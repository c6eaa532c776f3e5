/*
 * Groups an effect row, a starting point and a rotation in degrees into one value for Init.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The pooled effect at a muzzle.</summary>
public sealed class ShotEffect : PoolMB
{
    public readonly record struct InitData(
        Data_BulletPattern_ShotEffectRow dataBulletPatternShotEffect,
        Vector2 startPosition,
        float startRotDegY
    );

    public void Init(InitData data) => throw new NotImplementedException();
}
