/*
 * Stocks a profile, starts a run from the title by keyboard, and photographs the pages behind main
 * menu entries 2 to 7, then the printer's menu and five pages behind it. Prepare fills the
 * storage, Take goes through the main menu with Open and Back, and TakePrinter goes through the
 * printer's pages with BackToPrinter. The way about is by key presses through Hold alone, so a
 * shot depends on where the earlier presses left the highlight. Adding, dropping or reordering a
 * press shifts what the later shots show.
 */
namespace Vexlane.Playtest;

/// <summary>The menus that the console build's main menu opens, each worked by its keys as a player would.</summary>
sealed class ConsoleMenusShots : ShotSet
{
    /// <summary>
    /// The order counts, since Prepare derives a part's level from its place here.
    /// </summary>
    static readonly int[] Stored = [220202, 220303, 210404, 230302, 260101, 260203];
    const int Material = 290001;

    protected override bool IsConsole => true;

    protected override void Prepare(SaveManager profile)
    {
        base.Prepare(profile);

        // The starting ability's choice would stop the first floor.
        profile.TalentLevel[TalentIndex.StartingAbility] = 0;
        // The levels cycle with the place: the six parts are raised to at least 0, 1, 2, 3, 0 and
        // 1, so the store shows both plain and upgraded ones.
        foreach (var (place, index) in Stored.Index())
        {
            var part = (EquipItemData)ItemDataManager.Make(index)!;
            while (part.upgradeLevel < place % 4)
                part.UpgradeWithoutPay();
            profile.AddItemInStorage(part);
        }
        profile.Equip((EquipItemData)ItemDataManager.Make(240303)!);
        // Three neighbouring material indices get falling counts: 12 of 290001, 9 of 290002 and 6
        // of 290003.
        for (var kind = 0; kind < 3; kind++)
            profile.AddItemInStorage((IItemDataForUI)ItemDataManager.Make(Material + kind, 12 - 3 * kind)!);
        profile.ChapterProgress[2] = 3;
    }

    protected override void Take()
    {
        // The title's highlight is left where it starts, so the Enter that follows takes whatever
        // entry is highlighted first, which must be the one that starts a run.
        Shoot("console-title");
        Hold(Key.Enter);
        Host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        var hero = HeroManager.GetFirstHero()!.heroData;
        // Given to the run's hero rather than the profile, and before the menus open, so that the
        // item page has consumables to show.
        hero.consumeItemStuffStoreDic[StuffKind.RefillHp] = 2;
        hero.consumeItemStuffStoreDic[StuffKind.RefillMp] = 1;

        Open(2);
        Shoot("console-equipment");
        Keys(Key.Down, 3);
        Hold(Key.Enter);
        Shoot("console-equipment-store");
        Keys(Key.Down, 2);
        Hold(Key.Enter);
        Shoot("console-equipment-compare");
        Hold(Key.Enter);
        // Back presses Escape until no menu is left, however deep the presses above have gone, so
        // the next Open starts from play.
        Back();

        Open(3);
        Shoot("console-item");
        Hold(Key.Enter);
        Hold(Key.Right);
        Shoot("console-item-slots");
        Hold(Key.Enter);
        Hold(Key.E);
        Shoot("console-item-materials");
        Back();

        Open(4);
        Keys(Key.Down, 1);
        Shoot("console-robot");
        Hold(Key.Enter);
        Shoot("console-robot-taken");
        Back();

        Open(5);
        Shoot("console-imagine");
        Hold(Key.Down);
        Hold(Key.E);
        Shoot("console-imagine-hard");
        Back();

        Open(6);
        Shoot("console-memory");
        Back();

        Open(7);
        Hold(Key.Left);
        Hold(Key.Left);
        Shoot("console-setting");
        Keys(Key.Down, 2);
        Hold(Key.Enter);
        Shoot("console-setting-delete");
        Back();

        // Comes last, once Back has closed the menus, because the printer is opened from play and
        // not from the main menu.
        TakePrinter();
    }

    // The printer stands where the hero is, and F, as A would, opens its menu.
    void TakePrinter()
    {
        var hero = HeroManager.GetFirstHero()!;
        // A known sum for the shop's shots. What the purchase leaves of it is what the recipe shot
        // of the craft page shows.
        hero.heroData.money = 640;
        NPCManager.Make(PrinterMachine.NpcIndex, hero.Transform.Position, default, true);
        // The condition itself presses F, so a press that comes before the printer can answer
        // costs only another try.
        Host.Until(() =>
        {
            Hold(Key.F);
            return UIRootSwitch.printerMachineMenu!.state == (int)ActivableMenu.State.OpenAndActive;
        });
        Shoot("console-printer");

        // The printer's menu opens on the shop. It keeps its highlight between visits, so one Down
        // after each BackToPrinter leads on to the next page: craft, enchant, decompose, robot.
        // The visits therefore can't be reordered without changing the presses.
        Hold(Key.Enter);
        Host.Seconds(0.4);
        Shoot("console-printer-shop");
        Hold(Key.Enter);
        Hold(Key.Up);
        Hold(Key.Right);
        Hold(Key.Up);
        Shoot("console-printer-shop-count");
        Hold(Key.Enter);
        Shoot("console-printer-shop-bought");
        Host.Seconds(2.5);
        Hold(Key.E);
        Shoot("console-printer-shop-sell");
        BackToPrinter();

        Hold(Key.Down);
        Hold(Key.Enter);
        Host.Seconds(0.4);
        Shoot("console-printer-craft");
        Hold(Key.Enter);
        Shoot("console-printer-craft-recipe");
        // Added only after the recipe shot, so that shot shows the smaller purse, while the Enter
        // below has the bolts to craft with.
        hero.heroData.money += 1000;
        Hold(Key.Enter);
        Shoot("console-printer-craft-made");
        BackToPrinter();

        // Enough for the head's next level, so that the question shows.
        if (hero.heroData.GetEquipItemByID(PartKind.Head)!.GetRequiredItemBundleForUpgrade() is { } price)
        {
            // Exactly the price is added on top of what the hero holds, materials here and bolts
            // below. A head without a price for a next level skips the block, and then nothing is
            // added.
            foreach (var (material, count) in price.requiredItemList)
                hero.heroData.materialItemStoreData.AddItem(material, count);
            hero.heroData.money += price.requiredCoin;
        }
        Hold(Key.Down);
        Hold(Key.Enter);
        Host.Seconds(0.4);
        Keys(Key.Down, 3);
        Shoot("console-printer-enchant");
        Hold(Key.Y);
        Shoot("console-printer-enchant-stats");
        Hold(Key.X);
        Hold(Key.Enter);
        // The question is photographed and then left by Escape in BackToPrinter, with no further
        // Enter to agree to it.
        Shoot("console-printer-enchant-confirm");
        BackToPrinter();

        Hold(Key.Down);
        Hold(Key.Enter);
        Host.Seconds(0.4);
        Hold(Key.Enter);
        Hold(Key.Down);
        Hold(Key.Enter);
        Shoot("console-printer-decompose");
        Hold(Key.Y);
        Shoot("console-printer-decompose-confirm");
        Hold(Key.Enter);
        Shoot("console-printer-decompose-result");
        Hold(Key.Enter);
        BackToPrinter();

        Hold(Key.Down);
        Hold(Key.Enter);
        Host.Seconds(0.4);
        Shoot("console-printer-robot");

        // With the price at hand the button shows, and confirm makes the robot and takes it along.
        var robotType = SupportRobotData.totalGroudIndexList[0];
        // Grade 0 is asked for, the price of making the robot in the first place. Without a row or
        // a price the gift is skipped, but the presses below run all the same.
        if (
            TableManager._DATA_SUPPORT_ROBOT.GetByIDAndGrade(robotType, 0)?.GetRequiredItemBundleToMakeOrUpgrade() is
            { } robotPrice
        )
        {
            foreach (var (material, count) in robotPrice.requiredItemList)
                hero.heroData.materialItemStoreData.AddItem(material, count);
            hero.heroData.money += robotPrice.requiredCoin;
        }
        // Down and Up end on the same robot, which is thereby highlighted anew after the price has
        // been added.
        Hold(Key.Down);
        Hold(Key.Up);
        Shoot("console-printer-robot-ready");
        Hold(Key.Enter);
        Shoot("console-printer-robot-made");
        // The last page needs no return to the printer's menu, so Back closes that too.
        Back();
    }

    // The main menu keeps its highlight, so each visit starts from its top.
    void Open(int entry)
    {
        // The floor's start may still stop the game for a moment.
        Host.Until(() =>
        {
            // Each check presses Tab again and gives the menu half a second to finish opening, so
            // the presses below don't start before it listens.
            Hold(Key.Tab);
            Host.Seconds(0.5);
            return UIRootSwitch.mainMenu!.state == (int)ActivableMenu.State.OpenAndActive;
        });
        // As many Ups as there are entries reach the top from any entry, provided the highlight
        // stops there and doesn't wrap round.
        Keys(Key.Up, MainMenuItemHolder.EntryCount);
        // Entries count from 1, so entry 2 takes one Down and entry 7 takes six.
        Keys(Key.Down, entry - 1);
        Hold(Key.Enter);
        Host.Seconds(0.6);
    }

    void BackToPrinter()
    {
        // The wait comes before the first check, so a popup that is just closing can finish. Once
        // the printer's menu is active again no Escape is sent, as one more would go to that menu
        // itself.
        Host.Seconds(0.5);
        while (UIRootSwitch.printerMachineMenu!.state != (int)ActivableMenu.State.OpenAndActive)
        {
            Hold(Key.Escape);
            Host.Seconds(0.5);
        }
    }

    void Back()
    {
        // Counts whatever menu is enabled, the main menu included, and so ends in play. With none
        // open it presses nothing.
        while (UIRootSwitch.GetAllEnableActivableMenuAry().Length > 0)
        {
            Hold(Key.Escape);
            Host.Seconds(0.5);
        }
    }

    void Keys(Key key, int times)
    {
        for (var i = 0; i < times; i++)
            Hold(key);
    }

    // Menus read a key's edge once a frame; a key is held for a few frames, as a player's finger holds it.
    void Hold(Key key)
    {
        Keyboard.Report(key, true);
        // The frames after the release matter as much as those before it: without them two presses
        // of one key in a row would run together into a single edge. One press takes six frames in
        // all.
        Host.Frames(3);
        Keyboard.Report(key, false);
        Host.Frames(3);
    }
}
