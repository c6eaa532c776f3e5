/*
 * Checks the root UI object of the lobby: its popup array, its open and close calls, and the
 * static helpers that describe and sort items. World.Run hands each test a world to work in. The
 * first test boots the real scene, while the second builds a bare RootUI by hand so that popup
 * state can be read without the rest of the lobby. The last needs no scene and works on item data
 * alone.
 */
namespace Vexlane.Tests;

public class RootUITests
{
    [Fact]
    public void TheMainSceneHoldsEveryPopupInItsSlot() =>
        World.Run(static world =>
        {
            var root = world.BootToLobby();
            Component[] popups =
            [
                root.ShopBuyCompleteUI,
                root.EquipInfoUI,
                root.CombineResultUI,
                root.LanguageSelectUI,
                root.ResurrectionUI,
                root.PauseUI,
                root.NPCShopUI,
                root.AddRewardUI,
                root.BuyPotalUI,
            ];
            // The comparison goes element by element, so a popup in the wrong slot fails as surely
            // as a missing one.
            Assert.Equal(popups.Select(popup => popup.SceneObject), root.m_goPopup);
            Assert.DoesNotContain(root.m_goPopup.Append(root.Loading), popup => popup.ActiveSelf);
            Assert.Same(root.GetItemBoardForUI, UIObjectCommander.singleton.getItemBoard);
        });

    [Fact]
    public void OnlyTheCurrentPopupGivesWayToTheNext() =>
        World.Run(static world =>
        {
            var root = new SceneObject().AddComponent<RootUI>();
            // Three empty objects stand at slots 0, 1 and 2, which the three popup types used
            // below open in that order.
            root.m_goPopup = [new(), new(), new()];
            Array.ForEach(root.m_goPopup, popup => popup.SetActive(false));

            root.SetPopupOpen(PopupType.ShopBuyComplete, true);
            root.SetPopupOpen(PopupType.EquipInfo, true);
            root.SetPopupOpen(PopupType.EquipInfo, true);
            Assert.Equal([false, true, false], root.m_goPopup.Select(popup => popup.ActiveSelf));

            // Popup 0 is already hidden, yet closing it ends the tracking of a current popup.
            // EquipInfo therefore stays visible when CombineResult opens, which gives false, true,
            // true.
            root.SetPopupClose(PopupType.ShopBuyComplete);
            root.SetPopupOpen(PopupType.CombineResult, true);
            Assert.Equal([false, true, true], root.m_goPopup.Select(popup => popup.ActiveSelf));
        });

    [Fact]
    public void PartsAreDescribedAndSorted() =>
        World.Run(static world =>
        {
            var weapon = Profiles.Start().EquipItemWeapon;
            var lines = RootUI.GetItemOptionStr(weapon);
            Assert.Equal($"{weapon.minWeaponAtk}", lines[ItemStatusType.minWeaponAtk]);
            Assert.DoesNotContain(ItemStatusType.maxWeaponAtk, lines.Keys);
            Assert.DoesNotContain(ItemStatusType.armour, lines.Keys);
            Assert.Empty(RootUI.GetItemOptionStr(Profiles.Stack(Profiles.Material, 1)));
            Assert.Equal(StatKey.All, Enum.GetNames<ItemStatusType>(), StringComparer.OrdinalIgnoreCase);

            // The rarity is raised in the table row before the body part is made. That puts it
            // first by rarity, though last by type.
            TableManager._DATA_ITEM_PART.GetRow(Profiles.Parts + PartKind.Body)!.m_Rare = 3;
            var (gun, head, rareBody) = (
                Profiles.Part(PartKind.Weapon),
                Profiles.Part(PartKind.Head),
                Profiles.Part(PartKind.Body)
            );
            List<IItemDataForUI> parts = [head, rareBody, gun];
            RootUI.GetItemSort(ItemSortType.Rarity, ref parts);
            Assert.Equal([rareBody, gun, head], parts);
            RootUI.GetItemSort(ItemSortType.Type, ref parts);
            Assert.Equal([gun, head, rareBody], parts);
        });
}
