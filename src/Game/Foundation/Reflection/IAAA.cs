namespace Vexlane.Game.Foundation;

/// <summary>A sample interface for trying out lists that act as one of their items.</summary>
public interface IAAA
{
    void GetLog();
}
