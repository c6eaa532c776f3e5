/*
 * Lets code write stats.armour in place of stats[StatKey.Armour]. Each property only forwards to
 * the receiver's indexer and holds nothing itself, so what a read or write does depends on the set
 * behind it: BuffAbilityData looks in its dictionary, while CalAbilityData runs its formula on a
 * read and refuses a write with a warning. The three blocks split the keys by the interface that
 * offers them, and an IBuffAbilityData gets the properties of all three because it extends the
 * other two interfaces.
 */
namespace Vexlane.Game.Combat;

/// <summary>Gives every stat set a property per key, so that a set has only its indexer to implement.</summary>
public static class StatAccessors
{
    /// <summary>
    /// These follow StatKey.All, key for key and in the same order. T passes through unchanged, so
    /// a set may hold something other than float. A key added to All can be used with the indexer
    /// at once but needs its own property here to be used by name.
    /// </summary>
    extension<T>(IAbilityData<T> stats)
    {
        public T armour
        {
            // A MergedAbilityData over two sets with armour 10 and 5 computes its sum on this read
            // and returns 15.
            get => stats[StatKey.Armour];
            set => stats[StatKey.Armour] = value;
        }
        public T mental
        {
            get => stats[StatKey.Mental];
            set => stats[StatKey.Mental] = value;
        }
        public T shield
        {
            get => stats[StatKey.Shield];
            set => stats[StatKey.Shield] = value;
        }
        public T power
        {
            get => stats[StatKey.Power];
            set => stats[StatKey.Power] = value;
        }
        public T mobile
        {
            get => stats[StatKey.Mobile];
            set => stats[StatKey.Mobile] = value;
        }
        public T critical
        {
            get => stats[StatKey.Critical];
            set => stats[StatKey.Critical] = value;
        }
        public T sensor
        {
            get => stats[StatKey.Sensor];
            set => stats[StatKey.Sensor] = value;
        }
        public T atkDmgUpPercent
        {
            get => stats[StatKey.AtkDmgUpPercent];
            set => stats[StatKey.AtkDmgUpPercent] = value;
        }
        // The flat counterpart, defDmgDown, is in the buff block below, as are those of
        // moveSpeedUpPercent and critAtkUpPercent, so a plain IAbilityData offers no property for
        // them.
        public T defDmgDownPercent
        {
            get => stats[StatKey.DefDmgDownPercent];
            set => stats[StatKey.DefDmgDownPercent] = value;
        }
        public T weaponSpeedDownPercent
        {
            get => stats[StatKey.WeaponSpeedDownPercent];
            set => stats[StatKey.WeaponSpeedDownPercent] = value;
        }
        public T moveSpeedUpPercent
        {
            get => stats[StatKey.MoveSpeedUpPercent];
            set => stats[StatKey.MoveSpeedUpPercent] = value;
        }
        public T critAtkUpPercent
        {
            get => stats[StatKey.CritAtkUpPercent];
            set => stats[StatKey.CritAtkUpPercent] = value;
        }
        public T weaponSpeed
        {
            get => stats[StatKey.WeaponSpeed];
            set => stats[StatKey.WeaponSpeed] = value;
        }
        public T minWeaponAtk
        {
            get => stats[StatKey.MinWeaponAtk];
            set => stats[StatKey.MinWeaponAtk] = value;
        }
        public T maxWeaponAtk
        {
            get => stats[StatKey.MaxWeaponAtk];
            set => stats[StatKey.MaxWeaponAtk] = value;
        }
        public T critAtk
        {
            get => stats[StatKey.CritAtk];
            set => stats[StatKey.CritAtk] = value;
        }
        // A new BuffAbilityData does not start with this key, so reading it there throws until
        // something has written it; Contains tells beforehand.
        public T dodgePercent
        {
            get => stats[StatKey.DodgePercent];
            set => stats[StatKey.DodgePercent] = value;
        }
    }

    /// <summary>
    /// The receiver's own indexer is used here, which IBuffAbilityData redeclares with new because
    /// the two it inherits would make stats[key] ambiguous. BuffAbilityData starts with all of
    /// these keys at zero, so reading one that no skill row set gives 0 and not an exception.
    /// </summary>
    extension(IBuffAbilityData stats)
    {
        // Percentages from skill rows stay in the table's own scale: a row with value 5 and no
        // per-level part reads back as 5, not 0.05.
        public float armourPercent
        {
            get => stats[StatKey.ArmourPercent];
            set => stats[StatKey.ArmourPercent] = value;
        }
        public float mentalPercent
        {
            get => stats[StatKey.MentalPercent];
            set => stats[StatKey.MentalPercent] = value;
        }
        public float shieldPercent
        {
            get => stats[StatKey.ShieldPercent];
            set => stats[StatKey.ShieldPercent] = value;
        }
        public float powerPercent
        {
            get => stats[StatKey.PowerPercent];
            set => stats[StatKey.PowerPercent] = value;
        }
        public float mobilePercent
        {
            get => stats[StatKey.MobilePercent];
            set => stats[StatKey.MobilePercent] = value;
        }
        public float criticalPercent
        {
            get => stats[StatKey.CriticalPercent];
            set => stats[StatKey.CriticalPercent] = value;
        }
        public float moveSpeedUp
        {
            get => stats[StatKey.MoveSpeedUp];
            set => stats[StatKey.MoveSpeedUp] = value;
        }
        public float critAtkUp
        {
            get => stats[StatKey.CritAtkUp];
            set => stats[StatKey.CritAtkUp] = value;
        }
        public float critChanceUp
        {
            get => stats[StatKey.CritChanceUp];
            set => stats[StatKey.CritChanceUp] = value;
        }
        public float critChanceUpPercent
        {
            get => stats[StatKey.CritChanceUpPercent];
            set => stats[StatKey.CritChanceUpPercent] = value;
        }
        public float defDmgDown
        {
            get => stats[StatKey.DefDmgDown];
            set => stats[StatKey.DefDmgDown] = value;
        }
        public float expUp
        {
            get => stats[StatKey.ExpUp];
            set => stats[StatKey.ExpUp] = value;
        }
        public float expUpPercent
        {
            get => stats[StatKey.ExpUpPercent];
            set => stats[StatKey.ExpUpPercent] = value;
        }
        public float coinUp
        {
            get => stats[StatKey.CoinUp];
            set => stats[StatKey.CoinUp] = value;
        }
        public float coinUpPercent
        {
            get => stats[StatKey.CoinUpPercent];
            set => stats[StatKey.CoinUpPercent] = value;
        }
    }

    /// <summary>
    /// IAbnormalityData has no Contains, so a caller holding only this interface cannot ask whether
    /// a state is present. A BuffAbilityData starts without these keys and FromDataSkill sets none
    /// of them, so reading one there throws until it has been written.
    /// </summary>
    extension<T>(IAbnormalityData<T> stats)
    {
        public T stun
        {
            get => stats[StatKey.Stun];
            set => stats[StatKey.Stun] = value;
        }
        public T flame
        {
            get => stats[StatKey.Flame];
            set => stats[StatKey.Flame] = value;
        }
        public T electric
        {
            get => stats[StatKey.Electric];
            set => stats[StatKey.Electric] = value;
        }
        public T freeze
        {
            get => stats[StatKey.Freeze];
            set => stats[StatKey.Freeze] = value;
        }
        public T reflect
        {
            get => stats[StatKey.Reflect];
            set => stats[StatKey.Reflect] = value;
        }
        public T flash
        {
            get => stats[StatKey.Flash];
            set => stats[StatKey.Flash] = value;
        }
        public T hack
        {
            get => stats[StatKey.Hack];
            set => stats[StatKey.Hack] = value;
        }
    }
}
