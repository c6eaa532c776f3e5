/*
 * Tests the rows behind the hero's stats, equipment, levels and fevers for numbers that are too
 * small, missing or out of range. Check looks at the two hero characters itself, sends each weapon
 * and support part to its own method, and then runs the checks of drops, levels and fevers, which
 * walk whole tables. CheckWeapon follows the links from weapon to skill to one-shot row to
 * pattern, and looks up key 0 wherever the row before is missing.
 */
namespace Vexlane.Tests;

/// <summary>What the hero's formulas, aim and fever take for granted about its rows, its weapons and its robots.</summary>
public sealed class HeroRows : ContentRule
{
    /// <summary>
    /// A hundredth of 100 is 1, while a hundredth of 99 would round down to 0 and heal nothing.
    /// </summary>
    const int LeastHealth = 100;
    const int LeastAttack = 100;
    const float LongestRange = 5000;

    protected override void Check()
    {
        RequireKeys<Data_CharacterRow>(HeroManager.StoryCharacter, HeroManager.ArcadeCharacter);
        RequireKeys<Data_BulletRow>(HeroData.ReflectedBullet);
        foreach (
            var hero in Rows<Data_CharacterRow>()
                .Where(row => row.m_UniqueIndex is HeroManager.StoryCharacter or HeroManager.ArcadeCharacter)
        )
        {
            // Healing abilities give a hundredth of the HP, rounded down.
            var stats = TableManager._DATA_CHARACTER_STAT.GetRow(hero.m_StatDefault);
            // A missing stats row fails here too, since comparing null with a number gives false.
            Require(stats?.m_Armour >= LeastHealth, hero, $"The hero has less than {LeastHealth} HP.");
            Require(stats?.m_Power >= 50, hero, "Power is a percentage, and this one is too small to be meant so.");
        }

        foreach (var part in Rows<Data_Item_PartRow>())
        {
            if (part.m_PartKind == PartKind.Weapon)
                CheckWeapon(part);
            else if (part.m_PartKind == EquipType.Support)
                CheckSupportPart(part);
        }
        CheckDrops();
        CheckLevels();
        CheckFevers();
    }

    void CheckWeapon(Data_Item_PartRow weapon)
    {
        var stats = weapon.GetMinAbilityData();
        Require(
            stats.minWeaponAtk >= LeastAttack,
            weapon,
            "Abilities add 50 and 100, so attack belongs in the hundreds."
        );
        Require(stats.maxWeaponAtk >= stats.minWeaponAtk, weapon, "The greatest attack is below the least.");
        Require(stats.critAtk > 0, weapon, "A weapon needs a critical attack.");

        // The hero's only attack clip fires at its very start; see HeroLooks.
        var skill = TableManager._DATA_SKILL.GetRow(weapon.m_Link_ActiveSkill);
        Require(skill?.m_SetAnimation == "attack01", weapon, "A weapon needs a skill that plays attack01.");

        var shot = TableManager._DATA_ONESHOTPATTERN.GetRow(skill?.m_Link_OneShotPatterns ?? 0);
        // The skill's link names a group, as EnemyRules reads it, but the row is fetched by key
        // here. Only if group and key are equal do both ways lead to the same row.
        Require(
            shot is { m_NewPattern: 1, m_ShotPosIndex01: 1 } && shot.m_Group == shot.m_UniqueIndex,
            weapon,
            "Its one-shot row must fire a new pattern from muzzle 1, and have its group as its key."
        );

        var pattern = TableManager._DATA_BULLET_PATTERN.GetRow(shot?.m_Link_BulletPattern01 ?? 0);
        // The greater of the two distances counts: 0 and 1200 pass, while 0 and 0 fail, and so do
        // 300 and 6000.
        Require(
            pattern != null
                && MathF.Max(pattern.m_Distance_Value1, pattern.m_Distance_Value2) is > 0 and <= LongestRange,
            weapon,
            "Its pattern needs a finite distance, which is the range of the hero's aim."
        );
    }

    void CheckSupportPart(Data_Item_PartRow part)
    {
        // A delay of 0.8 would be cut to 0, so 1 is the least that leaves a pause.
        Require(part.GetMinAbilityData().weaponSpeed >= 1, part, "A robot's shot delay is cut to whole seconds.");
        Require(part.m_Link_ActiveSkill != 0, part, "A robot without a skill never leaves its attack.");
        Require(
            TableManager._DATA_CHARACTER_FIGURE.GetRow(part.m_Link_Resource) != null,
            part,
            "It has no figure row."
        );
    }

    void CheckDrops()
    {
        foreach (var reward in Rows<Data_RewardRow>())
        {
            var part = TableManager._DATA_ITEM_PART.GetRow(reward.m_Link_RewardIndex);
            // A reward that has no part row is not a part, needs no slot and passes.
            Require(
                part == null || EquipType.HasSlot(part.m_PartKind),
                reward,
                "The profile has no slot for this part."
            );
        }
    }

    void CheckLevels()
    {
        var levels = Rows<Data_Character_Player_LevelRow>().ToList();
        // Keys must run from 1 without a gap, so 5 rows need the keys 1 to 5. Level 2 is asked for
        // even if the table has a single row or none.
        RequireKeys<Data_Character_Player_LevelRow>([.. Enumerable.Range(1, Math.Max(2, levels.Count))]);
        foreach (var level in levels)
        {
            Require(level.m_Level == level.m_UniqueIndex, level, "The key must be the level.");
            // Only level 1 may need no experience.
            Require(level.m_Level == 1 || level.m_NeedEXP > 0, level, "The level costs nothing.");
        }

        // This robot is named by constants for type and grade, not by a key, so a row that has
        // both must exist.
        RequireRow<Data_Support_RobotRow>(
            row => row is { m_GroupIndex: HeroData.AbilityRobotType, m_GradeNum: HeroData.AbilityRobotGrade },
            "for the robot of the level-up ability"
        );
        // A set of pairs lets each robot be tested against each hero level without another scan.
        // With 30 levels, a robot needs 30 pairs under its damage link.
        var damage = Rows<Data_Support_Robot_DamageRow>().Select(row => (row.m_GroupIndex, row.m_Level)).ToHashSet();
        foreach (var robot in Rows<Data_Support_RobotRow>())
        {
            Require(
                levels.All(level => damage.Contains((robot.m_DamageLink, level.m_Level))),
                robot,
                "A hero level has no damage row."
            );
            Require(robot.m_Speed > 0, robot, "A robot needs a delay between attacks.");
            // The special skill is needed only if m_Gage is not 0, the normal one in either case.
            Require(
                robot.m_NormalSkill != 0 && (robot.m_Gage == 0 || robot.m_SpecialSkill != 0),
                robot,
                "A robot without a skill never leaves its attack."
            );
        }
    }

    void CheckFevers()
    {
        RequireKeys<Data_System_FeverRow>(0, 1);
        foreach (var fever in Rows<Data_System_FeverRow>())
        {
            // Each kind answers only for the numbers listed beside it: Barrier needs its first
            // value but not the other two, and a kind without an arm of its own needs a time gap
            // instead. A new kind falls into that last arm unless it gets its own.
            bool isSound = fever.GetTypeAsFeverKindOfEquipWeapon() switch
            {
                HeroData.FeverKindOfEquipWeapon.None => true,
                HeroData.FeverKindOfEquipWeapon.Rage => fever
                    is { m_MpDown: > 0, m_valueType1: > 0, m_valueType2: > 0, m_valueType3: > 0 },
                HeroData.FeverKindOfEquipWeapon.Barrier => fever is { m_MpDown: > 0, m_valueType1: > 0 },
                _ => fever is { m_MpDown: > 0, m_TimeGap: > 0 },
            };
            Require(isSound, fever, "A number that this kind of fever reads is 0.");
        }
    }
}
