/*
 * Plays one campaign per seed as a batch of command lines, prints a summary of each, and writes
 * their arrivals to the output once all have succeeded.
 */
namespace Vexlane.Playtest;

/// <summary>Measures the par loadouts: what each of several campaigns owned on reaching each chapter.</summary>
sealed class ParCommand : Command
{
    readonly Argument<string> output = new("file") { Description = $"The project's is Balance/{Loadout.ParFile}" };
    readonly Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 20 };
    readonly Option<int> jobs = Batch.JobsOption();

    public ParCommand()
        : base("par", "Plays campaigns, and writes what each owned on reaching each chapter")
    {
        Add(output);
        Add(seeds);
        Add(jobs);
        SetAction(Measure);
    }

    int Measure(ParseResult line)
    {
        var campaigns = Batch.Play<CampaignReport>(
            [.. Enumerable.Range(1, line.GetValue(seeds)).Select(seed => $"campaign --seed {seed}")],
            line.GetValue(jobs)
        );
        // The arrivals are emptied in a printed copy only; the campaigns keep theirs for the file.
        foreach (var campaign in campaigns)
            Console.WriteLine(JsonLine.Write(campaign with { Arrivals = [] }));
        // Checked before writing, so a failed batch leaves an earlier file as it was.
        if (!campaigns.All(campaign => campaign is { Finished: true, Errors: 0 }))
            return 1;

        // The sort is stable: within a chapter, arrivals stay in the order of the campaigns.
        File.WriteAllLines(
            line.GetValue(output)!,
            campaigns
                .SelectMany(campaign => campaign.Arrivals)
                .OrderBy(arrival => arrival.Chapter)
                .Select(JsonLine.Write)
        );
        return 0;
    }
}
