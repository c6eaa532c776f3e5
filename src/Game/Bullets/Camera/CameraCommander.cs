namespace Vexlane.Game.Bullets;

/// <summary>The battle camera: it follows the hero in depth, and settles into a room while a battle runs there.</summary>
public sealed partial class CameraCommander : Behaviour
{
    public enum TargetFollowType
    {
        CenterSmooth,
        BoundaryIn,
    }

    public enum CameraPosRestrictType
    {
        None,
        BattleRoom,
    }

    /// <summary>How far the camera is both above and in front of the point that it looks at.</summary>
    const float Distance = 400;

    /// <summary>The stretch of ground, in depth, of which the dead zone and the cage window are shares.</summary>
    const float FieldDepth = 904.96f;

    static readonly Vector2 designSize = new(640, 1136);

    public Transform? targetTf;
    public Vector3 cameraCenterFieldPosBeforeRestrict;
    public Vector3 cameraCenterFieldPosFinal;
    public float targetBoundaryHeightLengthRate = 0.4f;
    public Rect cameraCageRect;
    public float cameraCageBoundaryHeightLengthRate = 0.4f;

    /// <summary>From 0, caged in the room, to 1, free.</summary>
    public float cameraCageFitToleranceRate;
    public Vector3 shakeBias;
    public float cameraMoveRate = 0.07f;
    public float cageFitTime = 0.5f;

    bool _isFixedUpdateBanned;
    bool isCutPending;
    FSM? targetFollowFSM;
    FSM? cameraPosRestrictFSM;

    public static CameraCommander Main => Camera.Main!.GetComponent<CameraCommander>()!;

    /// <summary>A write also makes the follow go on from where the camera looks now.</summary>
    public bool isFixedUpdateBanned
    {
        get => _isFixedUpdateBanned;
        set
        {
            _isFixedUpdateBanned = value;
            cameraCenterFieldPosBeforeRestrict = GetCurrentFieldPos();
        }
    }

    public HeroCommander? hero => HeroManager.GetFirstHero();

    public void Init(Transform target)
    {
        targetTf = target;
        InitFSMsIfRequired();
        cameraCenterFieldPosBeforeRestrict = cameraCenterFieldPosFinal = target.Position;
        cameraCageFitToleranceRate = 1;
        shakeBias = Vector3.Zero;
        _isFixedUpdateBanned = false;
        isCutPending = true;
        targetFollowFSM!.FirstStateOnly();
        cameraPosRestrictFSM!.FirstStateOnly();
    }

    public void InitFSMsIfRequired()
    {
        targetFollowFSM ??= MakeFSM(OnCenterSmoothUpdate, OnBoundaryInUpdate);
        cameraPosRestrictFSM ??= MakeFSM(OnNoneUpdate, OnBattleRoomUpdate);
    }

    public void RestrictCameraInRoom(Room room)
    {
        cameraCageRect = room.roomRect;
        cameraPosRestrictFSM?.TransState((int)CameraPosRestrictType.BattleRoom);
    }

    public void UnrestrictCameraInRoom() => cameraPosRestrictFSM?.TransState((int)CameraPosRestrictType.None);

    public bool CanFSMUpdateInFixedUpdate() => cameraPosRestrictFSM != null;

    /// <summary>Does the work with the camera over a point of the field, as it would stand there following the hero.</summary>
    public void LookingAt(Vector3 point, Action work)
    {
        var position = Transform.Position;
        Transform.Position = GetCameraPosFromTargetFieldPos(point);
        Transform.Snap();
        try
        {
            work();
        }
        finally
        {
            Transform.Position = position;
            Transform.Snap();
        }
    }

    public Vector3 GetCurrentFieldPos() => new(Transform.Position.X, 0, Transform.Position.Z + Distance);

    public Vector3 GetCameraPosFromTargetFieldPos(Vector3 point) => new(point.X, Distance, point.Z - Distance);

    protected override void OnCreate()
    {
        foreach (var camera in GetComponentsInChildren<Camera>())
            CameraHelper.SetOrthographicSizeByFitInScreenRectSize(camera, designSize);
    }

    protected override void OnFixedStep()
    {
        if (_isFixedUpdateBanned)
            return;

        // The target is gone between two runs; the camera then stays where it is.
        if (targetFollowFSM != null && cameraPosRestrictFSM != null && targetTf != null)
        {
            targetFollowFSM.ChangeState(
                (int)(IsHeroFighting() ? TargetFollowType.BoundaryIn : TargetFollowType.CenterSmooth)
            );
            targetFollowFSM.ManualUpdateRun();
            cameraPosRestrictFSM.ManualUpdateRun();
        }

        RestrictInCameraInCage();
        Transform.Position = GetCameraPosFromTargetFieldPos(cameraCenterFieldPosFinal) + shakeBias;
        if (isCutPending)
            Transform.Snap();
        isCutPending = false;
    }

    FSM MakeFSM(Action firstStep, Action secondStep)
    {
        var machine = new FSM();
        machine.Init(this, 0, [new(FixedUpdate: firstStep), new(FixedUpdate: secondStep)]);
        machine.FirstStateOnly();
        return machine;
    }

    bool IsHeroFighting()
    {
        var fighter = hero;
        var room = fighter == null ? null : fighter.heroData.room;
        return room != null && room.state == (int)Room.State.Battle && (room.wave >= 1 || room.isAtListOneEnemyShow);
    }

    void OnCenterSmoothUpdate() =>
        cameraCenterFieldPosBeforeRestrict = Numbers.Lerp(
            cameraCenterFieldPosBeforeRestrict,
            targetTf!.Position with
            {
                Y = 0,
            },
            cameraMoveRate
        );

    void OnBoundaryInUpdate() => cameraCenterFieldPosBeforeRestrict = CalulateNormalTargetXZ();

    /// <summary>The centre, moved by as much as the target has left the dead zone round it.</summary>
    Vector3 CalulateNormalTargetXZ()
    {
        var center = cameraCenterFieldPosBeforeRestrict;
        var halfDepth = targetBoundaryHeightLengthRate * FieldDepth / 2;
        var ahead = targetTf!.Position.Z - center.Z;
        return center with { Z = center.Z + ahead - Math.Clamp(ahead, -halfDepth, halfDepth) };
    }

    void OnNoneUpdate() => MoveToleranceTowards(1);

    void OnBattleRoomUpdate() => MoveToleranceTowards(0);

    void MoveToleranceTowards(float rate) =>
        cameraCageFitToleranceRate = Numbers.MoveTowards(
            cameraCageFitToleranceRate,
            rate,
            Time.FixedStep / cageFitTime
        );

    // Only depth is fitted. Floors climb in depth, so the camera keeps to the middle, except in the arcade lobby,
    // whose shop and quiet room lie beside the middle one and would be out of sight.
    void RestrictInCameraInCage()
    {
        var free = cameraCenterFieldPosBeforeRestrict;
        var slack = Math.Max(0, cameraCageRect.Height - cameraCageBoundaryHeightLengthRate * FieldDepth) / 2;
        var fitted = Math.Clamp(free.Z, cameraCageRect.Center.Y - slack, cameraCageRect.Center.Y + slack);
        var x = GameStageManager.floor == GameStageManager.ARCADE_LOBBY_FLOOR_INDEX ? free.X : 0;
        cameraCenterFieldPosFinal = new Vector3(x, free.Y, Numbers.Lerp(fitted, free.Z, cameraCageFitToleranceRate));
    }
}
