/*
 * The first press of Space sets up the camera and a wall, then starts one Fight routine for each
 * fighter. Each routine registers the fighter's skill, then loops without end: fire a volley,
 * yield, and let ShakeIfHit look at what was hit.
 */
namespace Vexlane.Tests;

/// <summary>Once Space is pressed, two fighters trade volleys before a wall, and the camera shakes at each hit.</summary>
public sealed class Duel : Behaviour
{
    const int HeroVolley = 2501;
    const int EnemyVolley = 2601;
    const float ShakePower = 20;

    /// <summary>
    /// Never reset, so later presses cannot start a second pair of routines.
    /// </summary>
    bool isFighting;

    protected override void OnFrame()
    {
        if (isFighting || !Keyboard.WentDown(Key.Space))
            return;

        isFighting = true;
        CameraCommander.Main.Init(Transform);
        ShootingRange.Wall(0, 300, 900, 40);
        StartRoutine(Fight(Fighter.Make(AreaType.Hero, new(0, 0, -200)), 90, HeroVolley));
        StartRoutine(Fight(Fighter.Make(AreaType.Enemy, new(0, 0, 200)), -90, EnemyVolley));
    }

    /// <summary>
    /// The angle is stored twice, with opposite signs: the hero's 90 gives an Aim of π/2 and a
    /// rotDegY of -90.
    /// </summary>
    static IEnumerator Fight(Fighter fighter, float degrees, int pattern)
    {
        TableManager._DATA_SKILL.Put(
            new Data_SkillRow
            {
                m_UniqueIndex = pattern,
                m_SetAnimation = "attack",
                m_Link_OneShotPatterns = pattern,
            }
        );
        // Both volleys' rows go in on each call, so the second fighter's setup still includes the
        // first one's row.
        TableManager._DATA_ONESHOTPATTERN.Only(
            new[] { HeroVolley, EnemyVolley }
                .Select(key => new Data_OneShotPatternRow
                {
                    m_UniqueIndex = key,
                    m_Group = key,
                    m_ShotPosIndex01 = 1,
                    m_Link_BulletPattern01 = key,
                    m_NewPattern = 1,
                })
                .ToArray()
        );
        (fighter.Aim, fighter.Data.rotDegY) = (degrees * Numbers.DegToRad, -degrees);
        while (true)
        {
            fighter.Use(pattern);
            yield return AnimPattern.None(0.5f, ShakeIfHit);
        }

        void ShakeIfHit()
        {
            if (fighter.Hits.Count > 0)
                CameraCommander.MainShake(-MathF.PI / 2, ShakePower);
            // Without this, one hit would shake the camera at each later check too.
            fighter.Hits.Clear();
        }
    }
}
