/*
 * Runs a two-tab item list beside a detail panel; subclasses decide which items are listed, how an
 * icon is filled, when the work button is enabled and what it does. UpdateByTag shows the list of
 * the current kind and hands its grid GetItemIDs and ApplyToOneBlockAction to fill the blocks. A
 * selected icon calls UpdateBySelectedItem, which fills the panel of the same kind. Init stops
 * game time and Close starts it again, so the two have to be paired.
 */
using System.Globalization;

namespace Vexlane.Game.UI.Battle;

/// <summary>
/// What the arcade cabinet and shop share: a list of parts in two tabs, weapons and the rest, and a panel for the
/// chosen one with its work button. The game stands still while it is open.
/// </summary>
public abstract partial class AbstactPopUp_CabinetAndShop
    : PopUpForUI,
        IContainer_Selectable<AbstactPopUp_CabinetAndShop, AbstactPopUp_CabinetAndShop.ItemIcon>
{
    const string WeaponList = "List01 Weapon";
    const string PartsList = "List02 Parts";
    protected const string WeaponPanel = "01 WeaponInfo";
    protected const string PartsPanel = "02 PartsInfo";

    /// <summary>The rows of the parts panel.</summary>
    const int PartRows = 4;

    static readonly string[] WeaponStats = [StatKey.MinWeaponAtk, StatKey.MaxWeaponAtk, StatKey.WeaponSpeed];

    public enum Kind
    {
        Weapon,
        Parts,
    }

    /// <summary>The stats that the parts panel may show, in this order.</summary>
    public readonly List<string> partAbilityNames =
    [
        StatKey.MinWeaponAtk,
        StatKey.MaxWeaponAtk,
        StatKey.Critical,
        StatKey.CritAtkUpPercent,
        StatKey.MoveSpeedUpPercent,
        StatKey.WeaponSpeedDownPercent,
        StatKey.Armour,
        StatKey.Mental,
        StatKey.AtkDmgUpPercent,
        StatKey.Shield,
    ];

    /// <summary>
    /// Keeps Init from adding the click handlers again at a later opening, when one click would
    /// otherwise run the work twice.
    /// </summary>
    public bool isButtonSetted;

    Button? _weaponWorkButton;
    Button? _partWorkButton;

    public virtual List<ItemIcon> childItemList { get; set; } = [];

    public virtual ItemIcon? selectedChildItem { get; set; }

    /// <summary>The tab shown; kept between openings.</summary>
    public Kind kind
    {
        get;
        set
        {
            // Refills the list even when the value is unchanged; the panel is refreshed
            // separately, through UpdateBySelectedItem.
            field = value;
            UpdateByTag();
        }
    }

    protected static HeroCommander Hero => HeroManager.GetFirstHero()!;

    Button WeaponWorkButton => _weaponWorkButton ??= GetWeaponWorkUIButton();

    Button PartWorkButton => _partWorkButton ??= GetPartWorkUIButton();

    public override void Init()
    {
        UpdateByTag();
        // Dropping the selection before the panel is drawn makes the popup open with a blank
        // heading, no rows and its work button hidden.
        this.UnselectSelected();
        UpdateBySelectedItem();
        if (!isButtonSetted)
        {
            WeaponWorkButton.onClick.Add(new MethodCall(this, nameof(DoWhenWeaponButtonClicked)));
            PartWorkButton.onClick.Add(new MethodCall(this, nameof(DoWhenPartButtonClicked)));
            isButtonSetted = true;
        }
        Time.Scale = 0;
        AppPause.MODE_ACTIVE = false;
    }

    public override void Close()
    {
        base.Close();
        // Goes back to normal speed outright, not to the scale that held before Init.
        Time.Scale = 1;
        AppPause.MODE_ACTIVE = true;
    }

    public void SetWeaponValueToKind() => kind = Kind.Weapon;

    public void SetPartsValueToKind() => kind = Kind.Parts;

    public void UpdateBySelectedItem()
    {
        if (kind == Kind.Weapon)
            UpdateBySelectedWeaponItem();
        else
            UpdateBySelectedPartItem();
    }

    public List<EquipItemData> GetItemIDs() => kind == Kind.Weapon ? GetWeaponItems() : GetPartsItems();

    public void ApplyToOneBlockAction(SceneObject block, EquipItemData? item)
    {
        // Blocks are reused: only a block without an icon gets the components and joins the
        // selectable children. Later calls just fill the same icon with another item, so it is
        // never added twice.
        if (block.GetComponent<ItemIcon>() is not { } icon)
        {
            icon = block.AddComponent<ItemIcon>();
            block.AddComponent<DragForwarder>();
            icon.AddTo(this);
        }
        InitItemIconAfterAttachItemiconComponent(icon, item);
    }

    public virtual bool CanContainThisItem_Custom(ItemIcon item) => true;

    public virtual bool CanTakeOutThisItem_Custom(ItemIcon item) => true;

    public virtual void OnContainItem(ItemIcon item) { }

    public virtual void OnTakeOutItem(ItemIcon item) { }

    public virtual void UpdateBySelectedWeaponItem()
    {
        var panel = ShowPanel(WeaponPanel);
        var item = selectedChildItem?.equipItemData;
        FillHead(panel, item, item?.GetName() ?? "");
        // Rows 01 to 03 take WeaponStats in order, so that 02 shows the maximum attack; row 04
        // holds the description.
        var rows = (string[])["01", "02", "03", "04"];
        for (var row = 0; row < rows.Length; row++)
            panel.Find(rows[row]).SetActive(item != null);
        WeaponWorkButton.SetActive(item != null);
        if (item == null)
            return;

        for (var row = 0; row < WeaponStats.Length; row++)
        {
            var line = panel.Find(rows[row])!;
            line.FindDeepChild("Label")!.GetComponent<Label>()!.Text = WeaponStats[row].AsKey();
            line.FindDeepChild("LabelNum")!.GetComponent<Label>()!.Text = $"{item[WeaponStats[row]]}";
        }
        // The description label is found by position, as the third child of row 04, so reordering
        // that row's children breaks it.
        panel.Find("04")!.GetChild(2).GetComponent<Label>()!.Text = item.UI_GetDiscriptionByCurrentLanguage();
        WeaponWorkButton.IsEnabled = CanActiveButton();
    }

    /// <summary>
    /// Asked only while the panel is refreshed with an item selected, and by the shop again before
    /// it sells; a change of gold or ownership shows on the button at the next refresh.
    /// </summary>
    public abstract bool CanActiveButton();

    public virtual void UpdateBySelectedPartItem()
    {
        var panel = ShowPanel(PartsPanel);
        var item = selectedChildItem?.equipItemData;
        FillHead(panel, item, item?.UI_GetNameByCurrentLanguage() ?? "");
        // Only stats above 0 take a row, and the first four win. A part with Critical 5, Armour 12
        // and Shield 30 fills rows 01 to 03 and hides 04; a fifth positive stat is not shown.
        var stats = item == null ? [] : partAbilityNames.Where(stat => item[stat] > 0).Take(PartRows).ToList();
        for (var row = 0; row < PartRows; row++)
        {
            var line = panel.Find($"{row + 1:D2}")!;
            line.SetActive(row < stats.Count);
            if (row >= stats.Count)
                continue;

            line.FindDeepChild("Label")!.GetComponent<Label>()!.Text = stats[row].AsKey();
            // The invariant culture keeps the decimal point the same in every locale, and trailing
            // zeros are dropped: 12.5 shows as 12.5 and 7 as 7.
            line.FindDeepChild("LabelNum")!.GetComponent<Label>()!.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0:0.##}",
                item![stats[row]]
            );
        }
        PartWorkButton.SetActive(item != null);
        if (item != null)
            PartWorkButton.IsEnabled = CanActiveButton();
    }

    public virtual void UpdateByTag()
    {
        var (shown, hidden) = kind == Kind.Weapon ? (WeaponList, PartsList) : (PartsList, WeaponList);
        Find(hidden).SetActive(false);
        var list = Find(shown)!;
        list.SetActive(true);
        // GetItemIDs is passed as a method and reads kind when it is called, so it returns the
        // items of the tab set at that moment.
        list.GetComponentInChildren<ScrollableEquipItemDataGridListByOneData>(includeInactive: true)!
            .Init(GetItemIDs, ApplyToOneBlockAction, minSlotCount: 0);
    }

    public abstract List<EquipItemData> GetWeaponItems();

    public abstract List<EquipItemData> GetPartsItems();

    public abstract Button GetWeaponWorkUIButton();

    public abstract Button GetPartWorkUIButton();

    public abstract void DoWhenWeaponButtonClicked();

    public abstract void DoWhenPartButtonClicked();

    /// <summary>
    /// Runs at every fill of a block, new or reused, so an implementation has to set again whatever
    /// an earlier item may have changed on the icon. The item can be null.
    /// </summary>
    public abstract void InitItemIconAfterAttachItemiconComponent(ItemIcon icon, EquipItemData? item);

    /// <summary>The path of the select mark under an icon.</summary>
    public abstract string GetSelectMarkPath();

    protected Transform? Find(string name) => Transform.FindDeepChild(name);

    /// <summary>
    /// Takes one of the two panel constants; any name but WeaponPanel hides the weapon panel.
    /// </summary>
    Transform ShowPanel(string name)
    {
        Find(name == WeaponPanel ? PartsPanel : WeaponPanel).SetActive(false);
        var panel = Find(name)!;
        panel.SetActive(true);
        return panel;
    }

    /// <summary>
    /// Without an item the name is ignored, so that title and icon go blank together.
    /// </summary>
    static void FillHead(Transform panel, EquipItemData? item, string name)
    {
        panel.FindDeepChild("Title/Label_Title")!.GetComponent<Label>()!.Text = item == null ? "" : name;
        panel.FindDeepChild("Ico_Item1/Img")!.GetComponent<Image>()!.SpriteName = item?.GetIconName() ?? "";
    }
}
