/*
 * Shows one of the hero's consumable slots and uses its item on request. The HUD calls Init with
 * the slot number, and from then on OnFixedStep reads the hero's data at every step, so nothing
 * has to notify the icon of a change. Both the drawing and ActiveIfCan get the item from ShownId,
 * where -1 means that there is nothing to show or use.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>One consumable quick slot of the console HUD: its icon, count, highlight and the potions' cool time.</summary>
public sealed class BattleHUD_ComsumeItemIcon : Behaviour, IItem_Selectable<BattleHUD, BattleHUD_ComsumeItemIcon>
{
    const int EmptySlot = -1;

    /// <summary>Seconds between two uses of a potion.</summary>
    const float PotionGap = 10;

    SceneObject select = null!;
    SceneObject coolTime = null!;
    Label coolTimeNum = null!;
    Label count = null!;
    Image icon = null!;
    SceneObject empty = null!;
    /// <summary>
    /// The last values drawn, kept so that texts and the sprite are set only when Update returns
    /// true.
    /// </summary>
    Latest<int> shownId;
    Latest<int> shownCount;
    Latest<int> shownSeconds;

    public BattleHUD? parentContainer { get; set; }

    /// <summary>The hero's consumable quick slot that the icon shows; -1 until the HUD sets it.</summary>
    public int toShowID { get; private set; } = EmptySlot;

    public void Init(int slot) => toShowID = slot;

    public void ActiveIfCan()
    {
        if (ShownId() is var id and not EmptySlot && HeroManager.GetFirstHero() is { } first)
        {
            // The hero's data alone decides whether the item may be used; the cool time drawn by
            // this icon is not consulted.
            if (first.heroData.CanActiveConsumeItem(id))
                first.heroData.ActiveConsumeItem(id);
        }
    }

    public bool CanAddToThisContainer_Custom(BattleHUD container) => true;

    public bool CanRemoveFromParentContainer_Custom() => true;

    public void OnAddTo() { }

    public void OnRemoveFrom() { }

    /// <summary>
    /// The highlight is not switched here: OnFixedStep compares the HUD's selected icon with this
    /// one.
    /// </summary>
    public void OnSelected() { }

    public void OnUnselected() { }

    protected override void OnCreate()
    {
        select = Transform.Find("01 Select")!.SceneObject;
        coolTime = Transform.Find("02 CoolTime")!.SceneObject;
        coolTimeNum = Transform.Find("02 CoolTime/Label_Num")!.GetComponent<Label>()!;
        count = Transform.Find("03 Ico/Label_Num")!.GetComponent<Label>()!;
        icon = Transform.Find("03 Ico/Img")!.GetComponent<Image>()!;
        empty = Transform.Find("03 Ico/Empty")!.SceneObject;
    }

    protected override void OnFixedStep()
    {
        var id = ShownId();
        var isEmpty = id == EmptySlot;
        empty.SetActive(isEmpty);
        count.SetActive(!isEmpty);
        icon.SetActive(!isEmpty);
        if (isEmpty)
        {
            select.SetActive(false);
            coolTime.SetActive(false);
            return;
        }

        // A hero is certain here, since ShownId gives -1 without one and the method has then
        // returned.
        var hero = HeroManager.GetFirstHero()!.heroData;
        select.SetActive(parentContainer != null && parentContainer.selectedComsumeItemIcon == this);

        // A potion never used is ready: its last use is not in the map.
        var isPotion = id is StuffKind.RefillHp or StuffKind.RefillMp;
        // Items other than potions get the full gap, which hides the cool time. A potion used 3.7
        // seconds ago gives 3.7, drawn as 3; from 10 on the display is hidden.
        var elapsed =
            isPotion && hero.recentConsumeItemRemoveOneTimeDic.TryGetValue(id, out var used)
                ? Time.Now - used
                : PotionGap;
        coolTime.SetActive(elapsed < PotionGap);
        if (elapsed < PotionGap && shownSeconds.Update((int)elapsed))
            coolTimeNum.Text = shownSeconds.Value.ToString();

        // An item missing from the store counts as 0 and stays visible with that number.
        if (shownCount.Update(hero.consumeItemStuffStoreDic.GetValueOrDefault(id)))
            count.Text = shownCount.Value.ToString();
        if (shownId.Update(id))
            icon.SpriteName = TableManager._DATA_ITEM_STUFF.GetRow(id)?.m_IconName ?? "";
    }

    int ShownId()
    {
        // No slot set and no hero both read as empty.
        if (toShowID < 0 || HeroManager.GetFirstHero() is not { } first)
            return EmptySlot;

        var slots = first.heroData.consumeItemStuffStoreSlot;
        // The hero may have fewer slots than the HUD has icons: with two slots, icon 2 is empty. A
        // stored -1 reads as empty as well.
        return toShowID < slots.Count ? slots[toShowID] : EmptySlot;
    }
}
