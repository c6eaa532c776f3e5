namespace Vexlane.Game.UI.Items;

/// <summary>A list of the charge table's offers of one kind. Over the consumable shop it leaves the game's time as the shop set it.</summary>
public abstract class GoodsChargeListPopupForUI : PopUpForUI
{
    public ScrollableGridListByDataGoodsCharge? scrollableGridList;

    protected abstract int chargeType { get; }

    protected bool isShopOpen => commander.shopItemListPopUp != null && commander.shopItemListPopUp.body.ActiveSelf;

    public override void Init()
    {
        if (!isShopOpen)
            Time.Scale = 0;
        RootUI.singleton.BattleHUDUI.SceneObject.SetActive(false);
        if (scrollableGridList == null)
            scrollableGridList = GetComponentInChildren<ScrollableGridListByDataGoodsCharge>(includeInactive: true);
        if (scrollableGridList != null)
            scrollableGridList.Init(
                () => TableManager._DATA_GOODSCHARGE.GetSortedListByChargeType(chargeType),
                null,
                0
            );
    }

    public override void Close()
    {
        if (!isShopOpen)
            RootUI.ResumeTimeUnlessHeld();
        RootUI.singleton.BattleHUDUI.SceneObject.SetActive(true);
        base.Close();
    }
}
