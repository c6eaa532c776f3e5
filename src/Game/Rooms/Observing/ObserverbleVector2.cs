/*
 * Holds one vector and stores a new value before reporting it, so observers can read it with
 * GetValue.
 */
namespace Vexlane.Game.Rooms;

/// <summary>A vector that reports its changes.</summary>
public sealed class ObserverbleVector2 : Observable
{
    Vector2 value;

    public enum ChangeType
    {
        SetValue,
    }

    public Vector2 GetValue() => value;

    public void SetValue(Vector2 v) => Change(ref value, v, (int)ChangeType.SetValue);
}
