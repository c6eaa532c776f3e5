/*
 * Builds NPCs from the character, NPC and figure tables on pooled instances of one template, and
 * tracks them in two static lists. Make does the lookups, equips an instance that has no figure
 * yet and lists it; MakeDebris calls Make and then adds items, a number and a label. Entries leave
 * the lists through NPCCommander, when it is disabled or when a debris is disposed of. The
 * collision lookup finds the NPC through the link that Equip sets on its area.
 */
namespace Vexlane.Game.Enemies;

/// <summary>Makes the NPCs and debris from the tables, and keeps the lists of those that are on the floor.</summary>
public sealed class NPCManager : Behaviour
{
    public const int heroDebrisDataCharID = 101;
    public const string boxDummyPath = "Prefab/box_dummy";

    const string TemplatePath = "Prefab/EditorDummy/NPCDummy";

    static readonly Vector2 debrisLabelBias = new(0, 60);

    /// <summary>Null until one has been created.</summary>
    public static NPCManager singleton { get; private set; } = null!;

    public static bool noDataCharacterNPCWarning { get; set; }

    public static List<NPCData> npcDataList { get; } = [];

    public static List<NPCData> debrisList { get; } = [];

    static SceneObject npcDummy => ResourceCache.sceneObject.Load(TemplatePath)!;

    /// <summary>Null, with an error, when the character or its figure is not in the tables.</summary>
    public static NPCData? Make(int npcIndex, Vector3 positionBias, Vector3 roomPosition, bool enqueue)
    {
        if (TableManager._DATA_CHARACTER.GetRow(npcIndex) is not { } character)
        {
            Log.Error($"[Error] 생성할 캐릭터의 인덱스 : {npcIndex}\nDATA_CHARACTER에 해당 인덱스가 없습니다.");
            return null;
        }

        // A missing NPC row does not stop the making: the NPC gets a null row, starts no behaviour
        // and does not count as a portal. The flag only silences the error.
        var behavior = TableManager._DATA_CHARACTER_NPC.GetRow(npcIndex);
        if (behavior == null && !noDataCharacterNPCWarning)
            Log.Error($"[Error] 생성할 NPC 캐릭터의 인덱스 : {npcIndex}\nData_Character_NPC에 해당 인덱스가 없습니다.");

        if (TableManager._DATA_CHARACTER_FIGURE.GetRow(character.m_Link_Resource) is not { } figure)
        {
            Log.Error(
                $"[Error] 생성할 캐릭터 외형의 인덱스 : {character.m_Link_Resource}\nDATA_CHARACTER_FIGURE에 해당 인덱스가 없습니다."
            );
            return null;
        }

        // Instances are requested under the figure's index, because one that already has a figure
        // skips Equip and keeps the figure it has.
        var npc = Pool.GetPooledInstance(
            npcDummy.GetComponent<NPCData>()!,
            $"{figure.m_UniqueIndex}",
            positionBias + roomPosition,
            Quaternion.Identity
        );
        if (npc.charFigure == null)
            Equip(npc, figure);

        (npc.dataCharacter, npc.dataCharacterNPC, npc.itemDataList) = (character, behavior, null);
        npcDataList.Add(npc);
        // A reused instance may have been hidden, so everything is switched on again. This must
        // come before the marker is set, or it would undo a marker switched off.
        npc.ShowFigureAndArea(true);
        // The marker shows only when the destination is not below the current floor: on floor 5,
        // portals to 5 and 8 show it and one to 3 does not. IsPortal has already ruled out a null
        // row.
        if (npc.IsPortal && npc.tf.GetChild(0).GetComponentInChildren<Renderer>() is { } marker)
            marker.enabled = behavior!.m_NPCValue01 >= GameStageManager.floor;
        if (enqueue)
            StageObjectsManager.poolMBQueueToClear.Enqueue(npc);
        return npc;
    }

    public static NPCData? MakeDebris(
        int npcIndex,
        Vector3 positionBias,
        Vector3 roomPosition,
        List<ItemData>? itemDataList
    )
    {
        var debris = Make(npcIndex, positionBias, roomPosition, enqueue: true);
        if (debris == null)
            return null;

        // Make resets the item list to null, so the items can only be assigned after it.
        debris.itemDataList = itemDataList;
        debris.GetComponent<NPCCommander>()!.AddToDebrisList();
        if (debris.debrisLabel != null)
            debris.debrisLabel.Remove();
        debris.debrisLabel = DebrisLabel.Make(debris.tf, "debris".AsKey(), debrisLabelBias);
        return debris;
    }

    /// <summary>
    /// Has to follow each change to the list, as ids are positions plus one: three entries get 1, 2
    /// and 3.
    /// </summary>
    public static void OrderDebrisList()
    {
        for (var i = 0; i < debrisList.Count; i++)
            debrisList[i].debrisID = i + 1;
    }

    public static List<DebrisDataCopySeed> GetCurrentDebrisCopySeedList() =>
        debrisList.ConvertAll(debris => debris.MakeCopySeed());

    public NPCData? GetHeroCollideNpc()
    {
        var hero = HeroManager.GetFirstHero();
        return hero == null ? null : GetHeroCollideNpc(hero.heroData.heroArea);
    }

    /// <summary>
    /// Gives null when nothing overlaps, and also when the touched area's parent is not an NPCData.
    /// </summary>
    public static NPCData? GetHeroCollideNpc(Area heroArea) =>
        AreaManager.IsOverlap(heroArea, AreaType.Npc, out var touched) ? touched.parentMB as NPCData : null;

    protected override void OnCreate() => singleton = OneInstance.KeepFirst(singleton, this);

    /// <summary>What a pooled NPC gets at its first use, and keeps.</summary>
    static void Equip(NPCData npc, Data_Character_FigureRow figure)
    {
        npc.charFigure = CharFigureManager.Make(npc.tf, figure, AreaType.Npc)!;
        // With several areas of a type the last one counts, and with none the result is null,
        // which is why npcArea is tested before it gets its parent.
        npc.rigidArea = npc.charFigure.areaList.FindLast(area => area.areaType == AreaType.Solid);
        npc.npcArea = npc.charFigure.areaList.FindLast(area => area.areaType == AreaType.Npc)!;
        if (npc.npcArea != null)
            npc.npcArea.parentMB = npc;
        // Added once per instance, since Equip is skipped on reuse; the commander's data therefore
        // stays valid across uses.
        npc.SceneObject.AddComponent<NPCCommander>().data = npc;
    }
}
