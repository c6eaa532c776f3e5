namespace Vexlane.Game.Combat;

/// <summary>A muzzle: it fires the scripted bullets of a pattern at their times, or summons enemies.</summary>
public sealed class ShooterData : Behaviour
{
    const float SummonAlertTime = 0.8f;
    const float SummonDelay = 0.72f;

    /// <summary>Pattern bullets leave the way that the base is turned, instead of outward from it.</summary>
    public bool isFollowRotation;
    public Transform? baseTf;

    /// <summary>Fires single bullets even when the shooter has volleys.</summary>
    public bool getShotTimingAndModifiersNull;

    public Func<float> GetRadAngle { get; private set; } = static () => 0;

    /// <summary>Null until a skill with shots has been used.</summary>
    public BulletExtraData bulletExtraData { get; private set; } = null!;

    public void ConstInit(Func<float> getRadAngle, BulletExtraData? shot)
    {
        GetRadAngle = getRadAngle;
        bulletExtraData = shot!;
    }

    public void Init(BulletExtraData shot) => bulletExtraData = shot;

    public void Shoot(Data_Bullet_PatternRow pattern)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning("[Warning] 슈터가 이용 불가능한 상황에서 코루틴 호출 상황 발생");
            return;
        }

        CommonAudioPlayer.PlaySound(pattern.m_ShotSound);
        TableManager
            ._DATA_BULLETPATTERN_SHOTEFFECT.GetRow(pattern.m_Link_ShotEffect)
            .PlayEffect(Transform.V2LikePos().XZ(), GetRadAngle() * -Numbers.RadToDeg);
        StartRoutine(Shoot_Cor(pattern));
    }

    /// <summary>Fires the pattern's bullet of that number, counted from 0.</summary>
    public void Shoot(Data_BulletRow? bullet, Data_Bullet_PatternRow pattern, int id)
    {
        if (pattern.m_Link_Bullet == 0)
            Summon(MakeStart(bullet, pattern, id), pattern.m_SummonEnemyId);
        else
            StartRoutine(CoMakeBullet(bullet!, pattern, id));
    }

    public IEnumerator Shoot_Cor(Data_Bullet_PatternRow pattern)
    {
        var bullet = TableManager._DATA_BULLET.GetRow(pattern.m_Link_Bullet);
        var waiting = pattern.GetBulletPatternIDShotTimePairList();
        for (var elapsed = 0f; ; elapsed += Time.FixedStep)
        {
            var kept = 0;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].shotTime <= elapsed)
                    Shoot(bullet, pattern, waiting[i].id);
                else
                    waiting[kept++] = waiting[i];
            }

            if (kept == 0)
                yield break;
            waiting.RemoveRange(kept, waiting.Count - kept);
            yield return Wait.FixedStep;
        }
    }

    public IEnumerator CoMakeBullet(Data_BulletRow bullet, Data_Bullet_PatternRow pattern, int id)
    {
        var shooter = bulletExtraData.shooter;
        var volleys =
            getShotTimingAndModifiersNull || shooter == null ? null : shooter.GetShotTimingAndModifiersDatas();
        if (volleys is not { Count: > 0 })
        {
            BulletManager.Make(bullet, MakeStart(bullet, pattern, id), bulletExtraData, pattern, null);
            yield break;
        }

        // By index, because a level-up may change the volleys during a wait.
        for (var i = 0; i < volleys.Count; i++)
        {
            var volley = volleys[i];
            if (volley.shotTime > 0)
                yield return Wait.Seconds(volley.shotTime);
            foreach (var modifiers in volley.bulletModifierLists)
                BulletManager.Make(bullet, MakeStart(bullet, pattern, id), bulletExtraData, pattern, modifiers);
        }
    }

    protected override void OnDisable() => StopAllRoutines();

    BulletStartData MakeStart(Data_BulletRow? bullet, Data_Bullet_PatternRow pattern, int id) =>
        new(bullet, new BulletStartData.FromShooterData(Transform, GetRadAngle()), pattern, id);

    void Summon(BulletStartData start, int enemyIndex)
    {
        var (sin, cos) = MathF.SinCos(start.startRadAngle);
        var point = start.shooterPos + new Vector2(cos, sin) * start.distanceLimit;
        if (Log.IsTracing)
            Log.Trace($"bulletStartData.shooterPos : {start.shooterPos}");

        Summon(bulletExtraData.shooter.battleCharData, enemyIndex, point);
    }

    /// <summary>
    /// Hands the summoner's room a new enemy of the summoner's level. A point beyond the room's walls, as a summoner
    /// beside a wall aims past it, is brought back to the room's edge: out there the enemy could never be reached.
    /// </summary>
    internal static void Summon(BattleCharData summoner, int enemyIndex, Vector2 point)
    {
        var room = summoner.room.roomRect;
        point = Vector2.Clamp(point, room.Min, room.Max);
        var spawn = new EnemySetData()
            .SetWorldPositionXZ(point.X, point.Y)
            .SetEnemyIndex(enemyIndex)
            .SetAlertRelatedTime(SummonAlertTime, 0, SummonDelay)
            .SetLevel(summoner.charLevel);
        summoner.room.AddEnemyFromSkill(EnemyManager.MakeEnemySummonFromEnemy(spawn, summoner.room, false));
    }
}
