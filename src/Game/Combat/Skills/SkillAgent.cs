/*
 * Takes a skill row from lookup to end callback. ActiveSkill sets the movement, applies the
 * skill's functions to the user, rolls one damage record for the attack, hands it to the muzzles,
 * plays the clip and starts SkillCor. That routine polls HasEnded on each fixed step and finishes
 * through EndSkill, which ForceEndSkill also uses to cut a skill short. SetPlayer has to run
 * first, since the rest works on the commander and action object that it stores.
 */
namespace Vexlane.Game.Combat;

/// <summary>Runs a character's active skills, one at a time. The shots come later, from the attack clip's events.</summary>
public class SkillAgent
{
    /// <summary>
    /// The first three are values of a skill row's m_SkillEndType, which HasEnded tells apart.
    /// </summary>
    const int EndsWithAnimation = 0;
    const int EndsAfterTime = 1;
    const int EndsWithMove = 2;
    /// <summary>
    /// A move pattern's m_TriggerType, read in SetMovePattern.
    /// </summary>
    const int MovesAtOnce = 1;

    public bool canAttackPassive;
    public bool canBeatenPassive;

    IBattleCharAction battleCharAction = null!;
    Animation animAttack = null!;
    /// <summary>
    /// Kept together with curTrans so that ForceEndSkill can stop the routine and still run its
    /// callback.
    /// </summary>
    IEnumerator? curSkillCor;
    Action? curTrans;

    public BattleCharCommander player { get; private set; } = null!;

    public bool isSkillPlaying { get; private set; }

    /// <summary>
    /// AddDistance only raises entries that are already here, so a skill has to be entered before
    /// its distance counts.
    /// </summary>
    public Dictionary<Data_SkillRow, float> fDicAccumulateDistance { get; } = [];

    public static void SetTotal(
        ShootAgent shootAgent,
        AnimMethod animMethod,
        List<Data_OneShotPatternRow> rows,
        BulletExtraData shot
    )
    {
        shootAgent.SetBulletPatternDic(rows, shot);
        animMethod.SetRequiredAttackData(rows);
    }

    /// <summary>
    /// For patterns that are built already; the rows still go to the clip side, as in the other
    /// overload.
    /// </summary>
    public static void SetTotal(
        ShootAgent shootAgent,
        AnimMethod animMethod,
        List<Data_OneShotPatternRow> rows,
        Dictionary<int, BulletPattern?> patterns
    )
    {
        shootAgent.SetBulletPatternDic(patterns);
        animMethod.SetRequiredAttackData(rows);
    }

    public void SetPlayer(BattleCharCommander commander, Animation attackAnimation)
    {
        player = commander;
        // Read once, so the character's action object must exist by now, and SetPlayer must run
        // again if it is replaced.
        battleCharAction = commander.battleCharData.battleCharAction!;
        animAttack = attackAnimation;
        fDicAccumulateDistance.Clear();
    }

    /// <summary>End a playing skill first. <paramref name="Trans"/> runs when this one ends, which may be at once.</summary>
    public void ActiveSkill(int skillID, int level, int targetType, Action? Start = null, Action? Trans = null)
    {
        if (FindActiveSkill(skillID) is not { } skill)
            return;

        var ownFunctions =
            skill.m_Link_MyselfFunction == 0 ? null : DataAssist.GetDSFListByFuncGroup(skill.m_Link_MyselfFunction);
        SetMovePattern(skill);
        Start?.Invoke();
        // Comes before RollShot, so changes that these functions make to the character are in
        // place when attack power and crit are read.
        if (ownFunctions != null)
            ApplyToPlayer(skill, level, ownFunctions);

        var shot = skill.m_Link_OneShotPatterns == 0 ? null : RollShot(skill, level, targetType, ownFunctions);
        var isAnim = HasClip(skill);
        if (isAnim)
        {
            // The muzzles need their record before the clip starts, because its events fire the
            // shots.
            LoadMuzzles(skill, shot);
            PlayClip(skill.m_SetAnimation);
        }

        player.SendData_Attack();
        (curSkillCor, curTrans) = (SkillCor(Trans, skill, isAnim), Trans);
        // The fields are set before this call because a skill that ends at once may run Trans
        // inside it. If Trans starts another skill, that skill's routine and callback must not be
        // overwritten afterwards.
        player.StartRoutine(curSkillCor);
    }

    public IEnumerator SkillCor(Action? Trans, Data_SkillRow skill, bool isAnim)
    {
        isSkillPlaying = true;
        // The end is checked before the first wait, so a timed skill of 0 seconds ends without
        // one. With a step of 0.02, a value of 0.05 is checked at 0.05, 0.03, 0.01 and -0.01, and
        // so ends after three waits.
        for (var remaining = skill.m_SkillEndValue; !HasEnded(skill, isAnim, remaining); remaining -= Time.FixedStep)
            yield return Wait.FixedStep;
        EndSkill(Trans);
    }

    public void EndSkill(Action? Trans)
    {
        // Movement, shot trigger and flag are cleared before Trans runs, because Trans may start
        // the next skill, and clearing them later would wipe that skill's state.
        battleCharAction.movePatternAgent.EndPlay();
        battleCharAction.shootAgent.ActionShootTrigger = null;
        isSkillPlaying = false;
        Trans?.Invoke();
    }

    /// <summary>Also runs the end callback of a skill that has ended already.</summary>
    public void ForceEndSkill()
    {
        if (curSkillCor == null)
            return;

        // Stopped first, or a routine still polling would reach EndSkill by itself and run the
        // callback a second time.
        player.StopRoutine(curSkillCor);
        battleCharAction.attackAnimPlayer.Stop();
        EndSkill(curTrans);
    }

    public void AddDistance(float distance)
    {
        // Overwriting the value of an existing key keeps the enumeration valid on current .NET;
        // adding a key inside the loop would make it throw.
        foreach (var skill in fDicAccumulateDistance.Keys)
            fDicAccumulateDistance[skill] += distance;
    }

    /// <summary>
    /// An ID of 0 means no skill and gives null silently; a missing row or a skill of another type
    /// gives null with a log entry.
    /// </summary>
    static Data_SkillRow? FindActiveSkill(int skillID)
    {
        if (skillID == 0)
            return null;

        var skill = TableManager._DATA_SKILL.GetRow(skillID);
        if (skill == null)
            Log.Error($"스킬 ID{skillID}에 해당하는 데이터가 없습니다!");
        else if (skill.m_SkillType != SkillType.Active)
            Log.Warning("Not Active Skill!");
        else
            return skill;
        return null;
    }

    /// <summary>
    /// Of several matching rows the last one counts; they are not summed. A row with value 10 and 2
    /// per level gives 16 at level 3. No list or no match gives 0.
    /// </summary>
    static float DamageUp(List<Data_Skill_FunctionRow>? functions, int valueType, int level) =>
        functions?.FindLast(row => row.m_FunctionKind == SkillRows.DamageUp && row.m_FunctionValueType == valueType)
            is { } last
            ? last.m_FunctionValue + last.m_LVFunctionValue * level
            : 0;

    void SetMovePattern(Data_SkillRow skill)
    {
        if (skill.m_Link_MovePattern == 0 || MovePatternManager.Make(skill.m_Link_MovePattern) is not { } pattern)
            return;

        battleCharAction.movePatternAgent.Set(pattern);
        // Other trigger types only have their pattern set here, without permission to move yet.
        if (pattern.dataMovePattern.m_TriggerType == MovesAtOnce)
            battleCharAction.movePatternAgent.canPlayFixedUpdate = true;
    }

    void ApplyToPlayer(Data_SkillRow skill, int level, List<Data_Skill_FunctionRow> functions)
    {
        var data = player.battleCharData;
        foreach (var row in functions.GetAbnormalDSFListOrNull())
            data.battleCharAbnormal.AddTimed(row, level);
        data.battleCharBuff.AddTimedUnlessRunning(skill, functions.GetContinuousDSFListOrNull(), level);
    }

    BulletExtraData RollShot(Data_SkillRow skill, int level, int targetType, List<Data_Skill_FunctionRow>? functions)
    {
        var data = player.battleCharData;
        var power = data.GetFinalNoCritAtkPower(
            DamageUp(functions, SkillRows.Flat, level),
            DamageUp(functions, SkillRows.Percent, level)
        );
        var critMultiple = data.GetFinalCritMultiple();
        // Rolled once per use, so the bullets that carry this record share the result. A chance of
        // 0.25 crits on a roll of 0.2 but not on 0.3.
        var isCrit = data.GetFinalCritChance() >= Rng.Value;
        return new BulletExtraData(player, targetType, power, critMultiple, isCrit, skill, level);
    }

    /// <summary>
    /// False does not cancel the skill: it runs without a clip, and one that ends with its
    /// animation is then over at the first check.
    /// </summary>
    bool HasClip(Data_SkillRow skill)
    {
        if (!TableText.IsUnset(skill.m_SetAnimation))
            return battleCharAction.attackAnimPlayer.TryFindClip(skill.m_SetAnimation, out _);

        Log.Error("스킬 애니메이션이 없습니다!");
        return false;
    }

    void LoadMuzzles(Data_SkillRow skill, BulletExtraData? shot)
    {
        if (shot == null)
        {
            // The muzzles keep their record, because the last skill's pattern may still be firing.
            battleCharAction.animMethod.SetRequiredAttackData([]);
            return;
        }

        var rows = TableManager._DATA_ONESHOTPATTERN.m_Data.Values.Where(row =>
            row.m_Group == skill.m_Link_OneShotPatterns
        );
        SetTotal(battleCharAction.shootAgent, battleCharAction.animMethod, [.. rows], shot);
        // Inactive muzzles are included so that one switched on later in the attack already has
        // the record.
        foreach (var muzzle in player.GetComponentsInChildren<ShooterData>(includeInactive: true))
            muzzle.Init(shot);
    }

    void PlayClip(string name)
    {
        var clipPlayer = battleCharAction.attackAnimPlayer;
        // Using the same skill twice in a row asks for the clip that is already current, which has
        // to start again from its beginning.
        if (clipPlayer.recentAnimName == name)
            clipPlayer.RestartCurrentAnim();
        else
            clipPlayer.ChangeAnimImm(name);
        // HasEnded compares this clip's name with the player's current one to notice that another
        // animation has taken over.
        battleCharAction.recentAttackAnimClip = animAttack.GetClip(name);
    }

    /// <summary>
    /// A skill bound to its animation ends when it has no clip, when another clip has replaced it,
    /// or when the clip stops. An unknown end type never ends by itself and runs until
    /// ForceEndSkill.
    /// </summary>
    bool HasEnded(Data_SkillRow skill, bool isAnim, float remaining) =>
        skill.m_SkillEndType switch
        {
            EndsWithAnimation => !isAnim
                || battleCharAction.attackAnimPlayer.recentAnimName != battleCharAction.recentAttackAnimClip?.Name
                || !battleCharAction.attackAnimPlayer.isPlaying,
            EndsAfterTime => remaining <= 0,
            EndsWithMove => battleCharAction.movePatternAgent.isFixedUpdateMoveEnd,
            _ => false,
        };
}
