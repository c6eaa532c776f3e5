/*
 * Starts the game on damaged, oversized or ill-fitting save files and checks that it still reaches
 * the lobby or a run. Files that cannot be read must survive under a new name ending in
 * .unreadable-1. Records that can be read but do not fit the tables are loaded, and the theory's
 * flag tells whether a copy of the original must be kept.
 */
namespace Vexlane.Tests;

public sealed class DamagedSaveTests
{
    static readonly string[] files = ["save0", "option", "csr"];

    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void UnreadableFilesAreKeptAndARunCanStart(string text)
    {
        using var data = new TempFolder();
        foreach (var file in files)
            File.WriteAllText(Path.Combine(data.Path, file), text);

        World.Run(
            static world =>
            {
                world.StartRun(1);
                world.ExpectError("unreadable");
            },
            new(data.Path)
        );

        // Compares the set-aside copies with the text written before the start, so a changed or
        // emptied copy fails too.
        Assert.All(
            files,
            file => Assert.Equal(text, File.ReadAllText(Path.Combine(data.Path, $"{file}.unreadable-1")))
        );
    }

    [Fact]
    public void AFileTooLargeToReadIsKeptAsUnreadable()
    {
        using var data = new TempFolder();
        var path = Path.Combine(data.Path, "save0");
        // Sets a length of 1 GiB without writing any content.
        using (var file = File.Create(path))
            file.SetLength(1L << 30);

        World.Run(
            static world =>
            {
                world.BootToLobby();
                world.ExpectError("unreadable");
                // Level 1 shows that the game went on with a fresh profile.
                Assert.Equal(1, SaveManager.singleton.PlayerLevel);
            },
            new(data.Path)
        );

        // Only the length is compared, which avoids reading 1 GiB back.
        Assert.Equal(1L << 30, new FileInfo($"{path}.unreadable-1").Length);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"recentChapter":99,"playerLevel":80,"energy":-2,"gameResultShowCount":9}""", true)]
    [InlineData("""{"talentLevelKeys":[77],"talentLevelValues":[900],"gameResultShowCount":9}""", true)]
    [InlineData("""{"chapterProgressKeys":[1,99],"chapterProgressValues":[500,3],"enteredChapters":[99]}""", false)]
    public void ARecordThatDoesNotFitTheTablesStillReachesTheLobby(string json, bool isKept) =>
        World.Run(
            (json, isKept),
            static (world, given) =>
            {
                var (json, isKept) = given;
                // Encrypted with the game's own passphrase, so decoding succeeds and only the
                // values in the record are unusual.
                var text = FileUtils.Encrypt(json, Settings.Get("savePassphrase"));
                foreach (var file in files)
                    FileStorage.WriteText(FileStorage.FullPath(file), text);

                // No record names Ruvi, so a 0 afterwards shows that the record was loaded, not
                // replaced by a new profile.
                world.BootToLobby();

                // A new profile would have 50.
                Assert.Equal(0, SaveManager.singleton.Ruvi);
                Assert.Equal(isKept, FileStorage.Exists(FileStorage.FullPath("save0.original-1")));
            }
        );
}
