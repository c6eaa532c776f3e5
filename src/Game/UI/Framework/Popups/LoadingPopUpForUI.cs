/*
 * Switches each listed object off and on again, since activating one that is already active would
 * not restart it.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Restarts the animations of a loading overlay.</summary>
public sealed class LoadingPopUpForUI : Component
{
    public List<SceneObject> toOnAndOffList = [];

    public void RestartTwin()
    {
        foreach (var animated in toOnAndOffList)
        {
            animated.SetActive(false);
            animated.SetActive(true);
        }
    }
}
