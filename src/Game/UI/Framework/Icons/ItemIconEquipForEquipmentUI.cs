namespace Vexlane.Game.UI.Framework;

/// <summary>Shows what the hero wears in one slot, and hides its body when that is empty.</summary>
public sealed class ItemIconEquipForEquipmentUI : ItemIcon
{
    /// <summary>The slot, from 1 to 8.</summary>
    public int equipType;

    public override void SetUI()
    {
        var part = EquippedIn(equipType);
        body.SetActive(part != null);
        if (part != null)
            ShowIconOf(part);
    }

    protected override void OnEnable() => Refresh();
}
