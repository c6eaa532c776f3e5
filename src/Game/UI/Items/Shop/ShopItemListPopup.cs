/*
 * Init switches the battle controls off, stops time, pairs icons with table rows and shows the
 * balances; Close gives back controls and time. While the page runs, OnFrame rewrites both
 * balances, so a purchase shows without any notification.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The run's consumable shop: each consumable with its Ruvi price, and the run's bolts and Ruvi. It stops the game while open.</summary>
public sealed class ShopItemListPopup : PageForUIWithPauseMenu
{
    public List<Data_Item_StuffRow> dataItemStuffList = [];
    public List<ConsumeItemIconWithButton> itemStuffIconList = [];
    public Label? labelCoin;
    public Label? labelRuvi;

    public override void Init()
    {
        RootUI.singleton.BattleHUDUI.SetControllerActive(false);
        Time.Scale = 0;
        // The icon list doubles as the mark that gathering is done: later openings reuse both
        // lists and only initialise the icons again.
        if (itemStuffIconList.Count == 0)
        {
            SceneObject.GetComponentsInChildren(itemStuffIconList, true);
            dataItemStuffList = [.. TableManager._DATA_ITEM_STUFF.m_Data.Values.OrderBy(row => row.m_ShopOrder)];
        }
        // Pairing is by position and stops at the shorter list: with 8 icons and 6 rows, the last
        // 2 icons are not initialised.
        for (var i = 0; i < itemStuffIconList.Count && i < dataItemStuffList.Count; i++)
            itemStuffIconList[i].Init(dataItemStuffList[i], null);
        if (labelCoin == null && Transform.FindDeepChild("Goods01") is { } coins)
            labelCoin = coins.Find("Label_Num") is { } label ? label.SceneObject.GetComponent<Label>() : null;
        if (labelRuvi == null && Transform.FindDeepChild("Goods02") is { } ruvi)
            labelRuvi = ruvi.Find("Label_Num") is { } label ? label.SceneObject.GetComponent<Label>() : null;
        RefreshMoney();
    }

    public override void Close()
    {
        RootUI.singleton.BattleHUDUI.SetControllerActive(true);
        Time.Scale = 1;
        base.Close();
    }

    protected override void OnFrame() => RefreshMoney();

    void RefreshMoney()
    {
        if (hero == null)
            return;

        if (labelCoin != null)
            labelCoin.Text = $"{hero.heroData.money}";
        if (labelRuvi != null)
            labelRuvi.Text = $"{hero.heroData.cash}";
    }
}
