/*
 * Plays the part of a player in the lobby: each deed opens its tab, clicks through the screens and
 * lets the host's time run until they have settled. Fixed pauses cover slides and popups, while
 * deeds that change a part or talent wait until the game's data shows it. UpgradeTalent and
 * Enchant wait for a level to rise, so the caller must first check that the upgrade can be paid.
 */
namespace Vexlane.Playtest;

/// <summary>Works the lobby's screens by pointer. Each deed starts and ends with no popup open.</summary>
sealed class Lobby(HeadlessHost host, Hands hands)
{
    const double SlideSeconds = 0.8;
    const double PopupSeconds = 0.3;

    static RootUI Root => RootUI.singleton;

    static SaveManager Profile => SaveManager.singleton;

    public static bool IsOpen(Button tab) => tab.SceneObject.ActiveInHierarchy;

    public void WaitForEnergy()
    {
        // Jumps straight to the next charge instead of stepping through frames, and looks again in
        // case the energy is still zero.
        while (Profile.GetCurrentEnergy() == 0)
            host.Clock.Advance(Profile.GetRemainTimeToAutoCharge());
    }

    public void ChooseChapter(int chapter)
    {
        OpenTab(Root.MenuBarUI.m_btnWorld);
        Click(Root.WorldUI.m_btnSelectChaper);
        var screen = Root.SelectChapterUI;
        var cards = screen.GetComponentInChildren<SelectChapterLayout>()!;
        // The selection is read anew after each click: from 2 to 5 it clicks Next until 5 is
        // selected. Only reaching the chapter ends the loop, so it must be one that the cards can
        // show.
        while (cards.GetSelectedChapter() != chapter)
            Click(screen, cards.GetSelectedChapter() < chapter ? "Next" : "Prev");
        Click(screen, "Btn_Select");
    }

    public void ReceiveChapterReward()
    {
        OpenTab(Root.MenuBarUI.m_btnWorld);
        Click(Root.WorldUI.m_btnStageReward);
        Click(Root.StageRewardUI, "Btn_Receive");
        ClosePurchase();
    }

    public void OpenBox(ShopItem_GachaItem box)
    {
        OpenTab(Root.MenuBarUI.m_btnShop);
        hands.ClickInList(Root.ShopUI.m_scrollView, () => box.m_btnBuy);
        ClosePurchase();
    }

    public void UpgradeTalent()
    {
        OpenTab(Root.MenuBarUI.m_btnAbility);
        // Must be read before the click, as the wait below compares with it.
        var before = Profile.GetTalentTotalUpgradeCount();
        Click(Root.TalentUI.m_btnUpgrade);
        host.Until(() => Profile.GetTalentTotalUpgradeCount() > before);
    }

    public void Equip(EquipItemData part)
    {
        OpenTab(Root.MenuBarUI.m_btnEquip);
        hands.ClickInList(Root.EquipmentUI.m_scrollView, () => IconOf(Root.EquipmentUI, part));
        Click(Root.EquipInfoUI.m_btnEquipOrRelease);
        host.Until(part.IsHeroEquipThis);
    }

    public void Enchant(EquipItemData worn)
    {
        OpenTab(Root.MenuBarUI.m_btnEquip);
        var before = worn.upgradeLevel;
        // The icon is clicked where it is, without the list that Equip goes through, so the part
        // has to be worn and shown.
        Click(IconOf(Root.EquipmentUI, worn)!);
        Click(Root.EquipInfoUI.m_btnEnchant);
        host.Until(() => worn.upgradeLevel > before);
        // Enchanting leaves the part's popup open, and the next deed expects none.
        Click(Root.EquipInfoUI.m_btnClose);
    }

    /// <param name="leaveResult">Leaves the result, and what the combine gave back behind it, for others to close.</param>
    public void Combine(IEnumerable<EquipItemData> parts, bool leaveResult = false)
    {
        OpenTab(Root.MenuBarUI.m_btnEquip);
        Click(Root.EquipmentUI.m_btnCombine);
        var bench = Root.CombineUI;
        var list = bench.m_scrollViewItem.GetComponent<ScrollView>()!;
        foreach (var part in parts)
            hands.ClickInList(list, () => IconOf(list, part));
        Click(bench.m_btnCombine);
        if (leaveResult)
            return;
        Click(Root.CombineResultUI.m_btnBack);
        // Closing the result may uncover a second popup with what the combine gave back. It covers
        // the bench, so it has to go before the bench's own back button is clicked.
        if (Root.RewardGetUI.IsActiveAndEnabled)
            Click(Root.RewardGetUI, "Btn_Back");
        Click(bench.m_btnBack);
    }

    /// <summary>
    /// Finds the icon by the part it holds, not by its place, so sorting doesn't matter. Null if no
    /// icon under the screen holds the part.
    /// </summary>
    static Component? IconOf(Component screen, EquipItemData part) =>
        screen.GetComponentsInChildren<IconMgr>().FirstOrDefault(icon => icon.getData == part)?.m_widgetCol;

    void OpenTab(Button tab)
    {
        hands.Click(tab);
        host.Seconds(SlideSeconds);
    }

    /// <summary>
    /// The wait does the closing itself: its condition tries the back button until a click
    /// succeeds.
    /// </summary>
    void ClosePurchase()
    {
        // An ad may play first, and a box takes a while to open.
        host.Until(() => hands.TryClick(Root.ShopBuyCompleteUI.m_btnBack));
        host.Seconds(PopupSeconds);
    }

    void Click(Component screen, string name) => Click(screen.Transform.FindDeepChild(name)!);

    void Click(Component target)
    {
        hands.Click(target);
        host.Seconds(PopupSeconds);
    }
}
