using System.Globalization;

namespace Vexlane.ContentBuild;

public sealed partial class EnemyRows
{
    const int MuzzleFlash = 2600;
    const int ScriptArguments = 4;
    const string BreakEffect = "Prefab/effect/break_enemy";

    // Settings of a classic pattern.
    const float TrembleSeconds = 0.35f;

    static bool IsClassic(ShotDesign shot) => shot.classic != ShotDesign.ClassicKind.None;

    int AddShot(ShotDesign? shot, bool classic)
    {
        if (shot == null)
            return 0;

        Require(
            IsClassic(shot) == classic,
            "Shots fired together, or from one another, are all classic or all scripted."
        );
        return classic ? AddClassicPattern(shot) : AddScriptedPattern(shot);
    }

    int AddClassicPattern(ShotDesign shot)
    {
        Require(
            shot is { script: [], emits: null, attached: false },
            "A classic shot has no script, emits nothing and is not attached."
        );
        var hovers = shot.classic == ShotDesign.ClassicKind.Hovering;
        return Add(
            new Data_BulletPatternRow
            {
                m_BulletType = (int)shot.classic,
                m_Speed = shot.speed.X,
                m_Distance = shot.range,
                m_MaxTimeDelay = shot.over,
                m_FanTimeDelayType = FanDelay.Rising,
                m_MaxDislocateAngle = shot.scatter,
                m_FanAngle = shot.Span,
                m_BulletCount = shot.count,
                m_Durability = shot.bounces,
                m_HomingRadius = shot.homing,
                m_HomingAngleVelocity = shot.turn,
                m_FirstStateTime = hovers ? shot.hoverSeconds : 0,
                m_SignalTime = hovers ? TrembleSeconds : 0,
                m_SpreadDistance = hovers ? shot.hoverDistance : 0,
                m_SummonEnemyId = EnemyDesign.KeyOf(shot.summon),
                m_ExtraBulletPattern = AddShot(shot.then, classic: true),
                m_BulletKind01 = BulletFigureKind.Normal,
                m_BulletIndex01 = (int)shot.look,
                m_IsFixAngle = AimKind.Offset,
                m_FixAngleValue = shot.offset,
                m_ShotTriggerKind = shot.sound == "" ? ShotTrigger.Silent : ShotTrigger.OncePerPattern,
                m_ShotSound = shot.sound,
                m_Link_ShotEffect = MuzzleFlash,
            }
        );
    }

    int AddScriptedPattern(ShotDesign shot)
    {
        Require(shot.fan == 0 || shot.scatter == 0, "A scripted shot has a fan or a scatter, not both.");
        var halfSpread = (shot.Span + shot.scatter) / 2;
        return Add(
            new Data_Bullet_PatternRow
            {
                m_Link_Bullet = shot.summon == 0 ? AddBullet(shot) : 0,
                m_SummonEnemyId = EnemyDesign.KeyOf(shot.summon),
                m_Count = shot.count,
                m_OriginType = (int)(shot.attached ? Bullet.OriginType.ShotTransform : Bullet.OriginType.ShotPosition),
                m_ShotTime_ValueType = ValueSpectrum.Spread,
                m_ShotTime_Value2 = shot.over,
                m_Speed_ValueType = ValueSpectrum.Spread,
                m_Speed_Value1 = shot.speed.X,
                m_Speed_Value2 = shot.speed.Y,
                m_Distance_Value1 = shot.range,
                m_AngleSpeed_Value1 = shot.turn,
                m_Angle_ValueType = shot.scatter == 0 ? ValueSpectrum.Spread : ValueSpectrum.Random,
                m_Angle_Value1 = shot.offset - halfSpread,
                m_Angle_Value2 = shot.offset + halfSpread,
                m_ShotSound = shot.sound,
                m_Link_ShotEffect = MuzzleFlash,
            }
        );
    }

    int AddBullet(ShotDesign shot) =>
        Add(
            new Data_BulletRow
            {
                m_BulletKind01 = BulletFigureKind.Normal,
                m_BulletIndex01 = (int)shot.look,
                m_Link_Bullet_Behavior = shot.FullScript is [] ? 0 : AddScript(shot),
                m_WallCollideType = (int)(
                    shot.bounces > 0 ? Bullet.WallCollideType.Reflect : Bullet.WallCollideType.ImmExplode
                ),
                m_Durability = shot.bounces,
                m_AngleType = (int)(shot.homing > 0 ? Bullet.AngleType.ToNearestEnemy : Bullet.AngleType.Custom),
                m_homingRadius = shot.homing,
                m_ExtraBulletPattern = AddShot(shot.then, classic: false),
                m_Link_ExplodeEffect = BreakEffect,
            }
        );

    int AddScript(ShotDesign shot)
    {
        var emitted = AddShot(shot.emits, classic: false);
        var group = NextKey<Data_Bullet_BehaviorRow>();
        foreach (var line in shot.FullScript)
        {
            Require(line != "shoot" || emitted != 0, "The script shoots, but the shot emits nothing.");
            var words = (line == "shoot" ? $"shoot {emitted}" : line).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            Require(words.Length - 1 is >= 0 and <= ScriptArguments, $"Expected a command and its arguments: {line}");
            var row = new Data_Bullet_BehaviorRow { m_Group = group, m_Command = words[0] };
            for (var argument = 1; argument < words.Length; argument++)
            {
                if (float.TryParse(words[argument], CultureInfo.InvariantCulture, out var number))
                    Set(row, $"m_Number{argument}", argument, number);
                else
                    Set(row, $"m_String{argument}", argument, words[argument]);
            }
            Add(row);
        }
        return group;
    }
}
