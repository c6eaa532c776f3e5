namespace Vexlane.Playtest;

/// <summary>The world, talent and option tabs, and what opens from them.</summary>
sealed class LobbyShots : ShotSet
{
    SaveData newPlayer = null!;

    protected override void Prepare(SaveManager profile)
    {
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
        Visit(Root.SelectChapterUI.FindWidget<Button>("Next")!, "lobby-chapter-locked");
        Visit(world.m_btnStageReward, "lobby-chapter-reward");
        Visit(world.m_btnMail, "lobby-mail");
        SaveManager.singleton.Energy = 0;
        Visit(world.m_btnPlay, "lobby-energy");

        Root.RewardGetUI.SetActive(true);
        var gifts = ChapterRewardInfo
            .Get(ChapterRewardInfo.GetSortedIndexs()[0])!
            .GetRewardItemDatas()
            .ConvertAll(FirstItemOf);
        Root.RewardGetUI.SetItems(gifts[0], gifts.ElementAtOrDefault(1));
        Shoot("lobby-reward");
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

    void Visit(Component opener, string name)
    {
        Click(opener);
        Shoot(name);
        Press(Key.Escape);
    }

    static IItemDataForUI FirstItemOf(ChapterRewardInfo.RewardItemData gift)
    {
        var row = TableManager._DATA_REWARD.m_Data.Values.First(row => row.m_RewardGroup == gift.dataRewardGroupIndex);
        return (IItemDataForUI)ItemDataManager.Make(row.m_Link_RewardIndex, row.m_RewardCount)!;
    }
}
