/*
 * Plays the arcade mode as a player meets it: from the world tab into a lobby with a shop and a
 * cabinet, and through its portal to the floors. EnterLobby starts each test, and WalkTo puts the
 * hero on an NPC, which opens its screen or leads on; the tests then wait for that to happen.
 * Parts bought in the shop with the run's gold are put on at the cabinet, so those tests visit the
 * two in that order. Both mouse and keys are tried.
 */
namespace Vexlane.Tests;

public class ArcadeTests
{
    const int LobbyPortal = 500101;
    const int ShopNpc = 500201;
    const int CabinetNpc = 500300;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    /// <summary>
    /// Throws if the NPC is not on the current floor, so the floor must be fully built before this
    /// is used.
    /// </summary>
    static NPCData Npc(int key) => NPCManager.npcDataList.First(npc => npc.dataCharacter.m_UniqueIndex == key);

    /// <summary>From the world tab's arcade button to the lobby, as a player goes.</summary>
    static void EnterLobby(World world)
    {
        var root = world.OpenLobby();
        world.Click(root.WorldUI.m_btnArcade);
        world.WaitForNextFloor();
    }

    static void WalkTo(World world, NPCData npc)
    {
        // The NPC's room is enabled before the hero arrives there. An NPC outside any room falls
        // back to the room the hero is in.
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(npc.GetComponentInParent<Room>() ?? Hero.heroData.room!);
        Hero.Transform.Position = npc.Transform.Position;
        // The hero is moved in one jump, and the snap keeps it from being treated as a movement
        // from the old place.
        Hero.Transform.Snap();
    }

    [Fact]
    public void TheArcadeButtonTakesOneEnergyToALobbyOfThreeRoomsWhosePortalLeadsToTheFirstFloor() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            // Entering has cost one energy from a full store.
            Assert.Equal(
                (
                    GameStageManager.GameMode.Arcade,
                    GameStageManager.ARCADE_LOBBY_FLOOR_INDEX,
                    SaveManager.singleton.GetMaxEnergy() - 1
                ),
                (GameStageManager.gameMode, GameStageManager.floor, SaveManager.singleton.GetCurrentEnergy())
            );
            Assert.Equal(
                [431, 432, 433],
                RoomBehaviorManager.roomList.Select(room => room.dataFloorRoom.m_UniqueIndex)
            );
            Assert.Equal(HeroManager.ArcadeCharacter, Hero.heroData.dataCharacter.m_UniqueIndex);

            WalkTo(world, Npc(LobbyPortal));
            world.Host.Until(() => GameStageManager.floor == 1);
            world.WaitForNextFloor();
            // The portal to the first floor must not charge a second time.
            Assert.Equal(SaveManager.singleton.GetMaxEnergy() - 1, SaveManager.singleton.GetCurrentEnergy());

            // A fall past the first floor's stages would count in a story run.
            GameStageManager.TransportToNormalFloor(2);
            world.WaitForNextFloor();
            world.KillHero();
            world.Click(RootUI.singleton.ResurrectionUI.m_btnClose);
            world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
            // The hero died on floor 2, so progress still at 0 shows that the arcade run left the
            // story untouched.
            Assert.Equal(0, SaveManager.singleton.ChapterProgress[GameStageManager.ChapterIndex]);

            // Nor does the arcade open imagine groups or portal floors of the tower.
            Assert.Equal(0, GameStageManager.maxFloor);
        });

    [Fact]
    public void TheCameraFollowsTheHeroIntoTheRoomsBesideTheLobbyAndKeepsToTheMiddleOnTheFloors() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            var shopRoom = RoomBehaviorManager.roomList.Single(room => room.dataFloorRoom.m_UniqueIndex == 432);
            // The shop has to lie well to the side, or a camera that stayed in the middle would
            // pass the check below.
            Assert.True(shopRoom.roomRect.Center.X < -300);
            RoomBehaviorManager.EnableTargetAndPrevNextRoom(shopRoom);
            Hero.Transform.Position = new Vector3(shopRoom.roomRect.Center.X, 0, shopRoom.roomRect.YMin + 60);
            // The hero's room is updated by the running game and not by setting the position, so
            // the camera is judged only after that has happened.
            world.Host.Until(() => Hero.heroData.room == shopRoom);
            world.Host.Seconds(2);
            Assert.InRange(CameraCommander.Main.GetCurrentFieldPos().X - Hero.Transform.Position.X, -40, 40);

            WalkTo(world, Npc(LobbyPortal));
            world.WaitForNextFloor();
            world.Host.Seconds(1);
            // The floors have no rooms to the side, so here the camera must sit exactly in the
            // middle.
            Assert.Equal(0, CameraCommander.Main.GetCurrentFieldPos().X);
        });

    [Fact]
    public void TheCabinetMarksTheWornWeaponAndItsWorkButtonIsOffForAWornPart() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            WalkTo(world, Npc(CabinetNpc));
            world.Host.Until(() => Screens.cabinet.SceneObject.ActiveSelf);
            Assert.Equal(0f, Time.Scale);

            var cabinet = Screens.cabinet;
            // Empty places in the list have no item, hence the null check. A second icon for the
            // basic weapon would make this throw.
            var worn = cabinet.childItemList.Single(icon =>
                icon.equipItemData?.itemIndex == ArcadeEquipItemData.BASIC_WEAPON_ID
            );
            Assert.Equal("E", worn.FindWidget<Label>("Label_Equip")!.Text);
            Assert.True(worn.FindWidget<Label>("Label_Equip")!.SceneObject.ActiveSelf);

            world.Click(worn);
            var button = cabinet.FindWidget<Button>("01 WeaponInfo/Btn_Equipment")!;
            // The button is shown for the chosen part but cannot be pressed, as the part is
            // already worn.
            Assert.Equal((true, false), (button.SceneObject.ActiveSelf, button.IsEnabled));
            Assert.True(worn.Transform.Find("Select")!.SceneObject.ActiveSelf);

            // Only the basic parts are owned until the shop sells others.
            Assert.Single(cabinet.childItemList, icon => icon.equipItemData != null);

            world.Click(cabinet.FindWidget<Button>("Frame/Close")!);
            Assert.Equal((false, 1f), (cabinet.SceneObject.ActiveSelf, Time.Scale));
        });

    [Fact]
    public void APartBoughtWithTheRunsGoldCanBePutOnAtTheCabinet() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            var (shop, cabinet) = (Screens.shop, Screens.cabinet);
            var weapon = ArcadeEquipItemData.StoreableWeaponItemDatas[0];
            var price = TableManager
                ._DATA_ARCADE_SHOP.m_Data.Values.First(row => row.m_ItemIndex == weapon.itemIndex)
                .m_BuyPrice;
            // One coin short of the price, so the button must refuse.
            Hero.heroData.money = price - 1;
            WalkTo(world, Npc(ShopNpc));
            world.Host.Until(() => shop.SceneObject.ActiveSelf);
            world.Click(shop.childItemList.First(icon => icon.equipItemData == weapon));
            var buy = shop.FindWidget<Button>("01 WeaponInfo/Btn_Buy")!;
            Assert.False(buy.IsEnabled);

            Hero.heroData.money = price + 5;
            // Setting the money directly does not tell the open shop, so its view of the chosen
            // part is refreshed before the click.
            shop.UpdateBySelectedItem();
            world.Click(buy);
            // Price + 5 less the price leaves 5. The button also turns off and says the part is
            // owned, so it cannot be bought twice.
            Assert.Equal(
                (5, false, "arcade_owned".AsKey()),
                (Hero.heroData.money, buy.IsEnabled, buy.GetComponentInChildren<Label>()!.Text)
            );
            // The shop is closed before the hero walks on to the cabinet.
            world.Click(shop.FindWidget<Button>("Frame/Close")!);

            WalkTo(world, Npc(CabinetNpc));
            world.Host.Until(() => cabinet.SceneObject.ActiveSelf);
            world.Click(cabinet.childItemList.First(icon => icon.equipItemData == weapon));
            world.Click(cabinet.FindWidget<Button>("01 WeaponInfo/Btn_Equipment")!);
            // The very item sold by the shop is worn, not one equal to it.
            Assert.Same(weapon, Hero.heroData.GetEquipItemByID(PartKind.Weapon));
            Assert.True(
                cabinet
                    .childItemList.First(icon => icon.equipItemData == weapon)
                    .FindWidget<Label>("Label_Equip")!
                    .SceneObject.ActiveSelf
            );
        });

    [Fact]
    public void TheKeysBuyAPartAtTheShopAndPutItOnAtTheCabinet() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            var (shop, cabinet) = (Screens.shop, Screens.cabinet);
            var weapon = ArcadeEquipItemData.StoreableWeaponItemDatas[0];
            // Plenty for any price, so the check after the purchase only asks that something was
            // paid.
            Hero.heroData.money = 100_000;
            WalkTo(world, Npc(ShopNpc));
            world.Host.Until(() => shop.SceneObject.ActiveSelf);
            world.Host.Frames(2);
            var row = shop.childItemList.First(icon => icon.equipItemData == weapon);
            // The keys first bring the focus to the part's row, and Enter chooses it; the buy
            // button is then reached in the same way. The frames between let the screen take in
            // each press.
            world.KeyTo(row.GetComponent<Button>()!);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            world.KeyTo(shop.FindWidget<Button>("01 WeaponInfo/Btn_Buy")!);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            Assert.True(Hero.heroData.money < 100_000);
            // The back key closes the shop, which has to be gone before the cabinet is visited.
            world.Host.Tap(Key.Escape);
            world.Host.Seconds(0.3);
            Assert.False(shop.SceneObject.ActiveSelf);

            WalkTo(world, Npc(CabinetNpc));
            world.Host.Until(() => cabinet.SceneObject.ActiveSelf);
            world.Host.Frames(2);
            world.KeyTo(cabinet.childItemList.First(icon => icon.equipItemData == weapon).GetComponent<Button>()!);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            world.KeyTo(cabinet.FindWidget<Button>("01 WeaponInfo/Btn_Equipment")!);
            world.Host.Tap(Key.Enter);
            world.Host.Frames(2);
            Assert.Same(weapon, Hero.heroData.GetEquipItemByID(PartKind.Weapon));
        });

    [Fact]
    public void TheShopListsItsPartsAndShowsAPartsFirstFourStatsInOrder() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            WalkTo(world, Npc(ShopNpc));
            world.Host.Until(() => Screens.shop.SceneObject.ActiveSelf);
            var shop = Screens.shop;
            // The shop opens on its weapons, so the icons in use must match the weapons for sale.
            Assert.Equal(
                ArcadeEquipItemData.StoreableWeaponItemDatas.Count,
                shop.childItemList.Count(icon => icon.SceneObject.ActiveSelf)
            );

            world.Click(shop.FindWidget<Button>("Tabs/Parts")!);
            // Icons of the other tab stay in the list while hidden, so the part must be one that
            // is visible in the whole hierarchy.
            var part = shop.childItemList.First(icon =>
                icon.SceneObject.ActiveInHierarchy && icon.equipItemData != null
            );
            world.Click(part);
            // The stats a part does have, in the shop's own order and no more than four. A part
            // with two of them must show rows 01 and 02 and keep 03 and 04 hidden.
            var stats = shop.partAbilityNames.Where(stat => part.equipItemData![stat] > 0).Take(4).ToList();
            var rows = Enumerable
                .Range(1, 4)
                .Select(row => shop.Transform.FindDeepChild($"02 PartsInfo/{row:D2}")!)
                .ToList();
            Assert.Equal(
                stats.Select(stat => stat.AsKey()),
                rows.Where(row => row.SceneObject.ActiveSelf)
                    .Select(row => row.FindDeepChild("Label")!.GetComponent<Label>()!.Text)
            );
            Assert.True(part.Transform.FindDeepChild("BtnList/Btn_Select")!.SceneObject.ActiveSelf);
        });
}
