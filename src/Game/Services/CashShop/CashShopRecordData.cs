namespace Vexlane.Game.Services;

/// <summary>The record of the shop's file. The names and order of its fields are the file format.</summary>
[Serializable]
public sealed class CashShopRecordData
{
    public List<int> packPurchaseRecordKeys = [];
    public List<bool> packPurchaseRecordValues = [];
    public List<int> boxFreeOpenTimeRecordKeys = [];
    public List<string> boxFreeOpenTimeRecordValues = [];
    public int energyAdChargedCount;
    public string? lastEnergyAdChargedCountUpdatedLocalTime;
    public bool isBoxFirstOpen;
}
