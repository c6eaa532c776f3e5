/*
 * Shows one talent's lock, level, name and tip, as given to Setup. A click goes only to the
 * callback, whose owner decides which card opens its tip through setEnableTip and so can close the
 * others first.
 */
namespace Vexlane;

/// <summary>The card of one talent, with a tip that a click shows for a while.</summary>
public sealed class AbilityItem : Behaviour
{
    const float TipSeconds = 5;
    const int LastNamedTalent = 9;

    public Widget m_widgetCol = null!;
    public SceneObject m_goLock = null!;
    public SceneObject m_goUnLock = null!;
    public Image m_spriteIcon = null!;
    public Label m_labelLv = null!;
    public Label m_labelAbilityType = null!;
    public SceneObject m_goTip = null!;
    public Label m_labelTip = null!;

    /// <summary>The highlight of the roll.</summary>
    public SceneObject m_goDisplay = null!;

    ITalentDataForUI? m_cData;
    Action<AbilityItem>? m_cbTip;
    Routine? m_corTip;

    public ITalentDataForUI? getData => m_cData;

    public void Setup(ITalentDataForUI _cData, Action<AbilityItem>? _cbTip)
    {
        (m_cData, m_cbTip) = (_cData, _cbTip);
        SetDisplay(false);
        m_goLock.SetActive(!_cData.IsGain());
        m_goUnLock.SetActive(_cData.IsGain());
        m_labelLv.Text = SB.Str(_cData.GetCurrentLevel());
        // Types 1 to 9 have a name text; a type of 0 or 10 leaves the label empty.
        m_labelAbilityType.Text = _cData.GetStatusType() is >= 1 and <= LastNamedTalent and var type
            ? $"Talent_Name_{type}".AsKey()
            : "";
        m_labelTip.Text = _cData.GetDiscription().AsKey();
        setEnableTip(false);
    }

    public void SetDisplay(bool _bEnable) => m_goDisplay.SetActive(_bEnable);

    public void setEnableTip(bool _bEnable)
    {
        // The old timer must stop before a new one starts, or it would hide the new tip early: a
        // tip opened at second 0 and again at second 3 stays until second 8, not 5.
        StopRoutine(m_corTip);
        m_goTip.SetActive(false);
        m_corTip = _bEnable ? StartRoutine(coProcessTip()) : null;
    }

    public void EventClick(SceneObject _go) => m_cbTip?.Invoke(this);

    protected override void OnCreate() => m_widgetCol.SetEventOnClick(EventClick);

    IEnumerator coProcessTip()
    {
        m_goTip.SetActive(true);
        yield return Wait.Seconds(TipSeconds);
        m_goTip.SetActive(false);
    }
}
