/*
 * Compares a part before and after combining, and holds back the refund popup until this one
 * closes. SetItemData fills the labels and rents an icon, which stays in m_goIcon until the next
 * fill or OnDisable returns it. CombineUI fills RewardGetUI beforehand, and OnDisable here reveals
 * it.
 */
namespace Vexlane;

/// <summary>Shows the part that combining gave, and then lets the refunds appear.</summary>
public sealed class CombineResultUI : BackClosedScreen
{
    const string StatusLine = "{0} {1}";

    public Label m_labelResult = null!;
    public Button m_btnBack = null!;
    public Label m_labelEquipName = null!;
    public Label m_labelEquipRarity = null!;
    public Label m_labelPrevStatus = null!;
    public Label m_labelResultStatus = null!;
    public SceneObject m_goIconRoot = null!;

    SceneObject? m_goIcon;

    public IItemDataForUI? prevItemData { get; private set; }

    public IItemDataForUI? combineResultItemData { get; private set; }

    public void SetItemData(IItemDataForUI prevItemData, IItemDataForUI combineResultItemData)
    {
        (this.prevItemData, this.combineResultItemData) = (prevItemData, combineResultItemData);
        // The field tracks a single icon, so the old one goes back before a new one takes its
        // place.
        PartDisplay.ReturnIcon(ref m_goIcon);
        m_goIcon = PartDisplay.RentIcon(combineResultItemData, m_goIconRoot).SceneObject;

        m_labelPrevStatus.Text = PartDisplay.StatusLines(prevItemData, StatusLine);
        m_labelResultStatus.Text = PartDisplay.StatusLines(combineResultItemData, StatusLine);
        // A rise in level, say from 3 to 4, gives the strengthening caption; an equal or lower
        // level gives the combining one.
        var strengthened = prevItemData.GetCurrentEnchantLevel() < combineResultItemData.GetCurrentEnchantLevel();
        m_labelResult.Text = strengthened ? "STRENGTHEN_COMPLETE".AsKey() : "UI_Compose_Complete".AsKey();
        m_labelEquipName.Text = combineResultItemData.GetName();
        m_labelEquipRarity.Text = PartDisplay.RarityCaption(combineResultItemData) ?? m_labelEquipRarity.Text;
    }

    public void EventBack(SceneObject _go) => RootUI.singleton.SetPopupClose(PopupType.CombineResult);

    protected override void OnCreate() => m_btnBack.SetEventOnClick(EventBack);

    protected override void OnDisable()
    {
        PartDisplay.ReturnIcon(ref m_goIcon);
        base.OnDisable();
        // The root can be gone when the whole lobby is torn down. With both items null there is
        // nothing to pay back, so no empty popup appears.
        var root = RootUI.singleton;
        if (root != null && (root.RewardGetUI.Item1 != null || root.RewardGetUI.Item2 != null))
            root.RewardGetUI.SetActive(true);
    }
}
