/*
 * Shows and hides the room's NPCs, places extra ones at random, and brings in those that follow a
 * battle. ShowNPCsAfterBattle is the way in once the fighting is over, and the game mode decides
 * what it does. In Story it shows the enrolled NPCs and then lets AddNPCWhenBattleEnd make a
 * reward if none are enrolled. Random placing tries points until Collides finds one free, and
 * npcDataList is the list that the showing, hiding and searching share.
 */
namespace Vexlane.Game.Stage;

// The NPCs of a room: when they show, which one a battle earns, and where they stand.
public sealed partial class Room
{
    /// <summary>From the top wall to the NPC that appears after a battle.</summary>
    public const float RewardNPCDistance = 200;

    const int BossRewardNPC = 1002;
    const int AdNPC = 60001;
    const int PortalAdNPC = 60002;
    const int NeverRolledShopType = 1;
    const string ArcadeBossRewardBehavior = "7";
    const int MaxPlacingTries = 100;

    /// <summary>
    /// A shop type missing here gives 0, which AddNPCWhenBattleEnd treats as no NPC.
    /// </summary>
    static readonly Dictionary<int, int> npcByShopType = new() { [2] = 1004, [3] = 1003 };

    public void EnrollNPC(NPCData npc) => npcDataList.Add(npc);

    public void ShowAllNPC() => npcDataList.ForEach(npc => npc.ShowFigureAndArea(true));

    public void HideAllNPCIfBossRoom()
    {
        if (dataFloorRoom.m_Link_Boss != 0)
            npcDataList.ForEach(npc => npc.ShowFigureAndArea(false));
    }

    /// <summary>
    /// An NPC without table data counts as no portal.
    /// </summary>
    public bool IsPortalRoom() => npcDataList.Exists(npc => npc.dataCharacterNPC?.m_InteractionBehavior == "portal");

    /// <summary>Story floors show no ads.</summary>
    public void MakeAndAddAdObject() { }

    public void MakeAndAddAdObject(bool isPortalRoom) => MakeAndAddNPCObject(isPortalRoom ? PortalAdNPC : AdNPC);

    public void MakeAndAddNPCObject(int npcIndex)
    {
        // Made at the zero point first, because the search for a place needs the NPC's own area to
        // test with.
        var npc = NPCManager.Make(npcIndex, Vector3.Zero, Vector3.Zero, true);
        if (npc == null)
            return;

        // Once enrolled, this NPC also keeps AddNPCWhenBattleEnd from making a reward, as that
        // needs an empty list.
        EnrollNPC(npc);
        PutAreaObjectInRandomPos(
            npc.Transform,
            npc.npcArea,
            new PutNPCsInRandomPosExtraData().SetLeftRightGap(80).SetUpDownGap(80).SetNpcGap(20)
        );
    }

    public void AddNPCWhenBattleEnd()
    {
        // After a chapter's last boss the run ends before the hero can move again.
        if (npcDataList.Count > 0 || IsLastStageOfChapter())
            return;

        var npcIndex = dataFloorRoom.m_Link_Boss != 0 ? BossRewardNPC : RollShopNPC();
        // Measured from the room's middle: in a room 600 long the reward stands 600 / 2 - 200 =
        // 100 above it.
        var rewardPlace = Vector3.UnitZ * (setData.Size.Y / 2 - RewardNPCDistance);
        if (npcIndex != 0)
            NPCManager.Make(npcIndex, rewardPlace, Transform.Position, true);
        // The portal stands a quarter of the room's width to the left of the reward, so 100 away
        // in a room 400 wide.
        if (IsLastStageOfOtherChapter())
            MakePortalOnward(rewardPlace - Vector3.UnitX * (setData.Size.X / 4));
    }

    /// <summary>Beside the boss's reward, where the hero, who has just fought in the middle, seldom stands.</summary>
    void MakePortalOnward(Vector3 place)
    {
        // On floor 12 this looks for a portal row whose value is 13. Without such a row no portal
        // is made.
        var onward = TableManager._DATA_CHARACTER_NPC.m_Data.Values.FirstOrDefault(row =>
            row.m_NPCKInd == NPCKind.Portal && row.m_NPCValue01 == GameStageManager.floor + 1
        );
        if (onward == null)
            return;

        var portal = NPCManager.Make(onward.m_UniqueIndex, place, Transform.Position, true);
        if (portal != null)
            EnrollNPC(portal);
    }

    /// <summary>Keeps the last place that it tried when it finds no free one.</summary>
    public void PutAreaObjectInRandomPos(Transform tf, Area area, PutNPCsInRandomPosExtraData? extraData)
    {
        extraData ??= new();
        // The room left for the area's centre. A room 400 wide, an area of 60 and gaps of 80 leave
        // 400 - 60 - 160 = 180, so the centre strays at most 90 and the edge at most 120, which is
        // 80 short of the wall. The gaps hold only while the room is large enough to keep this
        // positive.
        var span =
            setData.Size - new Vector2(area.width, area.height) - 2 * new Vector2(extraData.lrGap, extraData.udGap);
        var npc = tf.GetComponent<NPCData>();
        // An NPC's solid body moves along with it, so it must be left out of the test or it could
        // block every place.
        var ownBody = npc == null ? null : npc.rigidArea;
        for (var tries = 1; ; tries++)
        {
            tf.Position = Transform.Position + RandomPointWithin(span).ToCarpetPosV3();
            if (!Collides(area, ownBody, extraData.npcGap))
                break;
            if (tries < MaxPlacingTries)
                continue;

            Log.Warning("count >= 100");
            break;
        }
        Log.Trace($"PutAreaObjectInRandomPos : {tf.Position}");
    }

    static bool Collides(Area area, Area? ownBody, float npcGap)
    {
        var nearNPC = false;
        // The area is widened only for the test against other NPCs; solid things are tested at its
        // real size. The callback has to run before this call returns, because nearNPC is read on
        // the next line.
        area.EventWrap_AreaSizeAdjust(npcGap, npcGap, () => nearNPC = AreaManager.IsOverlap(area, AreaType.Npc));
        return nearNPC || AreaManager.IsOverlap(area, AreaType.Solid, other => other != ownBody, out _);
    }

    /// <summary>0 when no shop wins its roll.</summary>
    static int RollShopNPC()
    {
        // Rows roll in table order and the first to win ends the search, so a later row's real
        // chance is lower than its percentage. With rows of 30 and 50, the second comes up in 70%
        // of 50%, or 35%, of battles. The roll comes last so that only rows of this chapter make
        // one.
        var shop = TableManager._DATA_SHOP.m_Data.Values.FirstOrDefault(row =>
            row.m_Type != NeverRolledShopType
            && row.m_Chapter == GameStageManager.ChapterIndex
            && Rng.Range(0, 100) < row.m_Percent
        );
        return shop == null ? 0 : npcByShopType.GetValueOrDefault(shop.m_Type);
    }

    void ShowNPCsAfterBattle()
    {
        switch (GameStageManager.gameMode)
        {
            case GameStageManager.GameMode.Story:
                // The enrolled NPCs come first; a new one is made only where there were none.
                ShowAllNPC();
                AddNPCWhenBattleEnd();
                break;
            case GameStageManager.GameMode.Arcade when dataFloorBoss == null:
                ShowAllNPC();
                break;
            // Reached only with a boss, as the guarded case above takes the rest. Here just the
            // first NPC with the reward behavior is shown, and the others stay as they were.
            case GameStageManager.GameMode.Arcade:
                var reward = npcDataList.Find(npc =>
                    npc.dataCharacterNPC?.m_InteractionBehavior == ArcadeBossRewardBehavior
                );
                if (reward != null)
                    reward.ShowFigureAndArea(true);
                break;
        }
    }

    /// <summary>How far a randomly placed NPC keeps from the walls and from other NPCs.</summary>
    public sealed class PutNPCsInRandomPosExtraData
    {
        /// <summary>0 for any room.</summary>
        public int roomCountLimitFromStart { get; private set; }
        /// <summary>
        /// Kept on both sides, so it is taken from the room's width twice.
        /// </summary>
        public float lrGap { get; private set; }
        public float udGap { get; private set; }
        public float npcGap { get; private set; }

        public PutNPCsInRandomPosExtraData SetRoomCountLimitFromStart(int value)
        {
            roomCountLimitFromStart = value;
            return this;
        }

        public PutNPCsInRandomPosExtraData SetLeftRightGap(float value)
        {
            lrGap = value;
            return this;
        }

        public PutNPCsInRandomPosExtraData SetUpDownGap(float value)
        {
            udGap = value;
            return this;
        }

        public PutNPCsInRandomPosExtraData SetNpcGap(float value)
        {
            npcGap = value;
            return this;
        }
    }
}
