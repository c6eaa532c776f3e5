namespace Vexlane.ContentBuild;

/// <summary>How every enemy grows with its level, as multiples of its design's numbers.</summary>
public static class EnemyCurves
{
    public const int TopLevel = 60;

    /// <summary>
    /// On each chapter's first floor, for the par loadout: damage such that a bullet takes about a tenth of its health, so
    /// that no burst takes a quarter, and health such that a par clear takes about twelve minutes; par then clears most
    /// chapters every other run or somewhat more often, so that a campaign takes a few tries at several of them. The
    /// first chapter is the newcomer's, who clears it about every other run with nothing worn. Some chapters press by pace as well: their enemies move faster, so that they close in and cut off the way
    /// sooner. Where chasers swarm, pace makes two reach the hero in one moment, so there it rises least, or not at all.
    /// Some press by numbers, with fuller waves and frailer enemies, but not where several shooters' volleys could land
    /// together. The first chapter's pace is its rammers': a fast rammer costs a deft dodger about as much as a
    /// newcomer, while its slow bullets hit lightly, so that it asks more of the one without shutting out the other.
    /// </summary>
    static readonly (double Health, double Damage, double Speed)[] chapters =
    [
        (1.5, 0.90, 1.9),
        (3.2, 1.60, 1.75),
        (10.5, 4.0, 1.9),
        (13.0, 3.55, 1.95),
        (17.5, 4.3, 2.0),
        (15.5, 6.7, 2.6),
        (22.4, 7.3, 1.6),
        (26.0, 4.6, 1.25),
        (26.6, 6.4, 1.8),
        (35.0, 7.6, 1.95),
        (39.0, 13.0, 2.8),
        (30.0, 13.5, 3.2),
    ];

    // Within a chapter they keep pace with the abilities of a run, which the next run starts without.
    public static double Health(int level) => ChapterOf(level).Health * (1 + 0.22 * FloorsClimbed(level));

    public static double Damage(int level) => ChapterOf(level).Damage * (1 + 0.12 * FloorsClimbed(level));

    public static double Speed(int level) => ChapterOf(level).Speed;

    public static double Exp(int level) => 1 + 0.05 * (level - 1);

    public static double AccountExp(int level) => 1 + 0.1 * (level - 1);

    public static double Bolts(int level) => 1 + 0.12 * (level - 1);

    static (double Health, double Damage, double Speed) ChapterOf(int level) =>
        chapters[(level - 1) / ChapterPlan.FloorsPerChapter];

    static int FloorsClimbed(int level) => (level - 1) % ChapterPlan.FloorsPerChapter;
}
