namespace Vexlane.Playtest;

/// <summary>What came of a campaign.</summary>
/// <param name="Finished">The last chapter was cleared.</param>
/// <param name="Stuck">The last run made no progress, which ends a campaign.</param>
/// <param name="Hours">Spent in runs.</param>
/// <param name="Tries">For each chapter, the runs up to its first clear, without those that went back to it.</param>
/// <param name="Arrivals">What the profile owned at each chapter's first run.</param>
/// <param name="Crafts">Parts and materials that the bot crafted in its runs.</param>
/// <param name="Makes">Parts that part makers made for it.</param>
/// <param name="Strengthens">Levels that part tuners gave its parts.</param>
public sealed record CampaignReport(
    bool Finished,
    int Runs,
    int Errors,
    bool Stuck,
    double Hours,
    int[] Tries,
    Loadout[] Arrivals,
    int Crafts,
    int Makes,
    int Strengthens
);
