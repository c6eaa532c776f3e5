namespace Vexlane.Game.DevTools;

/// <summary>The ways into the developer tools, which only command-line options take.</summary>
public static class DeveloperTools
{
    /// <summary>The developer scene of the room editor, without the game's flow.</summary>
    public const string RoomEditorSceneName = "room_editor";

    public const string CheatPanelTemplate = "DevTools/CheatPanel";

    /// <summary>Chooses the floor-room row that the loaded editor scene shows; call it before the scene's first frame.</summary>
    public static void ShowRoom(int floorRoomKey)
    {
        if (Scene.FindComponent<RoomEditorScene>() is { } editor)
            editor.floorRoomKey = floorRoomKey;
        else
            Log.Error($"The scene is no room editor, so room {floorRoomKey} is not shown.");
    }

    /// <summary>Lays the cheat panel over whatever the scene shows.</summary>
    public static CheatMenu? AddCheatPanel()
    {
        var panel = Template.Load(CheatPanelTemplate)!.Clone();
        panel.SetActive(true);
        return panel.GetComponentInChildren<CheatMenu>(includeInactive: true);
    }
}
