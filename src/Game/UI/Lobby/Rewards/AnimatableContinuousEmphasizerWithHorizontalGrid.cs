/*
 * Places a row of objects side by side and gives each a share of emphasis by its distance from a
 * fractional index. SetEmphasizeIndex does all the layout, and the Play method calls it repeatedly
 * with values between the old index and the target. The owner supplies the objects, their sizes
 * and gap, the look of emphasis and the pace of the movement through IUser.
 */
namespace Vexlane;

/// <summary>Lays out a row of objects, and emphasises those nearest to a fractional index.</summary>
public sealed class AnimatableContinuousEmphasizerWithHorizontalGrid(
    Behaviour coroutinePlayer,
    AnimatableContinuousEmphasizerWithHorizontalGrid.IUser user
)
{
    float emphasizeIndex;
    int targetEmphaseIndex;
    Routine? changingEmphaseIndexToTargetCoroutine;

    /// <summary>The owner of the row, which says how emphasis looks and moves.</summary>
    public interface IUser
    {
        /// <summary>From left to right.</summary>
        List<SceneObject> GetSceneObjects();

        void ApplyEmphasize(SceneObject sceneObject, float zeroToOne);

        Vector3 GetSceneObjectSize(SceneObject sceneObject);

        float GetGap();

        /// <summary>
        /// Runs the movement by calling the given action with progress, where 0 is the starting
        /// index and 1 the target.
        /// </summary>
        IEnumerator CoMove(Action<float> GetMovingValueAsZeroToOne);
    }

    public float GetEmphasizeIndex() => emphasizeIndex;

    public void SetEmphasizeIndex(float index)
    {
        var row = user.GetSceneObjects();
        // The inner Max keeps the upper limit at 0 for an empty row, since Clamp throws when the
        // limits cross. An index of -1 becomes 0.
        emphasizeIndex = Math.Clamp(index, 0, Math.Max(0, row.Count - 1));
        // Index 1.25 gives object 1 a share of 0.75, object 2 a share of 0.25 and the others 0.
        for (var i = 0; i < row.Count; i++)
            user.ApplyEmphasize(row[i], Numbers.Clamp01(1 - Math.Abs(emphasizeIndex - i)));

        float x = 0;
        for (var i = 0; i < row.Count; i++)
        {
            // Positions are centres, so each step is half of both neighbours plus the gap: widths
            // of 550 and a gap of 37 give 0, 587, 1174.
            if (i > 0)
                x += (user.GetSceneObjectSize(row[i - 1]).X + user.GetSceneObjectSize(row[i]).X) / 2 + user.GetGap();
            // Only X changes, which keeps any height that ApplyEmphasize has just set.
            row[i].Transform.LocalPosition = row[i].Transform.LocalPosition with { X = x };
        }
    }

    public int GetTargetEmphaseIndex() => targetEmphaseIndex;

    public void SetTargetEmphaseIndex(int index) => targetEmphaseIndex = index;

    public void SetTargetEmphaseIndexAndPlay(int index)
    {
        SetTargetEmphaseIndex(index);
        PlayChangingEmphaseIndexToTarget();
    }

    public void PlayChangingEmphaseIndexToTarget()
    {
        StopChangingEmphaseIndexToTarget();
        // Fixed for the whole movement, while the target is read at each step, so a new target
        // also redirects a movement under way.
        var moveStartEmphasizeIndex = emphasizeIndex;
        changingEmphaseIndexToTargetCoroutine = coroutinePlayer.StartRoutine(
            user.CoMove(progress =>
                SetEmphasizeIndex(Numbers.Lerp(moveStartEmphasizeIndex, targetEmphaseIndex, progress))
            )
        );
    }

    public void StopChangingEmphaseIndexToTarget()
    {
        coroutinePlayer.StopRoutine(changingEmphaseIndexToTargetCoroutine);
        changingEmphaseIndexToTargetCoroutine = null;
    }

    /// <summary>The point of the row at the emphasised index.</summary>
    public Vector3 GetCenterLocalPosition()
    {
        var row = user.GetSceneObjects();
        // The row must not be empty. At index 1.25 between X 587 and 1174 the result is 733.75; at
        // the last index both neighbours are the same object.
        var left = Math.Min((int)emphasizeIndex, row.Count - 1);
        var right = Math.Min(left + 1, row.Count - 1);
        return Numbers.Lerp(
            row[left].Transform.LocalPosition,
            row[right].Transform.LocalPosition,
            emphasizeIndex - left
        );
    }
}
