namespace Vexlane.Game.UI.Battle;

/// <summary>
/// The map of the floor: the rooms the hero has been in and the aisles out of them, dragged and zoomed by the pointer,
/// or looked around with the stick or the arrows and zoomed with the shoulder buttons or Q and E.
/// </summary>
public sealed class MiniMapPageForUI : PageForUI
{
    /// <summary>How much the plan view squashes depth.</summary>
    public const float DepthSquash = 0.707f;

    /// <summary>A notch of the mouse wheel zooms as a pinch of this many UI units does.</summary>
    const float PinchPerWheelNotch = 100;

    /// <summary>UI units a second that the map scrolls while the stick or an arrow is held.</summary>
    const float PanSpeed = 600;

    /// <summary>Scale a second that the map zooms while a shoulder button, Q or E, is held.</summary>
    const float ZoomSpeed = 0.6f;

    public MiniMapRectForUI toCopy = null!;
    public List<MiniMapRectForUI> miniMapRectList = [];
    public Panel minimapPanel = null!;
    public ScrollView scrollView = null!;
    public BoxCollider moveDragBox = null!;

    /// <summary>Scale change per UI unit of pinch.</summary>
    public float sensitivity = 0.0005f;
    public float maxReducedScale = 0.9f;
    public float minReducedScale = 0.1f;

    /// <summary>The floor the rectangles were made for; -1 before the first.</summary>
    public int m_PrevFloor = -1;

    public RoomSetEntireData[] roomSetEntireDataArray = [];
    public Dictionary<RoomSetEntireData, RoomAisleRect> roomDataRectDic = [];

    // The plan the rectangles were made from, so that a new run's floor of the same number is drawn anew.
    List<RoomSetEntireData>? madeFromPlan;

    /// <summary>UI units per world unit.</summary>
    public float reducedScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RetransformAll();
        }
    } = 0.5f;

    /// <summary>A planned room, its rectangle and that of the aisle that leads into it.</summary>
    public sealed class RoomAisleRect(
        RoomSetEntireData roomSetEntireData,
        MiniMapRectForUI room,
        MiniMapRectForUI? aisle
    )
    {
        public RoomSetEntireData roomSetEntireData = roomSetEntireData;
        public MiniMapRectForUI room = room;

        /// <summary>None when the room has no entrance.</summary>
        public MiniMapRectForUI? aisle = aisle;
    }

    static List<RoomSetEntireData> CurrentPlan => StageObjectsManager.stageObjectsMakeDataCache.roomSetEntireDataList;

    public override void Open()
    {
        Time.Scale = 0;
        base.Open();
    }

    // The run's pause screen may have opened over the map, and still holds the game; the map itself holds it until closed.
    public override void Close()
    {
        base.Close();
        RootUI.ResumeTimeUnlessHeld();
    }

    public override void Init()
    {
        if ((m_PrevFloor != -1 && m_PrevFloor != GameStageManager.floor) || madeFromPlan != CurrentPlan)
            RemoveAllRect();
        m_PrevFloor = GameStageManager.floor;
        if (miniMapRectList.Count == 0)
            MakeRects();
        SetEnables();
        CenterOnHeroRoom();
    }

    public void MakeRects()
    {
        madeFromPlan = CurrentPlan;
        roomSetEntireDataArray = [.. madeFromPlan];
        foreach (var planned in roomSetEntireDataArray)
        {
            var place = planned.roomSetExtraData;
            var room = MakeRect(MiniMapRectForUI.Room, place.position, planned.Size);
            MiniMapRectForUI? aisle = null;
            if (place.entrance is { } entrance)
            {
                var ground = entrance.GetAisleRect();
                aisle = MakeRect(MiniMapRectForUI.Aisle, ground.Center, ground.Size);
            }
            roomDataRectDic[planned] = new RoomAisleRect(planned, room, aisle);
        }
        ResizeMoveDragBox();
    }

    public void RemoveAllRect()
    {
        foreach (var rect in miniMapRectList)
            rect.SceneObject.Destroy();
        miniMapRectList.Clear();
        roomDataRectDic.Clear();
        madeFromPlan = null;
    }

    /// <summary>Only the rooms the hero has been in are drawn, with the aisles that lead out of them.</summary>
    public void SetEnables()
    {
        foreach (var planned in roomSetEntireDataArray)
        {
            var visited = RoomBehaviorManager.FindRoom(planned) is { wasHeroHere: true };
            roomDataRectDic[planned].room.uiSprite.enabled = visited;
            foreach (var exit in planned.roomSetExtraData.exitList ?? [])
            {
                if (roomDataRectDic.GetValueOrDefault(exit.roomNextTo)?.aisle is { } aisle)
                    aisle.uiSprite.enabled = visited;
            }
        }
    }

    public void RetransformAll()
    {
        foreach (var rect in miniMapRectList)
            rect.reducedScale = reducedScale;
        ResizeMoveDragBox();
    }

    /// <summary>Symmetric around the floor's origin, and never smaller than twice the panel.</summary>
    public void ResizeMoveDragBox()
    {
        if (moveDragBox == null)
            return;

        var bounds = roomSetEntireDataArray.GetAllRoomOverlapRect();
        var panel = minimapPanel.ClipRegion.Size;
        var s = reducedScale;
        var area = new Vector2(
            MathF.Max(2 * panel.X, 2 * s * MathF.Max(MathF.Abs(bounds.XMax), MathF.Abs(bounds.XMin))),
            MathF.Max(2 * panel.Y, 2 * s * DepthSquash * MathF.Max(MathF.Abs(bounds.YMax), MathF.Abs(bounds.YMin)))
        );
        moveDragBox.size = new Vector3(area, 1);

        // The view scrolls as far as the widgets reach, so the box carries a clear one of its size.
        if (moveDragBox.GetComponent<Widget>() is { } reach)
            reach.Size = area;
        scrollView.UpdatePosition();
    }

    /// <summary>Two touches, at p0 and p1, that moved by m0 and m1 since the last frame.</summary>
    public void Pinch(Vector2 p0, Vector2 m0, Vector2 p1, Vector2 m1)
    {
        var step = (Vector2.Distance(p0, p1) - Vector2.Distance(p0 - m0, p1 - m1)) * sensitivity;
        Log.Trace($"pinch : {step}");
        reducedScale = Math.Clamp(reducedScale + step, minReducedScale, maxReducedScale);
    }

    protected override void OnFrame()
    {
        if (!body.ActiveSelf)
            return;

        PanAndZoomByKeys();
        if (Pointer.Wheel == 0)
            return;

        // The wheel zooms, as a pinch does, rather than scrolling the map.
        scrollView.Stop();
        // As if one finger had moved so far from the other, which stood still.
        var spread = Pointer.Wheel * PinchPerWheelNotch;
        Pinch(default, default, new Vector2(MathF.Abs(spread) + 1, 0), new Vector2(spread, 0));
    }

    // For a player with the keys or a pad alone: the stick or the arrows look around, the shoulders zoom.
    void PanAndZoomByKeys()
    {
        var look = ControllerBinding.MoveStick;
        if (look == default)
            look = new Vector2(
                (VInput.GetButton(VirtualButtonTag.Right) ? 1 : 0) - (VInput.GetButton(VirtualButtonTag.Left) ? 1 : 0),
                (VInput.GetButton(VirtualButtonTag.Up) ? 1 : 0) - (VInput.GetButton(VirtualButtonTag.Down) ? 1 : 0)
            );
        if (look != default)
        {
            scrollView.Stop();
            scrollView.MoveRelative(new Vector3(-look * PanSpeed * Time.RealDelta, 0));
            scrollView.RestrictWithinBounds();
        }

        var zoom =
            (VInput.GetButton(VirtualButtonTag.ConsoleR) ? 1 : 0)
            - (VInput.GetButton(VirtualButtonTag.ConsoleL) ? 1 : 0);
        if (zoom != 0)
            reducedScale = Math.Clamp(
                reducedScale + zoom * ZoomSpeed * Time.RealDelta,
                minReducedScale,
                maxReducedScale
            );
    }

    // The map opens on the hero's own room, where a player looks first; the floor's origin may lie far from it.
    void CenterOnHeroRoom()
    {
        if (HeroManager.GetFirstHero() is not { } hero || scrollView == null)
            return;
        var room = hero.heroData.room;
        if (room == null || !roomDataRectDic.TryGetValue(room.setData, out var rects))
            return;

        var shown = scrollView.Transform.InverseTransformPoint(rects.room.Transform.Position).XY();
        scrollView.MoveRelative(new Vector3(scrollView.Panel.Window.Center - shown, 0));
    }

    MiniMapRectForUI MakeRect(int spriteId, Vector2 pos, Vector2 size)
    {
        var rect = toCopy.SceneObject.Clone(moveDragBox.Transform).GetComponent<MiniMapRectForUI>()!;
        rect.SceneObject.SetActive(true);
        rect.SetSprite(spriteId);
        rect.pos = pos;
        rect.size = size;
        rect.reducedScale = reducedScale;
        miniMapRectList.Add(rect);
        return rect;
    }
}
