/*
 * Drives the hero while it is enabled. OnEnable starts two routines: job, which prepares the
 * figure, the action and the muzzles and then runs one action, NPC and dodge check per fixed step,
 * and a counter of battle time. OnDisable stops both, so enabling the hero again repeats the
 * preparation and counts from zero. Most of the state lives in heroData, which the other methods
 * change directly.
 */
namespace Vexlane.Game.Hero;

/// <summary>The hero's behaviour: its step, its hits, its death and what it carries.</summary>
public sealed partial class HeroCommander : BattleCharCommander
{
    public HeroData heroData = null!;
    public UIObjectCommander? uiObject;
    public CameraCommander? cameraCommander;
    public LevelUpEffect levelUpEffect = null!;

    /// <summary>Set by a damaging hit, and consumed by the next action step.</summary>
    public bool isBeaten;

    public event Action<bool>? OnShowOrHideHeroEndEvent;

    /// <summary>Seconds of fixed steps since the hero was enabled.</summary>
    public float battleModePlayTime { get; set; }

    public override BattleCharData battleCharData => heroData;

    public float GetBattleModePlayTime() => battleModePlayTime;

    public override List<ShotTimingAndModifiersData> GetShotTimingAndModifiersDatas() =>
        heroData.shotTimingAndModifiersDatas;

    /// <summary>
    /// The figure, the hit area and the aim point switch together, and the event is raised after
    /// all three, so listeners see the final state.
    /// </summary>
    public void ShowOrHideHero(bool show)
    {
        heroData.charFigure.SceneObject.SetActive(show);
        heroData.heroArea.enabled = show;
        Transform.Find("aimpoint")!.SceneObject.SetActive(show);
        OnShowOrHideHeroEndEvent?.Invoke(show);
    }

    public void SetWaitForStageEffect(bool value)
    {
        heroData.waitForStageEffect = value;
        if (!value)
            heroData.waitForStageEffectButPlayAnim = false;
    }

    /// <summary>
    /// An index that is already known keeps its level and is not listed again; UpdatePassiveSkill
    /// changes a level.
    /// </summary>
    public override void AddPassiveSkill(int index, int level)
    {
        if (heroData.idLvDicPassive.TryAdd(index, level))
            heroData.GetNewOrUpdatePassiveList().Add(index);
    }

    public override void UpdatePassiveSkill(int index, int level)
    {
        // Removing the entry first lets TryAdd succeed, which also lists the index as updated. An
        // unknown index is ignored.
        if (heroData.idLvDicPassive.Remove(index))
            AddPassiveSkill(index, level);
    }

    public void UpdateHeroCollideNpc()
    {
        // The last step's NPC is kept before the new lookup, because TouchNpc compares the two to
        // notice an arrival.
        heroData.prevNpcDataCollide = heroData.npcDataCollide;
        var npcs = NPCManager.singleton;
        heroData.npcDataCollide =
            npcs != null && heroData.heroArea.IsActiveAndEnabled ? npcs.GetHeroCollideNpc() : null;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without data no routine starts, so heroData must be set before the hero is enabled.
        if (heroData == null)
            return;

        StartRoutine(job());
        battleModePlayTime = 0;
        StartRoutine(CountBattleModeTime());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        dodgeModePlayer.Stop();
        StopAllRoutines();
    }

    IEnumerator job()
    {
        figureRenderer = GetComponentInChildren<Figure>(includeInactive: true)!;
        heroData.heroAction.Init(this);
        foreach (var muzzle in GetComponentsInChildren<ShooterData>(includeInactive: true))
            muzzle.ConstInit(heroData.GetFacing, null);
        yield return Wait.FixedStep;

        // Listeners get the starting rates here, since later ones are sent only when a value is
        // written.
        SendData_HpRate(heroData.GetHpRate());
        SendData_MpRate(heroData.GetMpRate());
        while (true)
        {
            heroData.heroAction.Run(this);
            TouchNpc();
            CheckAndRunDodge();
            yield return Wait.FixedStep;
        }
    }

    IEnumerator CountBattleModeTime()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            battleModePlayTime += Time.FixedStep;
        }
    }

    void TouchNpc()
    {
        UpdateHeroCollideNpc();
        var npc = heroData.npcDataCollide;
        if (npc == null)
            return;

        // Raised once on arrival: with no NPC, then A, A and B in successive steps, it fires for
        // the first A and for B. Interaction below is tested in each step of contact.
        if (npc != heroData.prevNpcDataCollide)
            npc.GetComponent<NPCCommander>()!.OnHeroApproachedInArea();
        if (VInput.GetButtonFixedPressed(VirtualButtonTag.Attack_1P) && HeroAction.AreControlsShown())
            npc.GetComponent<NPCCommander>()!.OnHeroInteractedInArea();
    }
}
