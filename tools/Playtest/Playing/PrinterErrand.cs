namespace Vexlane.Playtest;

/// <summary>
/// How the bot uses a printer machine of the console build, as a careful player does: once through each of its
/// menus, buying a repair kit, crafting and enchanting what it can pay for and making a robot when it has none. It
/// breaks no part, as it cannot tell what it would miss: it looks at the decomposition and backs out.
/// </summary>
sealed class PrinterErrand(Hands hands)
{
    /// <summary>The printer's entries, counted from 0, that the bot visits in turn.</summary>
    const int Entries = 5;
    const int MostKits = 3;

    /// <summary>Deals and makes that the bot did, by kind: "buy", "craft", "enchant", "robot".</summary>
    public Dictionary<string, int> Done { get; } = [];

    int visited;
    bool isDone;
    int slotsTried;

    /// <summary>Begins anew at a printer met for the first time.</summary>
    public void Meet() => (visited, isDone) = (0, false);

    /// <summary>The printer's menu in front, with its answer, or null.</summary>
    public (string Name, Action Answer)? Menu()
    {
        if (Takes(UIRootSwitch.confirm))
            return ("printer-confirm", Confirm);
        if (Takes(UIRootSwitch.printer_shop))
            return ("printer-shop", Shop);
        if (Takes(UIRootSwitch.printer_craft))
            return ("printer-craft", Craft);
        if (Takes(UIRootSwitch.printer_enchant))
            return ("printer-enchant", Enchant);
        if (Takes(UIRootSwitch.printer_decomposition))
            return ("printer-decomposition", Back);
        if (Takes(UIRootSwitch.printer_supportRobot))
            return ("printer-robot", Robot);
        if (Takes(UIRootSwitch.printerMachineMenu))
            return ("printer", Choose);
        return null;
    }

    static bool Takes(ActivableMenu? menu) => menu is { state: (int)ActivableMenu.State.OpenAndActive };

    static HeroData Hero => HeroManager.GetFirstHero()!.heroData;

    void Choose()
    {
        if (isDone || visited >= Entries)
        {
            isDone = true;
            Back();
            return;
        }

        var at = (int)UIRootSwitch.printerMachineMenu!.selectedChildItem!.selectPostion.Y;
        if (at != visited)
        {
            hands.Press(at < visited ? PadButton.Down : PadButton.Up);
            return;
        }

        visited++;
        slotsTried = 0;
        hands.Press(PadButton.South);
    }

    void Confirm() => hands.Press(PadButton.South);

    void Back() => hands.Press(PadButton.East);

    // One repair kit at a time, while the coins last and the hero holds few.
    void Shop()
    {
        var shop = UIRootSwitch.printer_shop!;
        var wants =
            Hero.consumeItemStuffStoreDic.GetValueOrDefault(StuffKind.RefillHp) < MostKits
            && Hero.money >= shop.buyInfo.PricePerOne();
        switch (shop.openState)
        {
            case Popup_PrinterShop.OpenState.Normal_Buy when wants:
                hands.Press(PadButton.South);
                break;
            case Popup_PrinterShop.OpenState.Buy:
                Count("buy");
                hands.Press(PadButton.South);
                break;
            default:
                Back();
                break;
        }
    }

    // The first recipe of the weapons tab, when the hero can pay for it.
    void Craft()
    {
        var craft = UIRootSwitch.printer_craft!;
        var recipe = craft.listHolder?.FindItemBySelectPostion()
            is Printer_Craft.ScrollableGridListByOneDataForConsoleWrapper_Data_Item_CraftRow.Item row
            ? row.dataItemCraft
            : null;
        var canPay = recipe != null && HeroManager.GetFirstHero()!.CheckCanPay(recipe.MakeRequiredItemBundle());
        if (!canPay || Hero.equipItemStoreData.isFull)
        {
            Back();
            return;
        }
        if (craft.openState == Printer_Craft.OpenState.Dual)
            Count("craft");
        hands.Press(PadButton.South);
    }

    // Down the slots, enchanting the first part that the hero can pay for.
    void Enchant()
    {
        var menu = UIRootSwitch.printer_enchant!;
        if (EquipMent_TagEx.GetEquipItemDataByTag(menu.selectedTagData) is { } part && part.CheckCanUpgrade())
        {
            Count("enchant");
            hands.Press(PadButton.South);
        }
        else if (slotsTried++ < Popup_PrinterEnchant.slotTags.Length)
            hands.Press(PadButton.Down);
        else
            Back();
    }

    // A robot of the first type, when the hero has none along and can pay for it.
    void Robot()
    {
        var panel = UIRootSwitch.printer_supportRobot!.printer_SupportRobot_Rightside;
        var hasRobot = Hero.supportRobotEquipInventory.contaningItemList.Count > 0;
        if (!hasRobot && panel.canPressA && panel.state == Printer_SupportRobot_Rightside.State.Make)
        {
            Count("robot");
            hands.Press(PadButton.South);
        }
        else
            Back();
    }

    void Count(string what) => Done[what] = Done.GetValueOrDefault(what) + 1;
}
