/*
 * Switches between a one-player and a two-player panel on the shoulder-style ConsoleL and ConsoleR
 * buttons, starting with one player, and goes back on CancleMenu.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>Shows how the controller plays, for one player or two.</summary>
public sealed class ControllerGuide : ActivableMenu
{
    const string OnePlayer = "1P Play";
    const string TwoPlayers = "2P Play";

    protected override void OnCreateMenu() => Show(onePlayer: true);

    protected override void OnFrame()
    {
        if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.ConsoleL))
            Show(onePlayer: true);
        else if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.ConsoleR))
            Show(onePlayer: false);
        else if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.CancleMenu))
            BackToPrev();
    }

    /// <summary>
    /// Both objects must exist under the menu; setting them to opposite values on each call leaves
    /// exactly one active.
    /// </summary>
    void Show(bool onePlayer)
    {
        Transform.FindDeepChild(OnePlayer)!.SetActive(onePlayer);
        Transform.FindDeepChild(TwoPlayers)!.SetActive(!onePlayer);
    }
}
