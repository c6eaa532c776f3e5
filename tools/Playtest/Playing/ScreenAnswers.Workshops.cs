namespace Vexlane.Playtest;

// The part maker and the part tuner: the bot has one part made or raised at each visit when it can pay, as a
// player who saves the rest of the run's bolts would, and then leaves. It looks only at the rows in sight.
sealed partial class ScreenAnswers
{
    void UseMaker()
    {
        var page = Screens.makingPage;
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
                .makingItemScrollGrid.GetComponentsInChildren<ItemIconPartCmtBlock>()
                .FirstOrDefault(block =>
                    block != page.toMake
                    && Hands.CanReach(block)
                    && block.dataItemPartMake is { } recipe
                    && page.Making_CanMake(recipe) == ItemIconPartCmtBlock.Verdict.CanMake
                ) is
            { } affordable
        )
            Hands.TryClick(affordable);
        else
            Escape();
    }

    void UseTuner()
    {
        var page = Screens.strengthenPage;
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
            page
                .strengthenItemScrollGrid.GetComponentsInChildren<ItemIconShowEquip>()
                .FirstOrDefault(icon =>
                    icon != page.toStrengthen
                    && Hands.CanReach(icon)
                    && page.Strengthen_CanStrengthen(icon.dataItemPartUpgrade)
                        == StrengthenPageForUI.Verdict.CanStrengthen
                ) is
            { } affordable
        )
            Hands.TryClick(affordable);
        else
            Escape();
    }
}
