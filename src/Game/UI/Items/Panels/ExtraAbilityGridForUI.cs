/*
 * Init gathers the keys, sizes the grid to them and hands each block its key, from which the row
 * writes its own labels.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>The hero's extra stats that are not 0, a row each.</summary>
public sealed class ExtraAbilityGridForUI : ScrollableGridListForUI
{
    public List<string> abilityNameList = [];

    public override void Init()
    {
        abilityNameList = [];
        if (hero != null)
        {
            var total = hero.heroData.GetTotalAbility();
            abilityNameList.AddRange(DataAssist.stringListExtraAbility.Where(key => total[key] != 0));
        }
        Log.Info($"SetBlockCount(abilityNameList.Count) {abilityNameList.Count}");
        // The key list must be complete by now, because FillBlock indexes it by block number.
        SetBlockCount(abilityNameList.Count);
        FillBlocks();
    }

    public override void FillBlock(int id) =>
        blockList[id].GetComponent<ExtraAbilityBarForUI>()!.extraAbilityName = abilityNameList[id];
}
