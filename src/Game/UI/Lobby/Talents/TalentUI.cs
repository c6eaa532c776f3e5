/*
 * Runs the talent tab from the hero and talents that SetDatas keeps. A click on the upgrade button
 * goes through EventUpgrade to coUpgradeSelect, which draws the winner, plays a highlight roll and
 * then calls Upgrade to take the bolts and raise the level. SetDatas also rebuilds the list of
 * talents that can still rise, on which IsUpgradeable and PickTalent depend, so Refresh has to
 * follow a change of bolts or levels. While a roll runs, m_bIsUpgrade bars a second one.
 */
namespace Vexlane;

/// <summary>The talent tab, where bolts buy a level of a talent that is drawn by lot.</summary>
public sealed class TalentUI : Behaviour
{
    const float RollRealSeconds = 3;
    const float HopSeconds = 0.2f;
    const float ResultSeconds = 1;

    public Label m_labelTitle = null!;
    public Label m_labelTotalUpgradeCount = null!;
    public Button m_btnUpgrade = null!;
    public Label m_labelUpgrade = null!;
    public Label m_labelUpgradeCost = null!;

    /// <summary>Takes the clicks of the upgrade button while no upgrade is possible.</summary>
    public SceneObject m_goUpgradeBtnBlind = null!;

    /// <summary>One card for each talent, in the order of their keys.</summary>
    public List<AbilityItem> m_listItem = [];
    public Label m_labelUpgradeLimitCaption = null!;

    IHeroDataForUI? heroData;
    List<ITalentDataForUI> talentDatas = [];
    List<ITalentDataForUI> upgradeableTalentDatas = [];
    bool m_bIsUpgrade;
    bool m_bIsLimited;

    public void SetDatas(IHeroDataForUI? heroData, List<ITalentDataForUI>? talentDatas)
    {
        if (heroData == null || talentDatas == null)
            return;

        (this.heroData, this.talentDatas) = (heroData, talentDatas);
        // Must follow the assignment above, since it filters the stored talentDatas, and come
        // before IsUpgradeable and the caption, which read its results.
        UpdateUpgradeableTalentDatas(heroData);
        m_labelTitle.Text = "Talent";
        m_labelUpgrade.Text = "UI_UpgradeBtn".AsKey();
        m_labelTotalUpgradeCount.Text = SB.FormatStr(
            "{0} - {1}",
            "UI_Upgrade_Count".AsKey(),
            heroData.GetTalentTotalUpgradeCount()
        );
        m_labelUpgradeCost.Text = SB.FormatStr("X {0}", SB.NumberStr(heroData.GetTalentUpgradeBolt()));
        m_goUpgradeBtnBlind.SetActive(!IsUpgradeable());
        // Pairs by position and stops at the shorter list, so a card without a talent keeps its
        // old content.
        foreach (var (card, talent) in m_listItem.Zip(talentDatas))
            card.Setup(talent, cbTip);
        m_labelUpgradeLimitCaption.Text = m_bIsLimited
            ? TableManager._DATA_TALENT_NOTICESTRING.m_Data[heroData.GetLevel()].m_LinkString.AsKey()
            : "";
    }

    /// <summary>Catches up with bolts that came or went elsewhere.</summary>
    public void Refresh() => SetDatas(heroData, talentDatas);

    public bool IsUpgradeable() =>
        heroData != null && heroData.GetBolt() >= heroData.GetTalentUpgradeBolt() && upgradeableTalentDatas.Count > 0;

    public void EventUpgrade(SceneObject _go)
    {
        // Bolts are not checked here: the blind covers the button when they are short, and Upgrade
        // checks again after the roll.
        if (m_bIsUpgrade || m_bIsLimited)
            return;

        m_bIsUpgrade = true;
        StartRoutine(coUpgradeSelect());
    }

    /// <summary>Does nothing if the upgrade is no longer possible: the bolts can be spent during the roll.</summary>
    public void Upgrade(ITalentDataForUI talentData)
    {
        Refresh();
        if (!IsUpgradeable() || InfoOf(talentData).IsLevelMax())
            return;

        var profile = SaveManager.singleton;
        // Taken before the level goes up, so the cost charged is the one that IsUpgradeable just
        // compared.
        profile.Bolt -= heroData!.GetTalentUpgradeBolt();
        profile.TalentLevel[talentData.GetStatusType()]++;
        Refresh();
        profile.Save();
        RootUI.singleton.MenuBarUI.UpdateButtonAndEtcHolder();
        CommonAudioPlayer.PlaySound("level_up");
        // Comes after Refresh, because Setup closes the tip of its card and would hide this one.
        cbTip(CardOf(talentData.GetStatusType()));
        ReportUpgrade(profile);
    }

    public void cbTip(AbilityItem _cItem)
    {
        foreach (var card in m_listItem)
            card.setEnableTip(false);
        _cItem.setEnableTip(true);
    }

    protected override void OnCreate() => m_btnUpgrade.SetEventOnClick(EventUpgrade);

    /// <summary>
    /// If leaving the tab ends the roll midway, the line that clears the flag is not reached, and a
    /// flag left set would block later upgrades.
    /// </summary>
    protected override void OnDisable() => m_bIsUpgrade = false;

    static TalentInfo InfoOf(ITalentDataForUI talent) => TalentInfo.Get(talent.GetStatusType())!;

    static void ReportUpgrade(SaveManager profile)
    {
        var values = new Dictionary<string, object>
        {
            ["account_level"] = profile.PlayerLevel,
            ["max_reached_chapter"] = profile.GetMaxReachedChapter(),
            ["max_reached_chapter_floor"] = profile.GetMaxClearedChapterFloor(),
            ["bolt"] = profile.Bolt,
        };
        profile.AddEquipItemsToLogDictionary(values);
        Attribution.SendRichEvent("upgrade_talent", values.MakeStringValueDictionary());
    }

    /// <summary>
    /// At the cap the list is empty, which alone makes IsUpgradeable false: with a cap of 20 and 20
    /// upgrades done, even a talent below its own maximum is left out.
    /// </summary>
    void UpdateUpgradeableTalentDatas(IHeroDataForUI hero)
    {
        var cap = TableManager._DATA_ACCOUNT_LEVEL.m_Data[hero.GetLevel()].m_MaxTalent;
        m_bIsLimited = hero.GetTalentTotalUpgradeCount() >= cap;
        upgradeableTalentDatas = m_bIsLimited ? [] : talentDatas.FindAll(talent => !InfoOf(talent).IsLevelMax());
    }

    /// <summary>
    /// Throws when no card holds the type, so a talent that can be drawn needs a card.
    /// </summary>
    AbilityItem CardOf(int statusType) => m_listItem.First(card => card.getData?.GetStatusType() == statusType);

    /// <summary>
    /// The starting ability wins outright while its level is 0; after that the draw is weighted
    /// among the talents below their maximum.
    /// </summary>
    int PickTalent() =>
        TalentInfo.Get(TalentIndex.StartingAbility)!.GetCurrentLevel() == 0
            ? TalentIndex.StartingAbility
            : RandomPicker
                .GetRandomItemWithWeight(upgradeableTalentDatas, talent => InfoOf(talent).GetWeight())
                .GetStatusType();

    // The hopping highlight is only a show: the result is drawn first.
    IEnumerator coUpgradeSelect()
    {
        var picked = CardOf(PickTalent());
        var end = Time.RealNow + RollRealSeconds;
        AbilityItem? lit = null;
        do
        {
            // Waits a frame on each try, whether or not the card suits. If no card is both gained
            // and below its maximum, nothing lights until the roll ends.
            yield return null;
            var card = m_listItem[Rng.Range(0, m_listItem.Count)];
            if (
                card != lit
                && card.getData is { } talent
                && talent.IsGain()
                && talent.GetCurrentLevel() != talent.GetMaxLevel()
            )
            {
                Highlight(lit = card, "ui_tick");
                yield return Wait.Seconds(HopSeconds);
            }
        } while (Time.RealNow < end);

        Highlight(picked, "ui_reward");
        yield return Wait.Seconds(ResultSeconds);
        Upgrade(picked.getData!);
        m_bIsUpgrade = false;
    }

    void Highlight(AbilityItem lit, string sound)
    {
        foreach (var card in m_listItem)
            card.SetDisplay(card == lit);
        CommonAudioPlayer.PlaySound(sound);
    }
}
