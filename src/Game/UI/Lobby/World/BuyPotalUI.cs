/*
 * Sells 5 energy for 100 Ruvi, or 1 energy for a watched ad. Both ways end in Grant, which adds
 * the energy, saves, closes the popup and returns to the world tab. SetItemData has to run when
 * the popup opens, since it works out the ads left today and sets the lock over the ad button.
 */
namespace Vexlane;

/// <summary>The popup that sells energy for Ruvi or for an ad.</summary>
public sealed class BuyPotalUI : BackClosedScreen
{
    const int BUY_POTAL_RUVI = 100;
    const int BUY_POTAL = 5;
    const int AD_POTAL = 1;
    const int AdsADay = 10;
    const int RuviMark = 1;

    public Label m_labelTitle = null!;
    public Button m_btnClose = null!;
    public Button m_btnReceive01 = null!;
    public Label m_labelReceive01_Money = null!;
    public UIStateToggle m_toggleReceive01_Currency = null!;
    public Button m_btnReceive02 = null!;
    public Label m_labelReceive02 = null!;
    public Label m_labelReceive02_Remain = null!;

    /// <summary>Takes the clicks of the ad button, and is the only guard of the daily limit.</summary>
    public SceneObject m_goReceive02_Lock = null!;

    public void SetItemData()
    {
        var adsLeft = AdsADay - CashShopRecord.singleton.GetEnergyAdChargedCountToday();
        m_labelTitle.Text = "UI_Buy_Potal".AsKey();
        m_labelReceive02.Text = "UI_Receive".AsKey();
        m_labelReceive02_Remain.Text = SB.FormatStr("{0} : {1}", "UI_Today_Remain".AsKey(), adsLeft);
        m_labelReceive01_Money.Text = SB.NumberStr(BUY_POTAL_RUVI);
        m_toggleReceive01_Currency.SetToggleState(RuviMark);
        // After 9 ads today 1 is left and the button works; after 10 the result is 0 and the lock
        // covers it.
        m_goReceive02_Lock.SetActive(adsLeft <= 0);
    }

    public void EventReceive01()
    {
        Log.Trace("EventReceive01");
        if (SaveManager.singleton.Ruvi < BUY_POTAL_RUVI)
            return;

        // Not saved here: the save in Grant comes after both the payment and the energy.
        SaveManager.singleton.Ruvi -= BUY_POTAL_RUVI;
        Grant(BUY_POTAL);
    }

    public void EventReceive02()
    {
        Log.Trace("EventReceive02");
        AD.singleton.Play(AdPlacement.Energy, cbADResult);
    }

    public void EventClose(SceneObject _go)
    {
        Log.Trace("EventClose");
        RootUI.singleton.SetPopupClose(PopupType.PotalBuy);
    }

    protected override void OnCreate() => m_btnClose.SetEventOnClick(EventClose);

    /// <summary>
    /// Needs no popup instance, so it works the same if the popup is closed while the ad plays. The
    /// count is saved before the energy is granted.
    /// </summary>
    static void cbADResult(AdResult _eResult)
    {
        if (_eResult != AdResult.Success)
            return;

        CashShopRecord.singleton.AddOneToEnergyAdChargedCountToday();
        CashShopRecord.singleton.Save();
        Grant(AD_POTAL);
    }

    static void Grant(int energy)
    {
        SaveManager.singleton.AddEnergy(energy);
        SaveManager.singleton.Save();
        CommonAudioPlayer.PlaySound("ui_reward");
        RootUI.singleton.SetPopupClose(PopupType.PotalBuy);
        RootUI.singleton.ShowMainMenu(MenuType.World);
    }
}
