namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    const float SecondVolleyDelay = 0.05f;
    const float DoubleShotPower = 0.9f;

    readonly ListAddAndDuplicator<IModifier<Bullet.IModifiable>> listAddAndDuplicator = new();
    int prevMaxHealth;

    /// <summary>The ability types taken in this run, in order and with repeats.</summary>
    public ChangeSpeakableList<int> acquiredAbilities { get; } = [];

    /// <summary>The volleys of every shot; empty, for one plain bullet, until an ability is taken.</summary>
    public List<ShotTimingAndModifiersData> shotTimingAndModifiersDatas { get; private set; } = [];

    public List<ShotTimingAndModifiersData> GetShotTimingAndModifiersDatas() => shotTimingAndModifiersDatas;

    /// <summary>How often this hero has taken the ability.</summary>
    public int LevelOf(int abilityType)
    {
        int count = 0;
        foreach (int type in acquiredAbilities)
        {
            if (type == abilityType)
                count++;
        }
        return count;
    }

    public void BeforeAcquiredAbilitiesChangedListener() => prevMaxHealth = maxHp;

    public void OnAcquiredAbilitiesChangedListener()
    {
        if (LevelOf(AbilityType.SupportRobot) == 1)
            Ability_SummonAndInitSupportRobot();
        else
            Ability_DisableSupportRobot();

        maxHp = GetFinalMaxHealth();
        if (maxHp > prevMaxHealth)
            commander.AddToHP(maxHp - prevMaxHealth);

        // A new list, because a muzzle may be halfway through the old one.
        var bullets = MakeBulletModifierLists();
        shotTimingAndModifiersDatas = [new(0, bullets)];
        if (LevelOf(AbilityType.DoubleShot) == 1)
            shotTimingAndModifiersDatas.Add(new(SecondVolleyDelay, bullets));

        var root = RootUI.singleton;
        if (acquiredAbilities.Count > 0 && root != null && root.GetItemBoardForUI != null)
            root.GetItemBoardForUI.ShowAbilityDiscription(acquiredAbilities[^1]);
    }

    public void AddAbilitiesToLogDictionary(IDictionary<string, object> logDic)
    {
        foreach (int type in acquiredAbilities.Distinct())
            logDic.Add($"ability_type_{type}", LevelOf(type));
    }

    // Levels are compared exactly: a copy beyond an ability's top level switches it off.
    List<List<IModifier<Bullet.IModifiable>>> MakeBulletModifierLists()
    {
        List<float> angles = LevelOf(AbilityType.DiagonalShot) switch
        {
            1 => [0, -45, 45],
            2 => [0, -60, -30, 30, 60],
            _ => [0],
        };
        if (LevelOf(AbilityType.RearShot) == 1)
            angles.Add(180);
        if (LevelOf(AbilityType.SideShot) == 1)
            angles.AddRange([-90, 90]);

        var builder = listAddAndDuplicator;
        builder.ClearInstruction();
        builder.AddDuplicateInstruction(
            angles.ConvertAll<IModifier<Bullet.IModifiable>>(angle => new BulletDegAngleModifier(angle))
        );
        if (LevelOf(AbilityType.DoubleShot) == 1)
            builder.AddAddInstruction(new BulletPowerMultModifier(DoubleShotPower));
        if (LevelOf(AbilityType.PiercingShot) == 1)
            builder.AddAddInstruction(new BulletEnemyPierceModifier(1));
        if (LevelOf(AbilityType.BouncingShot) == 1)
            builder.AddAddInstruction(new BulletWallReflectModifier(2));
        return builder.GetResult();
    }
}
