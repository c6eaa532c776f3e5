namespace Vexlane.Playtest;

/// <summary>
/// Crafts a part on the run's crafting page, by the pointer, once a floor while no foe is near and a recipe can be
/// paid, saving for a part maker ahead. The part is kept as the run's gain; materials are left for enchanting at home.
/// </summary>
sealed class Crafter(HeadlessHost host, Hands hands)
{
    const string CraftEntry = "05";
    const double SettleSeconds = 0.3;

    // The crafting page's tabs, by recipe category from 1.
    static readonly string[] Tabs = ["Weapon", "Parts", "Module", "Material"];

    HeroData? lastHero;
    int lastStage = -1;

    public int Crafts { get; private set; }

    static UIObjectCommander Screens => UIObjectCommander.singleton;

    /// <summary>False, with no time passed, when there is nothing to craft here.</summary>
    public bool TryCraft(HeroData hero)
    {
        var stage = hero.GetCurrentStageNumber();
        if (GameStageManager.gameMode != GameStageManager.GameMode.Story || (hero == lastHero && stage == lastStage))
            return false;
        if (hero.equipItemStoreData.isFull || Choose(hero) is not { } recipe)
            return false;

        (lastHero, lastStage) = (hero, stage);
        try
        {
            if (Craft(recipe))
                Crafts++;
        }
        finally
        {
            Leave();
        }
        return true;
    }

    static Data_Item_CraftRow? Choose(HeroData hero) =>
        TableManager
            ._DATA_ITEM_CRAFT.m_Data.Values.Where(row => row.IsListed && !row.IsMaterialRecipe)
            .OrderBy(row => (row.m_Category, row.m_ListOrder))
            .FirstOrDefault(row => Workshops.CanSpend(hero, row.MakeRequiredItemBundle()));

    bool Craft(Data_Item_CraftRow recipe)
    {
        if (!Press(Screens.topPage.btnMenu) || !Press(Screens.pausePage.FindWidget<Button>($"Menu_List/{CraftEntry}")))
            return false;

        var page = Screens.craftPage;
        Press(page.FindWidget<Button>($"Tabs/{Tabs[recipe.m_Category - 1]}"));
        var block = page.GetComponentsInChildren<DataItemCraftBlockForUI>()
            .FirstOrDefault(block => block.dataItemCraft == recipe);
        if (
            block == null
            || !Press(block)
            || !Press(Screens.craftEquipmentPopUp.FindWidget<Button>("Frame/Btn_Craft"))
            || !Press(Screens.craftCheckPopUp.FindWidget<Button>("Frame/Btn_Yes"))
            || !Screens.craftCompletePopUp.body.ActiveSelf
        )
            return false;

        Press(Screens.craftCompletePopUp.FindWidget<Button>("Frame/Btn_01"));
        return true;
    }

    bool Press(Component? target)
    {
        if (target == null || !hands.TryClick(target))
            return false;

        host.Seconds(SettleSeconds);
        return true;
    }

    // As the back key would, down to the battle.
    void Leave()
    {
        for (var tries = 0; tries < 8 && Screens.pausePage.state != PausePageForUI.State.Close; tries++)
        {
            host.Tap(Key.Escape);
            host.Seconds(SettleSeconds);
        }
    }
}
