namespace Vexlane.Game.Enemies;

/// <summary>The state of an NPC, or of a debris: an NPC that holds items which the hero lost.</summary>
public class NPCData : CharData, ISerializableCopySeedDataMakeable<DebrisDataCopySeed>
{
    /// <summary>What the hero touches. Either area is null when the figure's row gives it no size.</summary>
    public Area npcArea = null!;
    public Area? rigidArea;
    public Data_CharacterRow dataCharacter = null!;
    public Data_Character_NPCRow? dataCharacterNPC;
    public RoomBehaviorData? roomBehaviorData;

    /// <summary>Null for all but a debris.</summary>
    public List<ItemData>? itemDataList { get; set; }

    /// <summary>The place in the debris list, from 1; 0 for any other NPC.</summary>
    public int debrisID { get; set; }

    public DebrisLabel? debrisLabel { get; set; }

    public bool IsPortal => dataCharacterNPC is { m_NPCKInd: NPCKind.Portal };

    public void ShowFigureAndArea(bool show)
    {
        foreach (var renderer in GetComponentsInChildren<Renderer>(includeInactive: true))
            renderer.enabled = show;
        if (npcArea != null)
            npcArea.enabled = show;
        if (rigidArea != null)
            rigidArea.enabled = show;
    }

    public virtual void WriteAfterMake(DebrisDataCopySeed toWrite)
    {
        toWrite.charID = dataCharacter.m_UniqueIndex;
        toWrite.itemDataList = itemDataList?.ConvertAll(item => item.MakeCopySeed<ItemDataCopySeed>());
    }

    public void WriteFromCopySeed(DebrisDataCopySeed seed) =>
        itemDataList = [.. (seed.itemDataList ?? []).Select(ItemDataManager.Make).OfType<ItemData>()];

    public override void OnDisposedToPool()
    {
        if (debrisLabel != null)
            debrisLabel.Remove();
        debrisLabel = null;
        if (debrisID > 0)
            GetComponent<NPCCommander>()!.RemoveFromDebrisList();
    }
}
