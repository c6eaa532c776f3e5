/*
 * Shows the items gained from a purchase in a layout for one, two or three of them. SetBuyItem
 * picks the slots by count, writes the amounts and has setItemIcon place a pooled icon in each
 * slot. The placed icons are remembered in one list per template, and ReturnIcons gives them back
 * to the pool.
 */
namespace Vexlane;

public sealed partial class ShopBuyCompleteUI
{
    public Label m_labelComplte = null!;

    /// <summary>The layouts for one, two and three items.</summary>
    public SceneObject[] m_goGainItemNum = [];
    public Label m_labelCount_01 = null!;
    public Image m_spriteIcon_01 = null!;
    public Label[] m_labelCount_02 = [];
    public Image[] m_spriteIcon_02 = [];
    public Label[] m_labelCount_03 = [];
    public Image[] m_spriteIcon_03 = [];

    /// <summary>
    /// One list per template, because an icon must go back under the path it was taken from.
    /// </summary>
    readonly List<SceneObject> m_listEquipPool = [];
    readonly List<SceneObject> m_listItemPool = [];
    readonly List<SceneObject> m_listMoneyPool = [];

    public void setItemIcon(IItemDataForUI cData, SceneObject goParent)
    {
        // The first matching kind wins; an item of no listed kind gets no icon.
        if (cData.IsEquipItem())
            Place(Icon_Equipment.TemplatePath, m_listEquipPool);
        else if (cData.IsMaterialItem())
            Place(Icon_Item.TemplatePath, m_listItemPool);
        else if (cData.IsRuvi() || cData.IsBolt())
            Place(Icon_Money.TemplatePath, m_listMoneyPool);

        void Place(string path, List<SceneObject> placed)
        {
            var copy = UIPool.Instance.GetUIObject(path, goParent);
            // Recorded at once, so that ReturnIcons can find it later.
            placed.Add(copy);
            var icon = copy.GetComponent<IconMgr>()!;
            icon.Setup(cData);
            icon.setParentDepth();
        }
    }

    void SetBuyItem()
    {
        // With no shop entry behind the items, the caption is left blank.
        m_labelComplte.Text = buyData != null ? "UI_Buy_Complete".AsKey() : "";
        ShowOnly(m_goGainItemNum, itemDatas.Count);
        // Any count other than one to three gives no slots, so no amounts or icons are set.
        IEnumerable<(Label Count, Image Icon)> slots = itemDatas.Count switch
        {
            1 => [(m_labelCount_01, m_spriteIcon_01)],
            2 => m_labelCount_02.Zip(m_spriteIcon_02),
            3 => m_labelCount_03.Zip(m_spriteIcon_03),
            _ => [],
        };
        foreach (var (slot, item) in slots.Zip(itemDatas))
        {
            slot.Count.Text = SB.FormatStr("+ {0}", SB.NumberStr(item.GetStackCount()));
            setItemIcon(item, slot.Icon.SceneObject);
            // Only the image is switched off, as its scene object is the parent of the icon just
            // placed and must stay active.
            slot.Icon.enabled = false;
        }
    }

    void ReturnIcons()
    {
        Return(Icon_Equipment.TemplatePath, m_listEquipPool);
        Return(Icon_Item.TemplatePath, m_listItemPool);
        Return(Icon_Money.TemplatePath, m_listMoneyPool);

        static void Return(string path, List<SceneObject> placed)
        {
            foreach (var icon in placed)
                UIPool.Instance.Return(path, icon);
            // Without this, a second call would return the same icons twice.
            placed.Clear();
        }
    }
}
