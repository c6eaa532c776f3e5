/*
 * Checks the two quick items, the drone that gathers a debris and the portal that moves to another
 * floor. Both work the same way: a list is opened with a callback, a choice is made, and a second
 * pop-up asks for a Yes. The callback stands for using up the item, so the tests count its calls.
 * Time is held while the drone's list is open and runs again once the screens are closed.
 */
namespace Vexlane.Tests;

public sealed class QuickItemTests
{
    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    /// <summary>
    /// Needs a started run, since the debris is placed in the room the first hero is in. Only x
    /// varies, to keep two debris apart.
    /// </summary>
    static NPCData LeaveDebris(float x, List<ItemData> items) =>
        NPCManager.MakeDebris(
            NPCManager.heroDebrisDataCharID,
            new Vector3(x, 0, 200),
            Hero.heroData.room!.Transform.Position,
            items
        )!;

    [Fact]
    public void TheDroneFetchesTheChosenDebrisAndOnlyThenIsUsedUp() =>
        World.Run(static world =>
        {
            world.StartRun();
            var list = Screens.quickItemDroneListPopUp;
            var used = 0;
            list.Open(() => used++);
            Assert.Equal((0f, false), (Time.Scale, list.btnGather.IsEnabled));
            // Leaving by Escape must not count as a use. The counter carries on from here, and the
            // 1 expected at the end would otherwise be 2.
            world.Host.Tap(Key.Escape);
            Assert.Equal(1, Time.Scale);

            var first = LeaveDebris(-100, Gear.FirstParts(2));
            LeaveDebris(100, [ItemDataManager.Make(PortalPopUpForUI.ReactorIndex, 3)!]);
            list.Open(() => used++);
            // The list opens with a choice already made, the debris left first, so Gather can be
            // clicked straight away.
            Assert.Equal(first, list.seletedNPCData);
            var block = list.scrollGridList.blockList[0].GetComponent<QuickItemDroneListBlockForUI>()!;
            Assert.Equal(("2", "0"), (block.labelPartAmount.Text, block.labelItemAmount.Text));

            var loots = Hero.heroData.loots.Count;
            world.Click(list.btnGather);
            world.Click(Screens.quickItemDroneUsePopUp.Transform.FindDeepChild("Yes")!);
            // The first debris held 2 parts, so the loots grow by 2 and only the second debris
            // remains.
            Assert.Equal((1, loots + 2, 1), (used, Hero.heroData.loots.Count, NPCManager.debrisList.Count));
            Assert.False(list.body.ActiveSelf || Screens.quickItemDroneUsePopUp.body.ActiveSelf);
            Assert.Equal(1, Time.Scale);
        });

    [Fact]
    public void ADebrisWhosePartsWouldOverflowTheStoreStaysAndNothingIsUsed() =>
        World.Run(static world =>
        {
            world.StartRun();
            var store = Hero.heroData.equipItemStoreData;
            while (!store.isFull)
                store.AddItem((EquipItemData)Gear.FirstParts(1)[0]);
            var debris = LeaveDebris(0, Gear.FirstParts(1));
            var used = 0;
            // Opens the confirming pop-up directly, without the list. The store is full by now, so
            // Yes must end in a message, with the debris and the item both kept.
            Screens.quickItemDroneUsePopUp.Open(debris, () => used++);
            world.Click(Screens.quickItemDroneUsePopUp.Transform.FindDeepChild("Yes")!);
            Assert.Equal((0, 1), (used, NPCManager.debrisList.Count));
            Assert.True(Screens.commonMsgPopUpBox.body.ActiveSelf);
            Assert.Equal("EQUIP_SLOT_FULL".AsKey(), Screens.commonMsgPopUpBox.labelMain.Text);
        });

    [Fact]
    public void ThePortalGoesOnlyToAnotherFloorAlreadyReached() =>
        World.Run(static world =>
        {
            world.StartRun(floor: 3);
            // Floors 1 to 4 count as reached and the run is on 3, so of the first five blocks 1, 2
            // and 4 can be chosen, 3 is the current floor and 5 lies too far. This has to be set
            // before the list opens.
            GameStageManager.maxFloor = 4;
            var list = Screens.quickItemPortalListPopUp;
            var used = 0;
            list.Open(() => used++);
            var blocks = list.GetComponentsInChildren<QuickItemPortalBlockForUI>();
            Assert.Equal(60, blocks.Length);
            Assert.Equal((3, false), (list.selectedFloor, list.btnMove.IsEnabled));
            Assert.Equal([true, true, false, true, false], blocks.Take(5).Select(block => block.portalable));

            // Japanese writes the number inside its floor word.
            var language = CountrySetting.languageCode;
            CountrySetting.languageCode = (int)GameLanguage.Japanese;
            blocks[0].Init(1);
            Assert.Equal("1階", blocks[0].labelOn.Text);
            // The language is shared by the whole game, so it is put back, and the block is set up
            // again to regain its label.
            CountrySetting.languageCode = language;
            blocks[0].Init(1);

            // Block 4 is floor 5, not yet reached: the click must leave the selection on 3.
            blocks[4].Click();
            Assert.Equal(3, list.selectedFloor);
            world.Click(blocks[0]);
            Assert.True(list.btnMove.IsEnabled);
            world.Click(list.btnMove);
            Assert.Equal($"1{"floor".AsKey()}", Screens.quickItemPortalMovePopUp.labelAfter.Text);
            world.Click(Screens.quickItemPortalMovePopUp.Transform.FindDeepChild("Yes")!);
            Assert.Equal(
                (1, GameStageManager.State.TransportEvent, 1),
                (used, GameFlow.FloorState, GameStageManager.floor)
            );
            Assert.Equal(1, Time.Scale);
        });
}
