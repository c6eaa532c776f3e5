namespace Vexlane.ContentBuild;

/// <summary>How every enemy grows with its level, as multiples of its design's numbers.</summary>
public static class EnemyCurves
{
    public const int TopLevel = 60;

    /// <summary>On each chapter's first floor. They answer the par loadout, and how hard its enemies are to dodge.</summary>
    static readonly (double Health, double Damage)[] chapters =
    [
        (1.5, 1.7),
        (2.3, 2.6),
        (6.0, 7.2),
        (7.0, 7.6),
        (8.5, 6.4),
        (9.3, 10.0),
        (12.5, 10.0),
        (14.5, 8.6),
        (15.0, 11.0),
        (20.0, 16.5),
        (23.0, 21.0),
        (25.0, 21.0),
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
