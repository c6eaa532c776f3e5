/*
 * Fills the cards of Ruvi and bolt packs and runs their purchases. A derived screen passes its
 * data to SetGoods, which sets up the cards with cbItemBuy as their callback. A click then starts
 * CoItemBuy, which checks for room, pays, records the card and the items received, and calls the
 * derived setBuyComplete. That method can use ShowResult to open the result popup from those two
 * fields.
 */
namespace Vexlane;

/// <summary>What the shop tab and the simple shop share: the two rows of packs, and one purchase at a time.</summary>
public abstract class CashShopScreen : Behaviour
{
    /// <summary>The screen's own title, then those of the Ruvi and the bolt packs.</summary>
    public Label[] m_labelTitle = [];
    public ShopItem_Money[] m_scrRuvi = [];
    public ShopItem_Money[] m_scrBolt = [];

    /// <summary>
    /// Set only after a successful payment and cleared by SetGoods.
    /// </summary>
    protected ShopItemMgr? m_scrCurBuyItem;
    protected List<IItemDataForUI>? toApplyItems;

    List<IShopGoodsBoxDataForUI> ruvis = [];
    List<IShopGoodsBoxDataForUI> bolts = [];
    /// <summary>
    /// The purchase in progress, if it exists and is not done.
    /// </summary>
    Routine? itemBuyCoroutine;

    public virtual void UpdateShopItems()
    {
        // Cards and entries pair by position; surplus cards are left as they are, and surplus
        // entries are not shown.
        foreach (var (card, goods) in m_scrRuvi.Zip(ruvis))
            SetUpCard(card, goods, ShopItemType.Goods_Ruvi);
        foreach (var (card, goods) in m_scrBolt.Zip(bolts))
            SetUpCard(card, goods, ShopItemType.Goods_Bolt);
    }

    public void cbItemBuy(ShopItemMgr scrItem, ShopItemType eType)
    {
        // True when there is no routine or the last one is done, so clicks during a purchase are
        // dropped.
        if (itemBuyCoroutine is not { IsDone: false })
            itemBuyCoroutine = StartRoutine(CoItemBuy(scrItem, eType));
    }

    protected void SetGoods(string title, List<IShopGoodsBoxDataForUI> ruvis, List<IShopGoodsBoxDataForUI> bolts)
    {
        // The former purchase belongs to the data being replaced.
        m_scrCurBuyItem = null;
        this.ruvis = ruvis;
        this.bolts = bolts;
        m_labelTitle[0].Text = title;
        m_labelTitle[1].Text = "UI_ShopRuvi".AsKey();
        m_labelTitle[2].Text = "UI_ShopBolt".AsKey();
        UpdateShopItems();
    }

    protected virtual void SetUpCard(ShopItemMgr card, IShopGoodsBoxDataForUI entry, ShopItemType type)
    {
        card.Setup(entry, type);
        // Must come after Setup, which clears the callback.
        card.SetCallback(cbItemBuy);
    }

    protected virtual IEnumerator CoItemBuy(ShopItemMgr scrItem, ShopItemType eType)
    {
        if (eType == ShopItemType.None)
            yield break;

        var entry = scrItem.getData;
        // Checked before paying, so a full storage costs the player nothing.
        if (!entry.HasRoomForGoods())
        {
            // Runs on the root, so the message does not depend on this screen's routine, which
            // ends at once.
            RootUI.singleton.StartRoutine(RootUI.singleton.MessageUI.CoOpenWithClose("UI_Storage_Full".AsKey()));
            yield break;
        }

        var success = false;
        // The two callbacks carry the results out, since an iterator cannot return them. Without a
        // call to the first, success stays false and the purchase counts as failed.
        yield return entry.CoPayAndApplyGoods(paid => success = paid, items => toApplyItems = items);
        if (!success)
            yield break;

        m_scrCurBuyItem = scrItem;
        // Recorded before setBuyComplete, so a refresh made there already sees the package as
        // bought.
        if (eType == ShopItemType.Package)
            entry.SetPackageBuyCompleteDataSave();
        setBuyComplete();
    }

    protected abstract void setBuyComplete();

    /// <summary>
    /// Call only after a successful purchase, since both fields must be set. The popup is opened
    /// first and filled afterwards.
    /// </summary>
    protected void ShowResult(Action<ShopItemMgr>? buyAgain)
    {
        var root = RootUI.singleton;
        root.SetPopupOpen(PopupType.ShopBuyComplete, true);
        root.ShopBuyCompleteUI.SetItemDatas(m_scrCurBuyItem!.getData, toApplyItems!, m_scrCurBuyItem);
        root.ShopBuyCompleteUI.SetAgainCallback(buyAgain);
    }

    protected override void OnCreate()
    {
        if (InAppPurchase.singleton != null)
            InAppPurchase.singleton.OnInitializedEvent += ShowStorePrices;
    }

    /// <summary>
    /// A routine that never reached its end would otherwise make cbItemBuy refuse purchases when
    /// the screen is shown again.
    /// </summary>
    protected override void OnDisable() => itemBuyCoroutine = null;

    void ShowStorePrices()
    {
        // The event can come when the screen is destroyed or hidden, and then no card is touched.
        if (this != null && SceneObject.ActiveInHierarchy)
            UpdateShopItems();
    }
}
