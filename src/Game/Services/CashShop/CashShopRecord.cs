/*
 * Keeps the shop's lasting state: packages bought, the start of each box type's wait, the
 * first-box mark and the day's count of energy ads. OnCreate sets start values and then loads;
 * after that, callers change the state through the setters and call Save to keep it. The file work
 * goes through saveLoaderWithDataObjectDelegate, which gets this object as its IDelegator, while
 * WriteToDataObject, CheckDataObject and ApplyDataObject deal with the record that is stored.
 */
namespace Vexlane.Game.Services;

/// <summary>What the cash shop remembers, in a save file of its own. Its setters do not save.</summary>
public sealed class CashShopRecord
    : MBSingleton<CashShopRecord>,
        SaveLoaderWithDataObjectDelegate<CashShopRecordData>.IDelegator,
        ISaveLoaderWithDataObject<CashShopRecordData>
{
    /// <summary>
    /// Keyed by a package row's m_Order. Keys that were never set are read too, so this relies on
    /// AutoDefaultDictionary to supply false.
    /// </summary>
    readonly AutoDefaultDictionary<int, bool> packPurchaseRecord = new();
    readonly AutoDefaultDictionary<int, DateTime> boxFreeOpenTimeRecord = new();
    SaveLoaderWithDataObjectDelegate<CashShopRecordData> saveLoaderWithDataObjectDelegate = null!;
    int energyAdChargedCount;
    DateTime lastEnergyAdChargedCountUpdatedLocalTime;

    /// <summary>True once any box has been opened.</summary>
    public bool isBoxFirstOpen { get; set; }

    /// <summary>
    /// The delegate must exist before Load uses it, and the start values come first so that loaded
    /// ones can replace them.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        saveLoaderWithDataObjectDelegate = new(this);
        // A day back, so without a save file a wait of up to 24 hours is already over; a special
        // box starts with its whole wait ahead.
        boxFreeOpenTimeRecord[BoxType.Normal] = Clock.UtcNow.AddDays(-1);
        boxFreeOpenTimeRecord[BoxType.Special] = Clock.UtcNow;
        lastEnergyAdChargedCountUpdatedLocalTime = Clock.LocalNow;
        Load();
    }

    public bool GetPackPurchaseRecord(int index) => packPurchaseRecord[index];

    public void SetPackPurchaseRecord(int index, bool toSet) => packPurchaseRecord[index] = toSet;

    /// <summary>When a box of that <see cref="BoxType"/> was last opened unpaid, in UTC; else the zero date.</summary>
    public DateTime GetBoxFreeOpenTimeRecord(int index) => boxFreeOpenTimeRecord[index];

    public void SetBoxFreeOpenTimeRecord(int index, DateTime toSet) => boxFreeOpenTimeRecord[index] = toSet;

    public bool GetBoxFirstOpen() => isBoxFirstOpen;

    public void SetboxFirstOpen() => isBoxFirstOpen = true;

    /// <summary>Starts again from 0 at local midnight.</summary>
    public int GetEnergyAdChargedCountToday()
    {
        var now = Clock.LocalNow;
        // Dates are compared, not hours: a stamp of 23:59 is out of date at 00:01. A clock set
        // back to an earlier day leaves the count as it is.
        if (now.Date > lastEnergyAdChargedCountUpdatedLocalTime.Date)
            (energyAdChargedCount, lastEnergyAdChargedCountUpdatedLocalTime) = (0, now);
        return energyAdChargedCount;
    }

    public void AddOneToEnergyAdChargedCountToday()
    {
        // Read through the getter, so an old count is dropped first: 5 from yesterday becomes 1,
        // not 6.
        energyAdChargedCount = GetEnergyAdChargedCountToday() + 1;
        lastEnergyAdChargedCountUpdatedLocalTime = Clock.LocalNow;
    }

    /// <summary>
    /// Each dictionary becomes two lists in which equal positions belong together. Box times are
    /// written as UTC, the energy stamp as local time without a zone.
    /// </summary>
    public void WriteToDataObject(ref CashShopRecordData dataObject) =>
        dataObject = new CashShopRecordData
        {
            packPurchaseRecordKeys = [.. packPurchaseRecord.Keys],
            packPurchaseRecordValues = [.. packPurchaseRecord.Values],
            boxFreeOpenTimeRecordKeys = [.. boxFreeOpenTimeRecord.Keys],
            boxFreeOpenTimeRecordValues =
            [
                .. boxFreeOpenTimeRecord.Values.Select(DateTimeHelper.ToStandardUTCFormatString),
            ],
            energyAdChargedCount = energyAdChargedCount,
            lastEnergyAdChargedCountUpdatedLocalTime =
                lastEnergyAdChargedCountUpdatedLocalTime.ToUnspecifiedStandardFormatString(),
            isBoxFirstOpen = isBoxFirstOpen,
        };

    /// <summary>
    /// Changes no field. It parses the same texts as ApplyDataObject and drops the results, so that
    /// a parse failure can show up without touching live state.
    /// </summary>
    public void CheckDataObject(CashShopRecordData dataObject)
    {
        SavedPairs.Check(
            dataObject.packPurchaseRecordKeys,
            dataObject.packPurchaseRecordValues,
            nameof(packPurchaseRecord)
        );
        SavedPairs.Check(
            dataObject.boxFreeOpenTimeRecordKeys,
            ParseBoxTimes(dataObject),
            nameof(boxFreeOpenTimeRecord)
        );
        ParseStamp(dataObject);
    }

    public void ApplyDataObject(CashShopRecordData dataObject)
    {
        SavedPairs.Restore(packPurchaseRecord, dataObject.packPurchaseRecordKeys, dataObject.packPurchaseRecordValues);
        SavedPairs.Restore(boxFreeOpenTimeRecord, dataObject.boxFreeOpenTimeRecordKeys, ParseBoxTimes(dataObject));
        energyAdChargedCount = dataObject.energyAdChargedCount;
        // A record without a stamp keeps the one already in memory.
        lastEnergyAdChargedCountUpdatedLocalTime = ParseStamp(dataObject) ?? lastEnergyAdChargedCountUpdatedLocalTime;
        isBoxFirstOpen = dataObject.isBoxFirstOpen;
    }

    public string _GetFilePath() => FileStorage.FullPath("csr");

    public CashShopRecordData GetAsDataObject() => saveLoaderWithDataObjectDelegate.GetAsDataObject();

    public string GetFilePath() => saveLoaderWithDataObjectDelegate.GetFilePath();

    public bool Save() => saveLoaderWithDataObjectDelegate.Save();

    public bool Load() => saveLoaderWithDataObjectDelegate.Load();

    public bool Exists() => saveLoaderWithDataObjectDelegate.Exists();

    public bool CanLoad(string fileText) => saveLoaderWithDataObjectDelegate.CanLoad(fileText);

    /// <summary>
    /// ConvertAll keeps length and order, which the pairing with the key list needs.
    /// </summary>
    static List<DateTime> ParseBoxTimes(CashShopRecordData data) =>
        data.boxFreeOpenTimeRecordValues.ConvertAll(text =>
            DateTimeHelper.ParseFromStandardUTCFormatString(text ?? "")
        );

    static DateTime? ParseStamp(CashShopRecordData data) =>
        data.lastEnergyAdChargedCountUpdatedLocalTime is { Length: > 0 } text
            ? DateTimeHelper.ParseFromUnspecifiedStandardFormatString(text)
            : null;
}
