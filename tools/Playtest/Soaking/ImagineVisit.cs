namespace Vexlane.Playtest;

/// <summary>
/// Picks a boss and a stage on the imagine battle page as a player does, by the pointer, and lets the
/// <see cref="Monkey"/> loose on the offer that follows. Random clicks seldom line up a boss, a stage and the core.
/// </summary>
sealed class ImagineVisit(HeadlessHost host, Random random, Hands hands, Monkey monkey, Action<string> note)
{
    const double SettleSeconds = 0.3;
    const string PageEntry = "07";

    public int Offers { get; private set; }

    public int Fights { get; private set; }

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    /// <summary>Where a player could turn to the page: between battles of a story floor, with nothing in the way.</summary>
    public static bool CanVisit =>
        GameStageManager.currentDataImagineBattle == null
        && HeroManager.GetFirstHero() is { } hero
        && !hero.heroData.IsHeroInBattle();

    /// <summary>The result of a fight that has ended, which a visit seldom leads to.</summary>
    public static bool IsResultShown => Screens.imagineBattleResultPopUp.SceneObject.ActiveInHierarchy;

    /// <param name="mayFight">
    /// Whether the offer may be taken, and so handed to the monkey, whose clicks take it too. A fight ends on the floor
    /// it was entered from, built anew, so each one sends a hero who keeps alive back to that floor's start.
    /// </param>
    public void Visit(bool mayFight)
    {
        try
        {
            Pick(mayFight);
        }
        finally
        {
            CloseAll();
        }
    }

    void Pick(bool mayFight)
    {
        // The first boss waits beyond the first chapter's floors, which a soak from a new profile seldom leaves.
        GameStageManager.maxFloor = Math.Max(GameStageManager.maxFloor, ImagineBattleBossIconForUI.FloorsPerGroup + 1);
        var page = Screens.imagineBattlePage;
        if (!hands.TryClick(Screens.topPage.btnMenu))
            return;

        Settle();
        if (Screens.pausePage.FindWidget<Button>($"Menu_List/{PageEntry}") is not { } entry || !hands.TryClick(entry))
            return;

        // The click on the entry does not always open the page, and a page never opened has no list yet.
        Settle();
        if (!page.body.ActiveSelf || page.gridList == null)
            return;
        var bosses = page
            .gridList.blockList.Select(block => block.GetComponent<ImagineBattleBossIconForUI>())
            .Where(icon => icon != null && icon.isAvailable)
            .Select(icon => icon!)
            .ToArray();
        if (bosses.Length == 0 || !hands.TryClick(bosses[random.Next(bosses.Length)]))
            return;

        // Only the easy stage opens, which a player finds after trying another.
        Settle();
        if (!hands.TryClick(page.stageBlockList[random.Next(page.stageBlockList.Count)]))
            return;
        Settle();
        if (page.GetSelectedImagineBattleStageSelectBlockForUI() == null && !hands.TryClick(page.stageBlockList[0]))
            return;

        Settle();
        if (page.FindWidget<Button>("02 Core/Btn_01") is not { } core || !hands.TryClick(core))
            return;

        Settle();
        var offer = Screens.showAdAndGetItemPopUp;
        if (!offer.SceneObject.ActiveInHierarchy)
            return;

        note("imagine offer");
        Offers++;
        if (!mayFight)
            return;

        var fight = offer.FindWidget<Button>("03 ViewAd_Core/Fight")!;
        for (var inputs = random.Next(1, 4); inputs > 0 && offer.SceneObject.ActiveInHierarchy; inputs--)
            monkey.Act(shunned: fight);
        monkey.LetGo();
        if (offer.SceneObject.ActiveInHierarchy && random.Next(4) > 0 && hands.TryClick(fight))
        {
            note("imagine fight");
            Fights++;
        }
    }

    // Unless the fight began, which leaves them all.
    void CloseAll()
    {
        OpenCloseableUI[] screens = [Screens.showAdAndGetItemPopUp, Screens.imagineBattlePage, Screens.pausePage];
        for (var tries = 0; tries < 10 && screens.Any(screen => screen.SceneObject.ActiveInHierarchy); tries++)
        {
            host.Tap(Key.Escape);
            Settle();
        }
    }

    void Settle() => host.Seconds(SettleSeconds);
}
