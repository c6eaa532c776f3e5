/*
 * Handles both a material's sale and a consumable's purchase in one popup, told apart by kind and
 * by the type of itemData, which the two opening methods set together. Each change of the counter
 * comes back through OnCountApply, which rewrites the money preview. Yes settles a sale at once
 * and refills the item page, whereas a purchase runs as a routine that saves, reports its result
 * and then closes the popup. The price is worked out from the counter whenever it is needed, so
 * preview and payment use the same sum.
 */
using static Vexlane.Game.Services.ApplyChangeAndSaveToCloudClass;

namespace Vexlane.Game.UI.Items;

/// <summary>Asks how many of a material to sell, or of a consumable to buy, with the money before and after.</summary>
public sealed class SellItemCheckPopUpForUI : PopUpForUI
{
    const int LargestCount = int.MaxValue;

    public enum Kind
    {
        SellMaterial,
        BuyComsumeItem,
    }

    /// <summary>A material to sell, or the consumable's row to buy.</summary>
    public object? itemData;
    public AmountCounterForUI? amountCounter;
    public MoneyChangeForUI? moneyChange;
    public Label? labelTitle;
    public Label? labelContent;
    public Kind kind;

    Routine? buying;

    /// <summary>Negative for a purchase.</summary>
    public int toGetMoney =>
        (int)
            Math.Clamp(
                itemData switch
                {
                    ItemData material => (long)Count * material.dataItem.m_SellPrice,
                    Data_Item_StuffRow row => -(long)Count * row.m_Price,
                    _ => 0,
                },
                int.MinValue,
                int.MaxValue
            );

    int Count => amountCounter != null ? amountCounter.count : 1;

    public void OpenSellMaterial(ItemData item)
    {
        (kind, itemData) = (Kind.SellMaterial, item);
        Open();
    }

    public void OpenBuyComsumeItem(Data_Item_StuffRow row)
    {
        (kind, itemData) = (Kind.BuyComsumeItem, row);
        Open();
    }

    public override void Init()
    {
        if (amountCounter == null)
            amountCounter = GetComponentInChildren<AmountCounterForUI>(includeInactive: true);
        // Must be found before the counter's Init below, which sets the count and so calls
        // OnCountApply at once to fill this preview.
        if (moneyChange == null)
            moneyChange = GetComponentInChildren<MoneyChangeForUI>(includeInactive: true);
        this.FindIfEmpty(ref labelTitle, "Label_Title");
        this.FindIfEmpty(ref labelContent, "Label_Content");

        var data = hero!.heroData;
        var held = itemData switch
        {
            ItemData material => data.materialItemStoreData.GetCountById(material.dataItem.m_UniqueIndex),
            Data_Item_StuffRow row => data.consumeItemStuffStoreDic.GetValueOrDefault(row.m_StuffKind),
            _ => 0,
        };
        // A sale is limited to what the hero holds. A purchase has no such limit; a count that
        // costs too much is shown in red instead.
        if (amountCounter != null)
            amountCounter.Init(1, kind == Kind.SellMaterial ? held : LargestCount, OnCountApply);
        if (labelTitle != null)
            labelTitle.Text = (kind == Kind.SellMaterial ? "SELL_ITEM" : "BUY_ITEM").AsKey();
        if (labelContent != null)
            labelContent.Text = (
                kind == Kind.SellMaterial ? "SELL_ITEM_CHECK_POP_UP_CONTENT" : "BUY_ITEM_CHECK_POP_UP_CONTENT"
            )
                .AsKey()
                .Replace("#1", $"{held}");
    }

    public void OnCountApply()
    {
        if (moneyChange != null)
            moneyChange.Init(
                toGetMoney,
                kind == Kind.BuyComsumeItem ? MoneyChangeForUI.Kind.Cash : MoneyChangeForUI.Kind.Coin
            );
        if (kind != Kind.BuyComsumeItem || amountCounter == null || hero == null)
            return;

        // The cost is negated in long because -int.MinValue does not fit an int; a clamped cost
        // becomes 2147483648, which no int balance can reach.
        if (hero.heroData.cash < -(long)toGetMoney)
            amountCounter.SetRedColor();
        else
            amountCounter.SetWhiteColor();
    }

    public void Yes()
    {
        var data = hero!.heroData;
        if (itemData is ItemData material && kind == Kind.SellMaterial)
        {
            // The store is asked again, since the limit given to the counter dates from the last
            // Init.
            if (data.materialItemStoreData.GetCountById(material.dataItem.m_UniqueIndex) < Count)
                return;

            data.money += toGetMoney;
            data.materialItemStoreData.RemoveItem(material.dataItem.m_UniqueIndex, Count);
            SellAndClose();
        }
        else if (itemData is Data_Item_StuffRow row && kind == Kind.BuyComsumeItem)
        {
            if (data.cash < -(long)toGetMoney)
                commander.commonMsgPopUpBox.Open_BuyRuvi();
            else if (buying == null)
                buying = StartRoutine(CoBuy(row, Count));
        }
    }

    public void SellAndClose()
    {
        // Material and count are taken before anything is closed or refilled, so the message names
        // what was sold.
        var (material, count) = ((ItemData)itemData!, Count);
        commander.itemSelectMaterialPopUp.Close();
        commander.itemPage.Init();
        commander.commonMsgPopUpBox.Open_OK(
            "SELL_ITEM_COMPLETE".AsKey().Replace("#1", material.itemStrName.AsString()).Replace("#2", $"{count}"),
            null
        );
        Close();
    }

    /// <summary>
    /// Every result closes the popup, but only a failed cloud save and a success show a message.
    /// </summary>
    public void OnApplyChangeAndSaveToCloudEnd(ApplyAndSaveToCloudResult result)
    {
        if (result == ApplyAndSaveToCloudResult.CloudSaveFail)
            commander.commonMsgPopUpBox.Open_OK(result.ToString(), null);
        else if (result == ApplyAndSaveToCloudResult.Success && itemData is Data_Item_StuffRow row)
            commander.commonMsgPopUpBox.Open_OK(
                "BUY_ITEM_COMPLETE".AsKey().Replace("#1", row.m_NameKey.AsKey()).Replace("#2", $"{Count}"),
                null
            );
        Close();
    }

    /// <summary>Pays and adds the consumables, and saves; false, with nothing paid, when the Ruvi is short.</summary>
    public bool PayHeroMoneyAndAddConsumeItem(Data_Item_StuffRow row, int count) =>
        hero!.heroData.BuyConsumeItem(row, count);

    public void SendStuffItemBuyAnalytics(Data_Item_StuffRow row) { }

    /// <summary>
    /// Clears the mark of a running purchase, so that a popup disabled midway can buy again when it
    /// is next shown.
    /// </summary>
    protected override void OnDisable() => buying = null;

    IEnumerator CoBuy(Data_Item_StuffRow row, int count)
    {
        ApplyAndSaveToCloudResult? result = null;
        yield return hero!.CoBuyConsumeItem(row, count, outcome => result = outcome);
        buying = null;
        SendStuffItemBuyAnalytics(row);
        // Without a reported outcome there is no message and the popup stays open.
        if (result is { } done)
            OnApplyChangeAndSaveToCloudEnd(done);
    }
}
