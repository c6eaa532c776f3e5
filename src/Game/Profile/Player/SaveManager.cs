namespace Vexlane.Game.Profile;

/// <summary>The player's profile. It loads its file when created; whoever changes it calls <see cref="Save"/>.</summary>
public sealed partial class SaveManager : MBSingleton<SaveManager>, IHeroDataForUI
{
    const int StartingRuvi = 50;
    const int ResurrectionPrice = 50;
    const int FirstChapter = 1;

    int bolt;
    int playerExp;

    public int Ruvi { get; set; } = StartingRuvi;

    public int Bolt
    {
        get => bolt;
        set => bolt = value;
    }

    /// <summary>Chapter id to the number of stages cleared there.</summary>
    public AutoDefaultDictionary<int, int> ChapterProgress { get; } = new();

    /// <summary>The chapter that the lobby offers.</summary>
    public int RecentChapter { get; set; } = FirstChapter;

    public AutoDefaultDictionary<int, int> TalentLevel { get; } = new();

    public DateTime RecentNormalBoxOpenedTime { get; set; } = DateTime.MinValue;

    public DateTime RecentAdvancedBoxOpenedTime { get; set; }

    /// <summary>How many run results were shown. The lobby's tabs unlock from it.</summary>
    public int GameResultShowCount { get; set; }

    public List<int> EnteredChapters { get; } = [];

    /// <summary>The indices of the chapter rewards already collected.</summary>
    public List<int> ReceivedRewards { get; } = [];

    public int PlayerLevel { get; set; } = 1;

    public int PlayerMaxLevel => 50;

    /// <summary>1 at the top level, because screens divide by it.</summary>
    public int PlayerMaxExp =>
        PlayerLevel >= PlayerMaxLevel ? 1 : TableManager._DATA_ACCOUNT_LEVEL.m_Data[PlayerLevel + 1].m_NeedEXP;

    /// <summary>Experience towards the next level. Writing it spends it on as many levels as it buys.</summary>
    public int PlayerExp
    {
        get
        {
            DropExpAtTopLevel();
            return playerExp;
        }
        set
        {
            playerExp = value;
            while (PlayerLevel < PlayerMaxLevel && playerExp >= PlayerMaxExp)
            {
                playerExp -= PlayerMaxExp;
                PlayerLevel++;
            }
            DropExpAtTopLevel();
        }
    }

    protected override void OnCreate()
    {
        BasicPartItemData.RegistBasicItemDatasByGameMode();
        base.OnCreate();
        saveLoaderWithDataObjectDelegate = new(this);
        EquipItemWeapon = null;
        RecentAdvancedBoxOpenedTime = Clock.UtcNow;
        SetRecentEnergyChargedTimeToNow();
        InitAbility();
        Load();
    }

    public int GetLevel() => PlayerLevel;

    public int GetCurrentExp() => PlayerExp;

    public int GetMaxExp() => PlayerMaxExp;

    public int GetBolt() => Bolt;

    public int GetRuvi() => Ruvi;

    public int GetResurrectionCount() => 0;

    public int GetBoltForResurrection() => ResurrectionPrice;

    public int GetTalentTotalUpgradeCount() => TalentLevel.Values.Aggregate(0, (sum, level) => sum + level);

    public int GetTalentUpgradeBolt()
    {
        var next = GetTalentTotalUpgradeCount() + 1;
        return TableManager._DATA_TALENT_PRICE.m_Data.Values.FirstOrDefault(row => row.m_Level == next)?.m_Price ?? 0;
    }

    /// <summary>The last unlocked chapter once it has been entered, and until then the one before it.</summary>
    public int GetMaxReachedChapter()
    {
        var chapters = ChapterInformer.GetSortedChapters();
        var last = Math.Max(0, chapters.FindLastIndex(id => ChapterInformer.dic[id].IsUnlockable()));
        return chapters[EnteredChapters.Contains(chapters[last]) ? last : Math.Max(0, last - 1)];
    }

    public int GetMaxClearedChapterFloor() => ChapterProgress[GetMaxReachedChapter()];

    /// <summary>The highest floor that the chapter progress shows reached; 0 for none.</summary>
    public int GetMaxReachedFloor()
    {
        var highest = 0;
        foreach (var (chapter, stages) in ChapterProgress)
        {
            if (ChapterInformer.Get(chapter) is { } informer)
                highest = Math.Max(highest, informer.GetFloorOfStage(stages));
        }
        return highest;
    }

    /// <summary>The first reward not yet received, or the last of all.</summary>
    public int GetProperChapterRewardIndex()
    {
        var indices = ChapterRewardInfo.GetSortedIndexs();
        return indices.FirstOrDefault(index => !ReceivedRewards.Contains(index), indices[^1]);
    }

    public void AddTalentsToLogDictionary(IDictionary<string, object> logDic)
    {
        foreach (var (talent, level) in TalentLevel)
            logDic.Add($"talent_type_{talent}", level);
    }

    void DropExpAtTopLevel()
    {
        if (PlayerLevel >= PlayerMaxLevel)
            playerExp = 0;
    }
}
