/*
 * Keeps the fixed table of vehicle types and hands out its shared entries by number.
 */
namespace Vexlane.Game.Profile;

/// <summary>What all vehicles of one type have in common.</summary>
public sealed record VehicleNativeProperty(
    int index,
    int figureIndex,
    string name,
    int basicGunIndex,
    int maxHp,
    int specialAttackType
)
{
    /// <summary>
    /// Get goes by array position, so each entry must stand at the position its index names.
    /// </summary>
    static readonly VehicleNativeProperty[] Types =
    [
        new(index: 0, figureIndex: 0, "NONE", basicGunIndex: 0, maxHp: 0, specialAttackType: 0),
        new(index: 1, figureIndex: 1, "DRAGON", basicGunIndex: 2, maxHp: 3, specialAttackType: 1),
    ];

    public static VehicleNativeProperty Get(int i) => Types[i];
}
