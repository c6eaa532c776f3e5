/*
 * Ties one icon of the list to its popup's selection: a click on an icon that holds an item goes
 * to the popup's Select, and OnSelected shows the mark and has the popup refill its panel.
 * parentContainer must be set before either happens, since both use it without a null check.
 */
namespace Vexlane.Game.UI.Battle;

public abstract partial class AbstactPopUp_CabinetAndShop
{
    /// <summary>A part of the list, which its popup selects when it is clicked.</summary>
    public sealed class ItemIcon : ItemIconWithButton, IItem_Selectable<AbstactPopUp_CabinetAndShop, ItemIcon>
    {
        public AbstactPopUp_CabinetAndShop? parentContainer { get; set; }

        /// <summary>Null for an empty icon.</summary>
        public EquipItemData? equipItemData => itemData as EquipItemData;

        public override void Init(ItemData? itemData, Action? ClickAction)
        {
            // The cabinet and the shop pass a null ClickAction and leave the click to
            // DoWhenClicked.
            base.Init(itemData, ClickAction);
            button.onClick.Set(DoWhenClicked);
        }

        public void DoWhenClicked()
        {
            if (itemData != null)
                parentContainer!.Select(this);
        }

        /// <summary>A weapon counts when it is in a quick slot, any other part when it is worn.</summary>
        public bool IsHeroEquipThisItem() =>
            equipItemData is { } part
            && (
                part.GetEquipType() == PartKind.Weapon
                    ? Hero.heroData.itemAry_weapon_BackUp.Contains(part)
                    : Hero.IsEquip(part)
            );

        public void OnSelected()
        {
            Log.Info($"this.gameObject.name : {SceneObject.Name}");
            SelectMark.SetActive(true);
            parentContainer!.UpdateBySelectedItem();
        }

        public void OnUnselected() => SelectMark.SetActive(false);

        public bool CanAddToThisContainer_Custom(AbstactPopUp_CabinetAndShop container) => true;

        public bool CanRemoveFromParentContainer_Custom() => true;

        public void OnAddTo() { }

        public void OnRemoveFrom() { }

        protected override void OnDestroy()
        {
            // An icon destroyed while still in a popup leaves it here, so that the popup does not
            // go on holding it.
            base.OnDestroy();
            if (parentContainer != null)
                this.RemoveFrom();
        }

        /// <summary>
        /// The popup supplies the path because the cabinet's icons and the shop's keep their mark
        /// in different places.
        /// </summary>
        Transform SelectMark => Transform.FindDeepChild(parentContainer!.GetSelectMarkPath())!;
    }
}
