/*
 * Walks the bullet and pattern tables, then the figures of normal bullets, whose resource may be a
 * sprite or a template. A sprite needs a positive area size in its row, while for a template
 * CheckOwnAreas looks at the areas built into it.
 */
namespace Vexlane.Tests;

/// <summary>Bullets can be seen and can hit, and their rows hold only types that the code knows.</summary>
public sealed class BulletRows : ContentRule
{
    const int ReflectedBullet = 51234;

    protected override void Check()
    {
        RequireKeys<Data_BulletRow>(ReflectedBullet);
        foreach (var row in Rows<Data_BulletRow>())
        {
            Require(row.m_BulletKind01 == BulletFigureKind.Normal, row, "Only the normal kind has a figure.");
            Require(row.m_WallCollideType is 0 or 2, row, "To pass through walls, use the command wallAreaOff.");
        }

        foreach (var row in Rows<Data_BulletPatternRow>())
        {
            Require(row.m_BulletType is (>= 1 and <= 8) or 10 or 12 or 13, row, "No pattern has this type.");
            Require(FanDelay.IsKnown(row.m_FanTimeDelayType), row, "This kind of delay fires nothing.");
            // Types 12 and 13 need neither speed nor figure. Type 10 still does, so a type 10 row
            // with speed 0 is reported.
            if (row.m_BulletType < 12)
                Require(
                    row.m_Speed > 0 && row.m_BulletKind01 == BulletFigureKind.Normal,
                    row,
                    "It needs a speed and a normal figure."
                );
        }

        foreach (var row in Rows<Data_Bullet_NormalRow>().Where(row => Resources.Load<Sprite>(row.m_Resource) != null))
            Require(row.m_AreaWidth01 > 0 && row.m_AreaHeight01 > 0, row, "A sprite needs a hit box.");

        foreach (var row in Rows<Data_Bullet_NormalRow>())
            CheckOwnAreas(row);
    }

    void CheckOwnAreas(Data_Bullet_NormalRow row)
    {
        if (Template.Load(row.m_Resource) is not { } look)
            return;

        // Inactive children count too. A template with no area passes, but one with only a Bullet
        // area fails for want of the probe.
        var types = look.GetComponentsInChildren<Area>(includeInactive: true).Select(area => area.areaType).ToList();
        Require(
            types.Count == 0 || (types.Contains(AreaType.Bullet) && types.Contains(AreaType.WallProbe)),
            row,
            "A template with an area gets none added, so it needs its own hit box and wall probe."
        );
    }
}
