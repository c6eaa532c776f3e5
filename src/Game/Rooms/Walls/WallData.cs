namespace Vexlane.Game.Rooms;

/// <summary>An invisible box that stops characters and bullets.</summary>
public sealed class WallData : PoolMB
{
    [NonSerialized]
    public bool isInQueuee;

    public Area rigidArea = null!;
    public Area wallArea = null!;

    /// <summary>For the maker's own use; null on a wall just made.</summary>
    [NonSerialized]
    public string? tag;

    public Transform tf => Transform;

    WallRigidAreaHideAndShower areaHideAndShower => field ??= new(rigidArea, wallArea);

    public void HideAreas() => areaHideAndShower.HideAreas();

    public void ShowAreas() => areaHideAndShower.ShowAreas();

    public override void OnDisposedToPool() => ShowAreas();
}
