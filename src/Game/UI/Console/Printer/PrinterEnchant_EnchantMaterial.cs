/*
 * Draws one part's upgrade price into child objects found by path, so those names must match the
 * scene. Init does all the work in one pass: it asks the part for its price bundle, fills the
 * slots from it and the hero's material store, then writes the coins. Nothing refreshes by itself,
 * so changed counts show only after another Init.
 */
using System.Globalization;

namespace Vexlane.Game.UI.Console;

/// <summary>The price of a part's next level: up to three materials with the counts needed and held, and the coins.</summary>
public sealed class PrinterEnchant_EnchantMaterial : Behaviour
{
    public const int SlotCount = 3;
    const string Enough = "ui_frame_ico01_select";
    const string TooFew = "ui_frame_ico01_select02";
    const string CanPayColor = "00C8FFFF";
    const string CannotPayColor = "8D8D8DFF";

    public EquipItemData? equipItemData;

    /// <summary>
    /// With a null part, or one that has no price, the part is stored but the drawn slots and coins
    /// stay as they were.
    /// </summary>
    public void Init(EquipItemData? part)
    {
        equipItemData = part;
        if (part == null || part.GetRequiredItemBundleForUpgrade() is not { } price)
            return;

        var hero = HeroManager.GetFirstHero();
        var materials = price.requiredItemList;
        // Slots count from 1 and materials from 0: with two materials, Ico01 and Ico02 are filled
        // and Ico03 is emptied.
        for (var n = 1; n <= SlotCount; n++)
        {
            var slot = Transform.Find($"Ico{n:00}")!;
            var frame = slot.FindDeepChild("Selet/SelectFrame")!;
            var icon = slot.Find("Img_Item")!;
            var count = slot.FindDeepChild("Num/Label")!.GetComponent<Label>()!;
            if (n > materials.Count)
            {
                icon.SetActive(false);
                slot.Find("Empty")!.SetActive(true);
                count.Text = "";
                frame.SetActive(false);
                continue;
            }

            var (index, need) = materials[n - 1];
            // Without a hero, held counts are zero.
            var have = hero == null ? 0 : hero.heroData.materialItemStoreData.GetCountById(index);
            icon.SetActive(true);
            icon.GetComponent<Image>()!.SpriteName = TableManager._DATA_ITEM.GetRow(index)?.m_IconName ?? "";
            slot.Find("Empty")!.SetActive(false);
            count.Text = $"{need}/{have}";
            slot.Find("Selet")!.SetActive(true);
            slot.FindDeepChild("Selet/Arrow")!.SetActive(false);
            frame.SetActive(true);
            // Holding exactly the needed count is enough: 3/3 passes, 3/2 does not.
            frame.GetComponent<Image>()!.SpriteName = need > have ? TooFew : Enough;
        }
        Transform.FindDeepChild("Price/Label02")!.GetComponent<Label>()!.Text = price.requiredCoin.ToString(
            CultureInfo.InvariantCulture
        );
        // The colour follows the part's own check, not the frames above.
        Transform.FindDeepChild("A/Ico_A")!.GetComponent<Image>()!.Color = ColorAssist.HexToColor(
            part.CheckCanUpgrade() ? CanPayColor : CannotPayColor
        );
    }
}
