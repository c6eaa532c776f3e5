/*
 * Photographs the lobby's tabs and the pop-ups they open, without starting a run. Prepare keeps a
 * copy of the profile before the shared progress is filled in. Take then walks the three tabs and
 * ends by applying that copy, to shoot the lobby as a new player sees it. The order matters: each
 * step must leave the screen uncovered for the next click, and applying the copy replaces the
 * progress that the earlier shots show.
 */
namespace Vexlane.Playtest;

/// <summary>The world, talent and option tabs, and what opens from them.</summary>
sealed class LobbyShots : ShotSet
{
    SaveData newPlayer = null!;

    protected override void Prepare(SaveManager profile)
    {
        // Going through JSON gives a separate object, so the progress that base.Prepare writes
        // next doesn't reach it.
        newPlayer = Json.Read<SaveData>(Json.Write(profile.GetAsDataObject()))!;
        base.Prepare(profile);
    }

    protected override void Take()
    {
        World();
        Talents();
        Options();

        SaveManager.singleton.ApplyDataObject(newPlayer);
        Root.ShowMainMenu(MenuType.World);
        Shoot("lobby-first-start");
    }

    void World()
    {
        var world = Root.WorldUI;
        Shoot("lobby-world");
        Click(world.m_btnSelectChaper);
        Shoot("lobby-chapters");
        // Next stays within the chapter screen, so it is Visit's Escape that closes that screen
        // and uncovers the world tab's buttons.
        Visit(Root.SelectChapterUI.FindWidget<Button>("Next")!, "lobby-chapter-locked");
        Visit(world.m_btnStageReward, "lobby-chapter-reward");
        Visit(world.m_btnMail, "lobby-mail");
        SaveManager.singleton.Energy = 0;
        Visit(world.m_btnPlay, "lobby-energy");

        Click(world.m_btnStageReward);
        Click(Root.StageRewardUI.FindWidget<Button>("Btn_Receive")!);
        Shoot("lobby-chapter-reward-received");
        Click(Root.ShopBuyCompleteUI.m_btnBack);

        // A row with a second item is wanted, so that the pop-up shows two.
        var refund = TableManager._DATA_REFUND.m_Data.Values.First(row => row.m_ItemIdx2 != 0);
        Root.RewardGetUI.SetActive(true);
        Root.RewardGetUI.SetItems(
            Item(refund.m_ItemIdx1, refund.m_ItemValue1),
            Item(refund.m_ItemIdx2, refund.m_ItemValue2)
        );
        Shoot("lobby-refund");
        Press(Key.Escape);
    }

    void Talents()
    {
        Click(Root.MenuBarUI.m_btnAbility);
        Click(Root.TalentUI.m_listItem[5].m_widgetCol);
        Shoot("lobby-talents");
        Click(Root.TalentUI.m_btnUpgrade);
        Shoot("lobby-talent-roll", after: 3.6);
        Host.Seconds(1);
    }

    void Options()
    {
        var options = Root.OptionUI;
        Click(Root.MenuBarUI.m_btnOption);
        Shoot("lobby-options");
        Visit(options.m_btnLanguage, "lobby-language");
        Visit(options.m_btnLogIn, "lobby-message");
        Shoot("lobby-account");
        Visit(options.m_btnLoad, "lobby-question");
    }

    /// <summary>
    /// Returns to the screen it began on, but only if one Escape closes what the opener shows.
    /// </summary>
    void Visit(Component opener, string name)
    {
        Click(opener);
        Shoot(name);
        Press(Key.Escape);
    }

    static IItemDataForUI Item(int index, int count) => (IItemDataForUI)ItemDataManager.Make(index, count)!;
}
