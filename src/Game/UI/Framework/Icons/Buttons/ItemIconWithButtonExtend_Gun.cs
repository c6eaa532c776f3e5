namespace Vexlane.Game.UI.Framework;

/// <summary>Gives an icon button one look with a weapon and another without.</summary>
public sealed class ItemIconWithButtonExtend_Gun : ItemIconWithButtonExtend
{
    public override void Init(ItemData? itemData)
    {
        base.Init(itemData);
        Transform.Find("On").SetActive(itemData != null);
        Transform.Find("Off").SetActive(itemData == null);
    }
}
