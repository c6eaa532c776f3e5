namespace Vexlane.Game.Foundation;

/// <summary>A back-button waiter whose answer is given as an action.</summary>
public sealed class CustomBackButtonEventWaiter : IBackButtonEventWaiter
{
    public Action? OnCalledAsBackButtonEventTargetEvent;

    public void OnCalledAsBackButtonEventTarget() => OnCalledAsBackButtonEventTargetEvent?.Invoke();
}
