/*
 * Turns the hero's approach or interaction into a routine chosen by the text in the NPC's row, and
 * registers the methods and the number that scripts can use on an NPC. It also handles debris:
 * giving the items back, keeping the debris list numbered and disposing. Everything works on data,
 * which NPCManager sets when it first equips an instance, so no touch may be reported before that.
 */
namespace Vexlane.Game.Enemies;

/// <summary>An NPC's behaviour: the hero's touch starts the routine that its table row names.</summary>
public sealed partial class NPCCommander : CharCommander
{
    public NPCData data = null!;
    public FSM_legacy<NPCCommander>? fsm;

    /// <summary>Whether the hero's store has room for the parts that this debris holds.</summary>
    public bool isCollectable =>
        !HeroManager
            .GetFirstHero()!
            .heroData.equipItemStoreData.isWillBeOverMaxCount(
                (data.itemDataList ?? []).GetPartAndItemAmount().partCount
            );

    public void OnHeroApproachedInArea() => StartBehavior(data.dataCharacterNPC?.m_ApproachBehavior);

    public void OnHeroInteractedInArea() => StartBehavior(data.dataCharacterNPC?.m_InteractionBehavior);

    public override void HitByBullet(BulletHitData hitData) { }

    public void SetFSM() { }

    public void MakeDebrisLabelIfDebris() { }

    public override void dispose(ScriptDataAndPlayer row) => DisposeData();

    public void DisposeData()
    {
        Pool.DisposePooledInstance(data);
        // A non-null item list marks a debris. NPCData leaves the list in place when it is
        // disposed of, so it can still be tested here, and only a debris makes the open page set
        // up its guides again.
        if (data.itemDataList != null && UIObjectCommander.singleton.topPage is var page && page != null)
            page.guideList.Init();
    }

    public void AddToDebrisList()
    {
        NPCManager.debrisList.Add(data);
        NPCManager.OrderDebrisList();
    }

    /// <summary>
    /// The id is cleared by hand because OrderDebrisList only numbers entries still listed. NPCData
    /// calls this on disposal only for ids above 0, so the zero also prevents a second removal. Of
    /// ids 1, 2 and 3, removing the second turns the third into 2.
    /// </summary>
    public void RemoveFromDebrisList()
    {
        NPCManager.debrisList.Remove(data);
        data.debrisID = 0;
        NPCManager.OrderDebrisList();
    }

    /// <summary>
    /// The list is not emptied here, so a second call would hand over the same items again unless
    /// the debris is disposed of first. A null list gives nothing.
    /// </summary>
    public void GiveBackItemsToHero(bool isSendAnalytics)
    {
        var hero = HeroManager.GetFirstHero()!;
        foreach (var item in data.itemDataList ?? [])
            hero.AddItem(item);
        if (Tutorial.MODE_CollectDebris)
            Tutorial.OnHeroCollectDebris();
    }

    public void GiveBackItemsToHeroAndSaveAndDispose(bool isSendAnalytics)
    {
        GiveBackItemsToHero(isSendAnalytics);
        DisposeData();
    }

    public override IStandardScriptableFlow MakeStandardScriptableFlow() =>
        new StandardScriptableFlow<NPCCommander, Data_NPC_BehaviorRow>(
            this,
            [.. TableManager._DATA_NPC_BEHAVIOR.m_Data.Values]
        );

    public override void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        base.AddStandardScriptMethodWhenInit(toAdd);
        toAdd.Add(new("collectItems", _ => GiveBackItemsToHero(isSendAnalytics: true)));
        toAdd.Add(new("disposeAndSave", dispose));

        // Retired, but scripts may still name them.
        toAdd.Add(StandardScriptMethod.OfRoutine("watchNormalAdAndGiveReward", CoSkipFrame));
        toAdd.Add(StandardScriptMethod.OfRoutine("watchPortalAdAndGiveReward", CoSkipFrame));
        toAdd.Add(StandardScriptMethod.OfRoutine("arcadePortal", CoSkipFrame));
        toAdd.Add(StandardScriptMethod.OfRoutine("arcadeModeClearBox", CoSkipFrame));
        toAdd.Add(StandardScriptMethod.OfRoutine("arcadeModeLobbyAdBox", CoSkipFrame));

        // The singleton is read when the routine is called, not at registration, so the popup need
        // not exist yet at this point.
        toAdd.Add(
            StandardScriptMethod.OfRoutine("arcadeCabinit", static _ => CoShow(UIObjectCommander.singleton.cabinet))
        );
        toAdd.Add(StandardScriptMethod.OfRoutine("arcadeShop", static _ => CoShow(UIObjectCommander.singleton.shop)));
    }

    public override void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd)
    {
        base.AddStandardScriptNumberVariableWhenInit(toAdd);
        toAdd.Add(new("isCollectable", null, () => isCollectable ? 1 : 0));
    }

    /// <summary>
    /// Undoes the Add in NPCManager.Make, so that an instance reused from the pool is not listed
    /// twice. The debris list is handled apart, on disposal.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        NPCManager.npcDataList.Remove(data);
    }

    static IEnumerator CoSkipFrame(ScriptDataAndPlayer row)
    {
        yield return Wait.Frame;
    }

    static IEnumerator CoShow(PopUpForUI? popup)
    {
        if (popup == null)
            yield break;

        popup.Open();
        yield return popup.CoWaitForClose();
    }

    /// <summary>Other texts in the behaviour columns are codes that rooms and screens read; they start nothing.</summary>
    void StartBehavior(string? name)
    {
        // The texts are matched against method names, so renaming one of these routines also
        // changes the text that the table must hold. Calling an iterator method runs none of its
        // body; that starts with StartRoutine. A null name starts nothing.
        var routine = name switch
        {
            nameof(portal) => portal(),
            nameof(upgrade) => upgrade(),
            nameof(blackshop) => blackshop(),
            nameof(devilshop) => devilshop(),
            nameof(roulette) => roulette(),
            nameof(partmake) => partmake(),
            nameof(partupgrade) => partupgrade(),
            nameof(PortalEvent_Cor) => PortalEvent_Cor(),
            nameof(Job) => Job(),
            nameof(script) => script(),
            nameof(printer) => printer(),
            _ => null,
        };
        if (routine != null)
            StartRoutine(routine);
    }

    /// <summary>Plays the group of the NPC's script table that its row names, as the arcade's cabinet and shop do.</summary>
    IEnumerator script()
    {
        var flow = ((IStandardScriptableTarget)this).standardScriptableFlow!;
        yield return flow.MakeIEnumerator(data.dataCharacterNPC!.m_NPCValue01);
    }

    /// <summary>
    /// The loop has no exit of its own, so it lasts until the routine is stopped from outside. It
    /// waits before each run, and with no fsm the step does nothing.
    /// </summary>
    IEnumerator Job()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            fsm?.Run(this);
        }
    }
}
