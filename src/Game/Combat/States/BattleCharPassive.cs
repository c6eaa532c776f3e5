/*
 * Drives a character's passives from the moment they come into effect until they leave it. The
 * base list calls OnEnteredRealUse when a passive becomes its skill's active level, and the skill
 * type then decides whether it acts at once, starts a counting routine or waits for an attack, a
 * hit or a health report. Each trigger ends in the RunDSF methods, which change health and mental
 * points directly or add states to battleCharBuff and battleCharAbnormal. Endless states are also
 * recorded on the passive, so that OnLeftRealUse can take them back; timed ones are not recorded
 * and run out by themselves.
 */
namespace Vexlane.Game.Combat;

/// <summary>A character's passive skills: it watches their triggers and carries out their functions.</summary>
public sealed class BattleCharPassive : SkillStateList<Passive>
{
    public BattleCharCommander battleCharCommander = null!;
    public BattleCharAbnormal battleCharAbnormal = null!;
    public BattleCharBuff battleCharBuff = null!;

    /// <summary>
    /// Removes the first passive with this skill and level and does nothing if there is none. The
    /// overload it calls also puts the highest remaining level of the skill back into effect.
    /// </summary>
    public void RemoveFromList(int skillId, int level)
    {
        if (extraStateList.Find(passive => passive.skillId == skillId && passive.level == level) is { } found)
            RemoveFromList(found);
    }

    public override void RecentBCHpRate(float rate)
    {
        // The base call must come first: it stores the rate in curBCHpRate, which the check below
        // compares with each gate.
        base.RecentBCHpRate(rate);
        CheckAndRunHpRatePassive();
    }

    public override void BCAttack() => RollAll(SkillType.OnAttack);

    public override void BCBeaten() => RollAll(SkillType.OnBeaten);

    protected override void OnEnteredRealUse(Passive passive)
    {
        Log.Trace($"passive.dataSkill.m_SkillType : {passive.dataSkill.m_SkillType}");
        // Passives that act on attack or on being beaten match no case, since RollAll looks them
        // up in realUseList when the event comes. A low-health passive that enters above its gate
        // also does nothing yet and waits for a later health report.
        switch (passive.dataSkill.m_SkillType)
        {
            case SkillType.Always:
                RunDSFContinuous_INF(passive);
                RunDSFAbnormal_INF(passive);
                break;
            case SkillType.AtLowHealth when curBCHpRate <= passive.HpGate:
                // Prompt functions run on entry only. CheckAndRunHpRatePassive leaves them out, as
                // it runs on every health report and would repeat them each time.
                RunDSFPrompt(passive);
                RunDSFContinuous_Hp(passive);
                RunDSFAbnormal_Hp(passive);
                break;
            case SkillType.ByTime:
                // The routine loops without end, so its handle is kept for OnLeftRealUse to stop
                // it.
                passive.Counter = StartRoutine(PassiveActiveTimer(passive));
                break;
            case SkillType.ByDistance:
                passive.Counter = StartRoutine(PassiveActiveDistance(passive));
                break;
        }
    }

    /// <summary>
    /// Undoes what entering set up: the counter, the kept buff and the kept abnormal states. The
    /// references stay on the passive afterwards, which does no harm to a later entry because the
    /// RunDSF methods check whether the state is still in its list.
    /// </summary>
    protected override void OnLeftRealUse(Passive passive)
    {
        StopRoutine(passive.Counter);
        if (passive.buffEndWithPassive != null)
            battleCharBuff.RemoveFromList(passive.buffEndWithPassive);
        foreach (var state in passive.typeAbnormalDicEndWithPassive.Values)
            battleCharAbnormal.RemoveFromList(state);
    }

    /// <summary>
    /// A flat value is used as it is, and any other type is a percentage of the maximum. The cast
    /// drops the fraction: 15 percent of 230 is 34.5 and gives 34.
    /// </summary>
    static int Amount(Data_Skill_FunctionRow row, int maximum) =>
        (int)(row.m_FunctionValueType == SkillRows.Flat ? row.m_FunctionValue : row.m_FunctionValue * maximum / 100);

    void CheckAndRunHpRatePassive()
    {
        for (var i = 0; i < realUseList.Count; i++)
        {
            var passive = realUseList[i];
            // A rate equal to the gate still acts, which matches NormalExtraStateForBCES, where a
            // state ends only above its gate. With a gate of 0.3, a rate of 0.3 starts the buff
            // and keeps it, and 0.31 ends it.
            if (passive.dataSkill.m_SkillType != SkillType.AtLowHealth || curBCHpRate > passive.HpGate)
                continue;

            RunDSFContinuous_Hp(passive);
            RunDSFAbnormal_Hp(passive);
        }
    }

    /// <summary>
    /// Waits before it rolls, so the first chance comes one full period after entry. NumberA is the
    /// period in seconds here, and Interval raises anything shorter than a fixed step to one step.
    /// </summary>
    IEnumerator PassiveActiveTimer(Passive passive)
    {
        var period = Passive.Interval(passive.dataSkill.NumberA(passive.level));
        while (true)
        {
            yield return AnimPattern.None(period);
            Roll(passive);
        }
    }

    IEnumerator PassiveActiveDistance(Passive passive)
    {
        // Starting from the current total means that distance covered before the passive took
        // effect does not count.
        var (stride, mark) = (passive.dataSkill.NumberA(passive.level), totalMoveDistance);
        while (true)
        {
            if (totalMoveDistance >= mark + stride)
            {
                Roll(passive);
                // The mark moves to the real total and not by one stride, so any overshoot is
                // dropped. With a stride of 10 and a total of 10.5, the next roll comes at 20.5,
                // and a long jump gives a single roll.
                mark = totalMoveDistance;
            }
            yield return Wait.FixedStep;
        }
    }

    void RollAll(int skillType)
    {
        // Walks by index because a foreach over the list would throw if a function run by Roll
        // changed realUseList.
        for (var i = 0; i < realUseList.Count; i++)
        {
            if (realUseList[i].dataSkill.m_SkillType == skillType)
                Roll(realUseList[i]);
        }
    }

    void Roll(Passive passive)
    {
        // NumberB is the chance in percent, and one draw decides for all three kinds of function.
        // At 25, a draw of 0.2 goes on and 0.3 stops here.
        if (Rng.Value > passive.dataSkill.NumberB(passive.level) / 100)
            return;

        // Prompt functions go first so that a cleanse does not strip the timed abnormal states
        // that this same roll adds below.
        RunDSFPrompt(passive);
        RunDSFContinuous_Time(passive);
        RunDSFAbnormal_Time(passive);
    }

    void RunDSFPrompt(Passive passive)
    {
        Log.Trace("RunDSFPrompt[1]");
        if (!passive.isPrompt)
            return;

        Log.Trace("RunDSFPrompt[2]");
        var data = battleCharCommander.battleCharData;
        foreach (var row in passive.dsfListPrompt)
        {
            // A restore needs a flat or percent value type, while a cleanse ignores the type. Rows
            // of any other combination are passed over silently.
            switch (row.m_FunctionKind, row.m_FunctionValueType)
            {
                case (SkillRows.RestoreHp, SkillRows.Flat or SkillRows.Percent):
                    battleCharCommander.AddToHP(Amount(row, data.GetFinalMaxHealth()));
                    break;
                case (SkillRows.RestoreMp, SkillRows.Flat or SkillRows.Percent):
                    battleCharCommander.AddToMP(Amount(row, data.GetFinalMaxMental()));
                    break;
                case (SkillRows.Cleanse, _):
                    battleCharAbnormal.RemoveAllExceptUnlimitTime();
                    break;
            }
        }
    }

    void RunDSFContinuous_INF(Passive passive)
    {
        Log.Trace("protected void RunDSFContinuous_INF(Passive passive)");
        // With no time limit and no health gate the buff never ends by itself, so it lasts until
        // OnLeftRealUse removes it.
        if (passive.isContinuous)
            KeepBuff(passive, Buff.NoGate);
    }

    void RunDSFContinuous_Hp(Passive passive)
    {
        // Health reports keep coming while the rate is low, and without the Contains check each
        // would stack another buff. Once the gate has ended the buff it is gone from the list, so
        // the next drop makes a new one.
        if (
            !passive.isContinuous
            || (passive.buffEndWithPassive is { } kept && battleCharBuff.extraStateList.Contains(kept))
        )
            return;

        KeepBuff(passive, passive.HpGate);
        Log.Trace($"###passive.buffEndWithPassive = battleCharBuff.recentAddedExtraState; {curBCHpRate}");
    }

    void RunDSFContinuous_Time(Passive passive)
    {
        if (passive.isContinuous)
            battleCharBuff.AddTimedUnlessRunning(passive.dataSkill, passive.dsfListContinuous, passive.level);
    }

    /// <summary>
    /// Overwrites the passive's only reference to its kept buff. A caller must be sure that an
    /// earlier one has left the list, or OnLeftRealUse could no longer remove it.
    /// </summary>
    void KeepBuff(Passive passive, float gate)
    {
        passive.buffEndWithPassive = new Buff(
            passive.skillId,
            passive.dsfListContinuous,
            passive.level,
            Buff.Endless,
            gate
        );
        battleCharBuff.AddToList(passive.buffEndWithPassive);
    }

    void RunDSFAbnormal_INF(Passive passive) => RunDSFAbnormal_Common(passive, Abnormal.NoGate);

    void RunDSFAbnormal_Hp(Passive passive) => RunDSFAbnormal_Common(passive, passive.HpGate);

    void RunDSFAbnormal_Time(Passive passive)
    {
        foreach (var row in passive.dsfListAbnormal)
            battleCharAbnormal.AddTimed(row, passive.level);
    }

    // One state for each index: a second would take the first one's entry, and that one would outlive the passive.
    void RunDSFAbnormal_Common(Passive passive, float gate)
    {
        var kept = passive.typeAbnormalDicEndWithPassive;
        foreach (var row in passive.dsfListAbnormal)
        {
            // A row for which no state can be made is skipped, and the rest still run.
            if (AbnormalManager.Make(row.m_Link_Abnormal, Abnormal.Endless, gate) is not { } state)
                continue;
            if (kept.TryGetValue(state.Index, out var earlier) && battleCharAbnormal.extraStateList.Contains(earlier))
                continue;

            // Also replaces an entry whose state has already left the list, for example after
            // health rose above the gate.
            kept[state.Index] = state;
            battleCharAbnormal.AddToList(state);
        }
    }
}
