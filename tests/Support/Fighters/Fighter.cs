/*
 * Builds a battle character whose behaviour is easy to predict, and keeps a record of the hits and
 * misses it receives. Make wires the object, its FighterData, its figure and its FighterAction
 * together in an order that the parts depend on, so a fighter comes from there and not from
 * AddComponent alone. After that, each fixed step runs the action, which moves clips and shots on,
 * while Use starts a skill.
 */
namespace Vexlane.Tests;

/// <summary>A plain fighting character that records what happens to it, for tests of anything that hits or shoots.</summary>
public sealed class Fighter : BattleCharCommander
{
    public const float Size = 40;

    public FighterData Data { get; private set; } = null!;

    public FighterAction Action { get; } = new();

    public Area Body { get; private set; } = null!;

    public List<BulletHitData> Hits { get; } = [];

    public int Misses { get; private set; }

    /// <summary>In radians.</summary>
    public float Aim { get; set; }

    public List<ShotTimingAndModifiersData>? Volleys { get; set; }

    public override BattleCharData battleCharData => Data;

    /// <summary>The side is the type of its body area; it shoots at the other.</summary>
    public static Fighter Make(int side = AreaType.Enemy, Vector3 position = default)
    {
        var fighter = new SceneObject("Fighter").AddComponent<Fighter>();
        fighter.Transform.Position = position;
        var data = fighter.Data = fighter.SceneObject.AddComponent<FighterData>();
        // FighterData finds its target side and its action through this link, so it is set before
        // anything that may ask for them.
        data.Commander = fighter;
        data.hp = data.MaxHealth;
        data.charFigure = CharFigureManager.Make(fighter.Transform, FigureRow(), side)!;
        data.animAudioPlayer = fighter.GetComponentInChildren<AnimAudioPlayer>();
        (fighter.Body, fighter.solidArea) = (data.charFigure.areaList[0], data.charFigure.areaList[1]);
        fighter.Body.messageReceiver = fighter;
        BattleCharData.SetExtraStateComponentsIfNull(data, fighter);
        fighter.Action.Init(fighter);
        // The muzzles get a function and not a value, so a test can change Aim after Make and the
        // next reading of the angle follows it.
        foreach (var muzzle in fighter.Action.animMethod.shooterArray)
            muzzle.ConstInit(() => fighter.Aim, null);
        // Adding zero leaves both full stats as they are, and sends their current rates to the
        // listeners.
        fighter.AddToHP(0);
        fighter.AddToMP(0);
        return fighter;
    }

    public static Data_Character_FigureRow FigureRow() =>
        new()
        {
            m_Resource = "Test/Fighter",
            m_Is3D = 1,
            m_CharAreaWidth = Size,
            m_CharAreaHeight = Size,
            m_SolidAreaWidth = Size,
            m_SolidAreaHeight = Size,
        };

    public static void AddShadowManager() =>
        new SceneObject().AddComponent<ShadowManager>().shadowTemplate = Resources
            .Load<SceneObject>("Prefab/Shadow")!
            .GetComponent<ShadowCommander>()!;

    public void Use(int skill, int level = 1, Action? onEnd = null) =>
        Action.skillAgent.ActiveSkill(skill, level, Data.targetAreaID, null, onEnd);

    public override void HitByBullet(BulletHitData hitData)
    {
        // Recorded before the base class handles it, so the hit is listed whatever that handling
        // does.
        Hits.Add(hitData);
        base.HitByBullet(hitData);
    }

    public override void DoWhenMissed() => Misses++;

    public override List<ShotTimingAndModifiersData>? GetShotTimingAndModifiersDatas() => Volleys;

    public override void AddToHP(int amount)
    {
        // At 950 of 1000, adding 100 stops at 1000 and sends a rate of 1.
        Data.hp = Math.Min(Data.hp + amount, Data.MaxHealth);
        SendData_HpRate(Data.GetHpRate());
    }

    public override void AddToMP(int amount)
    {
        Data.Mp = Math.Clamp(Data.Mp + amount, 0, FighterData.MaxMental);
        Data.ListToSendData.ForEach(listener => listener.RecentBCMpRate((float)Data.Mp / FighterData.MaxMental));
    }

    public override void AddPassiveSkill(int index, int level) =>
        Data.battleCharPassive.AddToList(new Passive(TableManager._DATA_SKILL.GetRow(index)!, level));

    public override void UpdatePassiveSkill(int index, int level) => AddPassiveSkill(index, level);

    protected override void OnFixedStep() => Action.Run(this);
}
