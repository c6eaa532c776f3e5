namespace Vexlane.Game.Combat;

/// <summary>The saved form of a stored stat set. The field names and their order are the file format.</summary>
public sealed class AbilityDataCopySeed
{
    public float armour;
    public float mental;
    public float shield;
    public float power;
    public float mobile;
    public float critical;
    public float sensor;
    public float atkDmgUpPercent;
    public float defDmgDownPercent;
    public float weaponSpeedDownPercent;
    public float moveSpeedUpPercent;
    public float critAtkUpPercent;
    public float weaponSpeed;
    public float minWeaponAtk;
    public float maxWeaponAtk;
    public float critAtk;
    public float dodgePercent;
}
