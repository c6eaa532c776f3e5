/*
 * Tests that stored files stay inside the data folder and that a set of files is replaced together
 * or not at all. SafeFile's static callbacks let a test throw at a chosen point, while drafts are
 * written or while they replace the old files. The tests then look at what is left on the disk.
 */
namespace Vexlane.Tests;

public sealed class FileStorageTests
{
    [Fact]
    public void PathsNeverLeaveTheDataFolder() =>
        World.Run(static _ =>
        {
            // The fourth path begins with the data folder's name without being inside it, so
            // comparing prefixes would not be enough; the last is the folder itself.
            string[] outside = ["../save0", "a/../../save0", "/save0", Platform.DataFolder + "2/save0", "."];
            Assert.All(outside, path => Assert.Throws<ArgumentException>(() => FileStorage.WriteText(path, "x")));

            FileStorage.WriteText(Platform.DataFolder + "/store/pending", "x");
            Assert.Equal("x", FileStorage.ReadText("store/pending"));
        });

    [Fact]
    public void WhenOneOfSeveralFilesFailsNoneIsReplaced() =>
        World.Run(static _ =>
        {
            FileStorage.WriteTexts([("a", "old"), ("b", "old")]);
            SafeFile.DraftWritten = path =>
            {
                if (Path.GetFileName(path) == "b")
                    throw new IOException("The disk is full.");
            };

            Assert.Throws<IOException>(() => FileStorage.WriteTexts([("a", "new"), ("b", "new")]));

            // Two contents also mean two files, so no draft is left behind.
            Assert.Equal(["old", "old"], Directory.GetFiles(Platform.DataFolder).Select(File.ReadAllText));
        });

    [Fact]
    public void ASetCutShortBetweenItsRenamesIsFinishedByTheNextWriteOrStart() =>
        World.Run(static _ =>
        {
            foreach (
                var finish in (Action[])[() => FileStorage.WriteText("c", ""), FileStorage.FinishInterruptedWrites]
            )
            {
                FileStorage.WriteTexts([("a", "old"), ("b", "old")]);
                SafeFile.Replaced = path =>
                {
                    if (Path.GetFileName(path) == "a")
                        throw new IOException("The disk went away.");
                };
                Assert.Throws<IOException>(() => FileStorage.WriteTexts([("a", "new"), ("b", "new")]));
                // Cleared first, or the finishing write could be interrupted in the same way.
                SafeFile.Replaced = null;

                finish();

                // Once replacing has begun, the set is carried forward to new and not back to old.
                Assert.Equal(("new", "new"), (FileStorage.ReadText("a"), FileStorage.ReadText("b")));
                Assert.DoesNotContain(
                    Directory.GetFiles(Platform.DataFolder),
                    file => file.EndsWith(".tmp") || file.EndsWith(SafeFile.CommitName)
                );
            }
        });
}
