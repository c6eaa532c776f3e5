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
        if (
            AnswerWorkshop(
                page.completeMakePopUp,
                page.ItemMakeCheckPopUp,
                page.toMake != null,
                page.btnMaking,
                () => bot.Makes++
            )
        )
            return;
        var recipes = page.npcPartMakeList.Select(row => TableManager._DATA_ITEM_PART_MAKE.GetRow(row.m_Link_PartMake));
        if (
            !ChooseFirstPayable(
                recipes,
                recipe => recipe != null && page.Making_CanMake(recipe) == ItemIconPartCmtBlock.Verdict.CanMake,
                page.toMake != null ? page.toMake.dataItemPartMake : null,
                page.makingItemScrollGrid,
                (ItemIconPartCmtBlock block) => block.dataItemPartMake
            )
        )
            Escape();
    }

    void UseTuner()
    {
        var page = Screens.strengthenPage;
        var grid = page.strengthenItemScrollGrid;
        Workshops.Visit(HeroManager.GetFirstHero()!.heroData);
        if (
            AnswerWorkshop(
                page.completeStrengthenPopUp,
                page.ItemStrengthenCheckPopUp,
                page.toStrengthen != null,
                page.btnStrengthen,
                () => bot.Strengthens++
            )
        )
            return;

        // Worn parts come first in the list, and are the ones worth raising.
        if (
            !ChooseFirstPayable(
                grid.equipItemDataList.Concat(grid.inventEquipItemDataList),
                part =>
                    page.Strengthen_CanStrengthen(DataAssist.GetDataItemPartUpgradeByEquipItemData(part))
                    == StrengthenPageForUI.Verdict.CanStrengthen,
                page.toStrengthen != null ? page.toStrengthen.itemData as EquipItemData : null,
                grid,
                (ItemIconShowEquip icon) => icon.itemData as EquipItemData
            )
        )
            Escape();
    }

    // Whether the work that the completion popup shows has been counted.
    bool isWorkCounted;

    // The popups and the button that both pages share: true when one of them was answered, or the page left.
    bool AnswerWorkshop(
        CompleteMakePopUp complete,
        CostPopUpForUI check,
        bool hasChosen,
        Button confirm,
        Action countDone
    )
    {
        if (Shows(complete))
        {
            if (!isWorkCounted)
                countDone();
            (isWorkCounted, hasTriedOffer) = (false, true);
            Hands.TryClick(complete.FindWidget<Button>("Frame/Btn_OK")!);
        }
        else if (Shows(check))
        {
            // Counted as soon as it is done: a stray tap may close what was done before the next decision sees it.
            isWorkCounted = Hands.TryClick(check.FindWidget<Button>("Frame/Yes")!) && Shows(complete);
            if (isWorkCounted)
                countDone();
        }
        else if (hasTriedOffer)
            Escape();
        else if (hasChosen && confirm.IsEnabled)
            Hands.TryClick(confirm);
        else
            return false;
        return true;
    }

    // Scrolls to the first row that the hero can pay for and clicks it, unless it is chosen already; false when there is
    // nothing more to choose. A row that a few turns of the wheel do not bring into reach is given up, and the page left
    // at the next decision.
    bool ChooseFirstPayable<TRow, TIcon>(
        IEnumerable<TRow?> rows,
        Func<TRow?, bool> canPay,
        TRow? chosen,
        ScrollableGridListForUI grid,
        Func<TIcon, TRow?> rowOf
    )
        where TRow : class
        where TIcon : Component
    {
        const int MostNotches = 8;
        if (rows.FirstOrDefault(canPay) is not { } payable || payable == chosen)
            return false;

        try
        {
            Hands.ClickInList(
                grid.scrollView!,
                () => grid.GetComponentsInChildren<TIcon>().FirstOrDefault(icon => rowOf(icon) == payable),
                MostNotches
            );
        }
        catch (TimeoutException)
        {
            hasTriedOffer = true;
        }
        return true;
    }
}
