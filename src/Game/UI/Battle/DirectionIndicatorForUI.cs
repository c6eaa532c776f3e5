namespace Vexlane.Game.UI.Battle;

/// <summary>The arrow that points at a cleared room's exit.</summary>
public sealed class DirectionIndicatorForUI : Behaviour
{
    public void Init(DoorDirection direction) => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();
}
