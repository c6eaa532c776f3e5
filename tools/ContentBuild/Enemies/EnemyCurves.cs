namespace Vexlane.ContentBuild;

/// <summary>How every enemy grows with its level, as multiples of its design's numbers.</summary>
public static class EnemyCurves
{
    public const int TopLevel = 60;

    /// <summary>On each chapter's first floor. They answer the par loadout, and how hard its enemies are to dodge.</summary>
    static readonly (double Health, double Damage)[] chapters =
    [
        (1.5, 1.7),
        (2.2, 2.2),
        (7.4, 7.6),
        (7.8, 9.6),
        (9.3, 6.5),
        (10.8, 12.0),
        (14.5, 11.8),
        (16.0, 9.2),
        (16.0, 11.5),
        (24.0, 16.5),
        (28.0, 31.0),
        (27.5, 30.0),
    ];

    // Within a chapter they keep pace with the abilities of a run, which the next run starts without.
    public static double Health(int level) => ChapterOf(level).Health * (1 + 0.22 * FloorsClimbed(level));

    public static double Damage(int level) => ChapterOf(level).Damage * (1 + 0.12 * FloorsClimbed(level));

    public static double Exp(int level) => 1 + 0.05 * (level - 1);

    public static double AccountExp(int level) => 1 + 0.1 * (level - 1);

    public static double Bolts(int level) => 1 + 0.12 * (level - 1);

    static (double Health, double Damage) ChapterOf(int level) => chapters[(level - 1) / ChapterPlan.FloorsPerChapter];

    static int FloorsClimbed(int level) => (level - 1) % ChapterPlan.FloorsPerChapter;
}
