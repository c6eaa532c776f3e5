namespace Vexlane;

/// <summary>The status lines of an item, in the order of <see cref="StatKey.All"/>.</summary>
public enum ItemStatusType : byte
{
    armour,
    mental,
    shield,
    power,
    mobile,
    critical,
    sensor,
    atkDmgUpPercent,
    defDmgDownPercent,
    weaponSpeedDownPercent,
    moveSpeedupPercent,
    critAtkUpPercent,
    weaponSpeed,
    minWeaponAtk,
    maxWeaponAtk,
    critAtk,
    dodgePercent,
}
