namespace Vexlane.Game.Rooms;

/// <summary>An object of the room editor that mirrors the observables it is registered on.</summary>
public interface IObserver : IContainerItem
{
    void ApplyObservableChange(IObservable toApply);
}
