namespace Vexlane.ContentBuild;

/// <summary>How every enemy grows with its level, as multiples of level 1.</summary>
public static class EnemyCurves
{
    public const int TopLevel = 60;

    public static double Health(int level) => (1 + 0.15 * (level - 1)) * Math.Pow(1.02, level - 1);

    public static double Damage(int level) => 1 + 0.08 * (level - 1);

    public static double Exp(int level) => 1 + 0.05 * (level - 1);

    public static double AccountExp(int level) => 1 + 0.1 * (level - 1);

    public static double Bolts(int level) => 1 + 0.12 * (level - 1);
}
