namespace Vexlane.Game.Profile;

// Where a part's life would be reported. No analytics event is defined for any of these, so they send nothing.
public partial class EquipItemData
{
    public void SendRarityAnalytics(string eventName, int rarity) { }

    public void SendGradeAnalytics() { }

    void SendEquipItemUpgradeAnalytics() { }

    void SendDecomposeAnalytics() { }
}
