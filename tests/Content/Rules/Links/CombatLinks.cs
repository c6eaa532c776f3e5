/*
 * States which columns of the combat tables refer to other rows or assets, one chain of calls for
 * each table. A link is made of columns, a target and, where the meaning depends on the row, a
 * condition on another column. Tables and columns are named in strings, so renaming one means
 * changing it here as well.
 */
using static Vexlane.Tests.LinkTarget;

namespace Vexlane.Tests;

/// <summary>The links of skills, shots and abilities.</summary>
public sealed class CombatLinks : LinkRule
{
    const string ShotEffect = "BulletPattern_ShotEffect";
    const string Monster = "Character_MONSTER";

    protected override void Check()
    {
        // Both tables have these columns in common, and the links that differ follow below.
        foreach (var table in new[] { "Bullet", "BulletPattern" })
        {
            From(table)
                .Must("BulletIndex01", "Bullet_Normal", when: "BulletKind01=1")
                .Must("BulletIndex01", "Bullet_Laser", when: "BulletKind01=2")
                .May("ShotSound", Sound)
                .May("Link_ShotEffect", ShotEffect);
        }
        From("BulletPattern")
            .Must("SummonEnemyId", Monster, when: "BulletType=12")
            .May("ExtraBulletPattern", "BulletPattern");
        From("Bullet")
            .May("Link_.+Behavior", "Bullet_Behavior.Group")
            .May("ExtraBulletPattern", "Bullet_Pattern")
            .May("ExplodeSound", Sound)
            .May("Link_ExplodeEffect", LinkTarget.Template);
        // A pattern without a bullet has to summon, so the monster is required just when
        // Link_Bullet is 0.
        From("Bullet_Pattern")
            .May("Link_Bullet", "Bullet")
            .Must("SummonEnemyId", Monster, when: "Link_Bullet=0")
            .May("ShotSound", Sound)
            .May("Link_ShotEffect", ShotEffect);
        From("Bullet_Normal").Must("Resource", Picture().Or(LinkTarget.Template));
        From(ShotEffect).May("Resource", LinkTarget.Template);
        // NewPattern decides which table the pattern columns refer to, so the same number can mean
        // two different patterns. The conditions are opposites, and each row falls under one of
        // them.
        From("OneShotPattern")
            .May("Link_BulletPattern#", "Bullet_Pattern", when: "NewPattern=1")
            .May("Link_BulletPattern#", "BulletPattern", when: "NewPattern!=1");

        From("Skill")
            .May("Link_MyselfFunction Link_TargetFunction", "Skill_Function.FunGroup")
            .May("Link_MovePattern", "MovePattern")
            .May("Link_OneShotPatterns", "OneShotPattern.Group");
        From("Skill_Function").Must("Link_Abnormal", "Abnormal", when: "FunctionKind=99");
        From("Ability").Must("Name Discription", Text).Must("IconName", Icon);
        From("Ability_Meta").May("Link_Unit", Text);

        foreach (var scripts in new[] { "Bullet_Behavior", "EventAni_Behavior", "NPC_Behavior", "Tutorial_Behavior" })
        {
            // After start or play, the number is a group in the same script table. Other commands
            // read it differently: shoot, for one, takes a pattern's key, so the condition must
            // stay.
            From(scripts)
                .May("Number1", $"{scripts}.Group", when: "Command=start")
                .May("Number1", $"{scripts}.Group", when: "Command=play");
        }
    }
}
