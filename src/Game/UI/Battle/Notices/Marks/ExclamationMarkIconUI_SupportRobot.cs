/*
 * Shows a badge while some support robot can be paid for and has not been offered. In Story, Init
 * subscribes ShowOrHide to added materials and to the closing of the pause and item pages; in
 * Arcade it takes those subscriptions and the button's handler away. Both branches need a first
 * hero to exist.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The badge that shows, in a story run, while a support robot can be made; it opens the item page.</summary>
public sealed class ExclamationMarkIconUI_SupportRobot : ExclamationMarkIconUI
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static ItemStoreData<MaterialItemData> Materials => HeroManager.GetFirstHero()!.heroData.materialItemStoreData;

    public override void Init()
    {
        // The badge starts hidden and is not evaluated here; it waits for the first of the
        // subscribed events.
        ShowOrHideIcon(false);
        var button = GetComponentInChildren<Button>(includeInactive: true);
        switch (GameStageManager.gameMode)
        {
            case GameStageManager.GameMode.Arcade:
                // Removing a handler that was never added does nothing, so this also works when
                // Story has not run before.
                Materials.OnAfterAddItemEvent -= ShowOrHide;
                Screens.pausePage.OnCloseEvent -= ShowOrHide;
                if (Screens.itemPage != null)
                    Screens.itemPage.OnCloseEvent -= ShowOrHide;
                if (button != null)
                    button.onClick.Clear();
                break;
            case GameStageManager.GameMode.Story:
                SetEventToHero();
                Screens.pausePage.OnCloseEvent -= ShowOrHide;
                // Paired with the removal above it, this leaves a single subscription however
                // often Init runs.
                Screens.pausePage.OnCloseEvent += ShowOrHide;
                if (Screens.itemPage != null)
                {
                    Screens.itemPage.OnCloseEvent -= ShowOrHide;
                    Screens.itemPage.OnCloseEvent += ShowOrHide;
                }
                if (button != null)
                    button.onClick.Set(OnClickButton);
                break;
        }
    }

    /// <summary>
    /// Subscribes to the store of the hero who is first at the time of the call; another hero's
    /// store needs a new call.
    /// </summary>
    public void SetEventToHero()
    {
        Materials.OnAfterAddItemEvent -= ShowOrHide;
        Materials.OnAfterAddItemEvent += ShowOrHide;
    }

    /// <summary>Shows while a robot that has not been offered yet can be paid for.</summary>
    public void ShowOrHide() =>
        ShowOrHideIcon(
            SupportRobotData.totalGroudIndexList.Exists(robot =>
                !SupportRobotData.IsMakeableShown(robot) && SupportRobotData.CanMake(robot)
            )
        );

    public void OnClickButton()
    {
        Time.Scale = 0;
        if (Screens.itemPage != null)
            Screens.itemPage.Open();
    }
}
