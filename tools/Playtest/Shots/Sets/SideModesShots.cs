/*
 * Photographs screens outside the usual run, in three parts that share one session: the older
 * title with two pop-ups, the arcade lobby, and a story run that leads into an imagine battle.
 * Each part must leave the lobby usable for the next, which is why the title is hidden again and
 * the arcade ends with a return to the title scene. Waits on curState separate the stages of
 * loading a floor.
 */
namespace Vexlane.Playtest;

/// <summary>The arcade lobby's cabinet and shop, the floor's map, the imagine battle's screens and the older title.</summary>
sealed class SideModesShots : ShotSet
{
    const int ShopNpc = 500201;
    const int CabinetNpc = 500300;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    protected override void Take()
    {
        TakeTitle();
        TakeArcade();
        TakeStory();
    }

    void TakeTitle()
    {
        var title = Screens.title;
        title.SceneObject.SetActive(true);
        title.Init(TitleForUI.State.Title);
        Shoot("title");
        // Hidden again at once, or it would stay in the following shots and cover the arcade
        // button.
        title.SceneObject.SetActive(false);
        Screens.noticePopUpForUI.Open();
        Shoot("notice");
        Screens.noticePopUpForUI.Close();
        // No callback is needed, as the pop-up is closed without an answer.
        Screens.requestPopUp.Open("android.permission.READ_EXTERNAL_STORAGE", null);
        Shoot("permission");
        Screens.requestPopUp.Close();
    }

    void TakeArcade()
    {
        Click(Root.WorldUI.m_btnArcade);
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        Shoot("arcade-lobby");

        Meet(CabinetNpc, Screens.cabinet);
        Shoot("arcade-cabinet");
        Click(FirstShownPart(Screens.cabinet));
        Shoot("arcade-cabinet-weapon");
        Click(Screens.cabinet.FindWidget<Button>("Tabs/Parts")!);
        // The tab changes which icons are shown, so the first one is looked up afresh.
        Click(FirstShownPart(Screens.cabinet));
        Shoot("arcade-cabinet-part");
        Click(Screens.cabinet.FindWidget<Button>("Frame/Close")!);

        Meet(ShopNpc, Screens.shop);
        Click(Screens.shop.childItemList[0]);
        Shoot("arcade-shop");
        Click(Screens.shop.FindWidget<Button>("Frame/Close")!);
        // TakeStory clicks the lobby's Play button, so the arcade has to be left first; the second
        // gives the scene time to change.
        GameSceneManager.GoToTitleScene();
        Host.Seconds(1);
    }

    void TakeStory()
    {
        Click(Root.WorldUI.m_btnPlay);
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        Host.Seconds(1);

        // The first floor begins with an ability of the talent that the profile has.
        if (Root.LevelUpAbilitySelectUI.SceneObject.ActiveSelf)
            Click(Root.LevelUpAbilitySelectUI.abilities[0]);
        Click(Screens.topPage.btnMap);
        Shoot("minimap");
        Press(Key.Escape);

        // Raised before the page opens, because the run itself is only on its first floor.
        GameStageManager.maxFloor = 12;
        var page = Screens.imagineBattlePage;
        Click(Screens.topPage.btnMenu);
        Click(Screens.pausePage.Transform.FindDeepChild("Menu_List/07")!);
        Shoot("imagine-page");
        // Picks the second boss, and below it the first of the stages.
        Click(page.gridList!.blockList[1].GetComponent<ImagineBattleBossIconForUI>()!);
        Click(page.stageBlockList[0]);
        Shoot("imagine-stages");
        Click(page.FindWidget<Button>("02 Core/Btn_01")!);
        Shoot("imagine-offer");
        Click(Screens.showAdAndGetItemPopUp.FindWidget<Button>("03 ViewAd_Core/Fight")!);
        // The state is still Play from the story floor when Fight is clicked. Waiting for Play
        // alone would end at once, so the floor's banner has to be seen first.
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.ShowFloorInfo);
        Shoot("imagine-banner", after: 0.5);
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        Shoot("imagine-floor");

        var result = Screens.imagineBattleResultPopUp;
        // The result is opened by hand, as won and then as lost, without a fight. It needs the
        // current battle's data, so it can come only after the battle has been entered.
        result.Open(true, 75.9f, GameStageManager.currentDataImagineBattle!);
        Shoot("imagine-clear");
        result.Close();
        result.Open(false, 0, GameStageManager.currentDataImagineBattle!);
        Shoot("imagine-fail");
        result.Close();
    }

    /// <summary>
    /// The list also holds hidden icons and icons without an item, which can't serve for the shot;
    /// First throws if no other is left.
    /// </summary>
    static AbstactPopUp_CabinetAndShop.ItemIcon FirstShownPart(AbstactPopUp_CabinetAndShop popup) =>
        popup.childItemList.First(icon => icon.SceneObject.ActiveInHierarchy && icon.equipItemData != null);

    /// <summary>
    /// Uses an NPC that the floor already has, and throws if there is none with that index. Its
    /// room is enabled before the hero is moved onto it, and contact then opens the screen.
    /// </summary>
    void Meet(int npc, Component screen)
    {
        var met = NPCManager.npcDataList.First(each => each.dataCharacter.m_UniqueIndex == npc);
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(
            RoomBehaviorManager.roomList.Find(room => room.npcDataList.Contains(met))!
        );
        Hero.Transform.Position = met.Transform.Position;
        Hero.Transform.Snap();
        Host.Until(() => screen.SceneObject.ActiveSelf);
    }
}
