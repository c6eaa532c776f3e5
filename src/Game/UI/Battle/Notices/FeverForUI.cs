/*
 * Flips between the two children of each part in goAry from a coroutine. On starts it and Off ends
 * it.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>The overlay that flickers at the screen's edges during a fever.</summary>
public sealed class FeverForUI : ObjectForUI
{
    /// <summary>Each has the children "1" and "2", which take turns.</summary>
    public SceneObject[] goAry = [];

    public void On()
    {
        SceneObject.SetActive(true);
        SetShown(true);
        // Ends a former run first, so that a second On does not leave two loops flipping the same
        // children.
        StopAllRoutines();
        StartRoutine(FeverEffect_Cor());
    }

    public void Off()
    {
        SetShown(false);
        StopAllRoutines();
    }

    void SetShown(bool shown)
    {
        foreach (var part in goAry)
            part.SetActive(shown);
    }

    IEnumerator FeverEffect_Cor()
    {
        var pairs = Array.ConvertAll(goAry, part => (part.Transform.Find("1"), part.Transform.Find("2")));
        // The loop has no end of its own and runs until the routine is stopped.
        for (var isFirst = true; ; isFirst = !isFirst)
        {
            foreach (var (first, second) in pairs)
            {
                first.SetActive(isFirst);
                second.SetActive(!isFirst);
            }
            yield return Wait.FixedStep;
        }
    }
}
