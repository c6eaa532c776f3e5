/*
 * Init passes the item to the base class, looks up by name the widgets that are not yet assigned,
 * writes the texts and binds the buy button. A later click runs BuyButton, which only chooses the
 * popup to open; no cash is taken here.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>What a consumable's icon in the shop adds: its name, description, price and buy button.</summary>
public sealed class ConsumeItemIconWithButtonEx_Shop : ConsumeItemIconWithButtonExtend
{
    public Label? labelName;
    public Label? labelDiscription;
    public Label? labelPrice;
    public Button? btnBuy;

    public override void Init(Data_Item_StuffRow? itemData)
    {
        base.Init(itemData);
        this.FindIfEmpty(ref labelName, "Label_Name");
        this.FindIfEmpty(ref labelDiscription, "Label_Discription");
        if (labelPrice == null && Transform.FindDeepChild("Price") is { } price && price.Find("Label_Num") is { } num)
            labelPrice = num.SceneObject.GetComponent<Label>();
        this.FindIfEmpty(ref btnBuy, "Btn_Sell");
        // The widgets are looked up even for a null item, but then the texts and the click handler
        // stay as they were.
        if (itemData == null)
            return;

        if (labelName != null)
            labelName.Text = itemData.m_NameKey.AsKey();
        if (labelDiscription != null)
            labelDiscription.Text = itemData.m_DiscriptionKey.AsKey();
        if (labelPrice != null)
            labelPrice.Text = $"{itemData.m_Price}";
        if (this.FindWidget<Label>("Price/Label_Con") is { } perItem)
            perItem.Text = $"({"price_per_item".AsKey()})";
        if (btnBuy != null)
        {
            btnBuy.onClick.Set(BuyButton);
            if (btnBuy.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
                caption.Text = "purchase".AsKey();
        }
    }

    public void BuyButton()
    {
        if (itemData == null || hero == null)
            return;

        // Cash equal to the price is enough: with 50 in hand, a price of 50 opens the purchase
        // check and 51 the Ruvi popup.
        if (hero.heroData.cash < itemData.m_Price)
            commander.commonMsgPopUpBox.Open_BuyRuvi();
        else
            commander.sellItemCheckPopUp.OpenBuyComsumeItem(itemData);
    }
}
