namespace Vexlane.Game.DevTools;

/// <summary>
/// The room editor's camera: the wheel zooms it, a held right button pans it, and it casts a ray from the pointer
/// every frame, so that tiles can ask whether the pointer is over them and whether the left button holds them.
/// </summary>
public sealed class ObjectSizeFixCamera : Behaviour
{
    /// <summary>The lowest zoom value.</summary>
    public const int LeastFullHeight = 2;

    // Screen pixels of the height at which the zoom value is the view's full height.
    const int ReferenceHeight = 360;

    // The wheel axis of one notch.
    const float NotchAxis = 0.1f;

    /// <summary>Set when a camera is made; nothing reads it.</summary>
    public static int prevCameraIndex;

    /// <summary>The camera it drives; the one on its own object when unset.</summary>
    public Camera? camera;

    /// <summary>How far one wheel notch changes the zoom value.</summary>
    public int mouseWheelDelta = 10;

    /// <summary>The view's full height, in world units, on a 360-pixel-high screen.</summary>
    [Authored]
    int _fullHeightWhenScreenHeight360 = ReferenceHeight;

    public FSM? selectFSM;
    public Vector2 selectStartTouchScreenPosition;
    public Vector2 selectCurrentTouchScreenPosition;
    public Vector3 selectStartTouchWorldPosition;

    /// <summary>Every hit of this frame's pointer ray.</summary>
    public List<RayHit> raycastHitArray = [];

    /// <summary>The hits of a box selection; nothing fills it.</summary>
    public List<RayHit>? boxcastHitArray;

    public FSM? dragFSM;
    public Vector2 dragStartTouchScreenPosition;
    public Vector2 dragCurrentTouchScreenPosition;
    public Vector3 dragStartCameraWorldPosition;

    /// <summary>States of the selection machine.</summary>
    public enum SelectState
    {
        NothingSelect = 0,
        Selecting = 1,
    }

    /// <summary>States of the drag machine.</summary>
    public enum DragState
    {
        NonDrag = 0,
        Dragging = 1,
    }

    /// <summary>The picking camera that tiles ask: the last one enabled.</summary>
    public static ObjectSizeFixCamera? active { get; private set; }

    public static int cameraIndex
    {
        get => 0;
        set { }
    }

    public int fullHeightWhenScreenHeight360
    {
        get
        {
            if (_fullHeightWhenScreenHeight360 <= 1)
                _fullHeightWhenScreenHeight360 = LeastFullHeight;
            return _fullHeightWhenScreenHeight360;
        }
    }

    public void Init()
    {
        if (camera == null)
            camera = GetComponent<Camera>();
        if (selectFSM == null)
        {
            selectFSM = new FSM();
            selectFSM.Init(
                this,
                (int)SelectState.NothingSelect,
                [new(), new(null, OnSelectingStart, OnSelectingUpdate, OnSelectingEnd)]
            );
        }
        if (dragFSM == null)
        {
            dragFSM = new FSM();
            dragFSM.Init(this, (int)DragState.NonDrag, [new(), new(null, OnDraggingStart, OnDraggingUpdate)]);
            dragFSM.FirstStateAndPlay();
        }
        prevCameraIndex = 0;
    }

    public bool IsPointOvered(BoxCollider collider) => IsColliderInRaycastHitArray(raycastHitArray, collider);

    public bool IsPointSelected(BoxCollider collider) =>
        selectFSM?.curStateID == (int)SelectState.Selecting && IsColliderInRaycastHitArray(raycastHitArray, collider);

    public bool IsSquareSelected(BoxCollider collider) =>
        selectFSM?.curStateID == (int)SelectState.Selecting && IsColliderInRaycastHitArray(boxcastHitArray, collider);

    public static bool IsColliderInRaycastHitArray(List<RayHit>? hits, BoxCollider collider) =>
        hits != null && hits.Exists(hit => hit.Collider == collider);

    /// <summary>Half the world size of a screen rectangle, with a depth of 100 units.</summary>
    public Vector3 GetWorldCorrdinateHalfExtension(Rect screen)
    {
        var p = WorldAt(screen.Min);
        return new Vector3(
                Vector3.Distance(p, WorldAt(screen.Min + new Vector2(screen.Width, 0))),
                Vector3.Distance(p, WorldAt(screen.Min + new Vector2(0, screen.Height))),
                100
            ) / 2;
    }

    /// <summary>A touch transition; the editor is driven by the mouse, so no machine uses it.</summary>
    public int OnNonDragTrans()
    {
        if (Pointer.WentDown)
            Log.Info("Input.GetMouseButtonDown(0)");
        return Pointer.IsDown ? (int)DragState.Dragging : FSMState.MAINTAIN;
    }

    /// <summary>A touch transition that no machine uses.</summary>
    public int OnDraggingTrans() => Pointer.IsDown ? FSMState.MAINTAIN : (int)DragState.NonDrag;

    protected override void OnCreate() => Init();

    // The drag machine steps only while its component is live, which it is not yet when it is made.
    protected override void OnEnable()
    {
        active = this;
        dragFSM?.PlayOnly();
    }

    protected override void OnDisable()
    {
        if (active == this)
            active = null;
    }

    protected override void OnFrame()
    {
        if (camera == null)
            return;

        if (_fullHeightWhenScreenHeight360 < LeastFullHeight)
            _fullHeightWhenScreenHeight360 = LeastFullHeight;
        camera.size = (float)((int)Screen.Size.Y * _fullHeightWhenScreenHeight360 / (2 * ReferenceHeight));
        if (Pointer.Wheel != 0)
            _fullHeightWhenScreenHeight360 += (int)(WheelAxis() / -NotchAxis * mouseWheelDelta);

        selectFSM!.ChangeState(Pointer.IsDown ? (int)SelectState.Selecting : (int)SelectState.NothingSelect);
        SetCurrentMouseRaycastHit();
        dragFSM!.ChangeState(Pointer.IsSecondaryDown ? (int)DragState.Dragging : (int)DragState.NonDrag);
    }

    // The engine counts notches, where one notch is a tenth of the axis.
    static float WheelAxis() => Pointer.Wheel * NotchAxis;

    void SetCurrentMouseRaycastHit()
    {
        selectCurrentTouchScreenPosition = Pointer.Position;
        Rays.CastAll(
            camera!.ScreenPointToRay(Pointer.Position),
            raycastHitArray,
            new LayerMask(~(1 << EditorLayers.IgnoreRaycast))
        );
    }

    void OnSelectingStart()
    {
        selectStartTouchScreenPosition = Pointer.Position;
        selectStartTouchWorldPosition = WorldAt(Pointer.Position);
    }

    void OnSelectingUpdate() { }

    void OnSelectingEnd() => boxcastHitArray = null;

    void OnDraggingStart()
    {
        dragStartTouchScreenPosition = Pointer.Position;
        dragStartCameraWorldPosition = camera!.Transform.Position;
    }

    void OnDraggingUpdate()
    {
        dragCurrentTouchScreenPosition = Pointer.Position;
        var a = WorldAt(dragCurrentTouchScreenPosition);
        var b = WorldAt(dragStartTouchScreenPosition);
        camera!.Transform.Position = dragStartCameraWorldPosition - (a - b);
    }

    Vector3 WorldAt(Vector2 screen) => camera!.ScreenToWorldPoint(new Vector3(screen, 0));
}
