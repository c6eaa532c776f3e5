namespace Vexlane.Game.UI.Console;

/// <summary>The title's entry that starts the story, at the chapter that the profile played last.</summary>
public sealed class SwitchTitleItem_StoryMode : SelectableMenuItem
{
    protected override void SelectStart() => SetToggle(true);

    protected override void UnselectStart() => SetToggle(false);

    protected override void SelectUpdateWhenOpenAndActiveAndSelected()
    {
        if (!VInput.GetButtonPressed(VirtualButtonTag.Next))
            return;

        Log.Info("게임 시작!");
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = SaveManager.singleton.RecentChapter;

        // The title holds the game's time while it is open, and no back press reaches it to close it.
        menu!.TransToClose();
        GameSceneManager.WaitAndGoToGameScene();
    }

    void SetToggle(bool on)
    {
        if (GetComponent<Toggle>() is { } toggle)
            toggle.Set(on);
    }
}
