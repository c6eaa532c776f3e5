/*
 * Refuses to take in or let go of any item, through one shared instance made on first use.
 */
namespace Vexlane.Game.Rooms;

/// <summary>An observable that admits no observer.</summary>
public sealed class NullObserverble : Observable
{
    public static NullObserverble singleton => field ??= new();

    public override bool CanContainAsContainer(IContainerItem item) => false;

    public override bool CanTakeOutAsContainer(IContainerItem item) => false;
}
