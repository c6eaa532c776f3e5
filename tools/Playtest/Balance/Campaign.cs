namespace Vexlane.Playtest;

/// <summary>
/// Climbs the tower from a new profile and spends its earnings between runs. After a defeat it goes back for one run
/// of the chapter below, whose boss is sure to drop a part.
/// </summary>
public sealed class Campaign(HeadlessHost host, Bot bot)
{
    readonly Lobby lobby = new(host, bot.Hands);
    readonly List<RunReport> runs = [];
    readonly List<Loadout> arrivals = [];
    readonly List<int> tries = [];

    public event Action<RunReport>? RunEnded;

    /// <summary>Null once all are cleared.</summary>
    static int? NextChapter =>
        ChapterInformer.sortedChapters.Cast<int?>().FirstOrDefault(id => !ChapterInformer.Get(id!.Value)!.IsCleared());

    bool IsStuck => runs is [.., { Outcome: RunOutcome.Stuck }];

    /// <returns>A report whose errors are those logged during runs.</returns>
    public CampaignReport Play(int mostRuns)
    {
        var shopper = new Shopper(lobby);
        while (NextChapter is { } chapter && runs.Count < mostRuns && !IsStuck)
        {
            shopper.SpendEarnings();
            if (arrivals.Count < chapter)
            {
                arrivals.Add(Loadout.Owned(chapter));
                tries.Add(0);
            }

            var goesBack = chapter > 1 && runs[^1].Chapter == chapter;
            tries[^1] += goesBack ? 0 : 1;
            lobby.WaitForEnergy();
            lobby.ChooseChapter(goesBack ? chapter - 1 : chapter);
            runs.Add(bot.PlayRun());
            RunEnded?.Invoke(runs[^1]);
        }
        var hours = Math.Round(TimeSpan.FromSeconds(runs.Sum(run => run.Seconds)).TotalHours, 1);
        return new(
            NextChapter == null,
            runs.Count,
            runs.Sum(run => run.Errors),
            IsStuck,
            hours,
            [.. tries],
            [.. arrivals],
            runs.Sum(run => run.Crafts),
            runs.Sum(run => run.Makes),
            runs.Sum(run => run.Strengthens)
        );
    }
}
