namespace Vexlane.Game.Foundation;

/// <summary>
/// A screen that waits on the back-button stack only to keep the press from the screens below, while another
/// reader of the key (the battle HUD) decides what the press closes. It does not take the press.
/// </summary>
public interface IRoutedBackButtonEventWaiter : IBackButtonEventWaiter;
