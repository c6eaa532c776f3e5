namespace Vexlane.Tests;

/// <summary>Gets a test into the lobby and around it.</summary>
public static class LobbyActions
{
    /// <summary>Boots to the world tab of a player who has unlocked every tab.</summary>
    public static RootUI OpenLobby(this World world, Action<SaveManager>? prepare = null)
    {
        var root = world.BootToLobby();
        SaveManager.singleton.GameResultShowCount = 2;
        prepare?.Invoke(SaveManager.singleton);
        root.ShowMainMenu(MenuType.World);
        return root;
    }

    public static void OpenTab(this World world, Button tab)
    {
        world.Click(tab);
        world.Host.Seconds(1);
    }

    /// <summary>Waits for the message box to show the text of a key, and clicks one of its buttons.</summary>
    public static void AnswerMessage(this World world, string key, string button = "Btn_Close")
    {
        var box = RootUI.singleton.MessageUI;
        world.Host.Until(() => box.IsActiveAndEnabled);
        world.Host.Seconds(0.3);
        Assert.Equal(key.AsKey(), box.FindWidget<Label>("Label")!.Text);
        world.Click(box.FindWidget<Button>(button)!);
        world.Host.Frames(2);
    }
}
