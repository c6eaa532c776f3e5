namespace Vexlane.Game.Stage;

// Shares a floor's monsters out over the waves of its battle rooms.
public sealed partial class StageObjectsManager
{
    /// <summary>Uses up the total. When it cannot meet the rooms' minimums, no wave gets any monsters.</summary>
    public static void DistributeEnemys(Dictionary<Data_Floor_MonsterRow, int> total, List<Room> roomList)
    {
        var shares = (
            from room in roomList
            where room.dataFloorRoom.m_RoomKind == RoomKind.Battle
            from wave in room.waveDataArray
            select (
                Wave: wave,
                Least: room.dataFloorRoom.m_SetMinMon,
                Monsters: total.Keys.ToDictionary(row => row, _ => 0)
            )
        ).ToList();

        var initial = total.TotalIntCount();
        if (shares.Sum(share => share.Least) > initial)
        {
            Log.Error(
                $"[Error] 현재 층의 방들이 요구하는 최소 몬스터 수의 합이 그 층에서 소환되는 총 몬스터 수 {initial} 보다 많습니다!"
            );
            return;
        }

        foreach (var share in shares)
        {
            for (var i = 0; i < share.Least; i++)
                share.Monsters[Draw(total)]++;
        }
        while (shares.Count > 0 && total.TotalIntCount() > 0)
            shares[Rng.Range(0, shares.Count)].Monsters[Draw(total)]++;

        foreach (var share in shares)
            share.Wave.enemySummonAmount = share.Monsters;
        Log.Trace($"wrPairList.Count dicAllocList.Count : {shares.Count} {shares.Count}");
    }

    /// <summary>Every row with monsters left is equally likely, however many it has.</summary>
    static Data_Floor_MonsterRow Draw(Dictionary<Data_Floor_MonsterRow, int> total)
    {
        var left = total.Keys.Where(row => total[row] > 0).ToList();
        var drawn = left[Rng.Range(0, left.Count)];
        total[drawn]--;
        return drawn;
    }
}
