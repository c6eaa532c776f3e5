namespace Vexlane.Playtest;

/// <summary>Reads and answers the screens that interrupt a run.</summary>
sealed partial class ScreenAnswers(Bot bot)
{
    const float ReadingSeconds = 0.8f;
    const float HurtShare = 0.35f;

    /// <summary>Best first.</summary>
    static readonly int[] favourites =
    [
        AbilityType.DoubleShot,
        AbilityType.Attack,
        AbilityType.AttackSpeed,
        AbilityType.SecondCore,
        AbilityType.SupportRobot,
        AbilityType.HealOnKill,
        AbilityType.DiagonalShot,
        AbilityType.Health,
        AbilityType.Critical,
        AbilityType.PiercingShot,
        AbilityType.SlowBullets,
        AbilityType.BouncingShot,
        AbilityType.SideShot,
        AbilityType.MoveSpeed,
    ];

    /// <summary>
    /// The main menu's entries that the bot opens once a run, as a player looking around does: the hero and its things,
    /// the play mode with its manual, and the way back to the title, whose question it declines.
    /// </summary>
    static readonly int[] toured = [1, 2, 3, 4, 5, 6, 7, 8, 9];

    const int ManualEntry = 1;

    int touredCount;
    bool hasReadManual;
    int touredPages;
    string? reading;
    float readingSince;
    bool hasTriedOffer;

    static RootUI Root => RootUI.singleton;

    static bool IsHurt => HeroManager.GetFirstHero()!.heroData.GetHpRate() < HurtShare;

    Hands Hands => bot.Hands;

    /// <summary>True while a screen is up, whether or not it has been read yet.</summary>
    public bool Answer()
    {
        var screen = TopScreen();
        if (screen?.Name != reading)
            (reading, readingSince, hasTriedOffer) = (screen?.Name, Time.RealNow, false);
        if (screen is not var (name, answer))
            return false;

        if (Time.RealNow - readingSince >= ReadingSeconds)
        {
            bot.Notice(name);
            answer();
            readingSince = Time.RealNow;
        }
        return true;
    }

    static bool Shows(Component screen) => screen.SceneObject.ActiveInHierarchy;

    static int Rank(int ability) =>
        ability == AbilityButton.Empty ? int.MaxValue
        : ability == AbilityType.Health && IsHurt ? -1
        : Array.IndexOf(favourites, ability) is >= 0 and var place ? place
        : favourites.Length;

    (string Name, Action Answer)? TopScreen() =>
        ConsoleMenu() is { } menu ? menu
        : Shows(Root.MessageUI) ? ("message", Escape)
        : Shows(Root.ShopBuyCompleteUI) ? ("purchase", Hands.UsesPad ? Escape : CloseReceipt)
        : Shows(Root.SimpleShopUI) ? ("top-up", Escape)
        : Shows(Root.PauseUI) ? ("pause", Resume)
        : Shows(Root.BattleResultUI) ? ("result", Hands.ClickAnywhere)
        : Shows(Root.ResurrectionUI) ? ("revive", AnswerRevive)
        : Shows(Root.LevelUpAbilitySelectUI) ? ("level-up", PickAbility)
        : Shows(Root.NpcAbilitySelect) ? ("npc-offer", AnswerOffer)
        : Shows(Root.NPCShopUI) ? ("npc-shop", Shop)
        : Shows(Root.AddRewardUI) ? ("roulette", Spin)
        : Shows(UIObjectCommander.singleton.eventAni) ? ("cutscene", TurnPage)
        : Shows(Screens.imagineBattleResultPopUp) ? ("imagine-result", TurnPage)
        : Shows(Screens.cabinet) ? ("cabinet", () => Hands.TryClick(Screens.cabinet.FindWidget<Button>("Frame/Close")!))
        : Shows(Screens.shop) ? ("shop", () => Hands.TryClick(Screens.shop.FindWidget<Button>("Frame/Close")!))
        : Shows(Screens.minimapPage) ? ("minimap", Escape)
        : Shows(Screens.makingPage) ? ("making", UseMaker)
        : Shows(Screens.strengthenPage) ? ("tuning", UseTuner)
        : BackButtonEvent.waiterList is [.., PausePageForUI] && bot.ToursPages ? ("run-menu", TourRunMenu)
        : BackButtonEvent.waiterList is [.., OpenCloseableUI older] ? (older.Name, Escape)
        : null;

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    // Only its OK button closes a purchase's result: a tap elsewhere lands on its cover.
    void CloseReceipt() => Hands.TryClick(Root.ShopBuyCompleteUI.m_btnBack);

    static bool Takes(ActivableMenu? menu) => menu is { state: (int)ActivableMenu.State.OpenAndActive };

    // The console's menus lie over the rest: the bot looks at the hero once, moves on at portals and gives up when destroyed.
    (string Name, Action Answer)? ConsoleMenu()
    {
        if (!Hands.UsesPad)
            return null;
        if (Takes(UIRootSwitch.destruction))
            return ("destruction", Escape);
        if (Takes(UIRootSwitch.commonMessage))
            return ("question", Escape);
        if (Takes(UIRootSwitch.portal))
            return ("portal", PayOrLeave);
        if (Takes(UIRootSwitch.portalList))
            return ("floor-list", TakeThePortalsFloor);
        if (Takes(UIRootSwitch.characterMenu))
            return ("character", Escape);
        if (Takes(UIRootSwitch.supportRobot))
            return ("support-robot", TakeARobotAlong);
        if (Takes(UIRootSwitch.playModeSelect))
            return ("play-mode", ReadManual);
        if (Takes(UIRootSwitch.mainMenu))
            return ("main-menu", TourMainMenu);
        if (bot.Printer.Menu() is { } printer)
            return printer;
        if (!GameSceneManager.isSwitch || UIRootSwitch.GetAllEnableActivableMenuAry() is not [_, ..] open)
            return null;

        // Another menu in front, which the bot toured or the monkey opened: back out of it, unless it is on its way.
        // A parked menu stands before it in the list, so the one that takes input is looked for. The memories park
        // theirs while a scene plays, which the answers below page through.
        return open.Any(Takes) ? ("console-menu", Escape)
            : Shows(UIObjectCommander.singleton.eventAni) ? null
            : ("console-menu", static () => { });
    }

    void Confirm() => Hands.Press(PadButton.South);

    // The bot reads the fuel that the portal shows.
    void PayOrLeave()
    {
        var held = HeroManager.GetFirstHero()!.heroData.materialItemStoreData.GetCountById(Portal.FuelItemIndex);
        Hands.Press(held >= Portal.GetRequiredReactorCount() ? PadButton.South : PadButton.East);
    }

    // Onwards, to the floor that the portal leads to, which the list marks first.
    void TakeThePortalsFloor()
    {
        var list = UIRootSwitch.portalList!;
        var marked = (int)list.scrollableGridListByOneDataForConsoleWrapper_int!.selectPostion.Y + 1;
        Hands.Press(
            list.freeFloor == 0 || marked == list.freeFloor ? PadButton.South
            : marked < list.freeFloor ? PadButton.Down
            : PadButton.Up
        );
    }

    void TourMainMenu()
    {
        if (bot.HasToured || touredCount >= toured.Length)
        {
            bot.HasToured = true;
            Escape();
            return;
        }

        var at = (int)UIRootSwitch.mainMenu!.selectedChildItem!.selectPostion.Y;
        var next = toured[touredCount] - 1;
        if (at != next)
        {
            Hands.Press(at < next ? PadButton.Down : PadButton.Up);
            return;
        }

        touredCount++;
        Confirm();
    }

    // Down to the manual, once, and in; the generic answer backs out of it, and then out of the play mode.
    void ReadManual()
    {
        var at = (int)UIRootSwitch.playModeSelect!.selectedChildItem!.selectPostion.Y;
        if (hasReadManual)
            Escape();
        else if (at != ManualEntry)
            Hands.Press(at < ManualEntry ? PadButton.Down : PadButton.Up);
        else
        {
            hasReadManual = true;
            Confirm();
        }
    }

    // Each page that the run's menu lists, in its order; the generic answer below backs out of each.
    void TourRunMenu()
    {
        var entries = Screens
            .pausePage.GetComponentsInChildren<PauseMenuEntryForUI>()
            .Select(entry => entry.GetComponent<Button>())
            .OfType<Button>()
            .ToList();
        if (bot.HasToured || touredPages >= entries.Count)
        {
            bot.HasToured = true;
            Escape();
            return;
        }

        Hands.TryClick(entries[touredPages++]);
    }

    // Without a robot at its side, the hero takes the first one owned along; then the bot backs out.
    void TakeARobotAlong()
    {
        var menu = UIRootSwitch.supportRobot!;
        var hasRobot = HeroManager.GetFirstHero()!.heroData.supportRobotEquipInventory.contaningItemList.Count > 0;
        if (hasRobot || menu.wrapper is not { childItemList.Count: > 1 } rows)
            Escape();
        else if (rows.selectPostion.Y < 1)
            Hands.Press(PadButton.Down);
        else
            Confirm();
    }

    void Escape() => Hands.Tap(Key.Escape);

    // A pad has no Escape: it presses the pause screen's resume.
    void Resume()
    {
        if (Hands.UsesPad)
            Hands.TryClick(Root.PauseUI.m_btnPlay);
        else
            Escape();
    }

    void TurnPage() => Hands.Tap(Key.F);

    void Spin() => Hands.TryClick(Root.AddRewardUI.m_btnStart);

    void PickAbility() => Hands.TryClick(Root.LevelUpAbilitySelectUI.abilities.MinBy(card => Rank(card.abilityIndex))!);

    void AnswerOffer()
    {
        var offer = Root.NpcAbilitySelect;
        Hands.TryClick(IsHurt || offer.abilityIndex < 0 ? offer.recoveryButton : offer.abilityButton);
    }

    void AnswerRevive()
    {
        var pays = bot.Revives && SaveManager.singleton.Ruvi >= SaveManager.singleton.GetBoltForResurrection();
        Hands.TryClick(pays ? Root.ResurrectionUI.m_btnRevive : Root.ResurrectionUI.m_btnClose);
    }

    // The shop charges the profile, whose savings are for the lobby, so the bot takes only what an ad pays for.
    void Shop()
    {
        var free = Root
            .NPCShopUI.GetComponentsInChildren<NPCShop_AbilityItem>()
            .FirstOrDefault(card => card.m_labelPrice.Text == "watch_ad".AsKey());
        if (free != null && !hasTriedOffer)
            hasTriedOffer = Hands.TryClick(free.m_btnBuy);
        else
            Hands.TryClick(Root.NPCShopUI.Transform.FindDeepChild("Close")!);
    }
}
