/*
 * Starts a run with a full store and photographs its item pages and their popups. Take opens most
 * pages directly through Screens, while Crafting and OlderCrafting follow crafts through their
 * popups, and TakeWorkshops clicks its way through the maker, the tuner and the support robots as
 * a player would. The run's money and materials are shared by all of these, so a purchase added
 * early can leave a later one short. Popups are closed in turn, since one left open would lie over
 * the shots after it.
 */
namespace Vexlane.Playtest;

/// <summary>The run's item pages and their popups, with a store of parts and materials.</summary>
sealed class ItemsShots : ShotSet
{
    const int Reactor = 310060;
    const int MakerNpc = 1006;
    const int TunerNpc = 1007;
    const double SettleSeconds = 0.8;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);
        var parts = TableManager._DATA_ITEM_PART.m_Data.Values.Where(row => row.m_UniqueIndex >= 200000);
        // Up to four parts of each kind, so that the head, weapon and body which Take looks up are
        // there to be found.
        foreach (var kind in parts.GroupBy(row => row.m_PartKind))
        {
            foreach (var row in kind.Take(4))
                profile.EquipItemStoreData.AddItem((EquipItemData)ItemDataManager.Make(row.m_UniqueIndex)!);
        }
        foreach (
            var material in TableManager._DATA_ITEM.m_Data.Values.Where(row => row.m_ItemKind == ItemKind.Material)
        )
            profile.MaterialItemStoreData.AddItem((MaterialItemData)ItemDataManager.Make(material.m_UniqueIndex, 12)!);
    }

    protected override void Take()
    {
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = 1;
        GameSceneManager.WaitAndGoToGameScene();
        // The profile's starting ability is left as it is, so the run opens with a choice that
        // must be made before anything else.
        Host.Until(() => Root.LevelUpAbilitySelectUI.IsPlay);
        Click(Root.LevelUpAbilitySelectUI.abilities[0]);
        // Until the ability's notice has gone.
        Host.Seconds(4);
        var run = Hero.heroData;
        // Enough for all that the set buys: a craft of a part and of a material, a make, a tuning and a support robot.
        (run.money, run.cash) = (1_640, 80);
        run.consumeItemStuffStoreDic[StuffKind.RefillHp] = 2;
        run.consumeItemStuffStoreDic[StuffKind.RefillMp] = 1;
        // Over the pause page, whence a player comes, which also takes the notices away.
        Screens.pausePage.Open();
        Screens.equipmentPage.Open();
        Shoot("equipment");
        var stored = run.equipItemStoreData.itemDataList;
        // First throws if the store lacks a part of the kind asked for, here and in the lookups
        // below.
        Screens.itemSelectPopUp.TwoOpenWithHeroEquip(
            stored.First(part => part.dataItemPart.m_PartKind == PartKind.Head)
        );
        Shoot("item-select");
        Screens.itemSelectPopUp.Close();
        // This popup stays open on purpose: the enchant and decompose popups below take their
        // weapon from its right-hand side.
        Screens.itemSelectPopUp.TwoOpenWithHeroEquip(
            stored.First(part => part.dataItemPart.m_PartKind == PartKind.Weapon)
        );
        Shoot("item-select-weapon");
        Screens.upgradePopUp.Open(Screens.itemSelectPopUp.equipInfoRight.equipItemData!);
        Shoot("enchant");
        Screens.upgradePopUp.Close();
        // A body part, whose slot a fresh robot leaves empty, shows its gain all the same.
        Screens.upgradePopUp.Open(stored.First(part => part.dataItemPart.m_PartKind == PartKind.Body));
        Shoot("enchant-body");
        Screens.upgradePopUp.Close();
        // The result popup is opened directly on the part, without an upgrade having been bought.
        Screens.upgradeResultPopUp.Open(Screens.itemSelectPopUp.equipInfoRight.equipItemData!);
        Shoot("enchant-result");
        Screens.upgradeResultPopUp.Close();
        Screens.decomposePopUp.Open(Screens.itemSelectPopUp.equipInfoRight.equipItemData!);
        Shoot("decompose");
        Screens.decomposePopUp.DecomposeButton();
        Shoot("decompose-ask");
        // The question is closed unanswered, so the weapon is still there for the result popup,
        // which is filled from the part's own list of yields.
        Screens.commonMsgPopUpBox.Close();
        Screens.decomposePopUp.Close();
        Screens.decomposeResultPopUp.Open(
            Screens.itemSelectPopUp.equipInfoRight.equipItemData!.GetDecomposeResultList()
        );
        Shoot("decompose-result");
        // Its part being gone, the result takes the selection popup with it.
        Screens.decomposeResultPopUp.Close();
        Screens.equipmentPage.equipInventorySortListButton.Click();
        Shoot("equipment-sort");
        Screens.equipmentPage.Close();

        Screens.itemPage.Open();
        Shoot("items");
        var material = run.materialItemStoreData.itemDataList[0];
        Screens.itemSelectMaterialPopUp.Open(material);
        Shoot("material");
        // The sale is shown but not agreed to, so the material stays in the store.
        Screens.sellItemCheckPopUp.OpenSellMaterial(material);
        Shoot("sell");
        Screens.sellItemCheckPopUp.Close();
        Screens.itemSelectMaterialPopUp.Close();
        Screens.itemPage.Close();

        var inventory = Screens.inventoryPage;
        inventory.Open();
        Shoot("inventory");
        // Empty slots have icons without item data, so the first filled one is taken.
        inventory.changeEquipPopUp.Open(
            inventory.GetComponentsInChildren<ItemIconInven>().First(icon => icon.itemData != null),
            isDropMode: false
        );
        Shoot("inventory-change");
        inventory.changeEquipPopUp.Close();
        // The weapon slot must be filled, since the popup is opened on what the hero wears there.
        inventory.currentEquipPopUp.Open(run.GetEquipItemByID(PartKind.Weapon)!);
        Shoot("inventory-worn");
        inventory.currentEquipPopUp.Close();
        inventory.Inventory_MaterialButton();
        inventory.Inventory_DropButton();
        Shoot("inventory-drop");
        inventory.Inventory_EquipmentButton();
        inventory.Inventory_Button_Content02();
        Shoot("inventory-stats");
        // Turns back from the stats to the first content before the page closes.
        inventory.Inventory_Button_Content01();
        inventory.Close();

        // The page is inactive until it opens, and the search would pass over it without
        // includeInactive.
        Screens.GetComponentInChildren<CharacterPageForUI>(includeInactive: true)!.Open();
        Shoot("character");
        Screens.charInfoPage.Open();
        Shoot("character-info");
        Screens.charInfoPage.Close();
        Screens.GetComponentInChildren<CharacterPageForUI>(includeInactive: true)!.Close();

        Crafting();

        Screens.shopItemListPopUp.Open();
        Shoot("shop");
        // Opened on one refill and closed again without buying, so the purse is untouched.
        Screens.sellItemCheckPopUp.OpenBuyComsumeItem(TableManager._DATA_ITEM_STUFF.GetRow(StuffKind.RefillHp)!);
        Shoot("buy");
        Screens.sellItemCheckPopUp.Close();
        Screens.shopRuviListPopUp.Open();
        Shoot("ruvi-list");
        // Without a country the list answers with a message box, which has to go before the list
        // itself can be closed.
        Screens.commonMsgPopUpBox.Close();
        Screens.shopRuviListPopUp.Close();
        // With a country, whose currency the prices show in, the offers open.
        CountrySetting.currentCountryISOCode = "CAD";
        Screens.shopRuviListPopUp.Open();
        Shoot("ruvi-offers");
        Screens.shopRuviListPopUp.Close();
        Screens.shopCoinListPopUp.Open();
        Shoot("coin-list");
        Screens.shopCoinListPopUp.Close();
        Screens.shopItemListPopUp.Close();

        TakeWorkshops();
    }

    // The pages of the part maker and the part tuner, as their NPCs open them, and the support robots.
    void TakeWorkshops()
    {
        // As a player meets the NPCs: in play, after the pause page has been sent away.
        Press(Key.Escape);
        Host.Seconds(SettleSeconds);
        var making = Screens.makingPage;
        // The NPC's table row tells the page whose wares to list, so no NPC has to stand in the
        // room.
        making.OpenWithValue(TableManager._DATA_CHARACTER_NPC.GetRow(MakerNpc)!);
        Shoot("making");
        Click(making.makingItemScrollGrid.blockList[0].GetComponent<ItemIconPartCmtBlock>()!);
        Shoot("making-chosen");
        // From here a part is really made: the button asks, Yes pays, and OK clears the completion
        // popup off the list.
        Click(making.btnMaking);
        Shoot("making-check");
        Click(making.ItemMakeCheckPopUp.FindWidget<Button>("Frame/Yes")!);
        Shoot("making-complete");
        Click(making.completeMakePopUp.FindWidget<Button>("Frame/Btn_OK")!);
        // A part that takes bolts alone, further down the list, shows no material slots.
        var list = making.makingItemScrollGrid.scrollView!;
        // The wheel goes to what lies under the pointer, so the pointer is first put on the middle
        // of the list's visible window, taken from the panel's own space to the world and from
        // there to the screen.
        Pointer.ReportPosition(
            list.GetComponentInParent<WidgetRoot>()!
                .WorldToScreen(list.Transform.TransformPoint(new(list.Panel.Window.Center, 0)))
        );
        // Four notches with a pause after each, so that the list can follow and bring the further
        // rows into sight.
        for (var notch = 0; notch < 4; notch++)
        {
            Pointer.ReportWheel(-1);
            Host.Seconds(0.3);
        }
        // Only an icon that is present in the list can be found here, hence the scrolling first.
        // The pattern also passes over icons that have no recipe.
        Click(
            making
                .makingItemScrollGrid.GetComponentsInChildren<ItemIconPartCmtBlock>()
                .First(icon => icon.dataItemPartMake is { m_NeedItem01Index: 0 })
        );
        Shoot("making-bolts-only");
        Press(Key.Escape);

        var strengthen = Screens.strengthenPage;
        strengthen.Open(TableManager._DATA_CHARACTER_NPC.GetRow(TunerNpc)!);
        // A long store's list recycles its rows, and holds only the icons in sight.
        Host.Seconds(SettleSeconds);
        Click(strengthen.strengthenItemScrollGrid.GetComponentsInChildren<ItemIconShowEquip>().First());
        Shoot("strengthen");
        // The tuning is paid for in the same way, by the button and then Yes.
        Click(strengthen.btnStrengthen);
        Shoot("strengthen-check");
        Click(strengthen.ItemStrengthenCheckPopUp.FindWidget<Button>("Frame/Yes")!);
        Shoot("strengthen-complete");
        // The back key closes the completion popup as its button does.
        Press(Key.Escape);
        Host.Seconds(SettleSeconds);
        // The second Escape is for the tuner's page itself, which would otherwise stay beneath the
        // item page.
        Press(Key.Escape);

        Screens.itemPage.Open();
        var robots = Screens.itemPage.supportInventory!;
        Click(
            robots
                .FindWidget<ScrollableIntGridListByOneData>("ItemList/Panel")!
                .blockList[0]
                .GetComponent<SupportRobotIconForUI>()!
        );
        Shoot("robots-make");
        // Making comes before taking along, because the robot must be owned before it can be
        // equipped. It is paid from what the crafts and workshops have left.
        Click(robots.FindWidget<Button>("Btn_Craft")!);
        Shoot("robots-made");
        Click(robots.FindWidget<Button>("Btn_Equip")!);
        Shoot("robots-along");
        Press(Key.Escape);
    }

    // The crafting page and the road of one craft through its popups, first for a part and then for a material.
    void Crafting()
    {
        var page = Screens.craftPage;
        page.Open();
        Shoot("craft");
        var recipes = TableManager._DATA_ITEM_CRAFT;
        // The first recipe of category 1 gives the part, and the first of category 4 below gives
        // the material. Either category being empty would stop the set here.
        Screens.craftEquipmentPopUp.Open(recipes.GetSortedListByCategoryID(1)[0]);
        Shoot("craft-recipe");
        Screens.craftEquipmentPopUp.CraftButton();
        Shoot("craft-check");
        Screens.craftCheckPopUp.YesButton();
        Shoot("craft-complete");
        // A click on the completion popup of a part leads to the item selection, which is
        // photographed and closed before the next craft.
        Screens.craftCompletePopUp.Click();
        Shoot("craft-item-select");
        Screens.itemSelectPopUp.Close();
        page.MaterialButton();
        Shoot("craft-materials");
        Screens.craftEquipmentPopUp.Open(recipes.GetSortedListByCategoryID(4)[0]);
        Screens.craftEquipmentPopUp.CraftButton();
        // Raises the amount by two before the shot, so the check shows a craft of several at once.
        // The steps before it were photographed with the part and aren't repeated.
        Screens.craftCheckPopUp.labelAndCoinMaterial!.amountCounter!.Plus(2);
        Shoot("craft-check-material");
        Screens.craftCheckPopUp.YesButton();
        Shoot("craft-complete-material");
        Screens.craftCompletePopUp.Click();
        page.Close();
        // Runs after the newer page has closed, so that the two crafting pages don't overlap.
        OlderCrafting();
    }

    // The older crafting page, which lists what the making tables make, and its popups.
    void OlderCrafting()
    {
        var page = Screens.craftPage_legacy;
        page.Open();
        Shoot("craft-older");
        page.SetCraftTagAndInit(Craft.KindTag.Head);
        page.rarity = 0;
        // Switches from the list to the icons. The same call after the shot switches back, so the
        // pair must stay together.
        page.ChangeViewType();
        Shoot("craft-older-icons");
        page.ChangeViewType();
        page.SetCraftTagAndInit(Craft.KindTag.Material);
        // An item is made from the first row's result only to give the popup something to show and
        // a price to read. It isn't put in the store.
        var material = ItemDataManager.Make(
            TableManager._DATA_ITEM_METRIALMAKE.GetSortByIDList()[0].m_Link_ResultItem
        )!;
        Screens.craftMaterialPopUp.Open(material, material.GetRequiredItemBundleForCraft());
        Shoot("craft-older-material");
        Screens.craftMaterialPopUp.CraftButton();
        var check = Screens.craftMaterialPopUp.checkPopUp!;
        // Presses the right-hand button of the check before its shot, and Yes then carries out the
        // craft.
        check.RightButton();
        Shoot("craft-older-check");
        check.YesButton();
        Shoot("craft-older-result");
        Screens.craftResultPopUp.Close();
        // With no part recipe in the table this shot is left out. With one, the popup is opened
        // and closed without crafting, so it costs nothing.
        if (TableManager._DATA_ITEM_PART_MAKE.GetSortByIDList().FirstOrDefault() is { } recipe)
        {
            var part = (EquipItemData)ItemDataManager.Make(recipe.m_Link_MakeItem)!;
            Screens.craftEquipmentPopUp_legacy.Open(part, part.GetRequiredItemBundleForCraft());
            Shoot("craft-older-part");
            Screens.craftEquipmentPopUp_legacy.Close();
        }
        page.Close();
    }
}
