namespace Vexlane;

/// <summary>The currency shop that opens during a run when the player cannot afford something.</summary>
public sealed class SimpleShopUI : CashShopScreen, IRoutedBackButtonEventWaiter
{
    bool m_bIsPlay;

    public bool IsPlay => m_bIsPlay;

    /// <summary>Activate the screen first.</summary>
    public void SetDatas(List<IShopGoodsBoxDataForUI> ruvis, List<IShopGoodsBoxDataForUI> bolts) =>
        SetGoods("SHOP", ruvis, bolts);

    public void OnCloseButtonClicked() => SceneObject.SetActive(false);

    // The HUD closes this screen at Escape; waiting here keeps the key from the screen underneath.
    public void OnCalledAsBackButtonEventTarget() { }

    protected override void setBuyComplete() => ShowResult(buyAgain: null);

    protected override void OnEnable()
    {
        m_bIsPlay = true;
        BackButtonEvent.AddWaiter(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_bIsPlay = false;
        BackButtonEvent.RemoveWaiter(this);
    }
}
