namespace Vexlane.Game.Rooms;

/// <summary>A container whose items are its observers, and which describes each change while it tells them.</summary>
public interface IObservable : IContainer
{
    IObserverObservable_Ex.ChangeLog changeLog { get; set; }
}
