namespace Vexlane.Game.Bullets;

/// <summary>A pooled bullet that four value drivers move and that a script of the behaviour table can steer.</summary>
public sealed partial class Bullet : PoolMB, IStandardScriptableTarget, IBullet, Bullet.IModifiable, IEnumerator
{
    public const string BASIC_EXPLODE_EFFECT_PATH = "Prefab/effect/hit_normal";

    ShooterData shooter = null!;

    // The routine of its flight, whose body is the bullet itself: every bullet runs one on every step, and a body of
    // its own would be two more objects for each step to read.
    Routine? flight;
    bool isFlightBegun;
    int extraBulletPattern;
    float powerMult;
    float behaviourPowerMult;

    // False from the moment it starts to break or goes back to its pool. A bullet that is only isBreaked is still live.
    bool isLive;

    public Data_BulletRow dataBullet { get; private set; } = null!;
    public BulletStartData bulletStartData { get; private set; } = null!;
    public BulletExtraData bulletExtraData { get; private set; } = null!;
    public Data_Bullet_PatternRow dataBulletPattern { get; private set; } = null!;
    public FigureAdjustBullet figureAdjust { get; private set; } = null!;
    public List<IModifier<IModifiable>>? modifiers { get; set; }

    /// <summary>Its durability has run out. Its script may keep it flying, unseen and harmless.</summary>
    public bool isBreaked { get; private set; }

    public bool CanConstantInit => ScriptTables.Flow == null;

    public void Init(Data_BulletRow row, BulletStartData start, BulletExtraData shot, Data_Bullet_PatternRow pattern)
    {
        (dataBullet, bulletStartData, bulletExtraData, dataBulletPattern) = (row, start, shot, pattern);
        if (CanConstantInit)
            ConstantInit();

        isLive = true;
        isBreaked = false;
        shooter.Init(shot);
        extraBulletPattern = row.m_ExtraBulletPattern;
        InitCollisions();
        InitMotion();
        figureAdjust.Init();
        powerMult = behaviourPowerMult = 1;
        if (modifiers != null)
        {
            ModifierHelper.Modify(modifiers, this);
            figureAdjust.FaceFlight();
        }

        CommonAudioPlayer.PlaySound(row.m_ShotSound);
        StopFlightRoutine();
        isFlightBegun = false;
        flight = StartRoutine(this);
        PlayEffect(row.m_Link_ShotEffect);
        Flow.Play(row.m_Link_Bullet_Behavior);

        // A bullet born inside a target hits it at once.
        MoveAndTest(localPos);
    }

    /// <summary>The row of the first use decides the figure for good.</summary>
    public void ConstantInit()
    {
        MakeDrivers();
        figureAdjust = FigureAdjustForCameraShowManager.MakeAdjustedBulletFigure(this);
        figureAdjust.AttachAndSetZero(Transform);
        if (figureAdjust.bulletFigureMakeData.dataBulletNormal is { } look)
            SceneObject.ChangeLayerRecursivly(look.m_Layer == 0 ? BulletRules.Layer : 0);

        // Only the flow is needed before the first script plays. Most bullets never run one, and their tables, which
        // weigh far more than the rest of the bullet, are built when a script first asks for them.
        ((IStandardScriptableTarget)this).standardScriptableFlow = MakeStandardScriptableFlow();
        shooter = SceneObject.AddComponent<ShooterData>();
        shooter.ConstInit(() => radAngle, bulletExtraData);
        shooter.getShotTimingAndModifiersNull = true;
    }

    public BulletExtraData GetBulletExtraData() => bulletExtraData;

    public float GetPowerMult() => powerMult;

    public BulletHitData GetBulletHitData() =>
        new(Transform.Position, radAngle, bulletExtraData, behaviourPowerMult * powerMult, legacy: false);

    public void Break()
    {
        if (!isLive)
            return;

        isLive = false;
        StopFlight();
        if (extraBulletPattern != 0)
        {
            // From one move back, which is outside whatever the bullet has hit.
            var position = Transform.Position;
            Transform.Position = position - GetModifiedMoveDistanceOneFrameIfNeeded().ToCarpetPosV3();
            Shoot(extraBulletPattern);
            Transform.Position = position;
        }

        PlayExplodeSound();
        PlayExplodeEffect();
        Pool.DisposePooledInstance(this);
    }

    public void Shoot(int patternId)
    {
        if (TableManager._DATA_BULLET_PATTERN.GetRow(patternId) is { } pattern)
            shooter.Shoot(pattern);
        else
            Log.Error($"[Error] 인덱스 {patternId}의 데이터가 DATA_BULLET_PATTERN에 존재하지 않습니다");
    }

    public void PlayEffect(int shotEffectId) =>
        DataAssist.PlayEffect(
            TableManager._DATA_BULLETPATTERN_SHOTEFFECT.GetRow(shotEffectId),
            Transform.V2LikePos().XZ(),
            Heading.ToFigureDegrees(radAngle)
        );

    public void PlayEffect(string path) => PlayEffectWithAngle(path, 0);

    public void PlayEffectWithCurAngle(string path) => PlayEffectWithAngle(path, radAngle);

    public void PlayEffectWithAngle(string path, float angle)
    {
        var effect = BulletRules.ShowEffect(path, currentGlobalPos);
        var holder = effect.GetComponent<FigureAdjustYExpand>();
        if (holder != null)
            holder.figRotDegY = angle * Numbers.RadToDeg;
        else
            effect.Transform.LocalEulerAngles = effect.Transform.LocalEulerAngles.GetYChanged(angle * Numbers.RadToDeg);
    }

    public void PlayExplodeSound()
    {
        if (!TableText.IsUnset(dataBullet.m_ExplodeSound))
            CommonAudioPlayer.PlaySound(dataBullet.m_ExplodeSound);
    }

    public void PlayExplodeEffect()
    {
        if (!TableText.IsUnset(dataBullet.m_Link_ExplodeEffect))
            PlayEffect(dataBullet.m_Link_ExplodeEffect);
        else if (figureAdjust.IsRendererOn)
            PlayEffect(BASIC_EXPLODE_EFFECT_PATH);
    }

    public override void OnDisposedToPool()
    {
        base.OnDisposedToPool();
        isLive = false;
        BulletManager.Forget(this);
    }

    protected override void OnDisable()
    {
        if (!CanConstantInit)
            StopFlight();
    }

    void StopFlight()
    {
        StopFlightRoutine();
        Flow.Stop();
    }

    void StopFlightRoutine()
    {
        StopRoutine(flight);
        flight = null;
    }

    /// <summary>The flight: it waits for a step, then moves on each step until it is stopped.</summary>
    bool IEnumerator.MoveNext()
    {
        if (!isFlightBegun)
            isFlightBegun = true;
        else if (HasLostOrigin)
            Break();
        else
            Step();
        return true;
    }

    object IEnumerator.Current => Wait.FixedStep;

    void IEnumerator.Reset() => throw new NotSupportedException("A flight is begun again by starting a new routine.");
}
