/*
 * Shows one or two received items, each with its icon and count, until the button is tapped.
 * OnCreate finds the labels and images that SetItems writes to, which is why the popup has to have
 * been active before SetItems is called. A null item hides its whole slot.
 */
namespace Vexlane;

/// <summary>Shows up to two items that were just given.</summary>
public sealed class RewardGetUI : BackClosedScreen
{
    public Grid slots = null!;

    Label item1Label = null!;
    Image item1Ico = null!;
    Label item2Label = null!;
    Image item2Ico = null!;
    Button btnBack = null!;
    Label titleLabel = null!;

    public IItemDataForUI? Item1 { get; private set; }

    public IItemDataForUI? Item2 { get; private set; }

    /// <summary>The popup must have been shown once before.</summary>
    public void SetItems(IItemDataForUI? item1, IItemDataForUI? item2)
    {
        (Item1, Item2) = (item1, item2);
        Show(item1, item1Label, item1Ico);
        Show(item2, item2Label, item2Ico);
        // Comes last, when it is settled which slots are visible.
        slots.Reposition();
    }

    /// <summary>
    /// The item plays no part in the choice: one atlas serves them all.
    /// </summary>
    public Atlas GetProperAtlas(IItemDataForUI item) => RootUI.singleton.AtlasContainer.IcoItem01_Atlas;

    public void ButtonClickEvent(SceneObject _go) => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        item1Label = Find<Label>("ItemIco1", "LabelNum");
        item1Ico = Find<Image>("ItemIco1", "Ico");
        item2Label = Find<Label>("ItemIco2", "LabelNum");
        item2Ico = Find<Image>("ItemIco2", "Ico");
        this.FindIfEmpty(ref titleLabel, "Title");
        this.FindIfEmpty(ref btnBack, "Btn_Back");
        btnBack.SetEventOnClick(ButtonClickEvent);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set on each opening, so the title follows a change of language.
        titleLabel.Text = "UI_Reward".AsKey();
    }

    /// <summary>
    /// Both slots use the same child names, so the slot is found first and the search goes on
    /// inside it.
    /// </summary>
    T Find<T>(string slot, string name)
        where T : Component => Transform.FindDeepChild(slot)!.FindWidget<T>(name)!;

    void Show(IItemDataForUI? item, Label count, Image icon)
    {
        // The icon's parent is the slot, so this hides the count along with the picture.
        icon.Transform.Parent.SetActive(item != null);
        count.Text = item == null ? "" : SB.Str("x ", item.GetStackCount());
        if (item != null)
            icon.Atlas = GetProperAtlas(item);
        icon.SpriteName = item?.GetIconName() ?? "";
    }
}
