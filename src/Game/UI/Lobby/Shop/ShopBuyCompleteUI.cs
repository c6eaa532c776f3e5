namespace Vexlane;

/// <summary>Shows what a purchase or a reward gave: a list of up to three items, or the part out of a box.</summary>
public sealed partial class ShopBuyCompleteUI : Behaviour, IRoutedBackButtonEventWaiter
{
    const int ListShowType = 1;
    const int RevealShowType = 2;

    /// <summary>The item list, then the box reveal.</summary>
    public SceneObject[] m_goComplete = [];
    public Button m_btnBack = null!;

    Action<ShopItemMgr>? m_cbAgain;
    IShopGoodsBoxDataForUI? buyData;
    List<IItemDataForUI> itemDatas = [];

    /// <summary>What the screen shows as given, as it was last set.</summary>
    public IReadOnlyList<IItemDataForUI> ShownItems => itemDatas;
    ShopItemMgr? m_scrItem;
    bool m_bIsPlay;

    public bool IsPlay => m_bIsPlay;

    /// <summary>Open the popup first. A plain reward has neither an entry nor a card.</summary>
    public void SetItemDatas(IShopGoodsBoxDataForUI? buyData, List<IItemDataForUI> itemDatas, ShopItemMgr? scrItem)
    {
        this.buyData = buyData;
        this.itemDatas = itemDatas;
        m_scrItem = scrItem;
        var showType = buyData?.GetBoxOpenResultShowType() ?? ListShowType;
        if (showType is not (ListShowType or RevealShowType))
            return;

        ShowOnly(m_goComplete, showType);
        if (showType == RevealShowType)
            SetBuyGacha(buyData!, itemDatas[0]);
        else
            SetBuyItem();
        CommonAudioPlayer.PlaySound("ui_reward");
    }

    public void SetAgainCallback(Action<ShopItemMgr>? cbAgain) => m_cbAgain = cbAgain;

    public void EventAgain(SceneObject go)
    {
        EventBack(go);
        if (m_scrItem != null)
            m_cbAgain?.Invoke(m_scrItem);
    }

    public void EventBack(SceneObject go) => RootUI.singleton.SetPopupClose(PopupType.ShopBuyComplete);

    // Waiting here keeps the key from the screen underneath.
    public void OnCalledAsBackButtonEventTarget() { }

    protected override void OnCreate()
    {
        m_btnAgain.SetEventOnClick(EventAgain);
        m_btnBack.SetEventOnClick(EventBack);
    }

    protected override void OnEnable()
    {
        m_bIsPlay = true;
        BackButtonEvent.AddWaiter(this);
    }

    protected override void OnDisable()
    {
        m_bIsPlay = false;
        ReturnIcons();
        BackButtonEvent.RemoveWaiter(this);
    }

    /// <summary>Counts from 1. A number out of range shows none.</summary>
    static void ShowOnly(SceneObject[] choices, int number)
    {
        foreach (var (index, choice) in choices.Index())
            choice.SetActive(index + 1 == number);
    }
}
