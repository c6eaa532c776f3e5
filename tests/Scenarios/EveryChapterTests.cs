using Vexlane.Playtest;

namespace Vexlane.Tests;

public sealed class EveryChapterTests
{
    public static TheoryData<int> Chapters =>
        [.. Enumerable.Range(1, Directory.GetFiles(Path.Combine(Repository.Content, "chapters")).Length)];

    // Whether the bot survives is the survey's business. Here it is immune, so that it sees every room and the boss.
    [Theory]
    [MemberData(nameof(Chapters))]
    public void TheParLoadoutPlaysItToTheEndAndIsBookedOnce(int chapter) =>
        World.Run(
            chapter,
            static (world, chapter) =>
            {
                world.BootToLobby();
                Loadout.Par(chapter, seed: chapter).Grant();
                Saves.OpenChapter(chapter);
                GameStageManager.MODE_HeroDamageImmune = true;

                var run = new Bot(world.Host).PlayRun();

                Assert.Equal(RunOutcome.Cleared, run.Outcome);
                // A chapter's fights take 4 to 16 minutes, and up to half as long again for the weakest hero that a
                // campaign brings; the crafting page, the maker and the tuner, which the bot visits once a floor when it
                // can pay, add a few more.
                Assert.InRange(run.Seconds / 60.0, 4, 30);
                Assert.True(ChapterInformer.Get(chapter)!.IsCleared());
                Assert.Equal((1, run.Bolts), (SaveManager.singleton.GameResultShowCount, SaveManager.singleton.Bolt));
            }
        );
}
