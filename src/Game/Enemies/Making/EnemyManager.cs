/*
 * Builds enemies ready to fight. MakeEnemy looks up the table rows, takes an instance from the
 * pool of its figure, has Assemble equip it if it is new, and then resets all that belongs to a
 * single life. The boss and summon methods call it with the object off, add their own marks and
 * only then switch it on. TakeAreas, GiveShadow and AddCommander also serve the boxes.
 */
using System.Globalization;

namespace Vexlane.Game.Enemies;

/// <summary>Makes every enemy, from one pool for each figure.</summary>
public sealed partial class EnemyManager : Behaviour
{
    public const string enemyDummyPath = "Prefab/enemy_dummy";
    public const string boxDummyPath = "Prefab/box_dummy";

    const string AimpointPath = "Prefab/aimpoint";
    const float ShortestPathStep = 60;
    const float LongestPathStep = 100;

    public SceneObject[] enemyPrefabArray = [];

    public static EnemyManager singleton { get; private set; } = null!;

    protected override void OnCreate() => singleton = OneInstance.KeepFirst(singleton, this);

    /// <summary>The first hero must exist. A missing record or row is logged, and then thrown.</summary>
    public static EnemyData MakeEnemy(EnemySetData enemySetData, Vector3 bias, bool active, Room room)
    {
        // Looked up before the pool is touched, so a missing row throws without leaving a
        // half-made enemy behind.
        var (character, monster, figure) = RowsOf(enemySetData);
        // The figure's index is the pool key, because the body is built once and kept. A reused
        // enemy therefore already has the right figure, though its character may be another one.
        var enemy = Pool.GetPooledInstance(
            ResourceCache.sceneObject.Load(enemyDummyPath)!.GetComponent<EnemyData>()!,
            figure.m_UniqueIndex.ToString(CultureInfo.InvariantCulture),
            enemySetData.position.ToCarpetPosV3() + bias,
            Quaternion.Identity,
            isActive: false
        );
        // A missing enemyArea marks a new instance. TakeAreas makes sure that it is set
        // afterwards, even for a figure that has none.
        if (enemy.enemyArea == null)
            Assemble(enemy, figure);

        var commander = enemy.GetComponent<EnemyCommander>()!;
        enemy.action = new EnemyAction0();
        enemy.dataCharacter = character;
        enemy.dataCharacterMonster = monster;
        enemy.setData = enemySetData;
        enemy.m_Anim = enemy.charFigure.figAnimation!;
        enemy.room = room;
        // The order from here is fixed. StartLife puts in an empty AbilityData,
        // CalculateAndSetAbility comes after it, and GetFinalMaxHealth then reads the armour found
        // there.
        enemy.StartLife(enemySetData.level);
        commander.CalculateAndSetAbility();
        enemy.hp = enemy.maxHp = enemy.GetFinalMaxHealth();
        commander.ForgetLastLife();

        GiveShadow(enemy);
        // Set up again for each life, since the room, its obstacles and the first hero may all
        // have changed. The size is that of the area that blocks movement, not the one that
        // bullets hit.
        commander.pathFinder.Init(
            new PathFinder.Initer()
                .SetFollowerTf(enemy.tf)
                .SetTargetTf(HeroManager.GetFirstHero()!.Transform)
                .SetRoomRect(room.roomRect)
                .SetObstacleRectList(room.GetObstacleRectList())
                .SetFollowerSizeWidth(enemy.rigidArea.width)
                .SetFollowerSizeHeight(enemy.rigidArea.height)
                .SetOneStepDistance(Rng.Range(ShortestPathStep, LongestPathStep))
        );
        StageObjectsManager.poolMBQueueToClear.Enqueue(enemy);
        // Switching on comes last, so that whatever wakes with the object finds its data complete.
        return Switched(enemy, active);
    }

    public static EnemyData MakeBoss(
        EnemySetData enemySetData,
        Vector3 bias,
        RoomBehaviorData? roomData,
        bool active,
        Data_Floor_BossRow dfb,
        Room room
    )
    {
        // Made switched off, whatever the caller asked for, because StartLife clears the boss
        // fields. They can be set only after MakeEnemy, and should be there before the boss wakes.
        var boss = MakeEnemy(enemySetData, bias, active: false, room);
        Log.Info($"EnemyData MakeBoss : {dfb.m_UniqueIndex} {enemySetData.enemyIndex}");
        boss.dataFloorBoss = dfb;
        boss.startAnimName = dfb.m_Link_StartCut;
        boss.endAnimName = dfb.m_Link_EndCut;
        return Switched(boss, active);
    }

    /// <summary>
    /// The flag makes isMadeBySpecial true. It is set after MakeEnemy, because StartLife clears it,
    /// and before the object is switched on.
    /// </summary>
    public static EnemyData MakeEnemySummonFromEnemy(EnemySetData enemySetData, Room room, bool active)
    {
        var enemy = MakeEnemy(enemySetData, Vector3.Zero, active: false, room);
        enemy.isSummonedFromSkill = true;
        return Switched(enemy, active);
    }

    public static EnemyData MakeEnemySummonFromTutorial(EnemySetData enemySetData, Room room, bool active)
    {
        var enemy = MakeEnemy(enemySetData, Vector3.Zero, active: false, room);
        enemy.isSummonedFromTutorial = true;
        return Switched(enemy, active);
    }

    /// <summary>Of two equally near enemies, the later. The filter is given the squared distance.</summary>
    public static EnemyData? GetClosestTransform(
        Vector2 point,
        List<EnemyData>? enemies,
        Func<EnemyData, float, bool>? filter = null
    )
    {
        // Stays null for a null or empty list, or when the filter refuses every enemy it is asked
        // about.
        EnemyData? closest = null;
        var best = float.MaxValue;
        foreach (var enemy in enemies ?? [])
        {
            var distance = Vector2.DistanceSquared(point, enemy.Transform.Position.XZ());
            // Equality lets the later of two win: squared distances of 9, 4 and 4 give the third
            // enemy. The filter is asked only about enemies at least as near as the best so far,
            // so it must not be used to count or visit them all. A refused enemy leaves the best
            // distance as it was.
            if (distance <= best && (filter == null || filter(enemy, distance)))
                (closest, best) = (enemy, distance);
        }
        return closest;
    }

    static (Data_CharacterRow, Data_Character_MONSTERRow, Data_Character_FigureRow) RowsOf(EnemySetData? record)
    {
        var index = record?.enemyIndex ?? throw Logged("[Error] enemySetData가 null 입니다.");
        var character =
            TableManager._DATA_CHARACTER.GetRow(index)
            ?? throw Logged($"[Error] 생성할 적 캐릭터의 인덱스 : {index}\nDATA_CHARACTER에 해당 인덱스가 없습니다.");
        var monster =
            TableManager._DATA_CHARACTER_MONSTER.GetRow(index)
            ?? throw Logged(
                $"[Error] 생성할 적 캐릭터의 인덱스 : {index}\nDATA_CHARACTER_MONSTER에 해당 인덱스가 없습니다."
            );
        // The figure is found through the character's link, not through the enemy index, so
        // several characters can share one figure and its pool.
        var figure =
            TableManager._DATA_CHARACTER_FIGURE.GetRow(character.m_Link_Resource)
            ?? throw Logged(
                $"[Error] 생성할 캐릭터 외형의 인덱스 : {character.m_Link_Resource}\nDATA_CHARACTER_FIGURE에 해당 인덱스가 없습니다."
            );
        return (character, monster, figure);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after ?? throw.
    /// </summary>
    static ContentException Logged(string message)
    {
        Log.Error(message);
        return new ContentException(message);
    }

    /// <summary>Gives a new pooled object all that it keeps from life to life.</summary>
    static void Assemble(EnemyData enemy, Data_Character_FigureRow figure)
    {
        // Comes first, because TakeAreas reaches the enemy through the commander and makes the
        // commander the receiver of the hit area's messages.
        var commander = AddCommander(enemy);
        enemy.charFigure = CharFigureManager.Make(enemy.tf, figure, AreaType.Enemy)!;
        TakeAreas(commander, enemy.charFigure.areaList, figure.m_UniqueIndex);
        BattleCharData.SetExtraStateComponentsIfNull(enemy, commander);

        var body = enemy.charFigure.figureBodyGO;
        enemy.aimpoint = ResourceCache.sceneObject.Load(AimpointPath)!.Clone().GetComponent<Aimpoint>()!;
        // The size is taken from a renderer of the body, so the figure must exist by now. The
        // object is still off, which is why inactive children are searched too.
        enemy.aimpoint.SetConstValuesAndHide(
            enemy.tf,
            body.GetComponentInChildren<Renderer>(includeInactive: true)!.Bounds.Size.XZ()
        );
        enemy.LoadFigureSounds();
    }

    // The object is off, so the commander's hooks wait until it has its data.
    static EnemyCommander AddCommander(EnemyData enemy)
    {
        var commander = enemy.SceneObject.AddComponent<EnemyCommander>();
        commander.enemyData = enemy;
        commander.pathFinder = enemy.SceneObject.AddComponent<PathFinder>();
        return commander;
    }

    /// <summary>
    /// Sorts the areas by type into the one that is hit and the one that blocks movement. If
    /// several have the same type, the last one is kept.
    /// </summary>
    static void TakeAreas(EnemyCommander commander, IEnumerable<Area> areas, object figureName)
    {
        var enemy = commander.enemyData;
        foreach (var area in areas)
        {
            if (area.areaType == AreaType.Enemy)
            {
                enemy.enemyArea = area;
                area.messageReceiver = commander;
            }
            else if (area.areaType == AreaType.Solid)
                enemy.rigidArea = area;
        }
        // Must be checked before the gaps are filled below, after which neither area would be
        // missing.
        if (enemy.enemyArea == null || enemy.rigidArea == null)
            Log.Warning($"No enemyArea or rigidArea in {figureName}");

        enemy.enemyArea = OrEmpty(enemy.enemyArea, enemy);
        enemy.rigidArea = OrEmpty(enemy.rigidArea, enemy);
    }

    // An area of a type that nothing asks for stands in for a missing one.
    static Area OrEmpty(Area? area, EnemyData enemy) =>
        area != null ? area : AreaManager.MakeArea(enemy, 0, 0, 0, Vector2.Zero, null);

    static void GiveShadow(EnemyData enemy)
    {
        // The shadow is kept from life to life and made again only if it is gone. It is sized from
        // enemyArea, so the areas must be in place first.
        if (enemy.shadow == null)
            enemy.shadow = ShadowManager
                .MakeShadow(enemy.tf, Vector3.Zero, enemy.enemyArea.width / 2, enemy.enemyArea.height / 2)
                .SceneObject;
    }

    static EnemyData Switched(EnemyData enemy, bool active)
    {
        enemy.SceneObject.SetActive(active);
        return enemy;
    }
}
