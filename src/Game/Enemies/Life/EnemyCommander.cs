namespace Vexlane.Game.Enemies;

/// <summary>Steps one enemy while it lives, takes its hits, and turns its death into rewards.</summary>
public sealed partial class EnemyCommander : BattleCharCommander
{
    /// <summary>Seconds for which a new enemy neither acts nor can be hit.</summary>
    const float ArrivalTime = 0.1f;

    /// <summary>Further than a hit pushes an enemy.</summary>
    const float OffPathDistance = 30;
    const string HitEffectPath = "Prefab/effect/hit_normal";

    public EnemyData enemyData = null!;
    public PathFinder pathFinder = null!;
    public BulletHitData? lastHitBullet;

    /// <summary>A hit is waiting for its knock-back.</summary>
    public bool beaten;

    Vector2 lastPointOnPath;

    public EnemyCommander() => i = new Instruction(this);

    public override BattleCharData battleCharData => enemyData;

    public bool CanPlayStartEventAni() => enemyData.dataFloorBoss is { m_Link_Start_EventAni_Behavior: not 0 };

    public bool CanPlayEndEventAni() => enemyData.dataFloorBoss is { m_Link_End_EventAni_Behavior: not 0 };

    public bool IsBossAndIsThisRoomBossRoom =>
        enemyData.isBoss && enemyData.room.dataFloorRoom.m_RoomKind == RoomKind.Boss;

    EnemyAction0 Action => (EnemyAction0)enemyData.action;

    /// <summary>Boxes of the older kind have neither rows nor a figure, and only wait to be broken.</summary>
    bool IsBox => enemyData is BoxData_legacy;

    /// <summary>The HUD, if this is a boss and there is one.</summary>
    BattleHUDUI? BossHud => enemyData.isBoss && RootUI.singleton != null ? RootUI.singleton.BattleHUDUI : null;

    public void StartNormalEffectState() => Action.StartNormalEffectState();

    public void StartWaitEffectState() => Action.StartWaitEffectState();

    public void StartStartStageEffectState() => Action.StartStartStageEffectState();

    public void StartEndStageEffectState() => Action.StartEndStageEffectState();

    public void Dispose() => Pool.DisposePooledInstance(enemyData);

    public override void HitByBullet(BulletHitData hitData)
    {
        if (enemyData.Armored)
            return;

        if (hitData.legacy)
            EffectManager.MakeYExpandDispoableEffect(HitEffectPath, hitData.position, Vector3.Zero);
        lastHitBullet = hitData;
        flashStepsLeft = FlashSteps;
        base.HitByBullet(hitData);
        beaten = true;
    }

    public override void HpDown(int amount)
    {
        base.HpDown(amount);
        if (BossHud is { } hud && hud.GetBossBattleActive())
            hud.GetBossHp().targetValue = enemyData.GetHpRate();
        if (enemyData.hp < 1)
            Death();
    }

    public override void AddToHP(int amount)
    {
        enemyData.maxHp = enemyData.GetFinalMaxHealth();
        enemyData.hp = Math.Min(enemyData.hp + amount, enemyData.maxHp);
        SendData_HpRate(enemyData.GetHpRate());
    }

    public override void AddToMP(int amount) { }

    public override void AddPassiveSkill(int index, int level)
    {
        if (enemyData.idLvDicPassive.TryAdd(index, level))
            enemyData.iListNewOrUpdatePassive.Add(index);
    }

    public override void UpdatePassiveSkill(int index, int level) { }

    /// <summary>Walks towards the hero, round whatever is in the way.</summary>
    public void FollowPath(float distance)
    {
        // After a dash or a warp the way points lie behind it, and going back for them would block others.
        if (Vector2.Distance(enemyData.GroundPosition, lastPointOnPath) > OffPathDistance)
            pathFinder.ForceRemakePath();

        var step = CharacterMover.StepAlongPath(enemyData.tf, distance, pathFinder);
        enemyData.MoveBy(step);
        lastPointOnPath = enemyData.GroundPosition;
        SendData_DisplacementMag(distance);
        if (step != Vector2.Zero)
            enemyData.Face(step);
    }

    /// <summary>Undoes what a warp or a tilt, cut short by death, left on the pooled object.</summary>
    internal void ForgetLastLife()
    {
        isCustomAIMode = false;
        customAICoroutine = null;
        enemyData.charFigure.SceneObject.SetActive(true);
        enemyData.rotTf.LocalEulerAngles = new Vector3(0, EnemyAction0.FacingCamera, 0);
        enemyData.aimpoint.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetOriginalRendererColorsIfOriginalRendererColorsIsNull();
        if (enemyData == null)
            return;

        StartRoutine(job());
        if (!IsBox && !enemyData.isDeath && !TableText.IsUnset(GetCustomAIString()))
            StartRoutine(CoCustomAI(GetCustomAIString()));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RestoreColors();
        StopAllRoutines();
    }

    IEnumerator job()
    {
        Arrive();
        yield return Wait.Seconds(ArrivalTime);

        SendData_HpRate(enemyData.GetHpRate());
        enemyData.enemyArea.enabled = !enemyData.isDeath;
        while (true)
        {
            StepFlash();
            if (!enemyData.isDeath)
                enemyData.action.Run(this);
            // Older bullets need their shooter, and a boss is put away by its room.
            if (enemyData.isDeath && enemyData.listShootingBullet.Count == 0 && !IsBossAndIsThisRoomBossRoom)
                Dispose();
            yield return Wait.FixedStep;
        }
    }

    void Arrive()
    {
        var alive = !enemyData.isDeath;
        enemyData.enemyArea.enabled = false;
        enemyData.rigidArea.enabled = alive;
        ShowBody(alive);
        beaten = false;
        if (alive)
            enemyData.hp = enemyData.maxHp;
        if (IsBox)
        {
            enemyData.action = new EnemyAction_box();
            return;
        }

        enemyData.charFigure.Transform.LocalScale = Vector3.One;
        foreach (var muzzle in GetComponentsInChildren<ShooterData>())
            muzzle.ConstInit(enemyData.GetFacing, null);
        enemyData.action = new EnemyAction0();
        enemyData.action.Init(this);
        if (BossHud is { } hud)
            hud.GetBossHp().slider.Value = hud.GetBossHp().targetValue = 1;
    }
}
