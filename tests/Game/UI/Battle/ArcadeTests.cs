namespace Vexlane.Tests;

public class ArcadeTests
{
    const int LobbyPortal = 500101;
    const int ShopNpc = 500201;
    const int CabinetNpc = 500300;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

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
        RoomBehaviorManager.EnableTargetAndPrevNextRoom(npc.GetComponentInParent<Room>() ?? Hero.heroData.room!);
        Hero.Transform.Position = npc.Transform.Position;
        Hero.Transform.Snap();
    }

    [Fact]
    public void TheArcadeButtonTakesOneEnergyToALobbyOfThreeRoomsWhosePortalLeadsToTheFirstFloor() =>
        World.Run(static world =>
        {
            EnterLobby(world);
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
            Assert.Equal(SaveManager.singleton.GetMaxEnergy() - 1, SaveManager.singleton.GetCurrentEnergy());

            world.KillHero();
            world.Click(RootUI.singleton.ResurrectionUI.m_btnClose);
            world.Host.Until(() => RootUI.singleton.BattleResultUI.SceneObject.ActiveSelf);
            Assert.Equal(0, SaveManager.singleton.ChapterProgress[GameStageManager.ChapterIndex]);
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

            var worn = cabinet.childItemList.Single(icon =>
                icon.equipItemData?.itemIndex == ArcadeEquipItemData.BASIC_WEAPON_ID
            );
            Assert.Equal("E", worn.FindWidget<Label>("Label_Equip")!.Text);
            Assert.True(worn.FindWidget<Label>("Label_Equip")!.SceneObject.ActiveSelf);

            world.Click(worn);
            var button = cabinet.FindWidget<Button>("01 WeaponInfo/Btn_Equipment")!;
            Assert.Equal((true, false), (button.SceneObject.ActiveSelf, button.IsEnabled));
            Assert.True(worn.Transform.Find("Select")!.SceneObject.ActiveSelf);

            var other = cabinet.childItemList.First(icon =>
                icon.equipItemData is { } part && part.itemIndex != ArcadeEquipItemData.BASIC_WEAPON_ID
            );
            world.Click(other);
            Assert.Equal((false, true), (worn.Transform.Find("Select")!.SceneObject.ActiveSelf, button.IsEnabled));

            world.Click(cabinet.FindWidget<Button>("Frame/Close")!);
            Assert.Equal((false, 1f), (cabinet.SceneObject.ActiveSelf, Time.Scale));
        });

    [Fact]
    public void TheShopListsItsPartsAndShowsAPartsFirstFourStatsInOrder() =>
        World.Run(static world =>
        {
            EnterLobby(world);
            WalkTo(world, Npc(ShopNpc));
            world.Host.Until(() => Screens.shop.SceneObject.ActiveSelf);
            var shop = Screens.shop;
            Assert.Equal(
                ArcadeEquipItemData.StoreableWeaponItemDatas.Count,
                shop.childItemList.Count(icon => icon.SceneObject.ActiveSelf)
            );

            world.Click(shop.FindWidget<Button>("Tabs/Parts")!);
            var part = shop.childItemList.First(icon =>
                icon.SceneObject.ActiveInHierarchy && icon.equipItemData != null
            );
            world.Click(part);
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
