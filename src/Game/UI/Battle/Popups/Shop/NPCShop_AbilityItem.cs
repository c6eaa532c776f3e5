/*
 * Shows one offer of the NPC shop and reports a click on its buy button. NPCShopUI calls Setup and
 * then SetCallback for each opening. The button is wired just once, in OnCreate, and passes on
 * whatever goods the card holds at the time of the click.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The card of one offer of an NPC shop.</summary>
public sealed class NPCShop_AbilityItem : Component
{
    public Label m_labelName = null!;
    public Image m_spriteIcon = null!;
    public Button m_btnBuy = null!;
    public UIStateToggle m_toggleCurrency = null!;
    public Label m_labelPrice = null!;
    public Label m_labelCount = null!;

    Action<INPCShopGoodsDataForUI>? m_cbBuy;
    INPCShopGoodsDataForUI m_cData = null!;

    /// <summary>What the card offers, as it was last set up.</summary>
    public INPCShopGoodsDataForUI Goods => m_cData;

    /// <summary>Also forgets the callback.</summary>
    public void Setup(INPCShopGoodsDataForUI goods)
    {
        m_cbBuy = null;
        m_cData = goods;

        var money = goods.GetNPCShopGoodsMoneyType();
        // The toggle's states begin at Bolt, one below the enum: Bolt is 0, Ruvi 1 and Ad 2. None
        // gives -1, and its price label is not written.
        m_toggleCurrency.SetToggleState((int)money - 1);
        if (money != NPCShopGoodsMoneyType.None)
            m_labelPrice.Text = money == NPCShopGoodsMoneyType.Ad ? "watch_ad".AsKey() : SB.NumberStr(goods.GetPrice());

        var atlases = RootUI.singleton.AtlasContainer;
        var isItem = goods.GetNPCShopGoodsType() == NPCShopGoodsType.EquipItem;
        // An ability has no amount to show, so its card hides the label.
        m_labelCount.SetActive(isItem);
        if (isItem)
        {
            var item = goods.GetEquipItem()!;
            Show(item.GetName(), atlases.IcoItem01_Atlas, item.GetIconName());
            m_labelCount.Text = SB.NumberStr(goods.GetCount());
        }
        else
        {
            var ability = AbilityDataHelper.GetFromType(goods.GetAbilityIndex());
            Show(ability.m_Name.AsKey(), atlases.Ico_Ability_Atlas, ability.m_IconName);
        }
    }

    public void SetCallback(Action<INPCShopGoodsDataForUI>? cbBuy) => m_cbBuy = cbBuy;

    /// <summary>
    /// Reads both fields at the click, so later offers need no new handler. Without a callback the
    /// click does nothing.
    /// </summary>
    protected override void OnCreate() => m_btnBuy.SetEventOnClick(_ => m_cbBuy?.Invoke(m_cData));

    /// <summary>
    /// Items and abilities take their icons from different atlases, so the atlas is set along with
    /// the sprite's name.
    /// </summary>
    void Show(string name, Atlas atlas, string icon)
    {
        m_labelName.Text = name;
        m_spriteIcon.Atlas = atlas;
        m_spriteIcon.SpriteName = icon;
    }
}
