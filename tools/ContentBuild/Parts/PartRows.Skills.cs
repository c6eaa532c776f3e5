/*
 * Builds the skill, bullet, state and fever rows of a part family and appends them to the shared
 * rows list. AddGun writes once for the family, under the family's key, so its rarities fire the
 * same pattern. AddFever and AddPassive run once per rarity, under that key plus the rarity, and
 * return a line that AddPart joins to the description. Row and text thus take their numbers from
 * the same design.
 */
namespace Vexlane.ContentBuild;

public sealed partial class PartRows
{
    const int StartsAbnormal = 99;
    /// <summary>
    /// Turns a distance trigger's floor tiles into the unit of m_ValueA: 3 tiles are stored as 240,
    /// while the description still says 3.
    /// </summary>
    const float TileSize = 80;

    /// <summary>
    /// Looks up by the name's text, so an enum value passed in needs a phrase spelled exactly as
    /// its member; renaming the member means renaming the phrase too.
    /// </summary>
    Words Phrase(object name) =>
        (phrases[name.ToString()!] ?? throw phrases.Error($"There is no phrase {name}.")).As<Words>();

    void AddGun(GunDesign gun)
    {
        var key = family.Key;
        var inflicts = gun.inflicts != GunDesign.State.Nothing;
        // The skill leads to the shot pattern, that to the bullet pattern, and that to the bullet.
        // The chance becomes a fraction here, 25 giving 0.25, while AddPassive stores percent. A
        // fan of 30 spreads from -15 to 15; subtracting from 0 keeps a fan of 0 from becoming
        // negative zero.
        rows.AddRange(
            new Data_SkillRow
            {
                m_UniqueIndex = key,
                m_SetAnimation = "attack01",
                m_Link_OneShotPatterns = key,
                m_Link_TargetFunction = inflicts ? key : 0,
                m_ValueB = gun.chance / 100f,
            },
            new Data_OneShotPatternRow
            {
                m_UniqueIndex = key,
                m_Group = key,
                m_Order = 1,
                m_ShotPosIndex01 = 1,
                m_Link_BulletPattern01 = key,
                m_NewPattern = 1,
            },
            new Data_Bullet_PatternRow
            {
                m_UniqueIndex = key,
                m_Link_Bullet = gun.bullet,
                m_Count = gun.count,
                m_ShotTime_ValueType = ValueSpectrum.Spread,
                m_ShotTime_Value2 = gun.over,
                m_Speed_Value1 = gun.speed,
                m_Distance_Value1 = gun.range,
                m_AngleSpeed_Value1 = gun.turn,
                m_Angle_ValueType = ValueSpectrum.Spread,
                m_Angle_Value1 = 0 - gun.fan / 2,
                m_Angle_Value2 = gun.fan / 2,
                m_ShotSound = gun.sound,
                m_Link_ShotEffect = gun.flash,
            }
        );
        // Written under the same condition as the skill's m_Link_TargetFunction, so that link
        // never points at a missing row.
        if (inflicts)
            rows.Add(
                new Data_Skill_FunctionRow
                {
                    m_UniqueIndex = key,
                    m_FunGroup = key,
                    m_FunctionKind = StartsAbnormal,
                    m_Link_Abnormal = (int)gun.inflicts,
                    m_AbnormalTime = gun.seconds,
                }
            );
    }

    /// <returns>Its line of the description.</returns>
    Words AddFever(FeverDesign fever, int rarity)
    {
        var heals = fever.kind == HeroData.FeverKindOfEquipWeapon.Recovery;
        // Rounded once for both row and text: 20 becomes 34 at rarity 2 (20 * 1.71 = 34.2).
        var heal = (float)Math.Round(fever.heal * PartCurves.Health(rarity));
        rows.Add(
            new Data_System_FeverRow
            {
                m_UniqueIndex = family.Key + rarity,
                m_Type = (int)fever.kind,
                m_TimeGap = fever.gap,
                m_MpDown = fever.cost,
                m_valueType1 = heals ? heal : fever.seconds,
                m_valueType2 = fever.fireRate,
                m_valueType3 = fever.moveSpeed,
            }
        );
        // The effect goes in first, because the phrase it brings may hold the placeholders that
        // the later calls fill.
        return Phrase("Fever")
            .With("effect", Phrase(fever.kind))
            .With("cost", fever.cost)
            .With("seconds", fever.seconds)
            .With("heal", heal)
            .With("fireRate", fever.fireRate);
    }

    /// <returns>Its line of the description.</returns>
    Words AddPassive(PassiveDesign passive, int rarity)
    {
        // A skill for each rarity, because healing ignores skill levels.
        var key = family.Key + rarity;
        var value = At(rarity, passive.values);
        rows.AddRange(
            new Data_SkillRow
            {
                m_UniqueIndex = key,
                m_SkillType = (int)passive.when,
                m_ValueA = passive.when == PassiveDesign.Trigger.Distance ? passive.at * TileSize : passive.at,
                m_ValueB = passive.chance,
                m_ValueC = passive.seconds,
                m_Link_MyselfFunction = key,
            },
            new Data_Skill_FunctionRow
            {
                m_UniqueIndex = key,
                m_FunGroup = key,
                m_FunctionKind = (int)passive.effect,
                m_FunctionValueType = passive.IsShareOfStat ? SkillRows.Percent : SkillRows.Flat,
                m_FunctionValue = value,
            }
        );
        // Nests from the inside out: effect, duration, trigger, then the whole line. The numbers
        // come last so that they reach placeholders in each nested phrase.
        var effect = Phrase(passive.effect);
        if (passive.seconds > 0)
            effect = Phrase("Lasting").With("effect", effect);
        return Phrase("Passive")
            .With("effect", Phrase(passive.when).With("effect", effect))
            .With("at", passive.at)
            .With("chance", passive.chance)
            .With("seconds", passive.seconds)
            .With("value", value);
    }
}
