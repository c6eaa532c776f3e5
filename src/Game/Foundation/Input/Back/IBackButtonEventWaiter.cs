namespace Vexlane.Game.Foundation;

/// <summary>Answers the back key while it is on top of the stack of <see cref="BackButtonEvent"/>.</summary>
public interface IBackButtonEventWaiter
{
    void OnCalledAsBackButtonEventTarget();
}
