namespace Vexlane.ContentBuild;

/// <summary>The damage of a support robot, which keeps pace with the hero's level.</summary>
public sealed class RobotDamage : TableGenerator<Data_Support_Robot_DamageRow>
{
    protected override IEnumerable<Data_Support_Robot_DamageRow> Rows() =>
        from level in Enumerable.Range(1, HeroLevels.TopLevel)
        select new Data_Support_Robot_DamageRow
        {
            m_UniqueIndex = level,
            m_GroupIndex = 1,
            m_Level = level,
            m_Damage = 90 + 10 * level,
        };
}
