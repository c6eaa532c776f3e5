namespace Vexlane.Game.Foundation;

/// <summary>An item that takes itself out of its parent's list.</summary>
public interface IRemoveFromParentable
{
    bool ReadyToBeTakenOut();

    void RemoveFromListAndAfter();
}
