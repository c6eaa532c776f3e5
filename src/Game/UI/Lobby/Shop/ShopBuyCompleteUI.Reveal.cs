/*
 * Shows the part drawn from a box, with its icon, rarity, description and stats, and the price of
 * opening another. SetBuyGacha takes the part's side from the item and the opening effect and
 * retry price from the box.
 */
namespace Vexlane;

public sealed partial class ShopBuyCompleteUI
{
    /// <summary>The openings of the normal and the special box.</summary>
    public SceneObject[] m_goBoxEff = [];
    public Image m_spriteIcon = null!;
    public UIStateToggle rarityFrame = null!;
    public Label m_labelName = null!;
    public Label m_labelRarity = null!;
    public Label m_labelCaption = null!;
    public Label m_labelStatus = null!;
    public Button m_btnAgain = null!;
    public Label m_labelAgain = null!;
    public Label m_labelAgainCoin = null!;
    public UIStateToggle m_toggleAgainCoinIcon = null!;

    /// <summary>A line for each stat above 0.</summary>
    public static string SetStatusData(IItemDataForUI cData) => PartDisplay.StatusLines(cData, "{0} : {1}");

    void SetBuyGacha(IShopGoodsBoxDataForUI box, IItemDataForUI part)
    {
        m_spriteIcon.SpriteName = part.GetIconName();
        m_labelName.Text = part.GetName();
        // Rarities count from 1 and frame states from 0, so rarity 3 selects state 2.
        rarityFrame.SetToggleState(part.GetRarity() - 1);
        // Without a caption for the rarity, the label keeps its former text.
        if (PartDisplay.RarityCaption(part) is { } rarity)
            m_labelRarity.Text = rarity;
        m_labelCaption.Text = part.GetDiscription();
        m_labelStatus.Text = SetStatusData(part);
        // The box, not the part, decides which opening is played.
        ShowOnly(m_goBoxEff, box.GetBoxAniShowType());

        m_labelAgain.Text = "UI_Retry_Box".AsKey();
        m_labelAgainCoin.Text = SB.NumberStr(box.GetPrice());
        // The money type's number selects the icon, so the toggle's states must follow that enum.
        m_toggleAgainCoinIcon.SetToggleState((int)box.GetOriginalMoneyType());
    }
}
