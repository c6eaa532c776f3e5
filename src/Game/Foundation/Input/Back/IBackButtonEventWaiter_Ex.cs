namespace Vexlane.Game.Foundation;

/// <summary>Lets a waiter join and leave the back-button stack.</summary>
public static class IBackButtonEventWaiter_Ex
{
    public static void Regist(this IBackButtonEventWaiter waiter) => BackButtonEvent.AddWaiter(waiter);

    public static void Unregist(this IBackButtonEventWaiter waiter) => BackButtonEvent.RemoveWaiter(waiter);
}
