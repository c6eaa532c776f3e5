namespace Vexlane.Game.UI.Battle;

/// <summary>Asks before the drone fetches one debris.</summary>
public sealed class QuickItemDroneUsePopup : PopUpForUI
{
    /// <summary>Null until opened.</summary>
    public NPCData? npcData;
    public Action? OnAfterGatherAction;
    public QuickItemDroneListBlockForUI block = null!;

    public void Open(NPCData npcData, Action? OnAfterGatherAction)
    {
        (this.npcData, this.OnAfterGatherAction) = (npcData, OnAfterGatherAction);
        Open();
    }

    public override void Init()
    {
        this.FindIfEmpty(ref block, "Block");
        block.Init(npcData!);
    }

    /// <summary>A debris whose parts the hero has no room for stays, and nothing is used up.</summary>
    public void GatherButton()
    {
        var debris = npcData!.GetComponent<NPCCommander>()!;
        if (!debris.isCollectable)
        {
            commander.commonMsgPopUpBox.Open_OK("EQUIP_SLOT_FULL".AsKey(), null);
            return;
        }

        Close();
        debris.GiveBackItemsToHeroAndSaveAndDispose(true);
        OnAfterGatherAction?.Invoke();
    }
}
