/*
 * Photographs the equipment tab with a fresh profile, then stocks that profile and goes through
 * enchanting, materials and combining. Stock is called from within Take, not from a Prepare,
 * because the first shot needs the tab while it is still bare. IconOf finds the icons to click by
 * their item index.
 */
namespace Vexlane.Playtest;

/// <summary>The equipment tab, the details of a part and of a material, and combining.</summary>
sealed class GearShots : ShotSet
{
    const int Triplet = 210301;
    const int Material = 290001;

    static readonly int[] Worn = [210504, 220303, 230102, 240303, 250101];
    /// <summary>
    /// The three equal parts at the end are what the combining shots use up.
    /// </summary>
    static readonly int[] Stored = [210404, 260203, 220202, 230302, 250302, 260101, Triplet, Triplet, Triplet];

    protected override void Take()
    {
        Click(Root.MenuBarUI.m_btnEquip);
        Shoot("gear-first-visit");
        Stock(SaveManager.singleton);
        // Opens the tab again, so that it shows what Stock has just added.
        Root.ShowMainMenu(MenuType.Equipment);
        Shoot("gear");

        Click(IconOf(Worn[0], Root.EquipmentUI));
        Click(Root.EquipInfoUI.m_btnEnchant);
        Shoot("gear-enchant", after: 0.2);
        Press(Key.Escape);
        Root.EquipmentUI.m_scrollView.MoveRelative(new(0, 400, 0));
        Shoot("gear-materials");
        Click(IconOf(Material, Root.EquipmentUI));
        Shoot("gear-material");
        Press(Key.Escape);

        Click(Root.EquipmentUI.m_btnCombine);
        // IconOf passes over icons already selected, so the same call finds a different one of the
        // three each time.
        for (var pick = 0; pick < 3; pick++)
            Click(IconOf(Triplet, Root.CombineUI.m_scrollViewItem));
        Shoot("gear-combine");
        Click(Root.CombineUI.m_btnCombine);
        Shoot("gear-combined");
        Press(Key.Escape);
        Shoot("gear-refund");
    }

    static void Stock(SaveManager profile)
    {
        foreach (var (place, index) in Worn.Concat(Stored).Index())
        {
            var part = (EquipItemData)ItemDataManager.Make(index)!;
            // Places 1, 5, 9 and 13 of the fourteen carry the mark of a new part.
            part.showNew = place % 4 == 1;
            // Levels fall from 7 to 0 and start over at place 8. The three equal parts, at places
            // 11 to 13, come to levels 4, 3 and 2, so combining them has upgrades to refund.
            while (part.upgradeLevel < 7 - place % 8)
                part.UpgradeWithoutPay();
            if (place < Worn.Length)
                profile.Equip(part);
            else
                profile.AddItemInStorage(part);
        }
        // The counts fall by seven: 24, 17, 10 and 3.
        for (var kind = 0; kind < 4; kind++)
            profile.AddItemInStorage((IItemDataForUI)ItemDataManager.Make(Material + kind, 24 - 7 * kind)!);
    }

    /// <summary>
    /// First throws if the screen has no unselected icon of that item. The result is the widget
    /// that takes the click.
    /// </summary>
    static Widget IconOf(int index, Component screen) =>
        screen
            .GetComponentsInChildren<IconMgr>()
            .First(icon => icon.getData!.GetItemIndex() == index && !icon.IsSelected)
            .m_widgetCol;
}
