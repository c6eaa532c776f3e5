namespace Vexlane.Game.UI.Battle;

/// <summary>The drone's list of the floor's debris, one of which it fetches.</summary>
public sealed class QuickItemDroneListPopup : PopUpForUI
{
    /// <summary>Runs after a gather, and uses the drone up.</summary>
    public Action? OnAfterGatherAction;
    public ScrollableNPCDataGridListByOneData scrollGridList = null!;
    public Button btnGather = null!;

    NPCData? _seletedNPCData;

    /// <summary>The debris to fetch; the gather button works only while there is one.</summary>
    public NPCData? seletedNPCData
    {
        get => _seletedNPCData;
        set
        {
            _seletedNPCData = value;
            btnGather.IsEnabled = value != null;
        }
    }

    public static List<NPCData> GetDebrisNpcDataList() => [.. NPCManager.debrisList];

    public void Open(Action? OnAfterGatherAction)
    {
        this.OnAfterGatherAction = OnAfterGatherAction;
        Open();
    }

    public override void Init()
    {
        QuickItemPopups.HoldTime();
        this.FindIfEmpty(ref scrollGridList, "Grid");
        this.FindIfEmpty(ref btnGather, "Btn_Gather");
        scrollGridList.Init(GetDebrisNpcDataList, null, minSlotCount: 0);
        var none = NPCManager.debrisList.Count == 0;
        if (none)
            seletedNPCData = null;
        if (Transform.FindDeepChild("Empty") is { } empty)
            empty.SetActive(none);
    }

    public void Gather() =>
        commander.quickItemDroneUsePopUp.Open(
            seletedNPCData!,
            () =>
            {
                Close();
                OnAfterGatherAction?.Invoke();
            }
        );

    public override void Close()
    {
        QuickItemPopups.ReleaseTimeUnlessItemPageOpen();
        base.Close();
    }
}
