/*
 * Runs the roulette popup from its filling to its closing. SetAddRewardItemDatas fills the slots
 * and shows the start button, whose click leads through EventStart to coProcessRotation. That
 * routine draws the winning slot, plays its clip, pays the hero and hides the popup. OnDisable
 * then resets the flags and the wheel for the next opening.
 */
namespace Vexlane;

/// <summary>The roulette: one free spin, whose prize is drawn before the wheel turns.</summary>
public sealed class AddRewardUI : Behaviour
{
    const int NeverWonAbility = 26;
    const float LeastSpinSeconds = 1;
    const float PrizeSeconds = 1.5f;

    public Label m_labelTitle = null!;
    public Button m_btnStart = null!;
    public Label m_labelStart = null!;

    /// <summary>Has a clip for each slot, which ends with that slot under the pointer.</summary>
    public Animation m_aniRoulette = null!;
    public AddReward_Item[] m_scrItem = [];

    /// <summary>
    /// Set by the click and cleared only when the popup is disabled, so one opening gives one spin.
    /// </summary>
    bool m_bIsRot;
    bool m_bIsPlay;

    public bool IsPlay => m_bIsPlay;

    public LcTimer? m_cTimer { get; set; }

    public void SetAddRewardItemDatas(List<IAddRewardItemDataForUI> addRewardItemDatas)
    {
        m_labelTitle.Text = "add_reward".AsKey();
        m_labelStart.Text = "UI_Start".AsKey();
        m_btnStart.SetActive(true);
        // Zip stops at the shorter side, so the list must cover every slot: the draw later reads
        // the data of them all.
        foreach (var (slot, data) in m_scrItem.Zip(addRewardItemDatas))
            slot.Setup(data);
        CommonAudioPlayer.PlaySound("ui_open");
    }

    protected override void OnCreate() => m_btnStart.SetEventOnClick(_ => EventStart());

    protected override void OnEnable() => m_bIsPlay = true;

    // The run may end in mid-spin, so this is not left to the routine.
    protected override void OnDisable()
    {
        m_bIsPlay = m_bIsRot = false;
        foreach (var clip in m_aniRoulette.States)
            m_aniRoulette.Stop(clip.Name);
        m_aniRoulette.Transform.LocalEulerAngles = Vector3.Zero;
    }

    protected override void OnFrame() => m_cTimer?.Update();

    /// <summary>
    /// A slot that fails here still shows on the wheel but is left out of the draw. Money passes
    /// whatever its amount.
    /// </summary>
    static bool CanBeWon(IAddRewardItemDataForUI prize) =>
        prize.GetRewardItemType() != RewardItemType.Ability
        || (prize.GetValue() != NeverWonAbility && !AbilityDataHelper.IsMaxUpgraded(prize.GetValue()));

    static void ApplyReward(IAddRewardItemDataForUI prize)
    {
        var hero = HeroManager.GetFirstHero();
        if (hero == null)
            return;

        switch (prize.GetRewardItemType())
        {
            case RewardItemType.Bolt:
                // This is the run's own purse; BattleResultUI adds it to the profile when the run
                // ends.
                hero.heroData.money += prize.GetValue();
                break;
            case RewardItemType.Ruvi:
                hero.heroData.cash += prize.GetValue();
                break;
            case RewardItemType.Ability:
                hero.heroData.acquiredAbilities.Add(prize.GetValue());
                break;
        }
    }

    void EventStart()
    {
        if (m_bIsRot)
            return;

        m_bIsRot = true;
        m_btnStart.SetActive(false);
        StartRoutine(coProcessRotation());
    }

    int SelectTargetItemIndex()
    {
        var candidates = m_scrItem.Where(slot => CanBeWon(slot.getData)).ToList();
        var target = RandomPicker.GetRandomItemWithWeight(candidates, slot => slot.getData.GetProbabilityWeight());
        // The clip needs the position on the full wheel, not among the candidates: with slot 0
        // filtered out, slot 2 is candidate 1 but must still give 2, which plays Roulette_03.
        return Array.IndexOf(m_scrItem, target);
    }

    IEnumerator coProcessRotation()
    {
        var stop = SelectTargetItemIndex();
        m_aniRoulette.Play($"Roulette_0{stop + 1}");
        // The prize waits for the clip to end, and for this long even if the clip is shorter.
        yield return Wait.RealSeconds(LeastSpinSeconds);
        yield return Wait.While(() => m_aniRoulette.IsAnyPlaying);

        var slot = m_scrItem[stop];
        ApplyReward(slot.getData);
        slot.SetSelect(true);
        CommonAudioPlayer.PlaySound("ui_reward");
        yield return Wait.RealSeconds(PrizeSeconds);

        slot.SetSelect(false);
        SceneObject.SetActive(false);
    }
}
