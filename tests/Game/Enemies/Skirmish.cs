using Vexlane.ContentBuild;

namespace Vexlane.Tests;

/// <summary>A running room with a hero who stands still, holds its fire and cannot be hurt.</summary>
public sealed class Skirmish
{
    public const int Pincer = 1;
    public const int Clam = 5;
    public const int BigClamp = 101;

    /// <summary>The group of the enemy that a test describes.</summary>
    public const int Trial = 900;

    public const int BareLayout = 1061;
    public const int BarricadeLayout = 1013;

    readonly World world;

    /// <param name="design">Lines of a design file, which replace those of a plain enemy that fires one orb.</param>
    public Skirmish(World world, string? design = null, int layout = BareLayout)
    {
        this.world = world;
        if (design != null)
            Describe(world, design);
        Scene.Load("main");
        // A design's numbers hold as written, however the tower is tuned.
        var growth = TableManager._DATA_CHARACTER_MONSTER_CORRECT.m_Data.Values.Single(row => row.m_MonsterLevel == 1);
        growth.m_Armour = growth.m_Power = growth.m_Shield = growth.m_Moblie = 1;
        // The flow would clear the floor away and open the lobby.
        GameStageManager.singleton.SceneObject.SetActive(false);
        var (start, arena) = (TestFloor.Start(), TestFloor.Row(RoomKind.Quiet, layout));
        (start.m_UniqueIndex, arena.m_UniqueIndex) = (-1, -2);
        TableManager._DATA_FLOOR_ROOM.Put(start, arena);
        TestFloor.Build();
        Room = TestFloor.Rooms[1];
        GameStageManager.MODE_HeroDamageImmune = true;
        BringHero(new Vector2(0, -300));
    }

    public Room Room { get; }

    public HeroData Hero { get; private set; } = null!;

    public Vector2 HeroPoint => Hero.tf.Position.XZ();

    public static EnemyAction0 ActionOf(EnemyData enemy) => (EnemyAction0)enemy.action;

    public Vector2 At(float x, float z) => Room.roomRect.Center + new Vector2(x, z);

    public void BringHero(Vector2 offset)
    {
        Hero = HeroManager.MakeHero(Room.roomRect.Center + offset);
        Hero.room = Room;
    }

    public EnemyData Spawn(int group = Trial, float x = 0, float z = 200, int level = 1, bool active = true) =>
        EnemyManager.MakeEnemy(
            new EnemySetData { position = At(x, z) }
                .SetEnemyIndex(EnemyDesign.KeyOf(group))
                .SetLevel(level),
            Vector3.Zero,
            active,
            Room
        );

    public float DistanceTo(EnemyData enemy) => Vector2.Distance(enemy.GroundPosition, HeroPoint);

    /// <summary>A shot of the hero's, flying along x.</summary>
    public void Hit(EnemyData enemy, float power = 100_000)
    {
        var shot = new BulletExtraData(HeroManager.GetFirstHero()!, AreaType.Enemy, power, 0, isCrit: false);
        enemy.GetComponent<EnemyCommander>()!.HitByBullet(new BulletHitData(enemy.tf.Position, 0, shot, 1, false));
    }

    /// <summary>How far the enemy walks in so many seconds.</summary>
    public float Travel(EnemyData enemy, float seconds)
    {
        var travel = 0f;
        for (var step = 0; step < MathF.Round(seconds / Time.FixedStep); step++)
        {
            var before = enemy.GroundPosition;
            world.Host.Steps();
            travel += Vector2.Distance(before, enemy.GroundPosition);
        }
        return travel;
    }

    /// <summary>Waits for an attack to start, and gives its number in the round.</summary>
    public int NextAttack(EnemyData enemy)
    {
        world.Host.Until(() => !ActionOf(enemy).IsAttacking);
        world.Host.Until(() => ActionOf(enemy).IsAttacking);
        return ActionOf(enemy).currentAttackId;
    }

    /// <summary>Adds the trial enemy's rows to the tables, which must not have been loaded yet.</summary>
    public static void Describe(World world, string design)
    {
        var plain = $$"""
            group: {{Trial}}
            figure: Prefab/enemy/pincer
            hitArea: 50
            solidArea: 40
            health: 1000
            speed: 100
            damage: 10
            attacks: [{ name: shoot, rest: 1, shots: [{ count: 1 }] }]
            """;
        var own = design.Split(["\n", "; "], StringSplitOptions.None);
        var kept = plain.Split('\n').ExceptBy(own.Select(line => line.Split(':')[0]), line => line.Split(':')[0]);
        world.AddContent("enemies/trial.yaml", string.Join('\n', kept.Concat(own)));
        foreach (
            var generator in TableGenerator.All().Where(each => each.GetType().DeclaringType == typeof(EnemyTables))
        )
            world.AddContent(generator.FileName, generator.Generate());
    }
}
