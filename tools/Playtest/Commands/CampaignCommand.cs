/*
 * Boots a studio to the lobby, lets a bot play a campaign there, and prints one line for each run
 * and a last one for the whole. The exit code is 0 only if no fault was reported, the campaign
 * finished and no error was logged. A picture of the last state is taken on request, even after a
 * fault.
 */
namespace Vexlane.Playtest;

/// <summary>Plays a <see cref="Campaign"/>, printing each run's report and at last the campaign's as JSON.</summary>
sealed class CampaignCommand : Command
{
    readonly Option<long> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> mostRuns = new("--most-runs") { DefaultValueFactory = _ => 200 };
    readonly Option<bool> novice = new("--novice") { Description = "Plays as a newcomer would" };
    readonly Option<string> lastShot = new("--last-shot") { Description = "A file for a picture of where it ended" };

    public CampaignCommand()
        : base("campaign", "Plays from an empty data folder to the ending, spending what it earns")
    {
        Add(seed);
        Add(mostRuns);
        Add(novice);
        Add(lastShot);
        SetAction(line =>
        {
            // ReportingFaults tells only of faults, so the verdict of Play comes out through this
            // captured variable. It stays false if Play throws.
            var isSound = false;
            return Launcher.ReportingFaults(() => isSound = Play(line)) == 0 && isSound ? 0 : 1;
        });
    }

    bool Play(ParseResult line)
    {
        var errors = 0;
        // Subscribed before the studio is made, so that errors logged while it boots count too.
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        using var studio = new Studio(line.GetValue(seed), windowed: line.GetValue(lastShot) != null);
        studio.BootToLobby();
        var campaign = new Campaign(
            studio.Host,
            new Bot(studio.Host, line.GetValue(seed), line.GetValue(novice) ? Skill.Novice : Skill.Par)
        );
        campaign.RunEnded += run => Console.WriteLine(run.ToJson());
        CampaignReport report;
        try
        {
            // The count is read after Play has returned, so it holds the errors of the whole
            // campaign.
            report = campaign.Play(line.GetValue(mostRuns)) with { Errors = errors };
        }
        finally
        {
            // Also where a fault ended it, which is when the picture is wanted most.
            if (line.GetValue(lastShot) is { } picture)
            {
                studio.Window.Show(1);
                studio.Window.SaveScreenshot(picture);
            }
        }
        Console.WriteLine(JsonLine.Write(report));
        return report is { Finished: true, Errors: 0 };
    }
}
