/*
 * Gives out the room's rectangles and switches its hit areas on and off. SetAreasState records the
 * wanted state and hands over to one of three methods, which go through the walls, props and
 * boxes. The obstacle lists hold only areas that are enabled at the moment of the call, so they
 * change with that state and must be asked for again after a switch. Stage numbers and depth come
 * from walking back through prevRoom to the first room.
 */
namespace Vexlane.Game.Stage;

// The room's rectangles, its place in the chain, and which of its hit areas collide.
public sealed partial class Room
{
    static readonly Vector2 AisleReach = new(160, 226.24f);

    public enum AreasEnableState
    {
        All,

        /// <summary>Only the battle walls, the props and the boxes.</summary>
        Battle,
        None,
    }

    /// <summary>
    /// Calling the show and hide methods directly leaves this value as it was; only going through
    /// SetAreasState keeps the two in step.
    /// </summary>
    public AreasEnableState areasEnableState { get; private set; }

    public Rect roomRect { get; private set; }

    public Rect roomRectWithAisle => roomRect.expand4Way(AisleReach.Y, AisleReach.X);

    /// <summary>False everywhere until the floor is announced, and once the hero warps out or dies.</summary>
    public bool isHeroInThisRoom =>
        heroData != null
        && GameStageManager.curState is (int)GameStageManager.State.ShowFloorInfo or (int)GameStageManager.State.Play
        && roomRect.IsDotInRect(heroData.Transform.Position.XZ());

    public bool isAtListOneEnemyShow =>
        enemyDataList is [var first, ..] && first.charFigure.figureBodyGO.ActiveInHierarchy;

    public static int GetTotalWaveCount(IEnumerable<Room> rooms) => rooms.Sum(room => room.waveDataArray.Length);

    /// <summary>Left, right, bottom and top, with their areas hidden.</summary>
    public List<WallData> MakeRoomWallForBattleArray() =>
        [
            BattleWall(DoorDirection.Left),
            BattleWall(DoorDirection.Right),
            BattleWall(DoorDirection.Down),
            BattleWall(DoorDirection.Up),
        ];

    public List<Rect> GetObstacleRectList() => [.. RectsOfEnabled(etcObjectArray.Select(prop => prop.areaRigid))];

    public List<Rect> GetObstacleAndWallAndTotalAisleRectList()
    {
        // The aisles leading onward are walled by the next rooms, so their aisle walls are added
        // to this room's own.
        var walls = roomEdgeWallArray
            .Concat(aisleWallArray)
            .Concat(nextRoomList.SelectMany(next => next.aisleWallArray));
        return [.. GetObstacleRectList(), .. RectsOfEnabled(walls.Select(wall => wall.rigidArea))];
    }

    /// <summary>
    /// The boss counts only while it is still to come, so the total falls by one once it is made.
    /// </summary>
    public int CalulateTotalEnemyInThisRoom() =>
        waveDataArray.Sum(each => each.GetTotalSummonAmount()) + (IsBossToCome ? 1 : 0);

    /// <summary>
    /// Counts this room too: behind an uncounted start room, the second countable room gives 1 + 1
    /// + 0 = 2.
    /// </summary>
    public int GetStageCountFromStartRoom() =>
        (dataFloorRoom.IsCountableAsStage() ? 1 : 0) + (prevRoom == null ? 0 : prevRoom.GetStageCountFromStartRoom());

    public int GetStageNumber() =>
        FloorInformer.dic[GameStageManager.floor].GetStartRoomStageNumber() + GetStageCountFromStartRoom();

    public int GetLengthFromRoot() => prevRoom == null ? 0 : prevRoom.GetLengthFromRoot() + 1;

    public void SetAreasState(AreasEnableState areasState)
    {
        areasEnableState = areasState;
        if (areasState == AreasEnableState.All)
            ShowAllHidedAreas();
        else if (areasState == AreasEnableState.Battle)
            ShowBattleAreas();
        else
            HideAllAreas();
    }

    public void ShowAllHidedAreas()
    {
        foreach (var wall in BuiltWalls())
            wall.ShowAreas();
        ShowFurnitureAreas();
        // With the hero inside, the bottom battle wall closes too. First throws when no wall
        // carries DownTag, so the battle walls must be made by then.
        if (isHeroInThisRoom)
            roomWallForBattleArray.First(wall => wall.tag == DownTag).ShowAreas();
    }

    public void ShowBattleAreas()
    {
        // Hiding first clears the door, edge and aisle walls that an earlier All may have left
        // showing.
        HideAllAreas();
        foreach (var wall in roomWallForBattleArray)
            wall.ShowAreas();
        ShowFurnitureAreas();
    }

    public void HideAllAreas()
    {
        foreach (var wall in BuiltWalls().Concat(roomWallForBattleArray))
            wall.HideAreas();
        foreach (var prop in etcObjectArray)
            prop.HideAreas();
        foreach (var box in boxDataList)
            box.DisableAreas();
    }

    static IEnumerable<Rect> RectsOfEnabled(IEnumerable<Area?> areas) =>
        from area in areas
        where area != null && area.enabled
        select area.GetNonRotateRect();

    /// <summary>
    /// An offset around zero, to be added to a centre: a size of 400 by 200 gives -200 to 200
    /// across and -100 to 100 along.
    /// </summary>
    static Vector2 RandomPointWithin(Vector2 size) =>
        size * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    IEnumerable<WallData> BuiltWalls() => doorWallArray.Concat(roomEdgeWallArray).Concat(aisleWallArray);

    void ShowFurnitureAreas()
    {
        foreach (var prop in etcObjectArray)
            prop.ShowAreas();
        foreach (var box in boxDataList)
            box.EnableAreas();
    }

    WallData BattleWall(DoorDirection side)
    {
        var thickness = new Vector2(RoomBehaviorManager.invisibleWallThickness);
        // The wall stands just outside the room. With a 400 by 600 room and a thickness of 20, the
        // right wall's centre lies (400 + 20) / 2 = 210 from the middle, so it covers 200 to 220.
        // Its length of 600 + 20 makes it overlap its neighbours and leaves no gap at the corners.
        var center = setData.roomSetExtraData.position + side.Outward() * (setData.Size + thickness) / 2;
        var size = side.Along() * setData.Size + thickness;
        var wall = WallManager.MakeInvisibleWall(center.ToCarpetPosV3(), new(size.X, 1, size.Y));
        wall.HideAreas();
        if (side == DoorDirection.Down)
            wall.tag = DownTag;
        return wall;
    }
}
