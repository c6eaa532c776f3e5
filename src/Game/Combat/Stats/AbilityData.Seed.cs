/*
 * Copies a stat set to and from its saved form, field by field. FromCopySeed and WriteFromSeed
 * load, and WriteAfterMake saves into an object that the caller provides. A stat that is to
 * survive saving needs a field in AbilityDataCopySeed and a line in both write methods.
 */
namespace Vexlane.Game.Combat;

public sealed partial class AbilityData : ISerializableCopySeedDataMakeable<AbilityDataCopySeed>
{
    public static AbilityData FromCopySeed(AbilityDataCopySeed seed)
    {
        // The constructor gives every key in StatKey.All a 0, so a key that the seed does not
        // cover can still be read.
        var stats = new AbilityData();
        stats.WriteFromSeed(seed);
        return stats;
    }

    /// <summary>
    /// Overwrites the stats in place and adds nothing to the old values, so it can be used on a set
    /// that is already filled.
    /// </summary>
    public void WriteFromSeed(AbilityDataCopySeed seed)
    {
        this.armour = seed.armour;
        this.mental = seed.mental;
        this.shield = seed.shield;
        this.power = seed.power;
        this.mobile = seed.mobile;
        this.critical = seed.critical;
        this.sensor = seed.sensor;
        this.atkDmgUpPercent = seed.atkDmgUpPercent;
        this.defDmgDownPercent = seed.defDmgDownPercent;
        this.weaponSpeedDownPercent = seed.weaponSpeedDownPercent;
        this.moveSpeedUpPercent = seed.moveSpeedUpPercent;
        this.critAtkUpPercent = seed.critAtkUpPercent;
        this.weaponSpeed = seed.weaponSpeed;
        this.minWeaponAtk = seed.minWeaponAtk;
        this.maxWeaponAtk = seed.maxWeaponAtk;
        this.critAtk = seed.critAtk;
        this.dodgePercent = seed.dodgePercent;
    }

    /// <summary>
    /// The mirror of WriteFromSeed: a line missing here would save the seed's previous value for
    /// that stat.
    /// </summary>
    public void WriteAfterMake(AbilityDataCopySeed toWrite)
    {
        toWrite.armour = this.armour;
        toWrite.mental = this.mental;
        toWrite.shield = this.shield;
        toWrite.power = this.power;
        toWrite.mobile = this.mobile;
        toWrite.critical = this.critical;
        toWrite.sensor = this.sensor;
        toWrite.atkDmgUpPercent = this.atkDmgUpPercent;
        toWrite.defDmgDownPercent = this.defDmgDownPercent;
        toWrite.weaponSpeedDownPercent = this.weaponSpeedDownPercent;
        toWrite.moveSpeedUpPercent = this.moveSpeedUpPercent;
        toWrite.critAtkUpPercent = this.critAtkUpPercent;
        toWrite.weaponSpeed = this.weaponSpeed;
        toWrite.minWeaponAtk = this.minWeaponAtk;
        toWrite.maxWeaponAtk = this.maxWeaponAtk;
        toWrite.critAtk = this.critAtk;
        toWrite.dodgePercent = this.dodgePercent;
    }
}
