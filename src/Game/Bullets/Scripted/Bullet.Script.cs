/*
 * Exposes the bullet to behaviour scripts by name. The flow runs over the rows of the behaviour
 * table, and three methods fill the dictionaries that it works with: drivers as targets, actions
 * as methods, and state as number variables. The entries are closures over the bullet, so they act
 * on its current flight even when it is reused from the pool.
 */
namespace Vexlane.Game.Bullets;

public sealed partial class Bullet
{
    static readonly string[] driverNames = ["front", "side", "angle", "originAngle"];
    /// <summary>
    /// The place in this list is the index into etc, so "etc1" is etc[0].
    /// </summary>
    static readonly string[] etcNames = ["etc1", "etc2", "etc3", "etc4", "etc5"];

    public ScriptTables ScriptTables { get; } = new();

    /// <summary>
    /// Null until ConstantInit has stored the flow; CanConstantInit tests for just that.
    /// </summary>
    IStandardScriptableFlow Flow => ScriptTables.Flow!;

    /// <summary>
    /// Not a copy: a script that writes etc1 to etc5 changes the array held by the start data.
    /// </summary>
    float[] etc => bulletStartData.etc;

    /// <summary>Without a target, the bullet's own position.</summary>
    Vector3 NearTargetPosition => (GetNearestTargetArea() is { } target ? target.Transform : Transform).Position;

    public IStandardScriptableFlow MakeStandardScriptableFlow() =>
        new StandardScriptableFlow<Bullet, Data_Bullet_BehaviorRow>(
            this,
            TableManager._DATA_BULLET_BEHAVIOR.m_Data.Values
        );

    public void AddIStandardScriptableTargetWhenInit(Dictionary<string, IStandardScriptableTarget> toAdd)
    {
        // Each name here must have an arm in GetValueChanger, or a null target would be added. The
        // drivers themselves must already exist, which ConstantInit sees to by making them before
        // the flow.
        foreach (var name in driverNames)
            toAdd.Add(name, GetValueChanger(name)!);
    }

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        // Values arrive as floats, and the cast drops any fraction: 12.9 shoots pattern 12.
        toAdd.Add(new("shoot", row => Shoot((int)row.GetValue1())));
        toAdd.Add(new("end", _ => Break()));
        AddSwitch("figureOn", "figureOff", on => figureAdjust.FigureOn(on));
        AddSwitch("bulletAreaOn", "bulletAreaOff", on => figureAdjust.BulletHitAreaOn(on));
        AddSwitch("wallAreaOn", "wallAreaOff", on => figureAdjust.WallHitAreaOn(on));
        toAdd.Add(new("effect", row => PlayEffect(row.string1)));
        toAdd.Add(new("effectWithCurAngle", row => PlayEffectWithCurAngle(row.string1)));
        // The cast to int picks the overload that looks up a table row; "effect" passes a string
        // and so plays a path.
        toAdd.Add(new("shotEffect", row => PlayEffect((int)row.GetValue1())));
        // Moves at once and tests for hits, outside Step, so neither the speed factor nor
        // moveDistanceOneFrame is involved.
        toAdd.Add(new("moveFront", row => MoveAndTest(localPos + forward * row.GetValue1())));
        toAdd.Add(new("moveSide", row => MoveAndTest(localPos + Sideways * row.GetValue1())));
        AddSwitch("bulletEraseAreaOn", "bulletEraseAreaOff", SwitchErasing);

        void AddSwitch(string onName, string offName, Action<bool> set)
        {
            toAdd.Add(new(onName, _ => set(true)));
            toAdd.Add(new(offName, _ => set(false)));
        }
    }

    public void AddStandardScriptNumberVariableWhenInit(Dictionary<string, StandardScriptNumberVariable> toAdd)
    {
        // Enums pass through scripts as numbers, cast on the way in and out. This one goes through
        // SetOriginType because the origin transform has to change with the type.
        toAdd.Add(new("originType", x => SetOriginType((OriginType)x), () => (int)originType));
        toAdd.Add(new("enemyCollideType", x => enemyCollideType = (EnemyCollideType)x, () => (int)enemyCollideType));
        toAdd.Add(new("wallCollideType", x => wallCollideType = (WallCollideType)x, () => (int)wallCollideType));
        toAdd.Add(new("angleType", x => angleType = (AngleType)x, () => (int)angleType));
        toAdd.Add(
            new(
                "figureAngleType",
                x => figureAdjust.figureAngleType = (FigureAngleType)x,
                () => (int)figureAdjust.figureAngleType
            )
        );
        toAdd.Add(new("distanceLimit", x => distanceLimit = x, () => distanceLimit));
        toAdd.Add(new("durability", x => enemyHitDurability = (int)x, () => enemyHitDurability));
        toAdd.Add(new("homingRadius", x => homingRadius = x, () => homingRadius));
        toAdd.Add(new("extraBulletPattern", x => extraBulletPattern = (int)x, () => extraBulletPattern));
        // Relative to the origin, unlike globalX and globalY. Writing one coordinate keeps the
        // other, and the bullet is tested for hits at its new place.
        toAdd.Add(new("x", x => MoveAndTest(localPos with { X = x }), () => localPos.X));
        toAdd.Add(new("y", y => MoveAndTest(localPos with { Y = y }), () => localPos.Y));
        // Scripts work in degrees: 90 is stored as about 1.571 radians. Writing "angle" only turns
        // the bullet, while "originAngle" moves it.
        toAdd.Add(new("angle", x => degAngle = x, () => degAngle));
        toAdd.Add(new("originAngle", x => originDegAngle = x, () => originDegAngle));
        // The loop variables are new on each pass, so each pair of closures keeps its own index.
        foreach (var (index, name) in etcNames.Index())
            toAdd.Add(new(name, x => etc[index] = x, () => etc[index]));
        toAdd.Add(new("powerMult", x => powerMult = x, () => powerMult));

        AddReadOnly("globalX", () => Transform.Position.X);
        // The ground's second axis is z in the world, but Y in two-dimensional values such as
        // shooterPos.
        AddReadOnly("globalY", () => Transform.Position.Z);
        // Each read searches again, so reading X and then Y makes two searches and also updates
        // nearestEnemyArea.
        AddReadOnly("nearTargetGlobalX", () => NearTargetPosition.X);
        AddReadOnly("nearTargetGlobalY", () => NearTargetPosition.Z);
        AddReadOnly("startGlobalX", () => bulletStartData.shooterPos.X);
        AddReadOnly("startGlobalY", () => bulletStartData.shooterPos.Y);
        AddReadOnly("startShooterAngle", () => bulletStartData.shooterRadAngle * Numbers.RadToDeg);
        AddReadOnly("startAngleBias", () => bulletStartData.degAngleBias);
        AddReadOnly("startAngle", () => bulletStartData.startRadAngle * Numbers.RadToDeg);
        AddReadOnly("frameTime", () => Time.FixedStep);
        AddReadOnly("random", () => Rng.Value);

        // Only a getter is handed over, so these variables have no write action.
        void AddReadOnly(string name, Func<float> read) => toAdd.Add(new(name, getAction: read));
    }
}
