namespace Vexlane.Playtest;

/// <summary>
/// Works the run's item pages as a player does, by the pointer, with random choices: equips, swaps quick weapons,
/// enchants, decomposes, sells, buys, uses and crafts, and opens a portal's or a drone's list and the offer of Ruvi
/// that a purchase short of Ruvi leads to. The ledger checks ownership and counts after each. Now and then a random
/// click lands on the popup in front before the operation's next step, as a player's stray tap would, and a visit
/// may be only a look round a page, by random clicks.
/// </summary>
sealed class ItemPages(HeadlessHost host, Random random, Hands hands, Ledger ledger, Monkey monkey, Action<string> note)
{
    const double SettleSeconds = 0.3;

    // One step in so many where a stray click may land gets one.
    const int StepsPerStrayClick = 3;

    // A look round a page takes a few random clicks, which may lead on to its popups and the lists behind them.
    const int FewestBrowsingClicks = 3;
    const int MostBrowsingClicks = 12;
    static readonly string[] PageEntries = [EquipmentEntry, ItemsEntry, CraftEntry, ShopEntry];
    const string EquipmentEntry = "03";
    const string ItemsEntry = "04";
    const string CraftEntry = "05";
    const string ShopEntry = "08";

    // The crafting page's tabs, by recipe category from 1.
    static readonly string[] CraftTabs = ["Weapon", "Parts", "Module", "Material"];

    // Below this share of health or fever power a player reaches for a potion.
    const float HurtRate = 0.5f;

    public int Equips { get; private set; }

    public int Swaps { get; private set; }

    public int Enchants { get; private set; }

    public int Decomposes { get; private set; }

    public int Sells { get; private set; }

    public int Buys { get; private set; }

    public int Uses { get; private set; }

    public int Crafts { get; private set; }
    public int Robots { get; private set; }

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    static ItemSelectForUI Select => Screens.itemSelectPopUp;

    /// <summary>Spends the run's Ruvi on portals and drones alone, as a player who saves it for one.</summary>
    public bool SavesForATrip { get; set; }

    bool CanBuy => Affordable.Any();

    IEnumerable<Data_Item_StuffRow> Affordable =>
        TableManager._DATA_ITEM_STUFF.m_Data.Values.Where(row =>
            row.m_Price <= Hero.cash && (!SavesForATrip || IsTrip(row))
        );

    static bool IsTrip(Data_Item_StuffRow row) => row.m_StuffKind is StuffKind.Portal or StuffKind.Drone;

    static IEnumerable<int> UsableRefills =>
        ((int[])[StuffKind.RefillHp, StuffKind.RefillMp]).Where(id => Hero.CanActiveConsumeItem(id));

    // A portal or a drone held opens its list, which a player looks through before choosing.
    static IEnumerable<int> UsableTrips =>
        ((int[])[StuffKind.Portal, StuffKind.Drone]).Where(id => Hero.CanActiveConsumeItem(id));

    // Ruvi comes seldom in a run, and a portal or a drone is what a player saves it for more often than not.
    const int TripsPerPurchase = 2;

    // What the run's shop offers for more Ruvi than the hero holds: a tap on it offers to buy Ruvi.
    static bool CanFallShort => TableManager._DATA_ITEM_STUFF.m_Data.Values.Any(row => row.m_Price > Hero.cash);

    // The list behind a portal, a drone or the offer to buy Ruvi gets a few random clicks before the visit closes it.
    // Now and then the player chooses in it first.
    const int ChoicesPerTrip = 2;
    const int FewestListClicks = 1;
    const int MostListClicks = 4;

    /// <summary>
    /// Whether a player has a reason to turn to the pages beyond a whim: Ruvi that buys a consumable, a potion held
    /// while the hero is hurt, a portal or a drone held, or the price of a robot that the hero has none of. Ruvi comes seldom in a run, and a
    /// player spends it while it is there. A stored part that the hero can pay to enchant is one too: the bolts and
    /// the material that pay for it come seldom, and a sale or a recipe would take them first.
    /// </summary>
    public bool HasErrand =>
        CanBuy || IsHurt && UsableRefills.Any() || UsableTrips.Any() || CanMakeNewRobot || CanEnchant;

    static bool CanEnchant => Hero.equipItemStoreData.itemDataList.Exists(CanPayToEnchant);

    // As the bot keeps the bolts of a part maker's or tuner's cheapest work while one stands on this floor or the next.
    static bool CanPayToEnchant(EquipItemData part) =>
        part.CheckCanUpgrade() && Workshops.CanSpend(Hero, part.GetRequiredItemBundleForUpgrade()!);

    static bool CanMakeNewRobot =>
        SupportRobotData.totalGroudIndexList.Exists(type =>
            Hero.GetSupportRobotOfType(type) == null && SupportRobotData.CanMake(type)
        );

    static bool IsHurt => Hero.GetHpRate() < HurtRate || Hero.GetMpRate() < HurtRate;

    /// <summary>One operation, on the pages of a run that is being played, which the pause page stops meanwhile.</summary>
    public void Visit()
    {
        try
        {
            // Among what the hero's holdings allow, as a player chooses what can be done; an errand comes first.
            List<Action> choices = [];
            if (!HasErrand)
            {
                choices.AddRange([() => OnEquipmentPage(Equip), () => OnEquipmentPage(Swap)]);
                if (Hero.equipItemStoreData.itemDataList.Count > 0)
                    choices.Add(() => OnEquipmentPage(Decompose));
                if (Hero.materialItemStoreData.itemDataList.Count > 0)
                    choices.Add(Sell);
            }
            if (CanEnchant)
                choices.Add(() => OnEquipmentPage(Enchant));
            if (CanBuy)
                choices.Add(Buy);
            if (Hero.consumeItemStuffStoreDic.Values.Any(count => count > 0))
                choices.Add(Use);
            if (UsableTrips.Any())
                choices.AddRange([Travel, Travel]);
            if (CanFallShort)
                choices.Add(BuyShort);
            if (PayableRecipes().Count > 0)
                choices.Add(Craft);
            choices.AddRange([MakeRobot, Browse]);
            choices[random.Next(choices.Count)]();
        }
        catch (RunLeft) { }
        finally
        {
            if (IsInRun)
                CloseAll();
        }
        ledger.Audit();
    }

    void OnEquipmentPage(Action operation)
    {
        if (!OpenFromMenu(EquipmentEntry))
            return;

        // Random clicks may have left another group or view chosen, or the sort list open over the tabs: a player
        // closes that first, and the next visit may find the page clear.
        if (!ClickIn(Screens.equipmentPage, "Tabs/All"))
            return;
        operation();
    }

    // From the pause page's menu list, as a player goes there; false when something is in the way.
    bool OpenFromMenu(string entry)
    {
        if (!hands.TryClick(Screens.topPage.btnMenu))
            return false;

        Settle();
        var button = Screens.pausePage.FindWidget<Button>($"Menu_List/{entry}");
        if (button == null || !hands.TryClick(button))
            return false;

        Settle();
        return true;
    }

    void Equip()
    {
        if (Pick(part => part.GetEquipType() != PartKind.Weapon) is not { } part)
            return;

        note($"equip {part.itemIndex}");
        OpenStored(part);
        if (ClickIn(Select.equipInfoRight, "On/Btn_03") && Hero.GetEquipItemByID(part.GetEquipType()) == part)
            Equips++;
    }

    void Swap()
    {
        if (Pick(part => part.GetEquipType() == PartKind.Weapon) is not { } weapon)
            return;

        var slot = random.Next(HeroData.QuickWeaponSlots);
        note($"swap {weapon.itemIndex} into {slot}");
        OpenStored(weapon);
        hands.Click(Select.itemIconGunAry[slot]);
        Settle();
        if (ClickIn(Select.equipInfoRight, "On/Btn_03") && Hero.itemAry_weapon_BackUp[slot] == weapon)
            Swaps++;
    }

    void Enchant()
    {
        if (Pick(CanPayToEnchant) is not { } part)
            return;

        note($"enchant {part.itemIndex} +{part.upgradeLevel}");
        OpenStored(part);
        var level = part.upgradeLevel;
        ClickIn(Select.equipInfoRight, "On/Enchant");
        StrayClick();
        ClickIn(Screens.upgradePopUp, "Frame/Enchant");
        // Only a paid enchant shows its result, and few runs can pay one, so a random click always lands there.
        StrayClick(always: true);
        ClickIn(Screens.upgradeResultPopUp, "Frame/Btn_OK");
        if (part.upgradeLevel == level + 1)
            Enchants++;
    }

    void Decompose()
    {
        if (Pick(_ => true) is not { } part)
            return;

        note($"decompose {part.itemIndex}");
        OpenStored(part);
        ledger.GiveUp(part);
        ClickIn(Select.equipInfoRight, "On/Decompose");
        StrayClick();
        ClickIn(Screens.decomposePopUp, "Frame/Break");
        StrayClick();
        ClickIn(Screens.commonMsgPopUpBox, "Frame/Btn_01");
        StrayClick();
        if (ClickIn(Screens.decomposeResultPopUp, "Frame/Ok"))
            Decomposes++;
    }

    void Sell()
    {
        var materials = Hero.materialItemStoreData.itemDataList;
        if (materials.Count == 0)
            return;

        var material = materials[random.Next(materials.Count)];
        var (index, held, bolts) = (material.itemIndex, material.stackCount, Hero.money);
        note($"sell {index}");
        if (!OpenFromMenu(ItemsEntry))
            return;
        var grid = Screens.itemPage.GetComponentInChildren<ScrollableItemDataGridListByOneData>()!;
        ClickInList(
            grid.scrollView!,
            () => grid.GetComponentsInChildren<ItemIconWithButton>().FirstOrDefault(icon => icon.itemData == material)
        );
        Settle();
        ClickIn(Screens.itemSelectMaterialPopUp, "Frame/Sell");
        for (var more = random.Next(Math.Min(held, 4)); more > 0; more--)
            hands.Click(Screens.sellItemCheckPopUp.amountCounter!.btnPlus!);
        StrayClick();
        ClickIn(Screens.sellItemCheckPopUp, "Frame/Yes");
        CloseMessage();
        // A sale pays the table's price for each piece that left the store.
        var sold = held - Hero.materialItemStoreData.GetCountById(index);
        if (sold > 0 && Hero.money == bolts + sold * material.dataItem.m_SellPrice)
            Sells++;
    }

    void Buy()
    {
        var rows = Affordable.ToList();
        if (rows.Count == 0)
            return;

        var trips = rows.Where(IsTrip).ToList();
        if (trips.Count > 0 && random.Next(TripsPerPurchase) == 0)
            rows = trips;
        var row = rows[random.Next(rows.Count)];
        var held = Hero.consumeItemStuffStoreDic.GetValueOrDefault(row.m_UniqueIndex);
        note($"buy {row.m_UniqueIndex}");
        if (!OpenFromMenu(ShopEntry))
            return;
        var card = Screens
            .shopItemListPopUp.GetComponentsInChildren<ConsumeItemIconWithButtonEx_Shop>()
            .First(card => card.itemData == row);
        hands.Click(card.btnBuy!);
        Settle();
        StrayClick();
        ClickIn(Screens.sellItemCheckPopUp, "Frame/Yes");
        host.Seconds(SettleSeconds);
        CloseMessage();
        if (Hero.consumeItemStuffStoreDic.GetValueOrDefault(row.m_UniqueIndex) == held + 1)
            Buys++;
    }

    void Use()
    {
        var usable = UsableRefills.ToList();
        if (usable.Count == 0)
            return;

        var id = usable[random.Next(usable.Count)];
        var held = Hero.consumeItemStuffStoreDic[id];
        note($"use {id}");
        if (!OpenFromMenu(ItemsEntry))
            return;
        var icon = Screens
            .itemPage.GetComponentsInChildren<ConsumeItemIconWithButton>()
            .First(icon => icon.itemData != null && icon.itemData.m_UniqueIndex == id);
        hands.Click(icon.button);
        Settle();
        if (Hero.consumeItemStuffStoreDic[id] == held - 1)
            Uses++;
    }

    // A tap on an offer that the Ruvi does not pay for asks whether to buy Ruvi. Yes opens the list of Ruvi offers where
    // a country is known for their prices, and says that the account is not linked otherwise.
    void BuyShort()
    {
        var rows = TableManager._DATA_ITEM_STUFF.m_Data.Values.Where(row => row.m_Price > Hero.cash).ToList();
        if (rows.Count == 0)
            return;

        var row = rows[random.Next(rows.Count)];
        note($"buy {row.m_UniqueIndex} short of Ruvi");
        if (!OpenFromMenu(ShopEntry))
            return;
        var card = Screens
            .shopItemListPopUp.GetComponentsInChildren<ConsumeItemIconWithButtonEx_Shop>()
            .First(card => card.itemData == row);
        hands.Click(card.btnBuy!);
        Settle();
        StrayClick();
        if (ClickIn(Screens.commonMsgPopUpBox, "Frame/Btn_01"))
            LookThrough();
    }

    // A portal's or a drone's list, opened from the item page, where the random clicks may choose a place to go.
    void Travel()
    {
        var trips = UsableTrips.ToList();
        if (trips.Count == 0)
            return;

        var id = trips[random.Next(trips.Count)];
        note($"travel by {id}");
        if (!OpenFromMenu(ItemsEntry))
            return;
        var icon = Screens
            .itemPage.GetComponentsInChildren<ConsumeItemIconWithButton>()
            .FirstOrDefault(icon => icon.itemData != null && icon.itemData.m_UniqueIndex == id);
        if (icon == null || !Hands.CanReach(icon.button))
            return;
        hands.Click(icon.button);
        Settle();
        if (random.Next(ChoicesPerTrip) == 0)
            Choose(id);
        LookThrough();
    }

    // A player who opened the list picks a floor or a debris, and is asked to confirm: the random clicks that follow may
    // go or stay.
    void Choose(int trip)
    {
        if (trip == StuffKind.Portal)
        {
            var list = Screens.quickItemPortalListPopUp;
            var floor = list.GetComponentsInChildren<QuickItemPortalBlockForUI>()
                .Where(block => block.portalable)
                .Select(block => block.GetComponent<Button>())
                .OfType<Button>()
                .Where(Hands.CanReach)
                .ToArray();
            if (floor.Length == 0)
                return;
            note("choose a floor");
            hands.Click(random.GetItems(floor, 1)[0]);
            Settle();
            StrayClick();
            hands.TryClick(list.btnMove);
        }
        else
        {
            note("choose a debris");
            hands.TryClick(Screens.quickItemDroneListPopUp.btnGather);
        }
        Settle();
    }

    void LookThrough()
    {
        for (var clicks = random.Next(FewestListClicks, MostListClicks + 1); clicks > 0; clicks--)
            StrayClick(always: true);
    }

    static List<Data_Item_CraftRow> PayableRecipes() =>
        [
            .. TableManager._DATA_ITEM_CRAFT.m_Data.Values.Where(row =>
                row.IsListed && Workshops.CanSpend(Hero, row.MakeRequiredItemBundle())
            ),
        ];

    // A made part is worn now and then, kept otherwise; a material recipe is made a few times over when it can be paid.
    void Craft()
    {
        var recipes = PayableRecipes();
        if (recipes.Count == 0)
            return;

        var recipe = recipes[random.Next(recipes.Count)];
        note($"craft {recipe.m_UniqueIndex}");
        if (!OpenFromMenu(CraftEntry))
            return;
        var page = Screens.craftPage;
        ClickIn(page, $"Tabs/{CraftTabs[recipe.m_Category - 1]}");
        ClickInList(
            page.scrollableGridList!.scrollView!,
            () =>
                page.GetComponentsInChildren<DataItemCraftBlockForUI>()
                    .FirstOrDefault(block => block.dataItemCraft == recipe)
        );
        Settle();
        ClickIn(Screens.craftEquipmentPopUp, "Frame/Btn_Craft");
        var check = Screens.craftCheckPopUp;
        if (recipe.IsMaterialRecipe && check.labelAndCoinMaterial is { amountCounter: { } counter } line)
        {
            for (var more = random.Next(4); more > 0 && line.canPay; more--)
                hands.Click(counter.btnPlus!);
            if (!line.canPay)
                hands.Click(counter.btnMinus!);
        }
        StrayClick();
        ClickIn(check, "Frame/Btn_Yes");
        var complete = Screens.craftCompletePopUp;
        if (!complete.body.ActiveSelf || complete.itemData == null)
            return;

        Crafts++;
        StrayClick();
        ClickIn(complete, "Frame/Btn_01");
        if (Select.body.ActiveSelf && random.Next(2) == 0)
            ClickIn(Select.equipInfoRight, "On/Btn_03");
    }

    // A robot type looked at; one that the hero has none of is made when it can pay, and taken along.
    void MakeRobot()
    {
        var types = SupportRobotData.totalGroudIndexList;
        var type = types[random.Next(types.Count)];
        var isNew = Hero.GetSupportRobotOfType(type) == null && SupportRobotData.CanMake(type);
        note($"robot {type}");
        if (!OpenFromMenu(ItemsEntry))
            return;
        var panel = Screens.itemPage.supportInventory!;
        var icon = panel.GetComponentsInChildren<SupportRobotIconForUI>().First(icon => icon.groupID == type);
        hands.Click(icon);
        Settle();
        if (!isNew)
            return;

        ClickIn(panel, "Btn_Craft");
        if (Hero.GetSupportRobotOfType(type) is not { } robot)
            throw new FindingException(FindingKind.DeadEnd, $"A robot of type {type} is paid for but cannot be made.");

        Robots++;
        ClickIn(panel, "Btn_Equip");
        if (!robot.IsEquiped())
            throw new FindingException(
                FindingKind.DeadEnd,
                $"A robot of type {type} was made but cannot be taken along."
            );
    }

    void Browse()
    {
        var entry = PageEntries[random.Next(PageEntries.Length)];
        note($"browse {entry}");
        if (!OpenFromMenu(entry))
            return;
        for (var clicks = random.Next(FewestBrowsingClicks, MostBrowsingClicks + 1); clicks > 0; clicks--)
            StrayClick(always: true);
    }

    EquipItemData? Pick(Func<EquipItemData, bool> fits)
    {
        var parts = Hero.equipItemStoreData.itemDataList.Where(fits).ToList();
        return parts.Count == 0 ? null : parts[random.Next(parts.Count)];
    }

    void OpenStored(EquipItemData part)
    {
        var page = Screens.equipmentPage;
        var grid = page.invenItemViewType == 0 ? page.itemScrollGridForUI0 : page.itemScrollGridForUI1;
        // The list view shows a part to a row, and a store may hold near a thousand: the wheel goes as far as it takes.
        ClickInList(
            grid.scrollView!,
            () => grid.GetComponentsInChildren<ItemIconInven>().FirstOrDefault(icon => icon.itemData == part),
            mostNotches: Math.Max(NotchesThroughAList, grid.blockCount)
        );
        Settle();
    }

    const int NotchesThroughAList = 300;

    void ClickInList(ScrollView list, Func<Component?> findEntry, int mostNotches = NotchesThroughAList)
    {
        try
        {
            hands.ClickInList(list, findEntry, mostNotches);
        }
        catch (TimeoutException)
        {
            var entry = findEntry();
            var hit = entry == null ? null : PointerRouter.HitTest(Hands.PointOn(entry));
            throw new FindingException(
                FindingKind.DeadEnd,
                $"A stored item cannot be clicked in {list.SceneObject}: {entry?.SceneObject.ToString() ?? "it is not shown"}, and the pointer finds {hit?.Path ?? "nothing"}."
            );
        }
    }

    bool ClickIn(Component screen, string path)
    {
        var button = screen.FindWidget<Button>(path);
        if (button == null || !Hands.CanReach(button))
            return false;

        hands.Click(button);
        Settle();
        return true;
    }

    void CloseMessage()
    {
        var box = Screens.commonMsgPopUpBox;
        if (box.body.ActiveSelf)
            ClickIn(box, box.btnOK.SceneObject.ActiveSelf ? "Frame/Btn_03" : "Frame/Btn_02");
    }

    // As the back key would, one screen at a time.
    void CloseAll()
    {
        for (var tries = 0; tries < 10 && OpenScreens().Any(); tries++)
        {
            host.Tap(Key.Escape);
            Settle();
        }
    }

    static IEnumerable<OpenCloseableUI> OpenScreens() =>
        new OpenCloseableUI[]
        {
            Screens.shopRuviListPopUp,
            Screens.quickItemDroneUsePopUp,
            Screens.quickItemDroneListPopUp,
            Screens.quickItemPortalMovePopUp,
            Screens.quickItemPortalListPopUp,
            Screens.commonMsgPopUpBox,
            Screens.sellItemCheckPopUp,
            Screens.itemSelectMaterialPopUp,
            Screens.decomposeResultPopUp,
            Screens.decomposePopUp,
            Screens.upgradeResultPopUp,
            Screens.upgradePopUp,
            Select,
            Screens.equipmentPage,
            Screens.itemPage,
            Screens.shopItemListPopUp,
            Screens.craftCompletePopUp,
            Screens.craftCheckPopUp,
            Screens.craftEquipmentPopUp,
            Screens.craftPage,
        }
            .Where(screen => screen.body.ActiveSelf)
            .Concat(Screens.pausePage.state == PausePageForUI.State.Close ? [] : [Screens.pausePage]);

    void Settle() => host.Seconds(SettleSeconds);

    static bool IsInRun => GameSceneManager.curState == (int)GameSceneManager.State.Game;

    // Only before steps that look for their button and pass over it when it is gone. A click that leaves the run ends
    // the operation there.
    void StrayClick(bool always = false)
    {
        if (!always && random.Next(StepsPerStrayClick) != 0)
            return;

        monkey.ClickSomething();
        Settle();
        if (!IsInRun)
            throw new RunLeft();
    }

    sealed class RunLeft : Exception;
}
