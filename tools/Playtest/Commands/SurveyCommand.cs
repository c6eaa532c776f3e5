/*
 * Builds one run command line for every pair of chapter and seed, plays them through Batch, and
 * prints a Markdown table with a row per chapter. Survey pairs the reports with their seeds by
 * position and groups them by chapter, and Row condenses a group into cells. AllChapters supplies
 * the chapters when none are named. A stuck run or a logged error makes the exit code 1, while
 * deaths do not.
 */
namespace Vexlane.Playtest;

/// <summary>Plays chapters on many seeds, each as the run command would, and prints a table of how they went.</summary>
sealed class SurveyCommand : Command
{
    readonly Option<int[]> chapters = new("--chapters")
    {
        Description = "All, if left out",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<int> seeds = new("--seeds") { DefaultValueFactory = _ => 20 };
    readonly Option<int> firstSeed = new("--first-seed") { DefaultValueFactory = _ => 1 };
    readonly Option<LoadoutKind> loadout = new("--loadout") { DefaultValueFactory = _ => LoadoutKind.Par };
    readonly Option<bool> still = new("--still") { Description = "Never moves during a battle" };
    readonly Option<bool> novice = new("--novice") { Description = "Plays as a newcomer would" };
    readonly Option<string> reports = new("--reports") { Description = "A file for every run's report" };
    readonly Option<int> jobs = Batch.JobsOption();

    public SurveyCommand()
        : base("survey", "Plays chapters on many seeds, and tabulates clears, lengths and deaths")
    {
        Add(chapters);
        Add(seeds);
        Add(firstSeed);
        Add(loadout);
        Add(still);
        Add(novice);
        Add(reports);
        Add(jobs);
        SetAction(Survey);
    }

    /// <summary>
    /// The chapter table is read with a studio up, and the keys are copied into an array before
    /// that studio is disposed.
    /// </summary>
    static int[] AllChapters()
    {
        using var studio = new Studio(windowed: false);
        return [.. TableManager._DATA_CHAPTER.m_Data.Keys.Order()];
    }

    static string Row(int chapter, (RunReport Run, int Seed)[] seeded)
    {
        var runs = seeded.Select(each => each.Run).ToArray();
        // Keeps the seed beside the run, so that the table can name the run to repeat.
        var worst = seeded.MaxBy(each => each.Run.WorstBlow);
        var minutes = runs.Where(run => run.Outcome == RunOutcome.Cleared).Select(run => run.Seconds / 60.0).ToList();
        var deaths = runs.Where(run => run.Outcome == RunOutcome.Died).Select(run => run.Stage).ToList();
        // The cells must keep the order of the header that Survey prints. A group has at least one
        // run, so the divisions hold, and the share is cut to a whole number: 2 of 3 gives 66%.
        // The dashes avoid a median of an empty list. WorstBlow is a fraction, so 0.35 prints as
        // 35%.
        string[] cells =
        [
            $"{chapter}",
            $"{minutes.Count}/{runs.Length} ({100 * minutes.Count / runs.Length}%)",
            minutes.Count > 0 ? $"{minutes.Median():0.0} ({minutes.Min():0.0}-{minutes.Max():0.0})" : "-",
            deaths.Count > 0 ? $"{deaths.Median()} ({deaths.Min()}-{deaths.Max()})" : "-",
            $"{100 * runs.Select(run => run.WorstBlow).Median():0}% ({100 * worst.Run.WorstBlow:0}%, seed {worst.Seed}: {worst.Run.WorstBlowBy ?? "?"})",
            $"{runs.Count(run => run.Outcome == RunOutcome.Stuck)}",
            $"{runs.Sum(run => run.Errors)}",
        ];
        return $"| {string.Join(" | ", cells)} |";
    }

    int Survey(ParseResult line)
    {
        var options =
            $"--loadout {line.GetValue(loadout)}{(line.GetValue(still) ? " --still" : "")}{(line.GetValue(novice) ? " --novice" : "")}";
        // Seeds vary fastest: chapters 1 and 2 with two seeds from 5 give 1/5, 1/6, 2/5, 2/6. The
        // list is fixed here because its order is used again to pair seeds with reports.
        var plays = (
            from chapter in line.GetValue(chapters) is [_, ..] chosen ? chosen : AllChapters()
            from seed in Enumerable.Range(line.GetValue(firstSeed), line.GetValue(seeds))
            select (Line: $"run --chapter {chapter} --seed {seed} {options}", Seed: seed)
        ).ToList();
        var runs = Batch.Play<RunReport>([.. plays.Select(play => play.Line)], line.GetValue(jobs));
        if (line.GetValue(reports) is { } file)
            File.WriteAllLines(file, runs.Select(run => run.ToJson()));

        Console.WriteLine(
            "| chapter | cleared | minutes to clear | stage of death | worst blow (the worst: its seed and its hits) | stuck | errors |"
        );
        Console.WriteLine("|---|---|---|---|---|---|---|");
        // Zip relies on Batch.Play returning one report per line, in the order of the lines. Rows
        // come in the order in which chapters first appear.
        foreach (var chapter in runs.Zip(plays, (run, play) => (run, play.Seed)).GroupBy(each => each.run.Chapter))
            Console.WriteLine(Row(chapter.Key, [.. chapter]));
        return runs.Any(run => run.Outcome == RunOutcome.Stuck || run.Errors > 0) ? 1 : 0;
    }
}
