/*
 * Checks that a change made by clicking in the lobby is saved. Each case starts from the same
 * profile, performs one deed in a first world and notes its State, then boots a second world over
 * the same folder and notes it again. Both must equal the text expected for the deed.
 */
namespace Vexlane.Tests;

public sealed class LobbyRestartTests
{
    [Theory]
    [InlineData("talent")]
    [InlineData("energy")]
    [InlineData("reward")]
    [InlineData("language")]
    [InlineData("sound")]
    public void WhatWasClickedIsThereAfterARestart(string deed)
    {
        using var data = new TempFolder();
        var left = World.Get(
            deed,
            static (world, deed) =>
            {
                var root = world.OpenLobby(profile =>
                {
                    (profile.Bolt, profile.Ruvi, profile.Energy, profile.ChapterProgress[1]) = (1000, 100, 0, 5);
                    // Puts the starting values on disk before the deed, which may itself save
                    // something other than the profile.
                    profile.Save();
                });
                Assert.Equal("1000 100 0 0 [] 2 True True", State());
                Do(world, root, deed);
                return State();
            },
            new(data.Path)
        );

        var found = World.Get(
            static world =>
            {
                world.BootToLobby();
                return State();
            },
            new(data.Path)
        );

        // Against the start of 1000 bolts and 100 ruvi, the talent costs 300 bolts, five energy
        // cost all the ruvi, and reward 101 brings 200 bolts and 20 ruvi.
        var expected = deed switch
        {
            "talent" => "700 100 0 1 [] 2 True True",
            "energy" => "1000 0 5 0 [] 2 True True",
            "reward" => "1200 120 0 0 [101] 2 True True",
            "language" => "1000 100 0 0 [] 3 True True",
            _ => "1000 100 0 0 [] 2 True False",
        };
        Assert.Equal((expected, expected), (left, found));
    }

    /// <summary>
    /// Bolts, ruvi, energy, level of one talent, received rewards, language, music, sound. Values
    /// that a deed should leave alone are compared as well.
    /// </summary>
    static string State()
    {
        var profile = SaveManager.singleton;
        return $"{profile.Bolt} {profile.Ruvi} {profile.Energy} {profile.TalentLevel[TalentIndex.StartingAbility]} "
            + $"[{string.Join(',', profile.ReceivedRewards)}] {CountrySetting.languageCode} "
            + $"{BGMPlayer.MODE_IsPlayable} {CommonAudioPlayer.MODE_IsPlayable}";
    }

    static void Do(World world, RootUI root, string deed)
    {
        switch (deed)
        {
            case "talent":
                // Fixes the price of the first level, so the expected 700 does not hang on the
                // table.
                TableManager._DATA_TALENT_PRICE.m_Data.Values.First(row => row.m_Level == 1).m_Price = 300;
                world.OpenTab(root.MenuBarUI.m_btnAbility);
                world.Click(root.TalentUI.m_btnUpgrade);
                world.Host.Seconds(5);
                break;
            case "energy":
                // With no energy left, play opens the purchase screen; buying closes it again.
                world.Click(root.WorldUI.m_btnPlay);
                world.Host.Seconds(0.3);
                world.Click(root.BuyPotalUI.m_btnReceive01);
                Assert.False(root.BuyPotalUI.IsActiveAndEnabled);
                break;
            case "reward":
                world.Click(root.WorldUI.m_btnStageReward);
                world.Click("StageReward/Page/Btn_Receive");
                Assert.True(root.ShopBuyCompleteUI.IsActiveAndEnabled);
                // The barrel is checked only here, since State does not list materials.
                Assert.Equal(
                    ["item_bolt", "item_ruvi", "material_barrel"],
                    root.ShopBuyCompleteUI.GetComponentsInChildren<IconMgr>()
                        .Select(icon => icon.m_spriteIcon!.SpriteName)
                );
                Assert.Equal("1 - 10", root.WorldUI.m_LabelStageReward.Text);
                Assert.False(root.WorldUI.m_IcoNewStageReward.ActiveSelf);
                break;
            case "language":
                world.OpenTab(root.MenuBarUI.m_btnOption);
                world.Click(root.OptionUI.m_btnLanguage);
                world.Host.Seconds(0.3);
                world.Click("Language_3");
                world.Click(root.LanguageSelectUI.m_btnClose);
                // The world screen must change its text at once, without a restart.
                Assert.Equal("スタート", root.WorldUI.m_labelPlay.Text);
                break;
            default:
                world.OpenTab(root.MenuBarUI.m_btnOption);
                // Two clicks bring the music back on and one turns the sound off, so the two
                // settings must be stored separately.
                world.Click(root.OptionUI.m_toggleBgm);
                world.Click(root.OptionUI.m_toggleBgm);
                world.Click(root.OptionUI.m_toggleSound);
                Assert.Equal((true, false), (root.OptionUI.m_toggleBgm.Value, root.OptionUI.m_toggleSound.Value));
                break;
        }
    }
}
