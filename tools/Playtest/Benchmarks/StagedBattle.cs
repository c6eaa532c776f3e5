namespace Vexlane.Playtest;

/// <summary>
/// The first battle room of a real run, held at a steady load: thirty enemies at its top fight the hero at its bottom,
/// nobody dies or gains ground, and a swarm of bullets circles between them.
/// </summary>
sealed class StagedBattle
{
    public const int Enemies = 30;
    public const int ManyBullets = 2000;

    const int Floor = 1;
    const int EnemiesInARow = 10;
    const float RowGap = 60;
    const float WallGap = 70;
    const int EndlessHealth = 1_000_000;
    const int HeroBolt = 2500;
    const int EnemyOrb = 2600;

    // Circles with a radius of about 50, so that the swarm clears the walls and the fighters.
    const float SwarmRadius = 110;
    const float Speed = 300;
    const float DegreesPerSecond = 360;

    readonly HeadlessHost host;
    readonly HeroData hero;
    readonly Room room;
    readonly Transform muzzle = new SceneObject("Muzzle").Transform;
    readonly Data_Bullet_PatternRow pattern = new();

    public StagedBattle(Studio studio)
    {
        host = studio.Host;
        studio.BootToLobby();
        if (GameSceneManager.isSwitch)
            Bot.StartFromConsoleTitle(host);
        else
            new Hands(host).Click(RootUI.singleton.WorldUI.m_btnPlay);
        host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);

        GameStageManager.MODE_HeroDamageImmune = true;
        hero = HeroManager.GetFirstHero()!.heroData;
        room = RoomBehaviorManager.roomList[1];
        hero.tf.Position = new Vector3(room.roomRect.Center.X, 0, room.roomRect.YMin + WallGap);
        host.Until(() => hero.IsHeroInBattle() && room.enemyDataList.Count > 0);
        foreach (var prop in room.etcObjectArray)
            prop.SceneObject.SetActive(false);
        AddEnemies();
    }

    /// <summary>Takes back what the last step did to the enemies, and tops the bullets up to this number.</summary>
    public void Restore(int bullets)
    {
        if (room.enemyDataList.Count(enemy => enemy.IsActiveAndEnabled) != Enemies || !hero.IsHeroInBattle())
            throw new InvalidOperationException("The battle has lost enemies, or has ended.");

        foreach (var (index, enemy) in room.enemyDataList.Index())
        {
            var (row, column) = Math.DivRem(index, EnemiesInARow);
            var x = float.Lerp(
                room.roomRect.XMin + WallGap,
                room.roomRect.XMax - WallGap,
                column / (EnemiesInARow - 1f)
            );
            enemy.tf.Position = new Vector3(x, 0, room.roomRect.YMax - WallGap - row * RowGap);
            enemy.hp = enemy.maxHp = EndlessHealth;
        }

        // The swarm is aimed at the enemies, so that each of its bullets searches all their areas.
        var shot = new BulletExtraData(HeroManager.GetFirstHero()!, AreaType.Enemy, 1, 1, false);
        for (var i = BulletManager.bullets.Count; i < bullets; i++)
        {
            var point = room.roomRect.Center - new Vector2(0, RowGap) + Rng.InsideUnitCircle() * SwarmRadius;
            muzzle.Position = point.ToCarpetPosV3();
            BulletManager.Make(
                TableManager._DATA_BULLET.GetRow(i % 2 == 0 ? HeroBolt : EnemyOrb)!,
                new BulletStartData(muzzle, Rng.Value * MathF.Tau, Speed, 0, DegreesPerSecond, 0, []),
                shot,
                pattern
            );
        }
    }

    /// <summary>Sends the staged bullets back to their pool, the newest first, until no more than this number fly.</summary>
    public void Trim(int bullets)
    {
        var live = BulletManager.bullets;
        for (var i = live.Count - 1; i >= 0 && live.Count > bullets; i--)
        {
            if (live[i] is Bullet staged && staged.dataBulletPattern == pattern)
                Pool.DisposePooledInstance(staged);
        }
    }

    /// <summary>Stops the fighters, and waits until their shots and effects are over.</summary>
    public void CeaseFire(int bullets)
    {
        hero.waitForStageEffect = true;
        foreach (var enemy in room.enemyDataList)
            enemy.GetComponent<EnemyCommander>()!.StartWaitEffectState();

        // An enemy finishes the attack that it has begun before it heeds the order.
        host.Seconds(12);
        BulletManager.RemoveAllBullets();
        Restore(bullets);
        host.Seconds(2);
    }

    void AddEnemies()
    {
        var kinds = TableManager._DATA_FLOOR_MONSTER.m_Data.Values.Where(row => row.m_Floor == Floor).ToList();
        while (room.enemyDataList.Count < Enemies)
        {
            var kind = kinds[room.enemyDataList.Count % kinds.Count];
            var record = new EnemySetData { position = room.roomRect.Center }
                .SetEnemyIndex(kind.m_Link_Monster)
                .SetLevel(Floor);
            room.enemyDataList.Add(EnemyManager.MakeEnemy(record, Vector3.Zero, active: true, room));
        }
        host.Until(() => room.enemyDataList.TrueForAll(enemy => enemy.IsActiveAndEnabled));
    }
}
