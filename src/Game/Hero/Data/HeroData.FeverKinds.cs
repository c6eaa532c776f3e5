/*
 * Implements the fever kinds as handlers that share one life cycle: test the row, store it,
 * activate, and for some kinds stop on request. Distort and Recovery need only 1 MP to start and
 * have no time limit, so they are ended through Inactive. Rage and Barrier pay their whole price
 * at the start, last for the duration in the row and can't be stopped here.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    /// <summary>Starts and stops one kind of fever.</summary>
    public abstract class FeverKindOfEquipWeaponStateClass(HeroData heroData, FeverKindOfEquipWeapon kind)
    {
        public HeroData heroData { get; } = heroData;
        public FeverKindOfEquipWeapon feverKindOfEquipWeapon { get; } = kind;
        /// <summary>
        /// Null until the first SetDataSystemFever, so Active and the GetDuration methods must not
        /// run before it.
        /// </summary>
        public Data_System_FeverRow dataSystemFever { get; set; } = null!;

        public void SetDataSystemFever(Data_System_FeverRow row) => dataSystemFever = row;

        /// <summary>
        /// Takes the row as an argument because dataSystemFever may still be null, or hold the row
        /// of an earlier activation.
        /// </summary>
        public abstract bool CanActiveWhileNotDodgeMode(Data_System_FeverRow toTest);

        /// <summary>
        /// The default suits kinds that simply run out; a kind that overrides this must override
        /// Inactive too.
        /// </summary>
        public virtual bool CanInactive() => false;

        public abstract void Active();

        public virtual void Inactive() { }

        /// <summary>
        /// The row must produce a T, otherwise the cast throws.
        /// </summary>
        static T MakeState<T>(int row, float duration)
            where T : Abnormal => (T)AbnormalManager.Make(row, duration, Abnormal.NoGate)!;

        /// <summary>A weapon without a fever.</summary>
        public sealed class None(HeroData owner) : FeverKindOfEquipWeaponStateClass(owner, FeverKindOfEquipWeapon.None)
        {
            public override bool CanActiveWhileNotDodgeMode(Data_System_FeverRow toTest) => false;

            public override void Active() { }
        }

        /// <summary>Bullets pass through the hero while MP drains.</summary>
        public sealed class Distort(HeroData owner)
            : FeverKindOfEquipWeaponStateClass(owner, FeverKindOfEquipWeapon.Distort)
        {
            /// <summary>
            /// The state object that this handler started, kept so that Inactive removes that same
            /// one. The flags tested below are heroData.abnormal, a different thing.
            /// </summary>
            public Abnormal9? abnormal { get; private set; }

            public override bool CanActiveWhileNotDodgeMode(Data_System_FeverRow toTest) =>
                heroData.mp >= 1 && !heroData.abnormal.distort;

            /// <summary>
            /// Both tests are needed: the field keeps its old object after Inactive, so only the
            /// flag tells that the state still runs, and the flag alone does not prove that this
            /// handler ever started one.
            /// </summary>
            public override bool CanInactive() => heroData.abnormal.distort && abnormal != null;

            public override void Active()
            {
                abnormal = MakeState<Abnormal9>(AbnormalIndex.Distort, float.MaxValue);
                // The row's values go in before the state joins the hero's list, so it is never
                // listed half set up.
                abnormal.SetByDataSystemFever(dataSystemFever);
                heroData.battleCharAbnormal.AddToList(abnormal);
            }

            public override void Inactive() => heroData.battleCharAbnormal.RemoveFromList(abnormal!);
        }

        /// <summary>The hero shoots and runs faster for a while.</summary>
        public sealed class Rage(HeroData owner) : FeverKindOfEquipWeaponStateClass(owner, FeverKindOfEquipWeapon.Rage)
        {
            public Abnormal10? abnormal { get; private set; }

            public float GetDuration() => dataSystemFever.m_valueType1;

            /// <summary>
            /// The price may take the last MP: with 30 MP and a cost of 30 it starts and leaves 0.
            /// A running rage can't be started again.
            /// </summary>
            public override bool CanActiveWhileNotDodgeMode(Data_System_FeverRow toTest) =>
                heroData.mp >= toTest.m_MpDown && !heroData.abnormal.rage;

            public override void Active()
            {
                // Not tested again here, so skipping CanActiveWhileNotDodgeMode could take MP
                // below zero.
                heroData.mp -= dataSystemFever.m_MpDown;
                abnormal = MakeState<Abnormal10>(AbnormalIndex.Rage, GetDuration());
                abnormal.SetByDataSystemFever(dataSystemFever);
                heroData.battleCharAbnormal.AddToList(abnormal);
            }
        }

        /// <summary>Places a barrier that breaks enemy bullets.</summary>
        public sealed class Barrier(HeroData owner)
            : FeverKindOfEquipWeaponStateClass(owner, FeverKindOfEquipWeapon.Barrier)
        {
            public float GetDuration() => dataSystemFever.m_valueType1;

            /// <summary>
            /// No test for a barrier already standing, so another can be placed as long as the MP
            /// lasts.
            /// </summary>
            public override bool CanActiveWhileNotDodgeMode(Data_System_FeverRow toTest) =>
                heroData.mp >= toTest.m_MpDown;

            public override void Active()
            {
                DodgeBarrior.MakeAsFeverBarriorAndPlay(GetDuration());
                heroData.mp -= dataSystemFever.m_MpDown;
            }
        }

        /// <summary>Turns MP into HP, bit by bit.</summary>
        public sealed class Recovery(HeroData owner)
            : FeverKindOfEquipWeaponStateClass(owner, FeverKindOfEquipWeapon.Recovery)
        {
            public Abnormal11? abnormal { get; private set; }

            public override bool CanActiveWhileNotDodgeMode(Data_System_FeverRow toTest) =>
                heroData.mp >= 1 && !heroData.abnormal.recovery;

            public override bool CanInactive() => heroData.abnormal.recovery && abnormal != null;

            public override void Active()
            {
                // Like Distort, it takes no MP here and gets no end time; Inactive removes it.
                abnormal = MakeState<Abnormal11>(AbnormalIndex.Recovery, float.MaxValue);
                abnormal.SetByDataSystemFever(dataSystemFever);
                heroData.battleCharAbnormal.AddToList(abnormal);
            }

            public override void Inactive() => heroData.battleCharAbnormal.RemoveFromList(abnormal!);
        }
    }
}
