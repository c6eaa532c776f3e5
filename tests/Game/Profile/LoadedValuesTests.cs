/*
 * Puts save or option records into storage that decrypt and parse but hold misplaced or
 * out-of-range values, and checks what loading makes of them. A record comes from saving a
 * distorted profile or from hand-written JSON encrypted with the configured passphrase, and it has
 * to be in place before the boot or load that reads it. The checks then look at the profile or
 * language, the logged lines and the copy kept beside the save.
 */
namespace Vexlane.Tests;

/// <summary>What a well-formed file may hold that the game itself could never have saved.</summary>
public sealed class LoadedValuesTests
{
    const int Rifle = 210101;
    const int Helmet = 220102;
    const int Boots = 230103;

    static string Passphrase => Settings.Get("savePassphrase");

    [Fact]
    public void APartThatDoesNotFitItsSlotIsLoadedIntoTheStore() =>
        World.Run(static world =>
        {
            world.BootToLobby();
            var profile = SaveManager.singleton;
            // This stored copy shows that misfits join what the store already holds instead of
            // replacing it.
            profile.AddItemInStorage(Gear.Part(Boots));
            (profile.EquipItemWeapon, profile.EquipItemHead) = (Gear.Part(Helmet), Gear.Part(Rifle));
            profile.EquipItemBody = Gear.Part(Boots);
            Assert.True(profile.Save());

            Assert.True(profile.Load());

            Assert.Same(BasicWeaponItemData.basicWeaponItemData, profile.EquipItemWeapon);
            // Boots fit the body and stay there, while the two swapped slots fall back to no
            // helmet and the basic weapon.
            Assert.Equal((null, Boots), (profile.EquipItemHead, profile.EquipItemBody!.itemIndex));
            Assert.Equal(
                [Rifle, Helmet, Boots],
                profile.EquipItemStoreData.itemDataList.Select(part => part.itemIndex).Order()
            );
            Assert.Contains(world.Lines, line => line.Contains($"{Helmet}") && line.Contains("store"));
        });

    [Theory]
    [InlineData("""{"bolt":-1000,"ruvi":-5,"energy":-100,"playerExp":-9,"gameResultShowCount":-1}""", true)]
    [InlineData("""{"talentLevelKeys":[1,2],"talentLevelValues":[1000000000,-3]}""", true)]
    [InlineData("""{"chapterProgressKeys":[1],"chapterProgressValues":[-4]}""", true)]
    [InlineData("""{"bolt":2147483647,"ruvi":0,"energy":12,"talentLevelKeys":[1],"talentLevelValues":[2]}""", false)]
    public void AbsurdValuesAreBroughtIntoRangeAndTheFileIsKept(string json, bool isAbsurd) =>
        World.Run(
            (json, isAbsurd),
            static (world, given) =>
            {
                FileStorage.WriteText("save0", FileUtils.Encrypt(given.json, Passphrase));

                world.BootToLobby();

                var profile = SaveManager.singleton;
                // The highest maximum of the whole table serves as a common ceiling, so a talent's
                // own maximum is not checked here.
                var talentMost = TableManager._DATA_TALENT.m_Data.Values.Max(row => row.m_MaxLv);
                int[] counts =
                [
                    profile.Bolt,
                    profile.Ruvi,
                    profile.Energy,
                    profile.PlayerExp,
                    profile.GameResultShowCount,
                    .. profile.ChapterProgress.Values,
                ];
                Assert.All(counts, count => Assert.True(count >= 0, $"{count}"));
                Assert.All(profile.TalentLevel.Values, level => Assert.InRange(level, 0, talentMost));
                // The old text is copied only when loading had to change a value. The last case is
                // in range, int.MaxValue included, and leaves no copy.
                Assert.Equal(given.isAbsurd, FileStorage.Exists("save0.original-1"));
                if (given.isAbsurd)
                    Assert.Equal(given.json, FileUtils.Decrypt(FileStorage.ReadText("save0.original-1"), Passphrase));
                else
                    Assert.Equal((int.MaxValue, 12, 2), (profile.Bolt, profile.Energy, profile.TalentLevel[1]));
            }
        );

    [Fact]
    public void AnUnknownLanguageIsLoggedAndTheGameSpeaksOnAsBefore() =>
        World.Run(static world =>
        {
            var json = """{"music":true,"sound":true,"language":42,"signIn":false}""";
            FileStorage.WriteText("option", FileUtils.Encrypt(json, Passphrase));

            world.BootToLobby();

            // 42 matches no language, so English stays in force, and exactly one line reports it.
            Assert.Equal((int)GameLanguage.English, CountrySetting.languageCode);
            Assert.Single(world.Lines, line => line.Contains("no language known as 42"));
        });
}
