namespace Vexlane.Playtest;

/// <summary>Measures the par loadouts: for each chapter, the median of what several campaigns arrive with.</summary>
sealed class ParCommand : Command
{
    readonly Argument<string> output = new("file") { Description = $"The project's is Balance/{Loadout.ParFile}" };
    readonly Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 5 };
    readonly Option<int> jobs = Batch.JobsOption();

    public ParCommand()
        : base("par", "Plays campaigns, and writes what they typically own on reaching each chapter")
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
        foreach (var campaign in campaigns)
            Console.WriteLine(JsonLine.Write(campaign with { Arrivals = [] }));
        if (!campaigns.All(campaign => campaign is { Finished: true, Errors: 0 }))
            return 1;

        File.WriteAllLines(
            line.GetValue(output)!,
            campaigns
                .SelectMany(campaign => campaign.Arrivals)
                .GroupBy(arrival => arrival.Chapter)
                .Select(arrivals => JsonLine.Write(Loadout.MedianOf([.. arrivals])))
        );
        return 0;
    }
}
