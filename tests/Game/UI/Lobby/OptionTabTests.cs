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

            world.Click(tab.m_btnSave);
            world.Host.Tap(Key.Escape);
            world.Click(tab.m_btnSave);
            world.AnswerMessage("UI_WILL_YOU_SAVE_CHANGE", "Btn_No");
            world.Host.Seconds(1);
            Assert.False(File.Exists(LocalGames.FileOf("save0")));

            world.Click(tab.m_btnLoad);
            world.AnswerMessage("UI_WILL_YOU_LOAD_CHANGE", "Btn_Yes");
            world.AnswerMessage("UI_Popup_LoadGame_Fail");

            world.Click(tab.m_btnSave);
            world.AnswerMessage("UI_WILL_YOU_SAVE_CHANGE", "Btn_Yes");
            world.AnswerMessage("UI_Popup_SaveGame");

            SaveManager.singleton.Bolt = 3;
            world.Click(tab.m_btnLoad);
            world.AnswerMessage("UI_WILL_YOU_LOAD_CHANGE", "Btn_Yes");
            world.AnswerMessage("UI_Popup_LoadGame");
            world.Host.Seconds(2);
            Assert.Equal(("700", 0), (root.GoodsBarUI.m_labelBolt.Text, root.ScreenRoot.LocalPosition.X));

            world.OpenTab(root.MenuBarUI.m_btnOption);
            world.Click(tab.m_btnSignOut);
            Assert.True(tab.m_btnLogIn.IsActiveAndEnabled);
        });
}
