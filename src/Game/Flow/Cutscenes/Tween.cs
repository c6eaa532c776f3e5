/*
 * Slides a transform in a straight line, one step a frame, for a caller that runs it as a
 * coroutine.
 */
namespace Vexlane.Game.Flow;

/// <summary>Moves screen objects in real time.</summary>
public static class Tween
{
    public static IEnumerator MoveLocalPosition(Transform target, Vector3 start, Vector3 end, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            target.LocalPosition = Vector3.Lerp(start, end, elapsed / seconds);
            yield return null;
        }
        // The loop ends short of the full fraction, and takes no step for zero seconds.
        target.LocalPosition = end;
    }
}
