namespace Vexlane.Game.Bullets;

/// <summary>A live bullet, scripted or from a pattern row.</summary>
public interface IBullet
{
    Transform Transform { get; }

    BulletExtraData GetBulletExtraData();

    void Break();
}
