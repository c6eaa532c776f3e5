namespace Vexlane.Engine;

public sealed partial class Transform
{
    // The pose as the latest step began, if it changed in that step, and as it ended, if it changed after it.
    Vector3 positionBeforeStep;
    Vector3 positionAfterStep;
    Quaternion rotationBeforeStep;
    Quaternion rotationAfterStep;
    int beforeStepOf = -1;
    int afterStepOf = -1;
    int snappedIn;
    Matrix4x4 blended;
    int blendedAt = -1;
    bool isBlended;

    /// <summary>Where the object is drawn: between two step poses if it or an ancestor is smooth.</summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            RefreshBlend();
            return ref isBlended ? ref blended : ref LocalToWorld;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>Smooth and active in the hierarchy.</summary>
    internal bool IsTracked { get; set; }

    /// <summary>Call after a teleport, so that the object is not drawn on its way there.</summary>
    /// <remarks>It holds until the next step begins.</remarks>
    public void Snap() => snappedIn = Smoothing.Steps;

    /// <summary>Called before every change of the local position or rotation.</summary>
    void KeepStepPose()
    {
        if (!IsTracked)
            return;

        var step = Smoothing.Steps;
        if (Smoothing.IsStepping)
        {
            if (beforeStepOf != step)
                (positionBeforeStep, rotationBeforeStep, beforeStepOf) = (localPosition, Turn, step);
        }
        else if (afterStepOf != step)
        {
            (positionAfterStep, rotationAfterStep, afterStepOf) = (localPosition, Turn, step);
        }
    }

    void RefreshBlend()
    {
        if (blendedAt == Smoothing.Version)
            return;

        blendedAt = Smoothing.Version;
        parent?.RefreshBlend();

        // What was changed outside a step is already moving at the frame rate, and is drawn where it is.
        var step = Smoothing.Steps;
        var (moves, turns) = (false, false);
        var (positionBefore, rotationBefore) = (localPosition, localRotation);
        if (IsTracked && snappedIn != step)
        {
            // A pose that has not changed since the step, or in it, is the present one.
            var rotation = Turn;
            var (positionAfter, rotationAfter) =
                afterStepOf == step ? (positionAfterStep, rotationAfterStep) : (localPosition, rotation);
            (positionBefore, rotationBefore) =
                beforeStepOf == step ? (positionBeforeStep, rotationBeforeStep) : (positionAfter, rotationAfter);
            moves = localPosition == positionAfter && localPosition != positionBefore;
            turns = rotation == rotationAfter && rotation != rotationBefore;
        }
        isBlended = moves || turns || parent is { isBlended: true };
        if (!isBlended)
            return;

        // The basis is the same product as the cached one, so an object that does not turn reuses that.
        blended = turns
            ? Matrix4x4.CreateScale(localScale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Slerp(rotationBefore, localRotation, Time.StepBlend))
            : LocalBasis;
        blended.Translation = moves ? Vector3.Lerp(positionBefore, localPosition, Time.StepBlend) : localPosition;
        if (parent is not null)
            blended *= parent.DrawMatrix;
    }
}
