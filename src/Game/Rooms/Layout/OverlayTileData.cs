/*
 * Keeps a decal's place, size, turn and sprite reference; its setters store a value and then
 * report it, each with its own kind.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A decal laid over the floor.</summary>
public sealed class OverlayTileData : ObservableList<OverlayTileData>.Item, ICloneable
{
    [Authored]
    Vector2 pos;

    [Authored]
    Vector2 size = new(RoomJSONData.uWidth, RoomJSONData.uHeight);

    [Authored]
    float yRot;

    /// <summary>
    /// Reports its changes to its own observers, so a new sprite raises no report from the overlay.
    /// </summary>
    public ObservableSpritePackAndNameData sprPackAndName = new();

    public enum ChangeType
    {
        SetPos,
        SetSize,
        SetYRot,
    }

    public Vector2 GetPos() => pos;

    public Vector2 GetSize() => size;

    public float GetYRot() => yRot;

    public void SetPos(Vector2 value) => Change(ref pos, value, (int)ChangeType.SetPos);

    public void SetSize(Vector2 value) => Change(ref size, value, (int)ChangeType.SetSize);

    public void SetYRot(float value) => Change(ref yRot, value, (int)ChangeType.SetYRot);

    /// <summary>
    /// Copies the sprite reference too, so that changing the copy's sprite leaves the original
    /// alone.
    /// </summary>
    public object Clone() =>
        new OverlayTileData
        {
            pos = pos,
            size = size,
            yRot = yRot,
            sprPackAndName = (ObservableSpritePackAndNameData)sprPackAndName.Clone(),
        };
}
