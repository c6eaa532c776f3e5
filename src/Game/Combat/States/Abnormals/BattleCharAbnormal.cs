/*
 * Keeps each state that has not ended in extraStateList, and those in effect in realUseList.
 * AddToList and RemoveFromList decide which state of a kind moves between them. Each move goes
 * through OnEnteredRealUse or OnLeftRealUse, which update the flags and start or stop the state.
 */
namespace Vexlane.Game.Combat;

/// <summary>A character's status effects. Of each kind only the newest is in effect.</summary>
public sealed class BattleCharAbnormal : BattleCharESWithRealUse<Abnormal>
{
    public BattleCharCommander battleCharCommander = null!;

    public AbnormalAction m_abnormalInfo { get; private set; } = new();

    /// <summary>
    /// Init replaces the object behind this, so a reference kept from before Init no longer follows
    /// the character.
    /// </summary>
    public IAbnormalData data => m_abnormalInfo;

    bool IsHero => battleCharCommander is HeroCommander;

    public override void Init()
    {
        base.Init();
        m_abnormalInfo = new AbnormalAction();
    }

    /// <summary>It replaces the one of its kind, unless either is endless: then the older one waits.</summary>
    public override void AddToList(Abnormal? state)
    {
        if (state == null)
            return;

        base.AddToList(state);
        if (InEffect(state.Index) is { } older)
        {
            // If a 5-second state arrives over an endless one, the endless one leaves effect but
            // stays listed, and returns when the 5 seconds are over. With two timed states the
            // older is dropped for good.
            if (older.IsEndless || state.IsEndless)
                RemoveFromRealUseList(older);
            else
                RemoveFromList(older);
        }
        AddToRealUseList(state);
    }

    /// <summary>Adds the state that a skill's function row names, for the row's time at that level.</summary>
    public void AddTimed(Data_Skill_FunctionRow row, int level) =>
        AddToList(
            AbnormalManager.Make(
                row.m_Link_Abnormal,
                row.m_AbnormalTime + row.m_LvAbnormalTime * level,
                Abnormal.NoGate
            )
        );

    public override void RemoveFromList(Abnormal state)
    {
        base.RemoveFromList(state);
        RemoveFromRealUseList(state);
        // Removing a state that was only waiting leaves the one in effect alone. Otherwise the
        // newest waiting state of the kind is started again.
        if (
            InEffect(state.Index) == null
            && extraStateList.FindLast(other => other.Index == state.Index) is { } waiting
        )
            AddToRealUseList(waiting);
    }

    /// <summary>
    /// Does nothing for other characters or during a fever, so repeated calls do not pile up
    /// endless fevers. This one lasts until its mental points run out or it is removed.
    /// </summary>
    public void StartFever()
    {
        if (IsHero && !data.fever)
            AddToList(AbnormalManager.Make(AbnormalIndex.Fever, Abnormal.Endless, Abnormal.NoGate));
    }

    public void StopFeverForce()
    {
        if (IsHero && InEffect(AbnormalIndex.Fever) is { } fever)
            RemoveFromList(fever);
    }

    /// <summary>
    /// Abnormal8's drain. It waits first, so nothing is paid in the first gap, and it loops until
    /// the state's Stop ends it. The fever row must be loaded before it starts, and is read only
    /// once.
    /// </summary>
    public IEnumerator HeroMpDownPerTimeGap()
    {
        var fever = DataAssist.fever!;
        while (true)
        {
            yield return AnimPattern.None(Abnormal.Interval(fever.m_TimeGap));
            if (IsHero)
                battleCharCommander.AddToMP(-fever.m_MpDown);
        }
    }

    protected override void OnEnteredRealUse(Abnormal state)
    {
        // Listed before Start, so code that Start calls already sees the flag as on. Leaving
        // mirrors this: the flag is updated before Stop runs.
        m_abnormalInfo.ListOf(state).Add(state);
        state.Start(this);
    }

    protected override void OnLeftRealUse(Abnormal state)
    {
        m_abnormalInfo.ListOf(state).Remove(state);
        state.Stop(this);
    }

    Abnormal? InEffect(int index) => realUseList.Find(state => state.Index == index);

    /// <summary>The states that are in effect, by kind.</summary>
    public sealed class AbnormalAction : IAbnormalData
    {
        public readonly List<Abnormal1> abListStun = [];
        public readonly List<Abnormal4> abListFreeze = [];
        public readonly List<Abnormal8> abListFever = [];
        public readonly List<Abnormal9> abListDistort = [];
        public readonly List<Abnormal10> abListRage = [];
        public readonly List<Abnormal11> abListRecovery = [];

        public bool stun => abListStun.Count > 0;

        public bool freeze => abListFreeze.Count > 0;

        public bool fever => abListFever.Count > 0;

        public bool distort => abListDistort.Count > 0;

        public bool rage => abListRage.Count > 0;

        public bool recovery => abListRecovery.Count > 0;

        /// <summary>
        /// A new kind of state needs a list and an arm here as well as a case in AbnormalManager;
        /// without the arm it throws on coming into effect.
        /// </summary>
        internal IList ListOf(Abnormal state) =>
            state switch
            {
                Abnormal1 => abListStun,
                Abnormal4 => abListFreeze,
                Abnormal8 => abListFever,
                Abnormal9 => abListDistort,
                Abnormal10 => abListRage,
                Abnormal11 => abListRecovery,
                _ => throw new ArgumentException($"{state.GetType().Name} has no flag.", nameof(state)),
            };
    }
}
