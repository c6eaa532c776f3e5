/*
 * Init with a bundle stores it and runs the plain Init, which sizes the grid and gives each block
 * its material. Sizing goes through the SetBlockCount override, so the side bars follow the list's
 * length. The missing-material check reads the filled blocks rather than the bundle, so it
 * describes what the list currently holds.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The materials of a price, an icon each, between two bars as long as the list.</summary>
public sealed class RequiredItemListForUI : GridListForUI
{
    const float BlockHeight = 86;
    const float BarPadding = 6;
    const int ShortestBar = 100;

    public RequiredItemBundle? requiredItemBundle;
    public Image? spriteLeftBar;
    public Image? spriteRightBar;

    /// <summary>The one material of which exactly one piece is missing, else -1. Bolts play no part.</summary>
    public int insufficientOneMaterialIndex
    {
        get
        {
            // Needing 5 and having 4 yields that material's itemIndex; having 3, or a second
            // material that falls short, yields -1, as does a list with nothing missing.
            var found = -1;
            foreach (var block in blockList)
            {
                var icon = block.GetComponent<ItemIconRequiredMaterial>()!;
                var (required, having) = (
                    icon.requiredItem.count,
                    block
                        .GetComponentInChildren<ItemIconRequiredMaterialCmtBlockForUI>(includeInactive: true)!
                        .havingCount
                );
                if (having >= required)
                    continue;
                if (found >= 0 || required != having + 1)
                    return -1;
                found = icon.requiredItem.itemIndex;
            }
            return found;
        }
    }

    public void Init(RequiredItemBundle? bundle)
    {
        requiredItemBundle = bundle;
        Init();
    }

    public override void Init()
    {
        // A null bundle counts as an empty list, so there is no block for which FillBlock would
        // need the bundle.
        var pairs = requiredItemBundle != null ? requiredItemBundle.requiredItemList : [];
        Log.Info($"requiredItemBundle : {requiredItemBundle}");
        SetBlockCount(pairs.Count);
        FillBlocks();
    }

    public override void FillBlock(int id) =>
        blockList[id].GetComponent<ItemIconRequiredMaterial>()!.requiredItem = requiredItemBundle!.requiredItemList[id];

    public override void SetBlockCount(int count)
    {
        // The base call goes first because the bar length is computed from blockList.
        base.SetBlockCount(count);
        foreach (var bar in new[] { spriteLeftBar, spriteRightBar })
        {
            if (bar != null)
                bar.Size = bar.Size with { Y = GetBarLengthValue() };
        }
    }

    /// <summary>
    /// One block gives 86 + 6 = 92, which is raised to 100; two give 178.
    /// </summary>
    public int GetBarLengthValue() => (int)MathF.Max(ShortestBar, blockList.Count * BlockHeight + BarPadding);
}
