namespace Vexlane.Playtest;

// The part maker and the part tuner: the bot has one part made or raised at each visit when it can pay, as a
// player who saves the rest of the run's bolts would, and then leaves. It scrolls the list to the first row that it
// can pay for, as the cheapest parts lie below the first rows.
sealed partial class ScreenAnswers
{
    void UseMaker()
    {
        var page = Screens.makingPage;
        Workshops.Visit(HeroManager.GetFirstHero()!.heroData);
        if (Shows(page.completeMakePopUp))
        {
            bot.Makes++;
            hasTriedOffer = true;
            Hands.TryClick(page.completeMakePopUp.FindWidget<Button>("Frame/Btn_OK")!);
        }
        else if (Shows(page.ItemMakeCheckPopUp))
            Hands.TryClick(page.ItemMakeCheckPopUp.FindWidget<Button>("Frame/Yes")!);
        else if (hasTriedOffer)
            Escape();
        else if (page.toMake != null && page.btnMaking.IsEnabled)
            Hands.TryClick(page.btnMaking);
        else if (
            page
                .npcPartMakeList.Select(row => TableManager._DATA_ITEM_PART_MAKE.GetRow(row.m_Link_PartMake))
                .FirstOrDefault(recipe =>
                    recipe != null && page.Making_CanMake(recipe) == ItemIconPartCmtBlock.Verdict.CanMake
                )
                is { } affordable
            && (page.toMake == null || page.toMake.dataItemPartMake != affordable)
        )
            ChooseInList(
                page.makingItemScrollGrid,
                () =>
                    page
                        .makingItemScrollGrid.GetComponentsInChildren<ItemIconPartCmtBlock>()
                        .FirstOrDefault(block => block.dataItemPartMake == affordable)
            );
        else
            Escape();
    }

    void UseTuner()
    {
        var page = Screens.strengthenPage;
        var grid = page.strengthenItemScrollGrid;
        if (Shows(page.completeStrengthenPopUp))
        {
            bot.Strengthens++;
            hasTriedOffer = true;
            Hands.TryClick(page.completeStrengthenPopUp.FindWidget<Button>("Frame/Btn_OK")!);
        }
        else if (Shows(page.ItemStrengthenCheckPopUp))
            Hands.TryClick(page.ItemStrengthenCheckPopUp.FindWidget<Button>("Frame/Yes")!);
        else if (hasTriedOffer)
            Escape();
        else if (page.toStrengthen != null && page.btnStrengthen.IsEnabled)
            Hands.TryClick(page.btnStrengthen);
        // Worn parts come first in the list, and are the ones worth raising.
        else if (
            grid
                .equipItemDataList.Concat(grid.inventEquipItemDataList)
                .FirstOrDefault(part =>
                    page.Strengthen_CanStrengthen(DataAssist.GetDataItemPartUpgradeByEquipItemData(part))
                    == StrengthenPageForUI.Verdict.CanStrengthen
                )
                is { } affordable
            && (page.toStrengthen == null || page.toStrengthen.itemData != affordable)
        )
            ChooseInList(
                grid,
                () =>
                    grid.GetComponentsInChildren<ItemIconShowEquip>()
                        .FirstOrDefault(icon => icon.itemData == affordable)
            );
        else
            Escape();
    }

    // A row that a few turns of the wheel do not bring into reach is given up, and the page left at the next decision.
    void ChooseInList(ScrollableGridListForUI grid, Func<Component?> findRow)
    {
        const int MostNotches = 8;
        try
        {
            Hands.ClickInList(grid.scrollView!, findRow, MostNotches);
        }
        catch (TimeoutException)
        {
            hasTriedOffer = true;
        }
    }
}
