namespace Vexlane.ContentBuild;

/// <summary>How every enemy grows with its level, as multiples of its design's numbers.</summary>
public static class EnemyCurves
{
    public const int TopLevel = 60;

    /// <summary>
    /// On each chapter's first floor, for the par loadout: damage such that a bullet takes about a tenth of its health, so
    /// that no burst takes a quarter, and health such that par clears the chapter about three runs in four.
    /// </summary>
    static readonly (double Health, double Damage)[] chapters =
    [
        (1.5, 0.8),
        (4.2, 1.19),
        (18.1, 2.72),
        (20.3, 2.80),
        (21.0, 3.36),
        (23.1, 4.67),
        (33.8, 5.61),
        (27.3, 5.27),
        (38.5, 5.61),
        (70.0, 8.92),
        (120.0, 11.47),
        (87.0, 13.17),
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
