/*
 * Init stores the offer, finds missing widgets, fills those that exist and finally passes the row
 * to the extension components on the same object. The helper methods read the stored row instead
 * of taking it as an argument, so they need Init to have run. They split offers in two: a Ruvi
 * charge takes its currency mark and price from the country's data, and the others show a Ruvi
 * icon and the row's coin price.
 */
using System.Globalization;

namespace Vexlane.Game.UI.Items;

/// <summary>One offer of a charge list: its picture, price, amount and bonus.</summary>
public sealed class GoodsChargeBlockForUI : ObjectForUI
{
    public Data_GoodsChargeRow? dataGoodsCharge;
    public Image? icoItem_Img;
    public Image? icoCurrencyUnit;
    public Label? labelPrice;
    public Label? labelName;
    public SceneObject? goBonus;
    public Label? labelBonus;

    public void Init(Data_GoodsChargeRow row)
    {
        dataGoodsCharge = row;
        FillEmpties();
        if (icoItem_Img != null)
            icoItem_Img.SpriteName = row.m_ChargeIcon;
        if (icoCurrencyUnit != null)
            SetIcoCurrencyUnitSpriteByPlatform();
        // The invariant culture keeps the decimal point, so 4.99 does not turn into 4,99 on some
        // systems.
        if (labelPrice != null)
            labelPrice.Text = GetPriceValue().ToString(CultureInfo.InvariantCulture);
        if (labelName != null)
            labelName.Text = $"{GetChargeTypeString()} {row.m_ChargeValueDefault}{"gae".AsKey()}";
        SetBonusByValueBonus();
        // Extensions come last, so they meet a block that is already filled.
        foreach (var extend in GetComponents<GoodsChargeBlockForUI_Extend>())
            extend.Init(row);
    }

    public void FillEmpties()
    {
        // The picture is reached through Ico_Item, since a bare search for Img could hit another
        // child of that name.
        if (icoItem_Img == null && Transform.FindDeepChild("Ico_Item") is { } item && item.Find("Img") is { } img)
            icoItem_Img = img.SceneObject.GetComponent<Image>();
        this.FindIfEmpty(ref icoCurrencyUnit, "Ico_CurrencyUnit");
        this.FindIfEmpty(ref labelPrice, "Label_Price");
        this.FindIfEmpty(ref labelName, "Label_Name");
        if (goBonus == null && Transform.FindDeepChild("Bonus") is { } bonus)
            goBonus = bonus.SceneObject;
        this.FindIfEmpty(ref labelBonus, "Label_Bonus");
    }

    public void SetIcoCurrencyUnitSpriteByPlatform()
    {
        icoCurrencyUnit!.SpriteName = "";
        icoCurrencyUnit.SpriteName =
            dataGoodsCharge!.m_ChargeType == ShopRuviListPopupForUI.RuviCharge
                ? CountrySetting.dataCountry != null
                    ? CountrySetting.dataCountry.m_MarkGoogle
                    : ""
                : "ico_goods_ruvi";
    }

    /// <summary>
    /// A Ruvi offer without a price entry for the country yields 0.
    /// </summary>
    public float GetPriceValue() =>
        dataGoodsCharge!.m_ChargeType == ShopRuviListPopupForUI.RuviCharge
            ? CountrySetting.GetDataCountryCashPriceByGoodsChargeID(dataGoodsCharge.m_UniqueIndex) is { } price
                ? price.m_PriceGoogle
                : 0
            : dataGoodsCharge.m_CoinPrice;

    public string GetChargeTypeString() =>
        (dataGoodsCharge!.m_ChargeType == ShopRuviListPopupForUI.RuviCharge ? "ruvi" : "coin").AsKey();

    /// <summary>
    /// The bonus object appears from 1 upwards; below that it is hidden and the label keeps its
    /// former text.
    /// </summary>
    public void SetBonusByValueBonus()
    {
        var bonus = dataGoodsCharge!.m_ChargeValueBonus;
        goBonus.SetActiveIfAny(bonus >= 1);
        if (bonus >= 1 && labelBonus != null)
            labelBonus.Text = $"{bonus}{"gae".AsKey()}";
    }
}
