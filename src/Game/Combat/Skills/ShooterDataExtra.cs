namespace Vexlane.Game.Combat;

/// <summary>Fires one step of an attack from a figure's muzzles.</summary>
public static class ShooterDataExtra
{
    public static void Shoot(this ShooterData[] muzzles, Data_OneShotPatternRow row)
    {
        foreach (var (link, position) in row.Shots())
            muzzles[position - 1].Shoot(TableManager._DATA_BULLET_PATTERN.GetRow(link)!);
    }
}
