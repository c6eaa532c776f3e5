/*
 * Gives static entry points for stretched sprites, particle effects, shot effects, the flash and
 * the fever state; each one throws NotImplementedException when called, so a caller gets no effect
 * and no null result from here.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Makes the pooled effects of a battle.</summary>
public static class EffectManager
{
    /// <summary>A zero scale keeps the template's.</summary>
    public static SceneObject MakeYExpandDispoableEffect(string path, Vector3 position, Vector3 scale) =>
        throw new NotImplementedException();

    public static ShotEffect? MakeShotEffect(Data_BulletPattern_ShotEffectRow? row, Vector2 position, float rotDegY) =>
        throw new NotImplementedException();

    public static void Flash(float seconds) => throw new NotImplementedException();

    public static SceneObject MakeDisposableParticleEffect(string path, Vector3 position, Vector3 scale) =>
        throw new NotImplementedException();

    public static void FeverOn() => throw new NotImplementedException();

    public static void FeverOff() => throw new NotImplementedException();
}
