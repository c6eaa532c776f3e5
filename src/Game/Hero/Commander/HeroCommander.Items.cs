namespace Vexlane.Game.Hero;

public sealed partial class HeroCommander
{
    const float DropDistance = 60;

    /// <summary>Adds to the run's gains, which reach a store only with the run's result.</summary>
    public void AddItem(ItemData? item)
    {
        if (item is EquipItemData or ConsumeItemData or MaterialItemData)
            heroData.loots.Add((IItemDataForUI)item);
    }

    public void AddItemWithAchievementCount(ItemData? item) => AddItem(item);

    /// <summary>
    /// A gained part that the hero puts on, or breaks up, leaves the run's gains: a story run's result books what the
    /// hero wears through the profile's slots, so it would otherwise be owned twice.
    /// </summary>
    void TakeFromRunGains(EquipItemData part)
    {
        if (!isArcade)
            heroData.loots.Remove(part);
    }

    public bool DropItem(ItemData? item)
    {
        if (item is not EquipItemData part)
            return false;

        heroData.equipItemStoreData.RemoveItem(part);
        var point = Transform.Position.XZ() + DropDistance * Heading.Direction(Rng.Value * MathF.Tau);
        LootObjectManager.Make(this, part, new Vector3(point.X, 0, point.Y), false);
        return true;
    }

    /// <summary>
    /// Buys consumables with the run's Ruvi and saves, to the cloud too for a signed-in player. Ends without a result when
    /// the Ruvi is short. The purchase stands when the cloud refuses it: it belongs to the run, which no file holds.
    /// </summary>
    public IEnumerator CoBuyConsumeItem(
        Data_Item_StuffRow row,
        int count,
        Action<ApplyChangeAndSaveToCloudClass.ApplyAndSaveToCloudResult> done
    )
    {
        if (!heroData.BuyConsumeItem(row, count))
            yield break;

        if (!SaveManager.singleton.Save())
            Log.Warning("The profile could not be saved after a purchase of consumables.");
        var uploaded = true;
        if (SocialService.IsSignedIn)
            yield return SocialService.singleton.CoSaveToCloudCurrentData(success => uploaded = success);
        done(
            uploaded
                ? ApplyChangeAndSaveToCloudClass.ApplyAndSaveToCloudResult.Success
                : ApplyChangeAndSaveToCloudClass.ApplyAndSaveToCloudResult.CloudSaveFail
        );
    }
}
