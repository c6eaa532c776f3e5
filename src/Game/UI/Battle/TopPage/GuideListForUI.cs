/*
 * Lists the first portal that leads above the current floor, then each piece of debris; Init takes
 * the list and its count, and FillBlock hands entry number id to the compass of the same number.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The compass list of the next portal and the debris.</summary>
public sealed class GuideListForUI : GridListForUI
{
    List<NPCData> npcDataList = [];

    public override void Init()
    {
        Log.Trace($"NPCManager.npcDataList.Count : {NPCManager.npcDataList.Count}");
        // Take(1) keeps the first match in the manager's own order, which need not be the lowest
        // floor.
        npcDataList = [.. NPCManager.npcDataList.Where(LeadsUp).Take(1), .. NPCManager.debrisList];
        Init(npcDataList.Count);
    }

    public override void FillBlock(int id) => blockList[id].GetComponent<GuideForUI>()!.Init(npcDataList[id]);

    static bool LeadsUp(NPCData npc) => npc.IsPortal && npc.dataCharacterNPC!.m_NPCValue01 > GameStageManager.floor;
}
