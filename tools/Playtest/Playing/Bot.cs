namespace Vexlane.Playtest;

/// <summary>Plays runs as a person would: it only looks at the game, reacts late, and works the keys and the pointer.</summary>
public sealed class Bot
{
    const int FramesPerDecision = 6;

    readonly HeadlessHost host;
    readonly Eyes eyes;
    readonly Pilot pilot;
    readonly ScreenAnswers screens;
    readonly Crafter crafter;

    /// <param name="seed">Of the bot's own misjudgements; it never draws on the game's random numbers.</param>
    /// <param name="skill">By default the par player's.</param>
    public Bot(HeadlessHost host, long seed = 1, Skill? skill = null, bool usesPad = false)
    {
        this.host = host;
        skill ??= Skill.Par;
        Hands = new Hands(host) { UsesPad = usesPad };
        eyes = new Eyes(skill.Foresight);
        pilot = new Pilot(Hands, new Random(unchecked((int)seed)), skill);
        screens = new ScreenAnswers(this);
        Printer = new PrinterErrand(Hands);
        crafter = new Crafter(host, Hands);
    }

    /// <summary>The deals and makes done at printers, by kind.</summary>
    public IReadOnlyDictionary<string, int> PrinterDeals => Printer.Done;

    bool IsNewPrinter(NPCData npc) =>
        npc.dataCharacterNPC is { m_UniqueIndex: PrinterMachine.NpcIndex }
        && !printersUsed.Contains((GameStageManager.floor, npc));

    /// <summary>Called with a short name for what is on screen: a popup before its answer, a battle on every decision.</summary>
    public event Action<string>? Noticed;

    public Hands Hands { get; }

    /// <summary>Never moves during a battle.</summary>
    public bool StandsStill { get; set; }

    /// <summary>Pays for a revive when the profile can.</summary>
    public bool Revives { get; set; }

    /// <summary>The console menus seen open so far, in the order of their first sight.</summary>
    public List<string> MenusSeen { get; } = [];

    /// <summary>Parts that the bot has had made at a part maker, and raised at a part tuner, since it was made.</summary>
    public int Makes { get; internal set; }

    public int Strengthens { get; internal set; }

    /// <summary>Parts that the bot has crafted on the run's crafting page, since it was made.</summary>
    public int Crafts => crafter.Crafts;

    /// <summary>What the bot did at the console build's printers.</summary>
    internal PrinterErrand Printer { get; }

    readonly HashSet<(int Floor, NPCData Npc)> printersUsed = [];

    /// <summary>
    /// Looks once through every page of the run's menu, as the pad looks through the console's main menu, while no foe
    /// is near.
    /// </summary>
    public bool ToursPages { get; set; }

    /// <summary>Whether the bot has looked through the console's main menu, or the run's menu pages, in this run.</summary>
    internal bool HasToured { get; set; }

    public static bool IsInLobby =>
        GameSceneManager.curState == (int)GameSceneManager.State.Title && !Root.BattleResultUI.SceneObject.ActiveSelf;

    static RootUI Root => RootUI.singleton;

    /// <summary>Clicks Play on the world tab, plays the chapter that it shows, and comes back to the lobby.</summary>
    /// <param name="leaveWhen">Once it holds, the bot goes home from the pause screen.</param>
    public RunReport PlayRun(Func<bool>? leaveWhen = null)
    {
        if (Hands.UsesPad)
        {
            NoteMenus();
            StartFromConsoleTitle(host);
        }
        else
            Hands.Click(Root.WorldUI.m_btnPlay);
        host.Until(() => !IsInLobby);
        return FinishRun(leaveWhen);
    }

    /// <summary>Clicks Arcade on the world tab, and plays from the arcade lobby until the run ends.</summary>
    public RunReport PlayArcadeRun()
    {
        Hands.Click(Root.WorldUI.m_btnArcade);
        host.Until(() => !IsInLobby);
        return FinishRun();
    }

    /// <summary>
    /// Starts a story run, picks the group's easy stage on the imagine battle page, fights it, and goes home once back on
    /// the floor it left.
    /// </summary>
    public RunReport PlayImagineBattle(int group)
    {
        Hands.Click(Root.WorldUI.m_btnPlay);
        host.Until(() => GameStageManager.curState == (int)GameStageManager.State.Play);
        var home = GameStageManager.floor;
        GameStageManager.maxFloor = Math.Max(
            GameStageManager.maxFloor,
            ImagineBattleBossIconForUI.FloorsPerGroup * group + 1
        );

        var screens = UIObjectCommander.singleton;
        var page = screens.imagineBattlePage;
        Hands.Click(screens.topPage.btnMenu);
        Hands.Click(screens.pausePage.Transform.FindDeepChild("Menu_List/07")!);
        host.Seconds(Eyes.ReactionSeconds);
        Notice("imagine-page");
        Hands.Click(page.gridList!.blockList[group - 1].GetComponent<ImagineBattleBossIconForUI>()!);
        Hands.Click(page.stageBlockList[0]);
        Hands.Click(page.FindWidget<Button>("02 Core/Btn_01")!);
        var offer = screens.showAdAndGetItemPopUp;
        host.Seconds(Eyes.ReactionSeconds);
        Notice("imagine-offer");
        Hands.Click(offer.FindWidget<Button>("03 ViewAd_Core/Fight")!);

        var wasAway = false;
        return FinishRun(() =>
            (wasAway |= GameStageManager.currentDataImagineBattle != null)
            && GameStageManager.currentDataImagineBattle == null
            && GameStageManager.floor == home
        );
    }

    /// <summary>Plays the run that is under way. A stuck run is left as it stands, to be looked at.</summary>
    public RunReport FinishRun(Func<bool>? leaveWhen = null)
    {
        var (makes, strengthens) = (Makes, Strengthens);
        var record = new RunRecord();
        var crafts = crafter.Crafts;
        while (!IsInLobby)
        {
            record.Update();

            // Neither side may be able to reach the other, which is no fault of the game.
            var givesUp = StandsStill && record.IsStalemate;
            if (record.IsStuck)
            {
                Log.Warning($"Stuck: {Situation()}");
                break;
            }
            if (!(givesUp || leaveWhen?.Invoke() == true) || !TryGoHome())
                Step();
        }
        Hands.LetGo();
        return record.Close(IsInLobby) with
        {
            Crafts = crafter.Crafts - crafts,
            Makes = Makes - makes,
            Strengthens = Strengthens - strengthens,
        };
    }

    /// <summary>Makes one decision, in a run or on one of its screens, and lets about a tenth of a second pass.</summary>
    public void Step()
    {
        var hero = HeroManager.GetFirstHero();
        if (screens.Answer() || hero == null || !IsInControl)
        {
            Hands.LetGo();
        }
        else if (Hands.UsesPad && hero.heroData.npcDataCollide is { } printer && IsNewPrinter(printer))
        {
            // A printer met for the first time on the floor (pooled NPCs come back): A, the action button, opens it.
            Hands.LetGo();
            printersUsed.Add((GameStageManager.floor, printer));
            Printer.Meet();
            Hands.Press(PadButton.South);
        }
        else if (Hands.UsesPad && hero.heroData.npcDataCollide is { IsPortal: true })
        {
            // A portal whose list was backed out of opens again on the action button.
            Hands.LetGo();
            Hands.Press(PadButton.South);
        }
        else if (Hands.UsesPad && !HasToured && eyes.Seen is { Foes.Count: 0 })
        {
            // Once in a run, while no foe is near, a look through the menu that the pad's start button opens.
            Hands.LetGo();
            Hands.Press(PadButton.Start);
        }
        else if (!Hands.UsesPad && eyes.Seen is { Foes.Count: 0 } && crafter.TryCraft(hero.heroData))
        {
            Hands.LetGo();
        }
        else if (!Hands.UsesPad && ToursPages && !HasToured && eyes.Seen is { Foes.Count: 0 })
        {
            Hands.LetGo();
            Hands.TryClick(UIObjectCommander.singleton.topPage.btnMenu);
        }
        else if (eyes.Seen is { } sight)
        {
            if (sight.Foes.Count > 0)
                Notice(
                    $"{(hero.heroData.room.dataFloorBoss != null ? "boss" : "battle")}-{hero.heroData.GetCurrentStageNumber():00}"
                );
            pilot.Act(hero.heroData, sight, StandsStill);
        }

        for (var frame = 0; frame < FramesPerDecision; frame++)
        {
            host.Frames();
            Hands.EndTaps();
            eyes.Look();
            NoteMenus();
        }
    }

    internal void Notice(string what) => Noticed?.Invoke(what);

    /// <summary>Starts the story from the console build's title by the pad, and waits for the run to begin.</summary>
    public static void StartFromConsoleTitle(HeadlessHost host)
    {
        host.Until(
            () => UIRootSwitch.switchTitle is { state: (int)ActivableMenu.State.OpenAndActive },
            Hands.ReachSeconds,
            "the console title"
        );
        host.Seconds(Eyes.ReactionSeconds);
        Pad.Report(PadButton.South, true);
        host.Frames(3);
        Pad.Report(PadButton.South, false);
        host.Until(() => !IsInLobby);
    }

    void NoteMenus()
    {
        if (!Hands.UsesPad)
            return;

        foreach (var menu in UIRootSwitch.GetAllEnableActivableMenuAry())
        {
            var name = menu.GetType().Name;
            if (!MenusSeen.Contains(name))
                MenusSeen.Add(name);
        }
    }

    static bool IsInControl =>
        GameStageManager.curState == (int)GameStageManager.State.Play && HeroAction.AreControlsShown();

    static string Situation()
    {
        if (HeroManager.GetFirstHero() is not { heroData: { room: { } room } hero })
            return "no hero in a room";

        string Place(BattleCharData each) =>
            $"{each.SceneObject.Name} at {each.tf.Position.XZ() - room.roomRect.Center:0} with {each.hp} HP";
        string Foe(EnemyData foe) =>
            $"{Place(foe)} of {foe.maxHp}{(foe.Armored ? ", armored" : "")}{(foe.isDeath ? ", dead" : "")} ({foe.action.GetType().Name})";
        return $"room of {room.roomRect.Width} x {room.roomRect.Height} in state {(Room.State)room.state}, {Place(hero)} ({hero.heroAction.State}); "
            + string.Join(", ", room.enemyDataList.Select(Foe))
            + string.Concat(
                NPCManager.npcDataList.Select(npc =>
                    $"; {npc.SceneObject.Name} at {npc.Transform.Position.XZ() - room.roomRect.Center:0}"
                )
            );
    }

    bool TryGoHome()
    {
        // The pad reaches home through the console's main menu, which leaves the run unbooked as the pause does.
        if (!IsInControl || Time.Scale == 0 || Hands.UsesPad)
            return false;

        Hands.LetGo();
        host.Tap(Key.Escape);
        host.Seconds(Eyes.ReactionSeconds);
        Notice("pause");
        return Hands.TryClick(Root.PauseUI.m_btnHome);
    }
}
