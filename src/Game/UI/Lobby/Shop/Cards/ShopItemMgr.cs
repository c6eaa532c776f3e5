/*
 * Binds one shop entry to a card's labels, currency icon and buy button. The owning screen calls
 * Setup with the entry and its role, then SetCallback; a click runs EventBuy, which hands the card
 * and its role to that callback. Derived cards extend Setup to show their own contents.
 */
namespace Vexlane;

/// <summary>A shop card: an entry's name, description and price, and the button that buys it.</summary>
public abstract class ShopItemMgr : Behaviour
{
    public Label m_labelName = null!;
    public Label m_labelCaption = null!;
    public Button m_btnBuy = null!;
    public Label m_labelPrice = null!;
    /// <summary>
    /// If left unassigned, OnCreate puts one on the buy button; the horizontal one stays optional.
    /// </summary>
    public DragForwarder? m_dragScrollViewVerti;
    public DragForwarder? m_dragScrollViewHoriz;

    /// <summary>Its states are numbered as <see cref="MoneyType"/>.</summary>
    public UIStateToggle m_toggleCurrency = null!;

    /// <summary>
    /// Null until the first Setup, so getData must not be used before it.
    /// </summary>
    IShopGoodsBoxDataForUI m_cData = null!;
    Action<ShopItemMgr, ShopItemType>? m_cbBuy;
    ShopItemType m_eType = ShopItemType.None;

    public ShopItemType getType => m_eType;

    public IShopGoodsBoxDataForUI getData => m_cData;

    /// <summary>Also forgets the buy callback.</summary>
    public virtual void Setup(IShopGoodsBoxDataForUI cData, ShopItemType eType)
    {
        m_cData = cData;
        // A reused card must not call its former owner, so SetCallback has to follow each Setup.
        m_cbBuy = null;
        m_eType = eType;
        m_labelName.Text = cData.GetName();
        m_labelCaption.Text = string.Join('\n', cData.GetDiscriptions());
        // At most two decimals, without trailing zeros: 4.50 gives 4.5 and 3.00 gives 3.
        m_labelPrice.Text = SB.FormatStr("{0:0.##}", cData.GetPrice());
        // The real-money icon differs by entry, so its name is put in before the state is chosen.
        m_toggleCurrency.StateNames[(int)MoneyType.RealMoney] = cData.GetCurrencyIconName();
        m_toggleCurrency.SetToggleState((int)cData.GetOriginalMoneyType());
    }

    public virtual void EventBuy(SceneObject go) => m_cbBuy?.Invoke(this, m_eType);

    public void SetCallback(Action<ShopItemMgr, ShopItemType>? cbBuy) => m_cbBuy = cbBuy;

    public void SetDragScrollViewVerti(ScrollView? scrollView) => Aim(m_dragScrollViewVerti, scrollView);

    public void SetDragScrollViewHoriz(ScrollView? scrollView) => Aim(m_dragScrollViewHoriz, scrollView);

    protected override void OnCreate()
    {
        if (m_dragScrollViewVerti == null)
            m_dragScrollViewVerti = m_btnBuy.SceneObject.AddComponent<DragForwarder>();
        m_btnBuy.SetEventOnClick(EventBuy);
    }

    /// <summary>
    /// A card without a forwarder for that direction ignores the call.
    /// </summary>
    static void Aim(DragForwarder? forwarder, ScrollView? scrollView)
    {
        if (forwarder != null)
            forwarder.scrollView = scrollView;
    }
}
