/*
 * Gives the signature for making a bullet from its row, start data, shot data, pattern and
 * optional modifiers.
 */
namespace Vexlane.Game.Bullets;

/// <summary>Makes bullets from their pools.</summary>
public static class BulletManager
{
    public static Bullet Make(
        Data_BulletRow row,
        BulletStartData start,
        BulletExtraData shot,
        Data_Bullet_PatternRow pattern,
        List<IModifier<Bullet.IModifiable>>? modifiers
    ) => throw new NotImplementedException();
}
