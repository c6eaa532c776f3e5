/*
 * Checks cloud saving and loading from the option tab, with the cloud kept as a local file that
 * the tests can inspect and damage. The buttons are used after signing in, and each save or load
 * asks a question before its result message appears. The first test follows the answers to those
 * questions. The second carries a profile through the loss of its local files, a damaged snapshot,
 * a good one and a restart, comparing State at each stage.
 */
using Vexlane.Desktop;

namespace Vexlane.Tests;

public sealed class OptionTabTests
{
    [Fact]
    public void TheCloudIsOnlyTouchedAfterAYesAndALoadStartsTheLobbyAgain() =>
        World.Run(static world =>
        {
            var root = world.OpenLobby(profile => profile.Bolt = 700);
            var tab = root.OptionUI;
            world.OpenTab(root.MenuBarUI.m_btnOption);
            world.Click(tab.m_btnLogIn);
            world.AnswerMessage("UI_Popup_LinkAccount_Success");

            // Escape and No must both count as a refusal. The second of waiting gives an unwanted
            // save time to write its file before the check.
            world.Click(tab.m_btnSave);
            world.Host.Tap(Key.Escape);
            world.Click(tab.m_btnSave);
            world.AnswerMessage("UI_WILL_YOU_SAVE_CHANGE", "Btn_No");
            world.Host.Seconds(1);
            Assert.False(File.Exists(LocalGames.FileOf("save0")));

            // Nothing has been saved yet, so even a confirmed load has to fail.
            world.Click(tab.m_btnLoad);
            world.AnswerMessage("UI_WILL_YOU_LOAD_CHANGE", "Btn_Yes");
            world.AnswerMessage("UI_Popup_LoadGame_Fail");

            world.Click(tab.m_btnSave);
            world.AnswerMessage("UI_WILL_YOU_SAVE_CHANGE", "Btn_Yes");
            world.AnswerMessage("UI_Popup_SaveGame");

            // A value unlike the saved one, so that 700 on the label can only come from the load.
            SaveManager.singleton.Bolt = 3;
            world.Click(tab.m_btnLoad);
            world.AnswerMessage("UI_WILL_YOU_LOAD_CHANGE", "Btn_Yes");
            world.AnswerMessage("UI_Popup_LoadGame");
            world.Host.Seconds(2);
            // Position 0 is the world tab: the lobby has started again instead of staying on the
            // options.
            Assert.Equal(("700", 0), (root.GoodsBarUI.m_labelBolt.Text, root.ScreenRoot.LocalPosition.X));

            world.OpenTab(root.MenuBarUI.m_btnOption);
            world.Click(tab.m_btnSignOut);
            Assert.True(tab.m_btnLogIn.IsActiveAndEnabled);
        });

    [Fact]
    public void AfterTheLocalFilesAreLostADamagedSnapshotChangesNothingAndAWholeOneBringsAllBack()
    {
        using var data = new TempFolder();
        var saved = World.Get(
            static world =>
            {
                var root = world.OpenLobby(profile =>
                {
                    profile.Bolt = 700;
                    profile.AddItemInStorage(Gear.Part(210301, 2));
                    CashShopRecord.singleton.SetboxFirstOpen();
                    CountrySetting.languageCode = (int)GameLanguage.Spanish;
                });
                SignIn(world);
                world.Click(root.OptionUI.m_btnSave);
                world.AnswerMessage("UI_WILL_YOU_SAVE_CHANGE", "Btn_Yes");
                world.AnswerMessage("UI_Popup_SaveGame");
                return State();
            },
            new(data.Path)
        );
        // Takes only the files directly in the folder. The snapshot is read again further down, so
        // it must outlive this.
        foreach (var file in Directory.GetFiles(data.Path))
            File.Delete(file);

        var loaded = World.Get(
            static world =>
            {
                world.BootToLobby();
                SignIn(world);
                var (fresh, file) = (State(), LocalGames.FileOf("save0"));
                Assert.Equal("0 [] False 2", fresh);

                // The last of the three texts is the damaged one, so the two before it must be held back.
                var whole = File.ReadAllText(file);
                // The extra character goes inside the last pair of quotes, so the file keeps its
                // shape and only that text is spoiled.
                File.WriteAllText(file, whole.Insert(whole.LastIndexOf('"'), "?"));
                Load(world, "UI_Popup_LoadGame_Fail");
                Assert.Equal(fresh, State());

                File.WriteAllText(file, whole);
                Load(world, "UI_Popup_LoadGame");
                world.Host.Seconds(2);
                // The label must already be in the loaded language, before any restart.
                Assert.Equal("game_start".AsKey(), RootUI.singleton.WorldUI.m_labelPlay.Text);
                return State();
            },
            new(data.Path)
        );
        // Shows that the load also wrote the local files, not just the values in memory.
        var restarted = World.Get(
            static world =>
            {
                world.BootToLobby();
                return State();
            },
            new(data.Path)
        );
        Assert.All([saved, loaded, restarted], state => Assert.Equal("700 [210301+2] True 6", state));
    }

    /// <summary>
    /// Leaves the option tab open, where the save and load buttons are.
    /// </summary>
    static void SignIn(World world)
    {
        world.OpenTab(RootUI.singleton.MenuBarUI.m_btnOption);
        world.Click(RootUI.singleton.OptionUI.m_btnLogIn);
        world.AnswerMessage("UI_Popup_LinkAccount_Success");
    }

    static void Load(World world, string answer)
    {
        world.Click(RootUI.singleton.OptionUI.m_btnLoad);
        world.AnswerMessage("UI_WILL_YOU_LOAD_CHANGE", "Btn_Yes");
        world.AnswerMessage(answer);
    }

    /// <summary>
    /// Bolts, stored parts, box flag and language, for example "700 [210301+2] True 6". They come
    /// from three separate holders, so a load that restores only some of them shows up.
    /// </summary>
    static string State()
    {
        var parts = SaveManager
            .singleton.GetEquipItemsInStorage()
            .Select(part => $"{part.GetItemIndex()}+{part.GetCurrentEnchantLevel()}");
        return $"{SaveManager.singleton.Bolt} [{string.Join(' ', parts)}] {CashShopRecord.singleton.isBoxFirstOpen} {CountrySetting.languageCode}";
    }
}
