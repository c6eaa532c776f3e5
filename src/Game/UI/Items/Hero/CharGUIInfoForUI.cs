/*
 * Draws the hero's figure with its equipment, the icons that open the selection popup, and the
 * support robot's slot. Init first looks up the scene objects that are still unset, then fills the
 * icons from the hero's data, then shows the figure and dresses it. The figure and the selection
 * popup exclude each other: the popup hides the figure when it fills itself, and ShowHeroFigure
 * declines while the popup's body is active. OnDisable drops the figure, so the next Init looks it
 * up again.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The paper doll: the hero's figure in its looks, and an icon for each worn part and quick weapon.</summary>
public sealed class CharGUIInfoForUI : ObjectForUI
{
    const int FirstIconSlot = PartKind.Head;
    const int EmptyLook = 1;
    const string IdleClip = "combat_idle_repeat";

    public List<ItemIconWithButton> equipItemIconList = [];
    public List<ItemIconWithButton> equipGunIconList = [];
    public SceneObject? heroFigure;
    public HeroMeshChanger? heroMeshChanger;

    public void Init()
    {
        FillEmpties();
        InitIcons();
        ShowHeroFigure();
    }

    public void FillEmpties()
    {
        if (body == null)
            body = SceneObject;
        // The position in this list decides which part kind an icon shows, so the Parts children
        // must come before the Module ones, and a missing child would move the later icons down a
        // kind.
        if (equipItemIconList.Count == 0)
        {
            equipItemIconList = [];
            AddIcons(equipItemIconList, "Parts", 3);
            AddIcons(equipItemIconList, "Module", 4);
        }
        if (equipGunIconList.Count == 0)
            AddIcons(equipGunIconList = [], "Gun", HeroData.QuickWeaponSlots);
        if (heroFigure == null && Transform.FindDeepChild("Hero_Figure") is { } figure)
        {
            heroFigure = figure.SceneObject;
            // Hidden when found, so that ShowHeroFigure meets it inactive and starts the idle
            // clip, which it does only when it turns the figure on.
            HideHeroFigure();
        }
        if (heroMeshChanger == null && (heroMeshChanger = GetComponentInChildren<HeroMeshChanger>(true)) != null)
            heroMeshChanger.init(null, null, null, null, null);
    }

    public void InitIcons()
    {
        var data = hero != null ? hero.heroData : null;
        for (var k = 0; k < equipItemIconList.Count; k++)
        {
            var icon = equipItemIconList[k];
            // Icon 0 shows PartKind.Head, icon 1 the next kind number, and so on.
            icon.Init(data != null ? data.GetEquipItemByID(k + FirstIconSlot) : null, () => OpenWorn(icon));
        }
        for (var j = 0; j < equipGunIconList.Count; j++)
        {
            // The click handler captures this copy; capturing j itself would give every icon the
            // loop's final value, which is the icon count.
            var slot = j;
            var weapon = data != null ? data.itemAry_weapon_BackUp[slot] : null;
            equipGunIconList[j].Init(weapon, () => commander.itemSelectPopUp.OneOpen(weapon, slot));
        }
        InitSupportSlot();
    }

    public void ShowHeroFigure()
    {
        if (commander.itemSelectPopUp != null && commander.itemSelectPopUp.body.ActiveSelf)
            return;

        if (heroFigure != null && !heroFigure.ActiveSelf)
        {
            heroFigure.SetActive(true);
            if (IsActiveAndEnabled && heroFigure.GetComponentInChildren<Animation>(true) is { } animation)
                StartRoutine(AnimAssist.Play(animation, IdleClip, false, null));
        }
        ChangeHeroMeshes();
    }

    /// <summary>An empty slot shows the first look.</summary>
    public void ChangeHeroMeshes()
    {
        if (heroMeshChanger == null || hero == null)
            return;

        var data = hero.heroData;
        heroMeshChanger.ChangeMeshHead(LookOf(data.GetEquipItemByID(PartKind.Head)));
        heroMeshChanger.ChangeMeshBody(LookOf(data.GetEquipItemByID(PartKind.Body)));
        heroMeshChanger.ChangeMeshBag(LookOf(data.GetEquipItemByID(PartKind.Engine)));
    }

    public void HideHeroFigure()
    {
        heroFigure.SetActiveIfAny(false);
        StopAllRoutines();
    }

    /// <summary>Leaves this page for the item page, on the equipped support robot.</summary>
    public void OnSupportButtonClick()
    {
        if (Transform.Parent != null && Transform.Parent.SceneObject.GetComponent<OpenCloseableUI>() is { } screen)
            screen.Close();
        // The page opens before the selection because SelectEquiped searches the blocks of the
        // panel's grid.
        commander.itemPage.Open();
        if (commander.itemPage.supportInventory is { } inventory)
            inventory.SelectEquiped();
    }

    protected override void OnDisable() => heroFigure = null;

    /// <summary>
    /// A look number of 0 or less counts as none: a part with 3 gives 3, while a part with 0 and an
    /// empty slot both give 1.
    /// </summary>
    static int LookOf(EquipItemData? part) =>
        part != null && part.dataItemPart.m_Link_Resource > 0 ? part.dataItemPart.m_Link_Resource : EmptyLook;

    void OpenWorn(ItemIconWithButton icon)
    {
        // The item is read at the click, so the popup gets what the icon holds then. An empty icon
        // opens nothing, unlike an empty quick weapon icon.
        if (icon.itemData != null)
            commander.itemSelectPopUp.OneOpen(icon.itemData as EquipItemData, -1);
    }

    void InitSupportSlot()
    {
        if (Transform.FindDeepChild("Suport") is not { } support)
            return;

        if (support.SceneObject.GetComponent<Button>() is { } button)
            button.onClick.Set(OnSupportButtonClick);
        var robots = hero != null ? hero.heroData.supportRobotEquipInventory.contaningItemList : null;
        if (support.FindDeepChild("Img") is { } img && img.SceneObject.GetComponent<Image>() is { } sprite)
            sprite.SpriteName =
                robots is [SupportRobotData robot, ..] && robot.dataSupportRobot != null
                    ? robot.dataSupportRobot.m_IconName
                    : "";
    }

    void AddIcons(List<ItemIconWithButton> icons, string name, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            // Children are numbered from 1: "Parts" with a count of 3 looks for Parts1, Parts2 and
            // Parts3.
            if (
                Transform.FindDeepChild($"{name}{i}") is { } child
                && child.SceneObject.GetComponent<ItemIconWithButton>() is { } icon
            )
                icons.Add(icon);
        }
    }
}
