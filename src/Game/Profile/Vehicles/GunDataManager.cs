/*
 * Builds a new gun from its table row, with full bullet counts and the row's special behaviour.
 */
namespace Vexlane.Game.Profile;

/// <summary>Makes fully loaded guns.</summary>
public static class GunDataManager
{
    public static GunData GetFullGunData(int gunIndex)
    {
        var row = TableManager._DATA_GUN.m_Data[gunIndex];
        // Index 2 looks up the class Gun2 by name. Without such a class the gun simply has no
        // action.
        var action = Type.GetType($"{typeof(GunAction).Namespace}.Gun{row.m_GunActionIndex}");
        return new GunData
        {
            native = row,
            bulletCount = row.m_MaxBulletCount,
            bulletCountInMagazine = row.m_MagazineCapacity,
            gunAction = action == null ? null : Activator.CreateInstance(action) as GunAction,
        };
    }
}
