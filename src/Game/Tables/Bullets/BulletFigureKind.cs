namespace Vexlane.Game.Tables;

/// <summary>The values of the bullet tables' figure kind columns, which name the table of the bullet's figure.</summary>
public static class BulletFigureKind
{
    /// <summary>A figure of <see cref="Data_Bullet_NormalRow"/>.</summary>
    public const int Normal = 1;

    /// <summary>A figure of <see cref="Data_Bullet_LaserRow"/>.</summary>
    public const int Laser = 2;
}
