/*
 * Adds optional marks to the counted icon; a template may leave out any of them. In drop mode,
 * NormalToDrop opens the drop body unticked, SelectButton toggles the tick, and DropToNormal
 * closes the body. The pick has no field of its own: isDropChecked reads it from which objects are
 * active.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>An inventory icon, with marks for a new part, one that can be upgraded, and one picked to be dropped.</summary>
public class ItemIconInvenBase : ItemIconCountOmit
{
    public SceneObject? goNew;
    public SceneObject? goCanStrengthen;
    public SceneObject? goDropBody;
    public Button? btnInfo;
    public Button? btnSelect;
    public SceneObject? goCheckMark;

    /// <summary>
    /// DropToNormal leaves the tick as it was, so the drop body must be tested too.
    /// </summary>
    public bool isDropChecked =>
        goDropBody != null && goDropBody.ActiveSelf && goCheckMark != null && goCheckMark.ActiveSelf;

    public override void SetUI()
    {
        base.SetUI();
        if (itemData is not (null or EquipItemData or StackableItemData))
            return;

        Show(goNew, itemData is EquipItemData { showNew: true });
        if (itemData is not EquipItemData)
            Show(goCanStrengthen, false);
        else if (goCanStrengthen != null)
            SetCanStrengthenEnable();
        // Showing an item ends drop mode, so a pick cannot pass to the icon's next item.
        DropToNormal();
    }

    public virtual void SetCanStrengthenEnable() { }

    public void NormalToDrop()
    {
        Show(goDropBody, true);
        Show(goCheckMark, false);
    }

    public void DropToNormal() => Show(goDropBody, false);

    public void SelectButton()
    {
        if (goCheckMark == null)
            return;

        goCheckMark.SetActive(!goCheckMark.ActiveSelf);
        if (goCheckMark.ActiveSelf)
            goCheckMark.GetComponent<Image>()!.Color = Color.White;
    }

    protected override void OnEnable() => DropToNormal();

    protected static void Show(SceneObject? mark, bool shown)
    {
        if (mark != null)
            mark.SetActive(shown);
    }
}
