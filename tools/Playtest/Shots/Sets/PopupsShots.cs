/*
 * Starts a run of chapter 1 and brings up its pop-ups one after another: the ability choice, the
 * offers of the NPCs, the revival and the result. Meet creates each NPC where the hero stands, so
 * nobody has to walk to it. Each pop-up is closed or finished before the next is called for,
 * because Click fails on a covered target.
 */
namespace Vexlane.Playtest;

/// <summary>The popups of a run, from the starting ability to the result.</summary>
sealed class PopupsShots : ShotSet
{
    const int UpgradeNpc = 1002;
    const int MerchantNpc = 1003;
    const int DevilNpc = 1004;
    const int RouletteNpc = 1005;
    const int Reactor = 310060;

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    protected override void Take()
    {
        GameStageManager.gameMode = GameStageManager.GameMode.Story;
        GameStageManager.ChapterIndex = 1;
        GameSceneManager.WaitAndGoToGameScene();
        // The run opens with this choice because the shared profile has the StartingAbility talent
        // at 1.
        Host.Until(() => Root.LevelUpAbilitySelectUI.IsPlay);
        Shoot("level-up");
        Click(Root.LevelUpAbilitySelectUI.abilities[0]);

        Meet(UpgradeNpc, Root.NpcAbilitySelect);
        Shoot("npc-offer");
        Click(Root.NpcAbilitySelect.recoveryButton);

        foreach (var (npc, name) in new[] { (MerchantNpc, "merchant"), (DevilNpc, "devil") })
        {
            Meet(npc, Root.NPCShopUI);
            Shoot($"npc-{name}");
            Click("NPCShop/Close");
        }

        Meet(RouletteNpc, Root.AddRewardUI);
        Shoot("roulette");
        Click(Root.AddRewardUI.m_btnStart);
        Shoot("roulette-prize", after: 3.4);
        // Nothing is clicked to close the prize; the screen stops playing by itself.
        Host.Until(() => !Root.AddRewardUI.IsPlay);

        // The run has earned next to nothing by now, so its totals and loot are filled in before
        // SetHeroData hands them to the revival screen.
        var run = Hero.heroData;
        (run.money, run.cash, run.accountExp) = (1_240, 5, 60);
        run.loots.Add((IItemDataForUI)ItemDataManager.Make(Reactor, 9)!);
        var parts = TableManager._DATA_ITEM_PART.m_Data.Keys.TakeLast(4);
        run.loots.AddRange(parts.Select(part => (IItemDataForUI)ItemDataManager.Make(part)!));
        Root.ResurrectionUI.SetActive(true);
        Root.ResurrectionUI.SetHeroData(run);
        Shoot("revive");
        // Closing turns the revival down, which leads on to the result.
        Click(Root.ResurrectionUI.m_btnClose);
        Shoot("result", after: 1.1);
    }

    void Meet(int npc, Component screen)
    {
        NPCManager.Make(npc, default, Hero.Transform.Position, true);
        Host.Until(() => screen.SceneObject.ActiveSelf);
    }
}
