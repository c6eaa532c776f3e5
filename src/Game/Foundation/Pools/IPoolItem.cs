namespace Vexlane.Game.Foundation;

/// <summary>An item that can return itself to its pool.</summary>
public interface IPoolItem
{
    void GiveBack();
}
