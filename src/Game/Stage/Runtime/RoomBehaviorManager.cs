/*
 * Keeps the shared list of rooms and the one room that currently holds the floor, and passes
 * events between them. A room that locks its doors calls BroadcastThisRoomBattleStart, which
 * records it, pauses the waiting rooms and leaves only its areas enabled; BroadcastBattleEnd later
 * returns the paused rooms to waiting. Rooms enter and leave the list themselves, in Room.Init and
 * Room.OnDisable.
 */
namespace Vexlane.Game.Stage;

/// <summary>Builds the floor's rooms, lists them, and lets one of them fight at a time.</summary>
public sealed partial class RoomBehaviorManager : Behaviour
{
    public static RoomBehaviorManager singleton { get; private set; } = null!;

    /// <summary>The live rooms, in the order in which they were built.</summary>
    public static List<Room> roomList { get; } = [];

    public static Room? battleRoom { get; internal set; }

    public static void PlayAllRooms()
    {
        foreach (var room in roomList)
            room.Play();
    }

    public static void BroadcastThisRoomBattleStart(Room room)
    {
        battleRoom = room;
        foreach (var other in roomList.Where(other => other != room))
            other.ChangeStateByOtherRoomBattleStart();
        TargetBattleRoomOnly(room);
    }

    public static void OnBattleRoomBattleEnd() => BroadcastBattleEnd();

    /// <summary>
    /// The field is cleared last because the loop needs it to skip the room that fought. If it is
    /// null already, the loop addresses every room, and Room.Switch ignores those that are not
    /// paused.
    /// </summary>
    public static void BroadcastBattleEnd()
    {
        foreach (var other in roomList.Where(other => other != battleRoom))
            other.ChangeStateByOtherRoomBattleEnd();
        battleRoom = null;
    }

    public static void BroadcastReboot()
    {
        foreach (var room in roomList)
            room.isThisRoomCleared = false;
    }

    public static void TargetBattleRoomOnly(Room room)
    {
        HideEveryRoomsAreas();
        room.SetAreasState(Room.AreasEnableState.Battle);
    }

    /// <summary>
    /// Everything is hidden first, so the order cannot be turned round. Of several following rooms
    /// only the first is shown, and a missing neighbour at either end of the floor is skipped.
    /// </summary>
    public static void EnableTargetAndPrevNextRoom(Room room)
    {
        HideEveryRoomsAreas();
        foreach (var near in (Room?[])[room.prevRoom, room, room.nextRoomList.FirstOrDefault()])
        {
            if (near != null)
                near.SetAreasState(Room.AreasEnableState.All);
        }
    }

    public static void PutNPCsInRandomPos(NPCData[] npcs, Room.PutNPCsInRandomPosExtraData? extraData)
    {
        Log.Trace($"public static void PutNPCsInRandomPos(NPCData[] npcs), {roomList.Count} {npcs.Length}");
        if (roomList.Count == 0)
        {
            Log.Warning($"현재 방이 없습니다! : {roomList.Count}");
            return;
        }

        // With 10 rooms, a limit of 3 draws from the first 3 built, a limit of 20 is cut to 10,
        // and 0 or no extra data allows all 10. Each NPC draws its own room, so several may share
        // one.
        var limit = extraData is { roomCountLimitFromStart: > 0 and var most }
            ? Math.Min(most, roomList.Count)
            : roomList.Count;
        foreach (var npc in npcs)
            roomList[Rng.Range(0, limit)].PutAreaObjectInRandomPos(npc.Transform, npc.npcArea, extraData);
    }

    public static Rect GetAllRoomOverlapRect() => roomList.Select(room => room.setData).GetAllRoomOverlapRect();

    /// <summary>The room of this floor that was built from that plan, or null.</summary>
    public static Room? FindRoom(RoomSetEntireData roomSetEntireData) =>
        roomList.Find(room => room.setData == roomSetEntireData);

    protected override void OnCreate() => singleton = OneInstance.KeepFirst(singleton, this);

    static void HideEveryRoomsAreas()
    {
        foreach (var room in roomList)
            room.SetAreasState(Room.AreasEnableState.None);
    }
}
