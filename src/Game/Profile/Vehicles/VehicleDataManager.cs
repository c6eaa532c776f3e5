/*
 * Builds a new vehicle from its type's fixed properties, with full hit points and a full gun made
 * by GunDataManager.
 */
namespace Vexlane.Game.Profile;

/// <summary>Makes undamaged, fully loaded vehicles.</summary>
public static class VehicleDataManager
{
    public static VehicleData GetFullVehicleData(int type)
    {
        var native = VehicleNativeProperty.Get(type);
        return new VehicleData
        {
            nativeProperty = native,
            hp = native.maxHp,
            gunData = GunDataManager.GetFullGunData(native.basicGunIndex),
        };
    }
}
