/*
 * SetHeroData supplies the source and draws at once. From then on OnFrame takes a snapshot of the
 * watched values and redraws the whole bar through ApplyHeroData when it differs from the previous
 * one. Until a source is set, both OnFrame and ApplyHeroData do nothing.
 */
namespace Vexlane;

/// <summary>The bar of the player's level, energy and money.</summary>
public sealed class GoodsBarUI : Behaviour
{
    public Label m_labelLevel = null!;
    public ProgressBar m_sliderExp = null!;
    public Label m_labelEnergy = null!;
    public Label m_labelEnergyTimer = null!;
    public Label m_labelBolt = null!;
    public Label m_labelRuvi = null!;

    IHeroDataForUI? heroData;

    // The texts are made anew only when one of these has changed.
    (int Level, int Exp, int Energy, int SecondsToRecharge, int Bolt, int Ruvi) shown;

    public void SetHeroData(IHeroDataForUI heroData)
    {
        this.heroData = heroData;
        shown = default;
        ApplyHeroData();
    }

    public void ApplyHeroData()
    {
        if (heroData == null)
            return;

        SetLevel(heroData.GetLevel());
        SetExpGage(heroData.GetCurrentExp(), heroData.GetMaxExp());
        SetEnergy(heroData.GetCurrentEnergy(), heroData.GetMaxEnergy());
        SetBolt(heroData.GetBolt());
        SetRuvi(heroData.GetRuvi());
    }

    public void SetLevel(int _nLv) => m_labelLevel.Text = SB.FormatStr("[47cdd0]Lv.[-] {0}", _nLv);

    /// <summary>
    /// The cast comes before the division: 30 of 120 gives 0.25, where integer division would give
    /// 0.
    /// </summary>
    public void SetExpGage(int _nCur, int _nMax) => m_sliderExp.Value = (float)_nCur / _nMax;

    public void SetEnergy(int _nCur, int _nMax)
    {
        // The time left comes from the save manager, not from the arguments.
        var left = SaveManager.singleton.GetRemainTimeToAutoCharge();
        m_labelEnergy.Text = SB.FormatStr("{0}/{1}", _nCur, _nMax);
        // 1 h 5 min 9 s reads 1:05:09 and 5 min 9 s reads 05:09. TotalHours keeps whole days in
        // the hours: 26 hours show as 26, where Hours would give 2.
        m_labelEnergyTimer.Text =
            left.TotalHours >= 1
                ? SB.FormatStr("{0}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds)
                : SB.FormatStr("{0:00}:{1:00}", left.Minutes, left.Seconds);
        cbEnergyTimerFinish();
    }

    public void SetBolt(int _nBolt) => m_labelBolt.Text = SB.NumberStr(_nBolt);

    public void SetRuvi(int _nRuvi) => m_labelRuvi.Text = SB.NumberStr(_nRuvi);

    public void SetEnable(bool _bEnable) => SceneObject.SetActive(_bEnable);

    protected override void OnFrame()
    {
        if (heroData == null)
            return;

        // Cutting the time to whole seconds keeps the countdown from forcing a redraw on every
        // frame.
        var now = (
            heroData.GetLevel(),
            heroData.GetCurrentExp(),
            heroData.GetCurrentEnergy(),
            (int)SaveManager.singleton.GetRemainTimeToAutoCharge().TotalSeconds,
            heroData.GetBolt(),
            heroData.GetRuvi()
        );
        if (now != shown)
            ApplyHeroData();
        shown = now;
    }

    void cbEnergyTimerFinish() => SetEnergyTimer(IsEnergyTimerCheck());

    /// <summary>
    /// The timer shows at 4 of 5 energy, but not at 5 of 5 or above.
    /// </summary>
    bool IsEnergyTimerCheck() => heroData != null && heroData.GetCurrentEnergy() < heroData.GetMaxEnergy();

    void SetEnergyTimer(bool isShown) => m_labelEnergyTimer.SetActive(isShown);
}
