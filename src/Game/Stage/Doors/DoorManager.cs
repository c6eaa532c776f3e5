namespace Vexlane.Game.Stage;

/// <summary>Makes the sliding panels of a floor's doors.</summary>
public sealed class DoorManager : Behaviour
{
    const float WallTopHeight = 98.9947f;

    public Sprite? upDownSprite;
    public Sprite? sideSprite;

    DoorCommander toCopy = null!;

    public static DoorManager singleton { get; private set; } = null!;

    /// <summary>The door is closed where it is made. A side door lies flat on top of its wall.</summary>
    public static DoorCommander Make(Vector3 pos, Sprite? sprite, bool isSide)
    {
        var position = pos with { Y = isSide ? WallTopHeight : 0 };
        var door = Pool.GetPooledInstance(
            singleton.toCopy,
            position,
            Rotations.Euler(isSide ? 90 : 0, 0, 0),
            isActive: false
        );
        door.GetComponent<SpriteRenderer>()!.sprite = sprite;
        door.tag = null;
        door.openNormalVector = isSide ? -Vector3.UnitZ : Vector3.UnitX;
        door.maxOpenAmount = door.openSpeed = isSide ? RoomJSONData.uHeight : RoomJSONData.uWidth;
        door.SceneObject.SetActive(true);
        StageObjectsManager.poolMBQueueToClear.Enqueue(door);
        return door;
    }

    /// <summary>Once for all the doors of a room.</summary>
    internal static void PlaySound(bool open) => CommonAudioPlayer.PlaySound(open ? "door_open" : "door_close");

    protected override void OnCreate()
    {
        if (singleton == null)
            singleton = this;
        toCopy = Resources.Load<SceneObject>("Prefab/door_dummy")!.GetComponent<DoorCommander>()!;
    }
}
