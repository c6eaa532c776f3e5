namespace Vexlane.Game.Rooms;

/// <summary>A summon or chest area: its centre and its full size on the ground.</summary>
public sealed class AreaData : ObservableList<AreaData>.Item, ICloneable
{
    [Authored]
    Vector2 pos;

    [Authored]
    Vector2 size = new(100, 100);

    public enum ChangeType
    {
        SetPos,
        SetSize,
    }

    public Vector2 GetPos() => pos;

    public Vector2 GetSize() => size;

    public void SetPos(Vector2 value) => Change(ref pos, value, (int)ChangeType.SetPos);

    public void SetSize(Vector2 value) => Change(ref size, value, (int)ChangeType.SetSize);

    public object Clone() => new AreaData { pos = pos, size = size };
}
