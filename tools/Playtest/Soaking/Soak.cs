namespace Vexlane.Playtest;

/// <summary>
/// Goes round and round from the lobby through a run, with the <see cref="Monkey"/> breaking in everywhere. After each
/// of its fits a sensible player must be able to go on, and every frame is checked. One seed gives one soak.
/// </summary>
public sealed class Soak
{
    const int TrailLength = 30;
    const int TriesToStartARun = 200;
    const int TriesToUncoverTheLobby = 10;
    const int DecisionsBetweenFitsOnAScreen = 8;

    // A screen that shows once in many runs, which the bot would otherwise answer before the monkey comes.
    const int DecisionsBetweenFitsOnARareScreen = 2;

    // The maker's and the tuner's pages take the bot a row, a button and two popups, each after a look: a fit every
    // few decisions would close them before it ever had a part made or raised. A fresh profile meets a maker seldom,
    // in one run of several, so even a fit in forty decisions spoilt about half of its visits.
    const int DecisionsBetweenFitsAtAWorkshop = 100;
    const int VisitsPerCombine = 3;

    // One decision in so many of a run that is being played opens an item page; sooner with an errand there.
    const int DecisionsPerItemPage = 150;
    const int DecisionsPerErrand = 30;
    const int DecisionsPerImagineVisit = 60;

    // Taken at every visit, the fights kept a hero who stayed alive replaying the same floors, and the run never ended.
    const int ImagineFightsPerRun = 1;

    // Ruvi comes seldom in a run, and seldom enough for a portal or a drone, which their lists are reached by. One
    // story run in so many finds that much early, as a lucky one does.
    const int RunsPerLuckyFind = 3;
    const int LeastLuckyFind = 15;
    const int MostLuckyFind = 40;

    // Nor does a run come by a part tuner's price, 640 bolts at the least and a material, by the floors on which the
    // tuners stand, the second and fourth of a chapter; so a lucky run finds these too, and enough of them to enchant
    // as well, which the item pages pay alike.
    const int LeastLuckyBolts = 2000;
    const int MostLuckyBolts = 6000;
    const int LeastLuckyMaterials = 2;
    const int MostLuckyMaterials = 8;

    static readonly int[] decisionsBetweenFits = [10, 100, 400];

    // One lobby visit in so many finds the games service refusing sign-ins until the next.
    const int VisitsPerFailingSignIn = 3;

    readonly HeadlessHost host;
    readonly LocalGames? games;
    readonly Random random;

    // Apart, so that the luck leaves every other random choice of a seed as it was.
    readonly Random luck;
    readonly Bot bot;
    readonly Monkey monkey;
    readonly Fortune fortune;
    readonly Lobby lobby;
    readonly Ledger ledger = new();
    readonly ScreenWatch screens = new();
    readonly Queue<string> trail = new();
    readonly ItemPages itemPages;
    readonly ImagineVisit imagine;
    readonly SortedSet<string> menus = [];
    string? error;
    int lastFrame;
    int runs;
    int combinableVisits;

    /// <param name="host">Of a game that is in the lobby.</param>
    /// <param name="usesPad">Soaks the console build: the bot plays by the pad, and the monkey mashes it too.</param>
    /// <param name="games">The local games service, which then refuses a sign-in now and then, as an account offline would.</param>
    public Soak(HeadlessHost host, int seed, bool usesPad = false, LocalGames? games = null)
    {
        this.host = host;
        this.games = games;
        random = new Random(seed);
        luck = new Random(~seed);
        bot = new Bot(host, seed, usesPad: usesPad);
        monkey = new Monkey(host, random, Note) { UsesPad = usesPad };
        fortune = new Fortune(host, random, Note);
        lobby = new Lobby(host, bot.Hands);
        itemPages = new ItemPages(host, random, bot.Hands, ledger, monkey, Note);
        imagine = new ImagineVisit(host, random, bot.Hands, monkey, Note);
    }

    /// <summary>The latest random inputs, a line each. A watchdog reads it from another thread.</summary>
    public string Trail
    {
        get
        {
            lock (trail)
                return string.Join('\n', trail);
        }
    }

    static WorldUI WorldUI => RootUI.singleton.WorldUI;

    static bool IsInRun => GameSceneManager.curState == (int)GameSceneManager.State.Game;

    static int Stage =>
        HeroManager.GetFirstHero() is { } hero && hero.heroData.room != null
            ? hero.heroData.GetCurrentStageNumber()
            : 0;

    bool IsOver => Time.FrameCount >= lastFrame;

    // What a maker or a tuner has just done, which the bot would otherwise acknowledge at its next decision.
    static bool IsWorkDone =>
        UIObjectCommander.singleton.makingPage.completeMakePopUp.body.ActiveSelf
        || UIObjectCommander.singleton.strengthenPage.completeStrengthenPopUp.body.ActiveSelf;

    static bool IsAtWorkshop =>
        UIObjectCommander.singleton.makingPage.body.ActiveSelf
        || UIObjectCommander.singleton.strengthenPage.body.ActiveSelf;

    // Where a player could turn to the item pages: nothing covers the menu button.
    static bool IsPlaying =>
        GameStageManager.curState == (int)GameStageManager.State.Play
        && GameStageManager.gameMode == GameStageManager.GameMode.Story
        && Hands.CanReach(UIObjectCommander.singleton.topPage.btnMenu);

    /// <summary>Ends at the first finding.</summary>
    public SoakReport Play(TimeSpan length)
    {
        var firstFrame = Time.FrameCount;
        lastFrame = firstFrame + (int)(length.TotalSeconds * GameLoop.FramesPerSecond);
        Finding? finding = null;
        Log.Written += NoteError;
        host.Draw += CheckFrame;
        try
        {
            while (!IsOver)
            {
                VisitLobby();
                PlayRun();
            }
        }
        catch (FindingException found)
        {
            finding = found.Finding;
        }
        finally
        {
            host.Draw -= CheckFrame;
            Log.Written -= NoteError;
        }

        var minutes = Math.Round((Time.FrameCount - firstFrame) / 60.0 / GameLoop.FramesPerSecond, 1);
        var (unreached, noWayIn) = Unreached();
        return new(
            minutes,
            monkey.Inputs,
            runs,
            ledger.Results,
            ledger.Combines,
            ledger.CloudLoads,
            itemPages.Equips,
            itemPages.Swaps,
            itemPages.Enchants,
            itemPages.Decomposes,
            itemPages.Sells,
            itemPages.Buys,
            itemPages.Uses,
            bot.PrinterDeals.Values.Sum(),
            itemPages.Crafts + bot.Crafts,
            bot.Makes,
            bot.Strengthens,
            itemPages.Robots,
            imagine.Offers,
            imagine.Fights,
            monkey.Clicked,
            bot.Hands.UsesPad ? menus : null,
            unreached,
            noWayIn,
            finding
        );
    }

    (SortedSet<string> Unreached, SortedDictionary<string, string> NoWayIn) Unreached()
    {
        var unreached = bot.Hands.UsesPad ? ScreenCensus.ConsoleMenus() : ScreenCensus.PhoneScreens();
        unreached.ExceptWith(bot.Hands.UsesPad ? menus : monkey.Clicked);
        SortedDictionary<string, string> noWayIn = [];
        if (!bot.Hands.UsesPad)
            foreach (var (screen, why) in ScreenCensus.PhoneScreensWithNoWayIn)
                if (unreached.Remove(screen))
                    noWayIn[screen] = why;
        return (unreached, noWayIn);
    }

    void CheckFrame()
    {
        if (error != null)
            throw new FindingException(FindingKind.LoggedError, error);
        ledger.Audit();
        screens.Check();
        if (bot.Hands.UsesPad)
            foreach (var menu in UIRootSwitch.GetAllEnableActivableMenuAry())
                menus.Add(menu.GetType().Name);
    }

    void VisitLobby()
    {
        // The first visit is a new player's.
        if (runs > 0 && !IsOver && !bot.Hands.UsesPad)
        {
            host.Seconds(0.5);
            var isUncovered = UncoverLobby();

            // Whatever starts the next run, and whatever is left open over the lobby, the run just left must be in the
            // file.
            Ledger.CheckFile();
            if (isUncovered)
            {
                fortune.Turn();
                ledger.Restart();
                if (games != null)
                    games.Failing =
                        random.Next(VisitsPerFailingSignIn) == 0
                            ? games.Failing | LocalGames.Request.SignIn
                            : games.Failing & ~LocalGames.Request.SignIn;
                Combine();
            }
        }

        // Either way into a run ends the visit; shunned alike, the story's runs and the arcade's both come up.
        var world = WorldUI;
        for (var inputs = random.Next(50, 600); inputs > 0 && !IsInRun && !IsOver; inputs--)
            monkey.Act(world.m_btnPlay, world.m_btnArcade);
        monkey.LetGo();
        StartRun();
    }

    // The fit that ended a run may go on clicking as the lobby comes up, and open a screen over it: the chapters, say,
    // when a press meant for the pause screen lands on the lobby's chapter button. A player backs out of it, and turns
    // to the world tab.
    bool UncoverLobby()
    {
        var world = WorldUI;
        for (var tries = 0; tries < TriesToUncoverTheLobby; tries++)
        {
            if (Hands.CanReach(world.m_btnSelectChaper))
                return true;

            if (tries % 2 == 0 || !bot.Hands.TryClick(RootUI.singleton.MenuBarUI.m_btnWorld))
                monkey.Escape();
            host.Seconds(0.6);
        }
        return Hands.CanReach(world.m_btnSelectChaper);
    }

    void StartRun()
    {
        var root = RootUI.singleton;
        for (var tries = 0; !IsInRun; tries++)
        {
            if (tries == TriesToStartARun)
                throw new FindingException(FindingKind.DeadEnd, "No run can be started from the lobby.");

            if (bot.Hands.UsesPad)
            {
                StartFromConsoleTitle();
                continue;
            }

            if (Hands.CanReach(root.WorldUI.m_btnPlay))
            {
                if (SaveManager.singleton.Exists())
                    Ledger.CheckFile();
                while (SaveManager.singleton.GetCurrentEnergy() < 1)
                    host.Clock.Advance(TimeSpan.FromHours(1));
                Note("play");
                bot.Hands.TryClick(root.WorldUI.m_btnPlay);
            }
            else if (tries % 3 == 0)
                monkey.Escape();
            else if (tries % 3 == 2 || !bot.Hands.TryClick(root.MenuBarUI.m_btnWorld))
                monkey.ClickSomething();
            host.Seconds(0.6);
        }
    }

    // Back out of whatever the monkey opened, then up to the story and confirm, as a player would.
    void StartFromConsoleTitle()
    {
        var title = UIRootSwitch.switchTitle!;
        var isChoosing =
            title.GetComponentInChildren<SwitchTitleItem_Language>() is
            { selectState: SwitchTitleItem_Language.SelectState.LanguageSelect };
        PadTap(isChoosing || title.state != (int)ActivableMenu.State.OpenAndActive ? PadButton.East : PadButton.Up);
        if (title.state == (int)ActivableMenu.State.OpenAndActive && !isChoosing)
        {
            Note("play");
            PadTap(PadButton.South);
        }
        host.Seconds(0.6);
    }

    void PadTap(PadButton button)
    {
        bot.Hands.Press(button);
        host.Frames(3);
        bot.Hands.EndTaps();
        host.Frames(3);
    }

    void PlayRun()
    {
        runs++;
        bot.Revives = random.Next(2) == 0;
        itemPages.SavesForATrip = random.Next(2) == 0;
        var calm = random.GetItems(decisionsBetweenFits, 1)[0];
        var record = new RunRecord();
        var fightsBefore = imagine.Fights;
        var isLucky = !bot.Hands.UsesPad && luck.Next(RunsPerLuckyFind) == 0;
        while (IsInRun && !IsOver)
        {
            if (isLucky && IsPlaying)
            {
                isLucky = false;
                FindMoney();
            }
            record.Update();
            if (record.IsStuck)
            {
                record.Close(isOver: false);
                GetOnUndisturbed();
                record = new RunRecord();
            }

            var isOnAScreen = Time.Scale == 0 || !HeroAction.AreControlsShown();
            var between =
                ImagineVisit.IsResultShown || IsWorkDone ? DecisionsBetweenFitsOnARareScreen
                : IsAtWorkshop ? DecisionsBetweenFitsAtAWorkshop
                : isOnAScreen ? DecisionsBetweenFitsOnAScreen
                : calm;
            if (random.Next(between) == 0)
                HaveAFit();
            else if (
                !isOnAScreen
                && IsPlaying
                && !bot.Hands.UsesPad
                && random.Next(itemPages.HasErrand ? DecisionsPerErrand : DecisionsPerItemPage) == 0
            )
            {
                bot.Hands.LetGo();
                itemPages.Visit();
            }
            else if (
                !isOnAScreen
                && IsPlaying
                && !bot.Hands.UsesPad
                && ImagineVisit.CanVisit
                && random.Next(DecisionsPerImagineVisit) == 0
            )
            {
                bot.Hands.LetGo();
                imagine.Visit(mayFight: imagine.Fights - fightsBefore < ImagineFightsPerRun);
            }
            else
                bot.Step();
        }
        record.Close(isOver: true);
        bot.Hands.LetGo();
    }

    // Random clicks seldom line up three alike parts and then the button, but a player who holds them does: on the first
    // visit that finds them, and on every few such visits after it.
    void Combine()
    {
        if (
            !Lobby.IsOpen(RootUI.singleton.MenuBarUI.m_btnEquip)
            || Shopper.FindCombination() is not { } parts
            || combinableVisits++ % VisitsPerCombine != 0
        )
            return;

        Note($"combine {parts[0].itemIndex}");
        try
        {
            // Now and then the result is left to the random clicks that follow, as a player who looks away would.
            lobby.Combine(parts, leaveResult: random.Next(2) == 0);
        }
        catch (TimeoutException stuck)
        {
            throw new FindingException(FindingKind.DeadEnd, $"Three alike parts do not combine. {stuck.Message}");
        }
    }

    // The money into the run's own purse, as a pick-up puts it, which the run's result books with the rest; the
    // materials into the store that the run pays from, which the soak, not the game, changed, so the ledger counts anew.
    void FindMoney()
    {
        var hero = HeroManager.GetFirstHero()!.heroData;
        var ruvi = luck.Next(LeastLuckyFind, MostLuckyFind + 1);
        var bolts = luck.Next(LeastLuckyBolts, MostLuckyBolts + 1);
        Note($"find {ruvi} Ruvi, {bolts} bolts and the tuner's materials");
        (hero.cash, hero.money) = (hero.cash + ruvi, hero.money + bolts);
        var tunersMaterials = TableManager
            ._DATA_ITEM_PART_UPGRADE.m_Data.Values.SelectMany(RequiredItemBundle.SlotsOf)
            .Select(slot => slot.itemIndex)
            .Where(index => index != 0)
            .Distinct();
        foreach (var material in tunersMaterials)
            hero.materialItemStoreData.AddItem(material, luck.Next(LeastLuckyMaterials, MostLuckyMaterials + 1));
        ledger.Restart();
    }

    void HaveAFit()
    {
        // A fit that leaves the run stops there: otherwise its next inputs start another run from the lobby, before the
        // lobby's own visit, which then never comes.
        for (var inputs = random.Next(1, 12); inputs > 0 && IsInRun; inputs--)
            monkey.Act(shunned: RootUI.singleton.PauseUI.m_btnHome);
        monkey.LetGo();
    }

    // The standstill may be the monkey's doing.
    void GetOnUndisturbed()
    {
        var stage = Stage;
        Note($"standstill at stage {stage}");
        if (bot.FinishRun(leaveWhen: () => Stage != stage).Outcome == RunOutcome.Stuck)
            throw new FindingException(
                FindingKind.DeadEnd,
                $"Chapter {GameStageManager.ChapterIndex} does not go on from stage {Stage}, in state {(GameStageManager.State)GameStageManager.curState} at time scale {Time.Scale}; showing: {string.Join(", ", ShowingScreens())}."
            );
    }

    // The run's screens that are up, by their types, as a dead end names them.
    static IEnumerable<string> ShowingScreens() =>
        ((Component[])[RootUI.singleton, UIObjectCommander.singleton])
            .SelectMany(root => root.GetComponentsInChildren<OpenCloseableUI>())
            .Select(screen => screen.GetType().Name)
            .Distinct()
            .DefaultIfEmpty("nothing");

    void Note(string what)
    {
        lock (trail)
        {
            trail.Enqueue($"{Time.FrameCount, 8} {what}");
            if (trail.Count > TrailLength)
                trail.Dequeue();
        }
    }

    void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            error ??= message;
    }
}
