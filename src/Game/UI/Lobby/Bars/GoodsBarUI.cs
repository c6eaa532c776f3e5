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

    public void SetHeroData(IHeroDataForUI heroData)
    {
        this.heroData = heroData;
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

    public void SetExpGage(int _nCur, int _nMax) => m_sliderExp.Value = (float)_nCur / _nMax;

    public void SetEnergy(int _nCur, int _nMax)
    {
        var left = SaveManager.singleton.GetRemainTimeToAutoCharge();
        m_labelEnergy.Text = SB.FormatStr("{0}/{1}", _nCur, _nMax);
        m_labelEnergyTimer.Text = SB.FormatStr("{0:00}:{1:00}", left.Minutes, left.Seconds);
        cbEnergyTimerFinish();
    }

    public void SetBolt(int _nBolt) => m_labelBolt.Text = SB.NumberStr(_nBolt);

    public void SetRuvi(int _nRuvi) => m_labelRuvi.Text = SB.NumberStr(_nRuvi);

    public void SetEnable(bool _bEnable) => SceneObject.SetActive(_bEnable);

    protected override void OnFrame() => ApplyHeroData();

    void cbEnergyTimerFinish() => SetEnergyTimer(IsEnergyTimerCheck());

    bool IsEnergyTimerCheck() => heroData != null && heroData.GetCurrentEnergy() < heroData.GetMaxEnergy();

    void SetEnergyTimer(bool shown) => m_labelEnergyTimer.SetActive(shown);
}
