namespace Vexlane.Tests;

/// <summary>A real hero, on its own or in the first battle room of a run.</summary>
public static class TestHero
{
    const int EnemyOrb = 2600;

    public static HeroCommander Commander => HeroManager.GetFirstHero()!;

    public static HeroData Hero => Commander.heroData;

    public static Bullet[] OwnBullets =>
        [.. ShootingRange.Live.Where(bullet => bullet.bulletExtraData.shooter == Commander)];

    /// <summary>Without rooms or screens. The profile has the plain parts of <see cref="Profiles"/>.</summary>
    public static void Alone(
        Action<SaveManager>? prepare = null,
        GameStageManager.GameMode mode = GameStageManager.GameMode.Story
    )
    {
        ShootingRange.Open();
        Fighter.AddShadowManager();
        var profile = Profiles.Start();
        prepare?.Invoke(profile);
        GameStageManager.gameMode = mode;
        HeroManager.MakeHero(Vector2.Zero);
    }

    /// <summary>In the middle of a room whose enemies keep the battle going, but neither act nor can be aimed at.</summary>
    public static void InBattle(World world)
    {
        world.StartRun(1);
        var room = RoomBehaviorManager.roomList[1];
        Hero.tf.Position = room.roomRect.Center.ToCarpetPosV3();
        world.Host.Until(() =>
            Hero.IsHeroInBattle()
            && room.enemyDataList.Count > 0
            && room.enemyDataList.All(enemy => enemy.enemyArea.IsActiveAndEnabled)
        );
        foreach (var enemy in room.enemyDataList)
        {
            enemy.GetComponent<EnemyCommander>()!.StartWaitEffectState();
            enemy.enemyArea.enabled = false;
            enemy.tf.Position = room.roomRect.Min.ToCarpetPosV3();
        }
        foreach (var prop in room.etcObjectArray)
            prop.SceneObject.SetActive(false);
        BulletManager.RemoveAllBullets();
    }

    /// <summary>Stands at this offset from the hero, with the body of a small enemy.</summary>
    public static Fighter Target(float x, float z)
    {
        var target = Fighter.Make(AreaType.Enemy, Hero.tf.Position + new Vector3(x, 0, z));
        (target.Body.widthValue, target.Body.heightValue, target.Body.centerBias) = (54, 64, new Vector2(0, 16));
        return target;
    }

    /// <summary>An enemy bullet that starts this far to the hero's right and flies left.</summary>
    public static Bullet ShootAtHero(float distance, float speed, int bullet = EnemyOrb)
    {
        var muzzle = new SceneObject().Transform;
        muzzle.Position = Hero.tf.Position with { Y = 0 } + new Vector3(distance, 0, Hero.heroArea.centerBias.Y);
        var start = new BulletStartData(muzzle, MathF.PI, speed, 0, 0, 0, []);
        return BulletManager.Make(
            TableManager._DATA_BULLET.GetRow(bullet)!,
            start,
            ShootingRange.Shot(AreaType.Hero),
            new(),
            null
        );
    }

    public static void Take(params int[] abilities)
    {
        foreach (int type in abilities)
            Hero.acquiredAbilities.Add(type);
    }
}
