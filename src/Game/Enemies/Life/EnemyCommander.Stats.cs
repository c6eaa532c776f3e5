/*
 * Computes an enemy's stats from its level with one linear formula. Two stat rows give the base
 * and the gain per level, and a correction row chosen by group and level scales the result. The
 * values are written into the enemy's existing abilityData, where Fix reads mobile.
 */
namespace Vexlane.Game.Enemies;

public sealed partial class EnemyCommander
{
    /// <summary>
    /// Level 1 gets no gain. With base 100, gain 20, level 3 and correction 1.5, the result is (2 *
    /// 20 + 100) * 1.5 = 210.
    /// </summary>
    public static float CalculateFormula(float baseStat, int lv, float lvStat, float corStat) =>
        ((lv - 1) * lvStat + baseStat) * corStat;

    /// <summary>Fills the stat set from the level. A missing stat row counts as zeros.</summary>
    public void CalculateAndSetAbility()
    {
        var level = enemyData.level;
        var first = TableManager._DATA_CHARACTER_STAT.GetRow(enemyData.dataCharacter.m_StatDefault) ?? new();
        var gain = TableManager._DATA_CHARACTER_STAT.GetRow(enemyData.dataCharacter.m_StatLevel) ?? new();
        // Without a matching row every factor below is 1, so the stats stay uncorrected instead of
        // becoming 0.
        var factor = TableManager._DATA_CHARACTER_MONSTER_CORRECT.m_Data.Values.FirstOrDefault(row =>
            row.m_CorrectGroup == enemyData.dataCharacterMonster.m_Link_StatCorrect && row.m_MonsterLevel == level
        );

        var stats = enemyData.abilityData;
        stats.armour = CalculateFormula(first.m_Armour, level, gain.m_Armour, factor?.m_Armour ?? 1);
        stats.mental = CalculateFormula(first.m_Mental, level, gain.m_Mental, factor?.m_Mental ?? 1);
        stats.shield = CalculateFormula(first.m_Shield, level, gain.m_Shield, factor?.m_Shield ?? 1);
        stats.power = CalculateFormula(first.m_Power, level, gain.m_Power, factor?.m_Power ?? 1);
        stats.mobile = CalculateFormula(first.m_Moblie, level, gain.m_Moblie, factor?.m_Moblie ?? 1);
        stats.critical = CalculateFormula(first.m_Critical, level, gain.m_Critical, factor?.m_Critical ?? 1);
        stats.sensor = CalculateFormula(first.m_Sensor, level, gain.m_Sensor, factor?.m_Sensor ?? 1);
        // Fixed for each enemy, whatever its level or correction.
        stats.weaponSpeed = 1;
    }
}
